/*
 * Links the game's events to one progress display and to the logo, hint overlay and bonus banner
 * around it. OnCreated picks the display from the settings and destroys some of those not chosen;
 * OnGameManagerStarted then sets the panel up once per scene, with alreadyShown as the guard that
 * ForgetScene lifts. Progress calls go through VisibleDisplay, which is null when the settings
 * choose no display, so they are dropped, apart from the fractional ForceProgression.
 * OnGameHasStarted clears away what was shown before the level.
 */
namespace Tarvok.UI;

/// <summary>
/// The heads-up display. It keeps the progress display that the settings choose and passes the level's progress on
/// to it, shows the logo and the bonus banner before a level, and starts the level when there is no start button.
/// </summary>
public sealed class UIPanelInGame : UIPanelInterface
{
    private const float LogoScale = 0.65f;
    private const float LoneLevelTextY = 640.64f;
    private const float LevelTextFadeSeconds = 0.3f;
    private const float BannerFadeSeconds = 0.48f;
    private const float BannerFoldSeconds = 0.5f;

    [Wired] public CvGameEvent onClickedStartButton = null!;
    [Wired] public GlobalBool useLogo = null!;
    [Wired] public GlobalBool displayTextLevel = null!;

    /// <summary>When false, the first touch starts the level.</summary>
    [Wired] public GlobalBool useButtonToStart = null!;

    [Wired] public GlobalBool showTutoInEditor = null!;
    [Wired] public UIProgression currentUiProgression = null!;
    [Wired] public FillImage fillImage = null!;
    [Wired] public FillImageRace fillImageRace = null!;
    [Wired] public FillImageWithIcon FillImageIcon = null!;
    [Wired] public UIGridManager uiGridManager = null!;
    public StarsPanel? starsPanel;
    [Wired] public UIBandeauSuccessGameOver uiBandeauStartBonusLevel = null!;
    public UITutoContainer? tutoContainer;
    public UILogo? logo;

    public bool firstSetupDone;

    /// <summary>The panel has been set up for the present scene.</summary>
    public bool alreadyShown { get; set; }

    public PROGRESSION_BAR_TYPE PROGRESSION_BAR_TYPE => Settings.PROGRESSION_BAR_TYPE;

    private static MenuManagerSettings Settings => MenuManagerSettings.instance;

    /// <summary>
    /// With no display chosen, currentUiProgression still refers to fillImage, so code that must
    /// reach it regardless uses the field instead of this property.
    /// </summary>
    private UIProgression? VisibleDisplay => Settings.IS_NOTHING ? null : currentUiProgression;

    protected override void OnCreated()
    {
        if (!Application.IsPlaying)
            return;

        uiBandeauStartBonusLevel.SceneObject.SetActive(false);
        // AwakeSetup must come first: it sets currentUiProgression to the chosen display before
        // FirstSetup destroys others.
        AwakeSetup();
        FirstSetup();
        SceneLoader.Unloaded += ForgetScene;
        SceneLoader.Loaded += ForgetScene;
    }

    /// <summary>
    /// SceneLoader's events would otherwise keep calling a destroyed panel. If OnCreated returned
    /// early, there is nothing to remove and this does no harm.
    /// </summary>
    protected override void OnDestroyed()
    {
        SceneLoader.Unloaded -= ForgetScene;
        SceneLoader.Loaded -= ForgetScene;
    }

    public void Init(int currentLevel, int steps)
    {
        currentUiProgression.SetActive(true);
        currentUiProgression.Init(currentLevel, steps);
    }

    public void OnGameManagerStarted()
    {
        // A repeated event in the same scene must not set the panel up again, which would start a
        // second wait for the first touch.
        if (alreadyShown)
            return;

        if (Application.IsPlaying)
            Setup();

        alreadyShown = firstSetupDone = true;
        container.Show();
    }

