/*
 * Turns a won level into one showing of the panel. OnSuccess counts the win on the skin bar, then
 * reaches ShowSuccessPanel at once or after a delay. That plays the entrance and offers either the
 * coins or the next-level button, with a replay button if enabled. A flag blocks further showings
 * until the active scene changes.
 */
namespace Tarvok.UI;

/// <summary>The panel after a win: the coin reward when coins were earned, otherwise the next-level button.</summary>
public sealed class UIPanelSuccess : UIPanelLevelEndInterface
{
    private const float GleamX = -263.93f;

    public UIButtonReset? uiButtonReset;
    [Wired] public GlobalBool useRewardManager = null!;
    [Wired] public GlobalBool useResetButton = null!;
    [Wired] public UICollectRewardContainer uiCollectRewardContainer = null!;

    /// <summary>The panel waits for the delay of its settings. When false it shows at once.</summary>
    public bool AutoSpawnSuccess = true;

    public bool onSuccessAlreadyCalled;

    /// <summary>
    /// Set by the first search that finds a bar; until then each use searches the current reward
    /// popup again.
    /// </summary>
    private SkinProgressionView? _SkinProgressionView;

    /// <summary>The bar towards the next gun, when the reward popup that is kept has one.</summary>
    private SkinProgressionView? SkinBar =>
        _SkinProgressionView ??= uiCollectRewardContainer.Find<SkinProgressionView>();

    /// <summary>
    /// Settings, switch and a positive coin count must all agree; a missing settings or manager
    /// instance counts as no coins.
    /// </summary>
    private bool HasCoinsToClaim =>
        RewardManagerSettings.instance is { useCoins: true, giveCoinsWhenLevelCompleted: true }
        && useRewardManager.value
        && RewardManager.instance is { coinsEarned: > 0 };

    protected override void OnCreated() => SceneLoader.ActiveChanged += AllowAnotherShowing;

    /// <summary>
    /// Without this the loader's event would keep calling a destroyed panel.
    /// </summary>
    protected override void OnDestroyed() => SceneLoader.ActiveChanged -= AllowAnotherShowing;

    public override void Setup()
    {
        base.Setup();
        var look = PanelSuccessSettings.instance;
        uiBandeau.Dress(
            look.panelSuccessMainColor,
            look.panelSuccessBorderColor,
            look.panelSuccessTextColor,
            look.anglePanelSuccess);
        uiCollectRewardContainer.imageRadialRayon.Color = look.panelSuccessRaduialRayonColor;
    }

    public override void OnSuccess()
    {
        // The win is counted before the panel shows, so the Refresh in OfferCoins draws a bar that
        // includes it. Once the panel has shown, another success event counts nothing.
        if (!onSuccessAlreadyCalled && HasCoinsToClaim && !IS_LEVEL_BONUS)
            SkinBar?.CountWin();

        if (AutoSpawnSuccess)
            this.After(PanelSuccessSettings.instance.delay, ShowSuccessPanel);
        else
            ShowSuccessPanel();
    }

    /// <summary>Shows the panel now, at most once in a scene.</summary>
    public void ShowSuccessPanel()
    {
        if (onSuccessAlreadyCalled)
            return;

        // Set before the entrance, so a delayed call that arrives later returns above.
        onSuccessAlreadyCalled = true;
        DoAnimPanel();
        if (HasCoinsToClaim)
            OfferCoins();
        else
            OfferNextLevel();

        if (useResetButton.value && uiButtonReset.OrNull() is { } replay)
        {
            ActivateWithParent(replay);
            replay.Show();
        }
    }

    public override void DoAnimPanel()
    {
        // Both resets must come before the base entrance, which takes the present positions of
        // text and gleams as the ends of their slides. An interrupted slide would otherwise leave
        // them off their places.
        uiBandeau.ResetScale();
        ResetBanner(GleamX);
        base.DoAnimPanel();
    }

    private static void ActivateWithParent(Component button)
    {
        // A button under an inactive parent would stay invisible, so the parent is activated too.
        button.Transform.Parent?.SceneObject.SetActive(true);
        button.SceneObject.SetActive(true);
    }

    private void OfferCoins()
    {
        uiCollectRewardContainer.SetActive(true);
        uiCollectRewardContainer.Show();
        // The entrance has just shown this button, so it is taken away again while coins are on
        // offer.
        buttonNextLevel?.SceneObject.SetActive(false);
        if (!IS_LEVEL_BONUS)
            SkinBar?.Refresh();
    }

    private void OfferNextLevel()
    {
        uiCollectRewardContainer.SetActive(false);
        if (buttonNextLevel != null)
            ActivateWithParent(buttonNextLevel);
    }

    private void AllowAnotherShowing(Scene scene) => onSuccessAlreadyCalled = false;
}
