/*
 * Fills one row of the quest popup from a quest's state and passes the row's buttons on to
 * QuestsManager. Refresh stores the row's position, and the buttons use it later, so a row has to
 * be refreshed before it is clicked. A claim or a finished video puts another quest at that
 * position, which is why the whole view is refreshed afterwards.
 */
using System.Globalization;

namespace MarrowPackages.Retention;

/// <summary>One running quest in the popup.</summary>
public sealed class QuestUIElement : Component
{
    [Wired] public Label Desc = null!;
    [Wired] public Label RewardQuantity = null!;
    [Wired] public RectTransform ProgressFiller = null!;
    [Wired] public RectTransform ProgressParent = null!;
    [Wired] public SceneObject DefaultDock = null!;
    [Wired] public SceneObject ClaimDock = null!;
    public Label? ProgressText;
    public Image? QuestIcon;

    private int _index;

    public void Refresh(int index, QuestState state)
    {
        _index = index;
        DefaultDock.SetActive(!state.IsCompleted);
        ClaimDock.SetActive(state.IsCompleted);
        QuestIcon?.Sprite = state.Data.Icon;
        Desc.Text = Describe(state.Data);
        RewardQuantity.Text =
            QuestsManager.Instance?.QuestRealPrice(state.Data).ToString(CultureInfo.InvariantCulture) ?? "";
        ShowProgress(Math.Min(state.Progress, state.Data.ObjectiveParameter), state.Data.ObjectiveParameter);
    }

    public void OnClaimClicked()
    {
        QuestsManager.Instance?.Claim(_index);
        QuestsView.Required.Refresh();
    }

    public void OnSkipClicked() { }

    public void OnRVDone(bool success)
    {
        if (!success)
            return;

        RewardAnalytics.VideoWatched("QuestSkip");
        QuestsManager.Instance?.Skip(_index);
        QuestsView.Required.Refresh();
    }

    private static string Describe(QuestData quest)
    {
        var text = CvLocalizationManager.Translate(quest.LongText);
        // A text for an objective of 1 is shown as it stands, so a {0} in it would not be filled
        // in.
        return quest.ObjectiveParameter == 1
            ? text
            : string.Format(CultureInfo.InvariantCulture, text, quest.ObjectiveParameter);
    }

    private void ShowProgress(float done, float objective)
    {
        // Refresh caps the progress at the objective, so the share does not pass 1: 30 of 40 fills
        // 0.75 of the parent's width. An objective of zero counts as full, which avoids dividing
        // by it.
        var share = objective > 0 ? done / objective : 1;
        ProgressFiller.Size = ProgressFiller.Size with { X = share * ProgressParent.Size.X };
        ProgressText?.Text = FormattableString.Invariant($"{(int)done} / {objective}");
    }
}
