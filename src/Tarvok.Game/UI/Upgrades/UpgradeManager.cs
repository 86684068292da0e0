/*
 * Controls when the upgrade buttons and the tabbed panel are visible, and has them publish their
 * values before they are first shown. Game events arrive at the public methods, which hide the row
 * or pass through ShowRow, where the first level keeps it hidden. If the settings turn the
 * upgrades off, the object destroys itself.
 */
namespace Tarvok.UI;

/// <summary>The row of upgrades: shown between levels, from the second one on.</summary>
public sealed class UpgradeManager : UIPanelContainer
{
    [Wired] public GlobalBool gameHasStarted = null!;
    public List<UpgradeButton> buttons = [];
    public IncrementalPanelView? IncrementalPanelView;

    private static bool IsInUse => UpgradeManagerSettings.instance.useUpgradeButtons.value;

    private static bool IsFirstLevel => CurrentLevel.Get() <= 1;

    protected override void OnCreated()
    {
        if (!IsInUse)
        {
            SceneObject.Destroy();
            return;
        }

        canvasGroup.DisableCG();
        foreach (var button in buttons)
        {
            button.SetActive(true);

            // The buttons sleep until the row is first shown, but their values are needed before that.
            button.UpdateDatas();
        }

        IncrementalPanelView?.SceneObject.SetActive(true);
        IncrementalPanelView?.PublishValues();
    }

    public void OnGameManagerStarted()
    {
        if (IsInUse)
            Show();
        else
            SceneObject.Destroy();
    }

    public override void Show() => ShowRow(mayChangeTab: true);

    public void ONRvAvailable(bool available)
    {
        // A video that becomes ready during play must not bring the row back over the game.
        if (available && !gameHasStarted.value)
            ShowRow(mayChangeTab: false);
    }

    public void OnGameStarted(bool isStarted)
    {
        if (isStarted)
            Hide();
    }

    public void CHRONO_OnSpecificLevelClicked(int level) => Hide();

    /// <summary>Makes way for a scene that shows the upgrade off.</summary>
    public void OnUpgrade(string name) => canvasGroup.DisableCG();

    public void OnAnimCamUpgradeCompleted()
    {
        if (gameHasStarted.value)
            Hide();
        else
            ShowRow(mayChangeTab: false);
    }

    private void ShowRow(bool mayChangeTab)
    {
        if (IsFirstLevel)
        {
            canvasGroup.DisableCG();
            return;
        }

        base.Show();
        foreach (var button in buttons)
            button.UpdateButtonDatas();

        // Only a full Show may move the player to another tab; a video becoming ready or a camera
        // scene ending keeps the selected one.
        if (mayChangeTab)
            IncrementalPanelView?.CheckTutorial(canSwapButton: true);
        // Needed even after CheckTutorial, which refreshes the panel only when it switches to a
        // tab.
        IncrementalPanelView?.Refresh();
    }
}
