/*
 * Sets up the one root that stays alive across scenes and ties the interface to scene changes.
 * OnCreated lets only the root that the scene search finds go on to DOAwake, which subscribes to
 * the scene events, makes the object persist and publishes it in Live; any other destroys itself.
 * OnFirstFrame then shows the interface, subscribes InitAgain and loads the game scene. From there
 * each loaded scene runs EnterScene and INIT. Game events come in through the On... methods, which
 * pass level ends to the score code.
 */
using System.Globalization;

namespace Tarvok.UI;

/// <summary>
/// The root of the interface. It wakes in the menu scene, loads the game scene and then outlives every level. Others
/// reach it through its statics, each of which forwards to a virtual operation that a derived root may replace.
/// </summary>
public partial class IMenuManager : Component
{
    /// <summary>
    /// The stored diamond count is read under this key, so changing it would make the count start
    /// from 0 again.
    /// </summary>
    private const string DiamondCountKey = "DIAMOND_COUNT";
    private const float DiamondPulseScale = 1.1f;
    private const float DiamondPulseSeconds = 0.15f;

    private static readonly LaunchLocal<IMenuManager?> Live = new();

    public readonly Response doOnStart = new();

    /// <summary>While true, every scene load and unload flips the interface camera on or off.</summary>
    public GlobalBool? NO_UI;

    [Wired] public MenuManagerSettings settings = null!;
    public List<SavePositionAtWakeAndResetWhenEnabled> _savePositionAtWakeAndResetWhenEnabledList = [];

    /// <summary>Receives the object of <see cref="UI_CAM"/>.</summary>
    [Wired] public GlobalSceneObject uiCam = null!;

    [Wired] public GlobalBool useSceneCamInsteadOfUICam = null!;

    [Wired] public Camera UI_CAM = null!;
    [Wired] public Canvas canvas = null!;
    [Wired] public CanvasGroup menuManagerCanvasGroup = null!;
    [Wired] public CanvasGroup gameModeSelectionCanvasGroup = null!;
    [Wired] public SceneObject uiPanelInGame = null!;
    [Wired] public UIPanelSuccess uiPanelSuccess = null!;
    [Wired] public UIPanelGameOver uiPanelGameOver = null!;
    [Wired] public ContinueScreen _continueScreen = null!;
    [Wired] public Progression progression = null!;
    [Wired] public UIConfettis uiConfettis = null!;

    /// <summary>It has removed itself when its settings do not ask for it.</summary>
    [Wired] public PanelMunition panelMunition = null!;

    [Wired] public Label textDiamond = null!;
    public Label? textNewBestScore;

    /// <summary>The main camera of the scene loaded last.</summary>
    public Camera? cam;

    public int diamondCount;

    /// <summary>For a derived root that wakes itself: while true, <see cref="DOAwake"/> does nothing.</summary>
    public bool isAwake;

    /// <summary>
    /// Null without a live root; the statics then do nothing, or return null, 0 or false.
    /// </summary>
    public static IMenuManager? instance => Live.Value.OrNull();

    public static Canvas? CANVAS => instance?.canvas;

    public static ContinueScreen? continueScreen => instance?._continueScreen;

    public static void ShowPopupContinue(Action<bool>? onRewardedVideoSuccess) =>
        instance?.uiPanelGameOver.ShowPopupContinue(onRewardedVideoSuccess);

    /// <summary>
    /// The panel goes through OrNull because it may have removed itself, in which case there is
    /// nothing to fill.
    /// </summary>
    public static void InitMunitionPanel(int count) => instance?.panelMunition.OrNull()?.Init(count);

    public static void UseOneMunition() => instance?.panelMunition.DOUseOneMunition();

    public static bool CanUseMunition() => instance is { panelMunition.canUseMunition: true };

    public static void ForceOnStart() => instance?._ForceOnStart();

    public static void Add1Diamond() => instance?._Add1Diamond();

    protected override void OnCreated()
    {
        foreach (var element in _savePositionAtWakeAndResetWhenEnabledList)
            element.INIT();

        if (SceneGraph.Find<IMenuManager>() == this)
            DOAwake();
        else
            SceneObject.Destroy();
    }

    protected override void OnFirstFrame()
    {
        // A duplicate on its way out must not load the game scene a second time.
        if (!Application.IsPlaying || instance != this)
            return;

        menuManagerCanvasGroup.Alpha = 1;
        // Subscribed before the load, so that the game scene is the first to get a fresh INIT this
        // way; the menu scene had its own from DOAwake.
        SceneLoader.Loaded += InitAgain;
        textNewBestScore?.SceneObject.SetActive(false);
        progression.IsEnabled = false;
        CvSceneLoader.LoadScene(BuildIndex.Game);
    }

    protected override void OnDisabled()
    {
        // Harmless for a duplicate that never subscribed, since removing an absent handler does
        // nothing.
        SceneLoader.Loaded -= EnterScene;
        SceneLoader.Loaded -= InitAgain;
    }

    protected override void OnDestroyed()
    {
        SceneLoader.Unloaded -= FlipCameraWhenHidden;
        SceneLoader.Loaded -= FlipCameraWhenHidden;
    }