    public void OnGameHasStarted(bool isStarted)
    {
        if (!isStarted)
            return;

        logo.OrNull()?.Hide();
        currentUiProgression.textLevel?.SceneObject.SetActive(false);
        // The banner is active here just when DOUIBonusLevelAnimATSTART was asked to show it.
        if (uiBandeauStartBonusLevel.SceneObject.IsActive)
            FoldBonusBannerAway();

        alreadyShown = true;
        if (!useButtonToStart.value)
            currentUiProgression.OnGameHasStarted(true);
    }

    public void DOOnStart()
    {
        // With no display chosen, the hint overlay is not asked for either.
        if (VisibleDisplay is not { } display)
            return;

        display.DOOnStart();
        ShowTuto();
    }

    public void OnScoreUpdated() => VisibleDisplay?.OnScoreUpdated();

    public void On_TouchStart()
    {
        // Setup gives the text an alpha of 1 again, so the fade lasts until the next set-up.
        if (displayTextLevel.value)
            currentUiProgression.textLevel?.TweenAlpha(0, LevelTextFadeSeconds);
    }

    public void Increment() => VisibleDisplay?.Increment();

    public void Increment(bool isPerfect) => VisibleDisplay?.Increment(isPerfect);

    public void Increment(float pourcentToAdd) => VisibleDisplay?.Increment(pourcentToAdd);

    public void ForceProgression(int currentProgression) => VisibleDisplay?.ForceProgression(currentProgression);

    /// <summary>Reaches a hidden display too, because its completion is what wins the level.</summary>
    public void ForceProgression(float currentProgression) => currentUiProgression.ForceProgression(currentProgression);

    public void DecrementProgression(int amount) => VisibleDisplay?.DecrementProgression(amount);

    public void DecrementProgression(float amount) => VisibleDisplay?.DecrementProgression(amount);

    public void DOUIBonusLevelAnimATSTART(bool showBonusBandeau)
    {
        var banner = uiBandeauStartBonusLevel;
        banner.SceneObject.SetActive(showBonusBandeau);
        if (!showBonusBandeau)
            return;

        starsPanel?.Hide();
        currentUiProgression.DOSetupForBonusLevel();
        // FoldBonusBannerAway leaves the banner transparent and flat, so alpha and scale are put
        // back before it pops in again.
        banner.Get<CanvasGroup>().Alpha = 1;
        container.Show();
        banner.ResetScale();
        banner.ResetSlides(gleamX: 0);
        banner.PopIn(banner.Transform);
    }

    /// <summary>Acts only while the panel is inactive: an active one's set-up has shown the overlay.</summary>
    public void ShowTuto()
    {
        if (!Application.IsPlaying || SceneObject.IsActiveInHierarchy)
            return;

        // In the editor the overlay needs its own switch, while hiding the logo below does not
        // depend on it.
        if (!Application.IsEditor || showTutoInEditor.value)
            tutoContainer.OrNull()?.Show();

        if (useLogo.value)
            logo.OrNull()?.Hide();
    }

    private void AwakeSetup()
    {
        uiBandeauStartBonusLevel.imagePanel.Color = Settings.bonusLevelBandeauColor;
        UseIfChosen(fillImage, PROGRESSION_BAR_TYPE.BAR);
        UseIfChosen(fillImageRace, PROGRESSION_BAR_TYPE.BAR_RACE);
        UseIfChosen(FillImageIcon, PROGRESSION_BAR_TYPE.BAR_ICON);
        UseIfChosen(uiGridManager, PROGRESSION_BAR_TYPE.GRIDS);
        if (Settings.IS_NOTHING)
            KeepOnlyTheLevelText();
    }

    /// <summary>
    /// Called once per display, so that one at most stays active. If the setting matches none,
    /// currentUiProgression keeps the display wired in the scene.
    /// </summary>
    private void UseIfChosen(UIProgression display, PROGRESSION_BAR_TYPE type)
    {
        display.SetActive(type == PROGRESSION_BAR_TYPE);
        if (type == PROGRESSION_BAR_TYPE)
            currentUiProgression = display;
    }

