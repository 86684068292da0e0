/*
 * Shows each running quest as a row and the global quest as a set of toggles. The first Open
 * creates the rows and toggles, and later ones reuse them and only write the texts and states
 * again. Refresh pairs rows with quests by position, so the list must not become shorter than the
 * rows made at first. Payment comes back here from QuestsManager, which calls ShowReward for
 * claimed quests, skipped quests and the global quest alike.
 */
using System.Globalization;

namespace MarrowPackages.Retention;

/// <summary>The popup with the running quests and the global quest.</summary>
public sealed class QuestsView : View<QuestsView>
{
    private const float TestProgress = 100;

    [Wired] public RectTransform QuestsParent = null!;
    [Wired] public Label GlobalQuestDesc = null!;
    [Wired] public Label GlobalQuestReward = null!;
    [Wired] public SceneObject GlobalQuestDefaultDock = null!;
    [Wired] public SceneObject GlobalQuestClaimDock = null!;
    [Wired] public QuestUIElement QuestUIElementPrefab = null!;
    [Wired] public Sprite UndoneSprite = null!;
    [Wired] public Sprite DoneSprite = null!;
    [Wired] public Image DefaultGlobalQuestToggle = null!;
    [Wired] public RectTransform GlobalQuestToggleParent = null!;
    [Wired] public RectTransform CoinParent = null!;
    [Wired] public RectTransform CoinDestination = null!;

    private readonly List<Image> _globalQuestElements = [];
    private List<QuestUIElement>? _UIElements;

    public void Open()
    {
        if (QuestsManager.Instance is not { } quests)
            return;

        var (text, steps) = (quests.Config.GlobalQuestText, quests.Config.GlobalQuestQuantity);
        GlobalQuestDesc.Text =
            string.Format(CultureInfo.InvariantCulture, CvLocalizationManager.Translate(text), steps);
        // Written at each opening, because the price follows an upgrade level that may have risen
        // since.
        GlobalQuestReward.Text = quests.GlobalQuestRealPrice().ToString(CultureInfo.InvariantCulture);
        if (_UIElements is null)
            CreateElements(quests);

        Refresh();
        Show();
    }

    public void Refresh()
    {
        // There are no rows before the first opening, so a refresh before then does nothing.
        if (_UIElements is null || QuestsManager.Instance is not { CurrentSave: var save } quests)
            return;

        foreach (var (index, element) in _UIElements.Index())
            element.Refresh(index, save.CurrentQuests[index]);
        // With a progress of 2, the toggles for steps 0 and 1 show as done and the others as
        // undone.
        foreach (var (step, image) in _globalQuestElements.Index())
            image.Sprite = step < save.GlobalQuestProgress ? DoneSprite : UndoneSprite;

        // Claims go on adding to the progress after the goal is reached, so it can be above the
        // quantity and not only equal to it.
        var isComplete = save.GlobalQuestProgress >= quests.Config.GlobalQuestQuantity;
        GlobalQuestClaimDock.SetActive(isComplete);
        GlobalQuestDefaultDock.SetActive(!isComplete);
    }

    public void Close() => Hide();

    public void ClaimGlobalReward()
    {
        QuestsManager.Instance?.ClaimGlobalQuest();
        Refresh();
    }

    public void ShowReward(int amount)
    {
        // The flight only shows the coins; the credit is scheduled apart from it, with the
        // flight's duration as its delay.
        PendingCredits.Schedule(amount, RewardManager.ShownFlightSeconds);
        RewardManager.ShowFlight(CoinParent, CoinDestination, amount);
    }

    /// <summary>For testers: gives every running quest a great deal of progress.</summary>
    public void ValidateQuests()
    {
        if (QuestsManager.Instance is not { } quests)
            return;

        // A trigger reaches each running quest of its kind, so two of the same kind get 200 each.
        // A secondary parameter of 100 or more lets nothing through.
        foreach (var quest in quests.CurrentSave.CurrentQuests)
            quests.TriggerEventWithSecondaryParameter(quest.Data.Type, TestProgress, TestProgress);
    }

    protected override void OnFirstFrame() => m_Group.SceneObject.SetActive(true);

    private void CreateElements(QuestsManager quests)
    {
        // One row is made for each quest running now; the number of rows does not change later.
        _UIElements = quests.CurrentSave.CurrentQuests.ConvertAll(_ => QuestUIElementPrefab.Copy(QuestsParent));
        _UIElements.ForEach(element => element.SceneObject.SetActive(true));
        for (var step = 0; step < quests.Config.GlobalQuestQuantity; step++)
        {
            var image = DefaultGlobalQuestToggle.Copy(GlobalQuestToggleParent);
            image.SceneObject.SetActive(true);
            _globalQuestElements.Add(image);
        }
    }
}
