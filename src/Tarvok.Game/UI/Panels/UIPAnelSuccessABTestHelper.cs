/*
 * Waits until the feature switches are ready, then hands one of two reward popups to the success
 * panel and destroys the other. The same switch also decides whether that panel waits for its
 * delay.
 */
namespace Tarvok.UI;

/// <summary>Keeps the reward popup with or without the skin bar, as the feature switch says.</summary>
public sealed class UIPAnelSuccessABTestHelper : Component
{
    [Wired] public UICollectRewardContainer DefaultContainer = null!;
    [Wired] public UICollectRewardContainer ABTestContainer = null!;
    [Wired] public UIPanelSuccess UIPanelSuccess = null!;

    protected override void OnFirstFrame() => StartRoutine(ChoosePopup());

    private IEnumerator<Wait> ChoosePopup()
    {
        // The instance is used below without a null check, which relies on this wait.
        while (!ABTestHandlerInterface.isInit)
            yield return Wait.NextFrame;

        var withSkinBar = ABTestHandler.instance!.USE_PROGRESSION_SKIN_END.value;
        var (kept, dropped) = withSkinBar ? (ABTestContainer, DefaultContainer) : (DefaultContainer, ABTestContainer);
        UIPanelSuccess.AutoSpawnSuccess = withSkinBar;
        UIPanelSuccess.uiCollectRewardContainer = kept;
        dropped.SetActive(false);
        dropped.SceneObject.Destroy();
    }
}