    protected override void OnApplicationQuit() => Log.Info("IMenuManager OnApplicationQuit");

    public void DOAwake()
    {
        if (isAwake)
            return;

        // Both scales are global, so a slow motion left from before would otherwise carry on into
        // the new root.
        Time.Scale = Tween.GlobalTimeScale = 1;
        SceneLoader.Unloaded += FlipCameraWhenHidden;
        SceneLoader.Loaded += FlipCameraWhenHidden;
        SceneLoader.Loaded += EnterScene;
        SceneObject.Persist();
        // Published before the rest of the set-up, so that whatever runs from here on, an
        // overridden INIT included, can already use the statics.
        Live.Value = this;

        // Keeps the interface invisible while it is being set up; OnFirstFrame or EnterScene
        // brings it back to 1.
        menuManagerCanvasGroup.Alpha = 0;
        uiCam.value = UI_CAM.SceneObject;
        Score.value = 0;
        textComboCount.SceneObject.SetActive(false);
        uiPanelInGame.SetActive(true);
        WakeHidden(uiPanelSuccess);
        WakeHidden(uiPanelGameOver);

        textScoreInGameUITemplate = settings.textScoreInGameUiTemplate;
        // INIT of a floating text comes later, on spawning; here the pool is only prepared, under
        // the canvas. Without a template no texts float, and OnAddPoint checks for that.
        textScoreInGameUITemplate?.InitPool(canvas.Transform);
        INIT();
    }

    /// <summary>Resets what must look fresh in each scene.</summary>
    public virtual void INIT()
    {
        textNewBestScore?.SceneObject.SetActive(false);
        ShowDiamonds(Preferences.GetInt(DiamondCountKey, 0, 0, int.MaxValue));
        // At scale 0 nothing of the label shows; Congratulate and the combo pop both set the scale
        // before they animate it.
        textComboCount.Transform.LocalScale = Vector3.Zero;
        gameModeSelectionCanvasGroup.SceneObject.SetActive(false);
        // Taken anew on every run, because the main camera belongs to the scene and changes with
        // it.
        if (useSceneCamInsteadOfUICam.value)
            canvas.Camera = Camera.Main;
    }

    public void OnGameManagerStarted()
    {
        _HideCongrats();
        uiConfettis.Hide();
    }

    public virtual void OnGameStarted(bool started)
    {
        if (started)
            DO_ON_START();
    }

    /// <summary>
    /// Closes the score directly rather than through the two-argument overload, so an override of
    /// that one is not run from here. The score argument is not used: what gets saved is the value
    /// in Score.
    /// </summary>
    public void OnLevelCompleted(int currentLevel, bool levelCompleted, int score)
    {
        CloseScore(currentLevel, levelCompleted);
        if (levelCompleted)
            uiConfettis.Show();
    }

    /// <summary>Ends the level without confetti.</summary>
    public virtual void OnLevelCompleted(int level, bool success) => CloseScore(level, success);

    public virtual void DO_ON_START()
    {
        if (Application.IsPlaying)
            doOnStart.Invoke();
    }

    public virtual void _ForceOnStart() => DO_ON_START();

    /// <summary>Diamonds are counted in memory only: the next scene shows the stored count again.</summary>
    public virtual void _Add1Diamond()
    {
        ShowDiamonds(diamondCount + 1);
        var counter = textDiamond.Transform;
        // A diamond may arrive during the last pulse. Going back to scale 1 first keeps the pulses
        // from building on each other, as a yoyo returns to the scale it began at: 1 to 1.1 and
        // back, 0.3 s in all.
        counter.KillTweens();
        counter.LocalScale = Vector3.One;
        counter.TweenScale(DiamondPulseScale, DiamondPulseSeconds).WithLoops(2, LoopKind.Yoyo);
    }

    /// <summary>
    /// Switches on the panel's object and component but hides its container, so the panel is awake
    /// and ready while nothing of it is seen.
    /// </summary>
    private static void WakeHidden(UIPanelLevelEndInterface panel)
    {
        panel.SceneObject.SetActive(true);
        panel.IsEnabled = true;
        panel.container.Hide();
    }

    /// <summary>
    /// Sets the number and its label together so that they cannot differ; change the count through
    /// here.
    /// </summary>
    private void ShowDiamonds(int count)
    {
        diamondCount = count;
        textDiamond.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    private void EnterScene(Scene scene)
    {
        menuManagerCanvasGroup.Alpha = 1;
        cam = Camera.Main;
        // Texts still in flight from the scene before go back to the pool rather than hang over
        // the new one.
        textScoreInGameUITemplate?.DespawnAll();
    }

    private void InitAgain(Scene scene) => INIT();

    /// <summary>
    /// Flips rather than sets, so an unload followed by a load leaves the camera as it was: on,
    /// off, on. A load without an unload leaves it changed. The camera is checked first because
    /// these handlers stay subscribed until the root is destroyed.
    /// </summary>
    private void FlipCameraWhenHidden(Scene scene)
    {
        if (NO_UI is { value: true } && UI_CAM.Exists)
            UI_CAM.SceneObject.SetActive(!UI_CAM.SceneObject.IsActive);
    }
}