    private void KeepOnlyTheLevelText()
    {
        // The bar stays as the current display, though hidden, because its completion can still
        // win the level.
        currentUiProgression = fillImage;
        fillImage.containerBar.SceneObject.SetActive(false);
        if (fillImage.textLevel is not { } text)
            return;

        // UseIfChosen has deactivated the bar's object, so the text must move out to the bar's
        // parent to be seen.
        text.Transform.SetParent(fillImage.Transform.Parent, keepWorldPose: true);
        // The fill's position supplies the horizontal place; the next step replaces the height
        // with LoneLevelTextY.
        text.Transform.Position = fillImage.fillImage.Transform.Position;
        text.RectTransform.AnchoredPosition = text.RectTransform.AnchoredPosition with { Y = LoneLevelTextY };
        text.Alpha = 1;
        text.SceneObject.SetActive(true);
    }

    private void FirstSetup()
    {
        if (firstSetupDone)
            return;

        // A setting outside the enum destroys no display. For BAR_ICON, the plain bar and the grid
        // go; for GRIDS, the plain bar and the icon bar go. With no display chosen, the plain bar
        // stays, since KeepOnlyTheLevelText has made it the current one.
        if (Enum.IsDefined(PROGRESSION_BAR_TYPE))
        {
            if (Settings.IS_BAR_ICON || Settings.IS_GRID)
                fillImage.SceneObject.Destroy();
            if (!Settings.IS_BAR_ICON)
                FillImageIcon.SceneObject.Destroy();
            if (!Settings.IS_GRID)
                uiGridManager.SceneObject.Destroy();
        }

        if (!useLogo.value)
            logo?.SceneObject.Destroy();
    }

    private void Setup()
    {
        if (useLogo.value)
            logo.OrNull()?.Show(LogoScale);

        // With a start button the overlay is put away here, and its own OnClickedStart brings it
        // up after the press.
        tutoContainer.OrNull()?.SceneObject.SetActive(!useButtonToStart.value);
        if (!useButtonToStart.value)
        {
            ShowTuto();
            StartRoutine(StartAtFirstTouch());
        }

        if (currentUiProgression.textLevel is { } text)
        {
            text.SceneObject.SetActive(displayTextLevel.value && !Settings.USE_GRID_STEP_BONUS.value);
            // Alpha is set as well as the active flag, since On_TouchStart may have faded the text
            // in an earlier level.
            text.Alpha = displayTextLevel.value ? 1 : 0;
        }
    }

    private IEnumerator<Wait> StartAtFirstTouch()
    {
        // The wait comes before the test, so input is first read a frame after set-up. A finger
        // already down then counts as the first touch.
        do
            yield return Wait.NextFrame;
        while (!Touch.IsDown && !Touch.WasPressed);

        // Raises the start button's own event, so listeners need not know which way the level
        // began.
        onClickedStartButton.Raise();
        // The overlay ignores this while its reading time runs; a later touch then fades it
        // through its own handler.
        tutoContainer.OrNull()?.Hide();
    }

    private void FoldBonusBannerAway()
    {
        var banner = uiBandeauStartBonusLevel;
        // A pop-in that is still running would fight the fold over the scale.
        banner.Transform.KillTweens();
        banner.text.Transform.KillTweens();
        banner.Get<CanvasGroup>().TweenAlpha(0, BannerFadeSeconds).WithEase(Ease.EaseOutBack);
        // The fold outlasts the fade, 0.5 against 0.48 seconds, so the banner is fully transparent
        // before it is deactivated.
        banner.Transform.TweenScaleY(0, BannerFoldSeconds).WithEase(Ease.EaseOutBack)
            .OnComplete(() => banner.SceneObject.SetActive(false));
        currentUiProgression.DOSetupForBonusLevel();
    }

    /// <summary>
    /// Runs on both unloading and loading, so the next OnGameManagerStarted sets the panel up
    /// again; firstSetupDone is left alone.
    /// </summary>
    private void ForgetScene(Scene scene) => alreadyShown = false;
}
