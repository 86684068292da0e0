namespace Tarvok.UI;

/// <summary>The panel after a loss, with the retry button, the reason, and the ways to skip the level.</summary>
public sealed class UIPanelGameOver : UIPanelLevelEndInterface
{
    private const float GleamX = -158.5f;

    [Wired] public SceneObject buttonSkipLevelWithRV = null!;
    [Wired] public SceneObject buttonSkipLevelWithoutRV = null!;
    [Wired] public ContinueScreen continueScreen = null!;

    /// <summary>Says why the level was lost.</summary>
    public UITutoContainer? tutoGameOver;

    /// <summary>Invoked once the panel is up, for what makes an entrance of its own.</summary>
    public Response onShown = new();

    /// <summary>The continue offer has not been made since the panel was last shown.</summary>
    public bool canShowContinue;

    public bool canSkipLevelWithRvAtGameOverWithRV => Settings.canSkipLevelWithRvAtGameOverWithRV.value;

    public bool canSkipLevelWithRvAtGameOverWithoutRV => Settings.canSkipLevelWithRvAtGameOverWithoutRV.value;

    private static PanelGameOverSettings Settings => PanelGameOverSettings.instance;

    protected override void OnCreated()
    {
        GameOverWhy(null);
        canShowContinue = true;
        buttonSkipLevelWithRV.SetActive(canSkipLevelWithRvAtGameOverWithRV);
        buttonSkipLevelWithoutRV.SetActive(canSkipLevelWithRvAtGameOverWithoutRV);
    }

    public override void Setup()
    {
        base.Setup();
        uiBandeau.Dress(
            Settings.panelGameOverMainColor,
            Settings.panelGameOverBorderColor,
            Settings.panelGameOverTextColor,
            Settings.anglePanelGameOVer);
    }

    public override void OnGameOver() => this.After(Settings.delay, () =>
    {
        DoAnimPanel();
        canShowContinue = true;
    });

    public override void DoAnimPanel()
    {
        ResetBanner(GleamX);
        base.DoAnimPanel();
        onShown.Invoke();
    }

    /// <summary>Answers exactly once: through the popup or, when that has been offered already, with false.</summary>
    public void ShowPopupContinue(Action<bool>? onRewardedVideoSuccess)
    {
        if (!canShowContinue)
        {
            onRewardedVideoSuccess?.Invoke(false);
            return;
        }

        canShowContinue = false;
        continueScreen.ShowPopupContinue(granted => onRewardedVideoSuccess?.Invoke(granted));
    }

    public void GameOverWhy(string? s)
    {
        if (tutoGameOver.OrNull() is not { } reason)
            return;

        reason.SceneObject.SetActive(!string.IsNullOrEmpty(s));
        if (!string.IsNullOrEmpty(s))
            reason.SetText(s);
    }
}
