using Tarvok;

namespace Corvane.Internal.TestApp;

/// <summary>
/// The panel with which a level is staged for a recording. It is made at its first use and then outlives every scene.
/// This file holds its life cycle and what it does to the level, the skins and the interface.
/// </summary>
public sealed partial class CreativeTestCanvas : Component
{
    /// <summary>The path of its template, and the preference that says that its button has been unlocked.</summary>
    public const string ResourcePath = "Canvas Creative Test App";

    private const float ReapplyDelay = 0.3f;

    private static readonly LaunchLocal<CreativeTestCanvas?> First = new();

    [Wired] public CurrentLevel _currentLevel = null!;
    [Wired] public Label textLevel = null!;
    public CanvasGroup canvasGroup = null!;

    /// <summary>The helper of the latest game scene, which may be gone.</summary>
    public CreativeTest? creativeTest;

    /// <summary>The level chosen in the panel.</summary>
    public int currentLevel;

    public bool showPlayerTrackPoint;
    public bool showThumTrackPoint;
    public bool hideUI;

    public static CreativeTestCanvas? Instance => First.Value.OrNull();

    /// <summary>Looked up anew at each use, since every level brings its own.</summary>
    private CreativeTest? Helper
    {
        get
        {
            CheckCreativeTest();
            return creativeTest.OrNull();
        }
    }

    protected override void OnCreated()
    {
        canvasGroup = FindInChildren<CanvasGroup>()!;
        if (Instance != null)
            return;

        First.Value = this;
        (topColor, bottomColor) = (_colorBackgroundTop.value, _colorBackgroundBottom.value);
        Show();
        Transform.Root.SceneObject.Persist();
        SceneLoader.Loaded += OnSceneChanged;
        SceneLoader.ActiveChanged += OnSceneChanged;
    }

    protected override void OnEnabled()
    {
        ChooseLevel(_currentLevel.currentLevel);
        ShowUIs();
    }

    protected override void OnDestroyed()
    {
        SceneLoader.Loaded -= OnSceneChanged;
        SceneLoader.ActiveChanged -= OnSceneChanged;
    }

    public void Show()
    {
        Init();
        canvasGroup.EnableCG();
    }

    public void Exit() => canvasGroup.DisableCG();

    /// <summary>
    /// Stages each new level like the one before, without showing the panel. The level brings a helper of its own,
    /// whose thumb marker is off until it is told the panel's choice again.
    /// </summary>
    public void OnGameManagerStarted() => this.After(ReapplyDelay, () =>
    {
        Show();
        ShowThumbTrackPoint(showThumTrackPoint);
        Exit();
    });

    public void CheckCreativeTest()
    {
        if (SceneGraph.Find<GameManager>() is not { } manager)
            return;

        creativeTest = manager._creativeTest;
        creativeTest?.SceneObject.SetActive(true);
    }

    public void OnClickedPreviousLevel() => ChooseLevel(currentLevel - 1);

    public void OnClickedNextLevel() => ChooseLevel(currentLevel + 1);

    /// <summary>Loses the present level, so that the retry plays the chosen one.</summary>
    public void OnClickedApplyLevel()
    {
        _currentLevel.currentLevel = currentLevel;
        LoseLevel();
        Exit();
    }

    public void OnUnlockAllSkinsClicked() => SkinManager.Required.CollectAllSkins();

    public void OnLockAllSkinsClicked() => Shop.Required.UnBuyEverySkins(true);

    public void OnClickedAdd1Hour() => UICollectOfflineEarningsContainer.Add1Hour();

    /// <summary>Lasts until the switches are next decided: nothing is saved.</summary>
    public void ActiavteAllABTests()
    {
        CvABTests.SetAll(CvABTests.instance.RunningABTests, true);
        LoseLevel();
        CvSceneLoader.ReLoadScene();
    }

    public void OnClickedButtonHideUI()
    {
        if (hideUI)
            ShowUIs();
        else
            HideUIs();
    }

    public void ShowUIs()
    {
        Init();
        SetInterfaceHidden(false);
    }

    public void HideUIs() => SetInterfaceHidden(true);

    public void ShowPlayerTrackPoint(bool show)
    {
        if (Helper != null)
            showPlayerTrackPoint = show;
    }

    public void ShowThumbTrackPoint(bool show) => Helper?.ShowThumbTracking(showThumTrackPoint = show);

    public void Reset()
    {
        showPlayerTrackPoint = showThumTrackPoint = hideFog = false;
        ShowThumbTrackPoint(false);
        HideFog(false);
        overrideBackgroundColorsToggle.IsOn = false;
        overrideGradientColorsToggle.IsOn = false;
        overridePlayerColorsToggle.IsOn = false;
        SceneGraph.Find<CreativeTestCamera>()?.Reset();
    }

    /// <summary>A level that has ended is left alone: it would be started again behind its end screen.</summary>
    private static void LoseLevel()
    {
        if (SceneGraph.Find<IGameManager>() is not { HasEnded: false } manager)
            return;

        manager.gameHasStarted = true;
        manager.OnGameOver();
    }

    private void ChooseLevel(int level)
    {
        currentLevel = Math.Max(level, 1);
        textLevel.Text = FormattableString.Invariant($"{currentLevel}");
    }

    private void SetInterfaceHidden(bool hidden)
    {
        hideUI = hidden;
        SceneGraph.Find<MenuManager>()?.FindInChildren<Camera>(includeInactive: true)?.SceneObject.SetActive(!hidden);

        // The teaching hands and their hint are drawn straight onto the screen, not through that camera.
        foreach (var hand in SceneGraph.FindAll<TutoHandAnimation>(includeInactive: true))
            hand.Find<Canvas>()?.IsEnabled = !hidden;
    }

    private void OnSceneChanged(Scene scene) => CheckCreativeTest();
}
