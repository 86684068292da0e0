/*
 * Decides when the start button's container is visible. Game events call the public handlers,
 * which go through SetShown, and that also cancels any timed return. The timer is set only when an
 * upgrade hint appears in an early level.
 */
namespace Tarvok.UI;

/// <summary>The start button. In early levels it steps aside for a while when a hand points at an upgrade.</summary>
public sealed class UIButtonStart : Component
{
    private const float SecondsAside = 10;
    private const int FirstLevelThatNeverWaits = 10;

    private static readonly LaunchLocal<UIButtonStart?> Live = new();

    [Wired] public GlobalBool isShowingUpgradeHandTuto = null!;
    [Wired] public SceneObject container = null!;
    public GlobalBool? useButtonToStart;
    public SceneObject? buttonStartLarge;
    public CvGameEvent? onClickedStartButton;
    public Image? imageOutline;
    public Label? text;
    public Image? imageMain;

    [NotCopied] private Tween? tweenActivateAfterUpgradeCompetence;

    public static UIButtonStart? instance => Live.Value.OrNull();

    private bool IsInUse => useButtonToStart is { value: true };

    protected override void OnCreated()
    {
        Live.Value = this;
        if (!Application.IsPlaying)
            return;

        // Without a settings object the pattern does not match, and the large button stays.
        if (ButtonStartSettings._instance is { largeButtonStart: false })
            buttonStartLarge?.Destroy();

        container.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        if (ButtonStartSettings._instance is { } look)
        {
            imageOutline?.Color = look.buttonStartOulineColor;
            text?.Color = look.buttonStartTextColor;
            imageMain?.Color = look.buttonStartMainCOlor;
        }

        if (IsInUse)
            container.SetActive(true);
    }

    protected override void OnDisabled() => tweenActivateAfterUpgradeCompetence?.Kill();

    public void OnGameManagerStarted()
    {
        // Up to level 1 the button is shown even if useButtonToStart is off or missing, and its
        // own object is activated too.
        if (CurrentLevel.Get() <= 1)
        {
            SceneObject.SetActive(true);
            SetShown(true);
        }
        else if (IsInUse && isShowingUpgradeHandTuto.value)
        {
            OnShowUiHandUpgradeTuto();
        }
        else
        {
            SetShown(IsInUse);
        }
    }

    public void OnClicked()
    {
        HapticHelper.LightImpact();
        onClickedStartButton?.Raise();
        SetShown(false);
    }

    public void OnGameHasStarted(bool _isStarted)
    {
        if (_isStarted)
            SetShown(false);
    }

    public void OnShowUiHandUpgradeTuto()
    {
        // Level 9 hides the button and brings it back after 10 seconds; level 10 keeps it shown.
        var waits = CurrentLevel.Get() < FirstLevelThatNeverWaits;
        SetShown(!waits);
        // Started after SetShown, which would otherwise kill the new timer at once.
        if (waits)
            tweenActivateAfterUpgradeCompetence = this.After(SecondsAside, () => SetShown(true));
    }

    public void OnHideUiHandUpgradeTuto() => SetShown(true);

    /// <summary>
    /// Hidden until OnAnimUpgradeCompleted; SetShown also drops a waiting timer, which could bring
    /// the button back too soon.
    /// </summary>
    public void OnUpgradeCompetenceLevel(string competence) => SetShown(false);

    public void OnAnimUpgradeCompleted() => SetShown(true);

    private void SetShown(bool shown)
    {
        // Each explicit change outdates the pending return, so an old timer cannot show the button
        // after a click or a game start.
        tweenActivateAfterUpgradeCompetence?.Kill();
        container.SetActive(shown);
    }
}
