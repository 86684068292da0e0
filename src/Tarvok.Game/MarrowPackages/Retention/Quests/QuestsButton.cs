/*
 * Puts the button on the menu through ShowButton, which hides it instead once the game has started
 * or while quests are off or have no manager. Showing and hiding switch the canvas and the pointer
 * gate together and leave the object itself active. ShowButton works out the badge, and opening
 * the popup clears it until ShowButton runs again.
 */
namespace MarrowPackages.Retention;

/// <summary>The menu's way into the quests. Its badge shows when one can be claimed.</summary>
public sealed class QuestsButton : Component
{
    [Wired] public GlobalBool gameHasStarted = null!;
    [Wired] public SceneObject Notification = null!;
    [Wired] public Canvas canvas = null!;
    [Wired] public PointerGate graphicRaycaster = null!;

    private static QuestsManager? Quests => QuestsManager.AreQuestsOn ? QuestsManager.Instance : null;

    public void ShowButton()
    {
        if (gameHasStarted.value || Quests is not { } quests)
        {
            HideButton();
            return;
        }

        Notification.SetActive(quests.HasQuestToClaim());
        DOEnableCanvas();
    }

    public void HideButton() => canvas.IsEnabled = graphicRaycaster.IsEnabled = false;

    public void DOEnableCanvas() => canvas.IsEnabled = graphicRaycaster.IsEnabled = true;

    public void DisplayQuests()
    {
        CvAnalytics.TrackCustomEvent("OpenQuests", null, "custom");
        Notification.SetActive(false);
        QuestsView.Required.Open();
    }

    public void OnABTesstInitialized()
    {
        // Only a handler whose test is off switches the object off; with no handler at all it
        // stays active.
        if (ABTestHandler.instance is { USE_QUEST.value: false })
            SceneObject.SetActive(false);
    }

    protected override void OnCreated() => Notification.SetActive(false);

    protected override void OnEnabled()
    {
        if (Quests is null)
            HideButton();
    }
}
