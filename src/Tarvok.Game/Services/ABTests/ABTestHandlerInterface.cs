/*
 * Loads the feature switches, starts the remote fetch and the cohort's set-up, and reapplies the
 * counter-test as scenes change. OnCreated prepares the switches and flags before the fetch, whose
 * answer goes to ApplyRemoteSettings, while OnFirstFrame deals with the cohort. The static flags
 * show how far start-up has come: a subclass sets isInit, and OnRemoteSettingsSettled sets
 * remoteConfigDone. A subclass also ends its UpdateCohort with OnUpdateCohortCompleted, which
 * prepares the levels, raises the event and begins to watch the scenes.
 */
namespace Tarvok.Services;

/// <summary>
/// Decides which optional features this install runs. It draws the install's cohort, fetches the remote configuration,
/// and sets the feature switches, which others read once <see cref="isInit"/> is true.
/// </summary>
public partial class ABTestHandlerInterface : Component
{
    public const string SwitchFolder = "MenuManager/Global Varialbles/";

    protected const string LevelListFolder = "LEVEL_LIST_01/";

    private const string LogPrefix = "ABTESTHANDLER - REMOTE CONFIG - ";
    private const float SettleSeconds = 0.1f;

    private static readonly LaunchLocal<bool> AreSwitchesReady = new();
    private static readonly LaunchLocal<bool> HasRemoteConfigSettled = new();
    private static readonly LaunchLocal<bool> IsTestingMeta = new();

    // Each of these ten is loaded from the switch folder when it is left unassigned.
    public GlobalBool USE_SHOP = null!;
    public GlobalBool USE_CHEST_ROOM = null!;
    public GlobalBool USE_DAILY_GIFT = null!;
    public GlobalBool USE_PROGRESSION_SKIN_END = null!;
    public GlobalBool USE_WHEEL_OF_FORTUNE = null!;
    public GlobalBool SHOW_SHOP_PAGE_1 = null!;
    public GlobalBool SHOW_SHOP_PAGE_2 = null!;
    public GlobalBool SHOW_SHOP_PAGE_3 = null!;
    public GlobalBool USE_SOUND = null!;
    public GlobalBool USE_QUEST = null!;

    /// <summary>The counter-test: while it is on, a list of features is forced off.</summary>
    public GlobalBool? CONTRE_ABTEST;

    public bool RV_START;
    [Wired] public CvGameEvent OnABTestInitialized = null!;
    [Wired] public CvABTests CvABTests = null!;
    [Wired] public GlobalVariables GlobalVariables = null!;

    public static bool isInit
    {
        get => AreSwitchesReady.Value;
        set => AreSwitchesReady.Value = value;
    }

    /// <summary>True once the fetch has been answered and applied, so that start-up need not wait any longer.</summary>
    public static bool remoteConfigDone
    {
        get => HasRemoteConfigSettled.Value;
        set => HasRemoteConfigSettled.Value = value;
    }

    public static bool testingMeta
    {
        get => IsTestingMeta.Value;
        set => IsTestingMeta.Value = value;
    }

    public GlobalBool?[] CONTREABTEST_LIST_TO_DISABLE => Tests.ToDisableIfContreABTest;

    /// <summary>
    /// The registered instance wins; the wired one serves until there is one.
    /// </summary>
    private CvABTests Tests => CvABTests._instance ?? CvABTests;

    public virtual void CheckRemoteABtest() => Tests.CheckRemoteABtest();

    public virtual void CheckContreABTest()
    {
        // An unassigned counter-test counts as off. This method only forces features off, so
        // switching the counter-test off does not bring them back.
        if (CONTRE_ABTEST is { value: true })
            CvABTests.SetAll(CONTREABTEST_LIST_TO_DISABLE, false);
    }

    public virtual void UpdateCohort() => CvABTests.INIT_AT_START(GetPlayerTestGroup());

    public virtual void InitLevelManager() => LevelManager.instance.INIT_LEVEL_MANAGER(LevelListFolder);

    public virtual void OnUpdateCohortCompleted()
    {
        // The levels come before the event, so that its listeners find them initialised.
        InitLevelManager();
        OnABTestInitialized.Raise();
        // Unsubscribing first keeps one subscription to each event if this runs again; otherwise a
        // single scene change would call the handler twice.
        StopWatchingScenes();
        SceneLoader.Loaded += OnSceneChanged;
        SceneLoader.ActiveChanged += OnSceneChanged;
    }

    /// <summary>
    /// A hook for subclasses, run when the switches are loaded but before the fetch starts, so the
    /// remote answer comes after whatever is reset here.
    /// </summary>
    public virtual void ResetGlobalVariableABTest() { }

    protected override void OnCreated()
    {
        SceneObject.Persist();
        LoadUnassignedSwitches();
        ResetGlobalVariableABTest();
        // Both flags are cleared before the fetch starts, because its answer reads the first and
        // leads to the second being set.
        isInit = false;
        remoteConfigDone = false;
        Tests.RefreshRemoteTexts();
        StartRoutine(RemoteSettings.Fetch(ServiceSettings.Current.RemoteSettingsEnvironment, ApplyRemoteSettings));
        CvABTests._instance ??= CvABTests;
        GlobalVariables._instance ??= GlobalVariables;
    }

    protected override void OnFirstFrame() => INIT_COHORT();

    /// <summary>
    /// The events belong to SceneLoader and not to this object, so they would go on calling a
    /// destroyed handler.
    /// </summary>
    protected override void OnDestroyed() => StopWatchingScenes();

    private void StopWatchingScenes()
    {
        SceneLoader.Loaded -= OnSceneChanged;
        SceneLoader.ActiveChanged -= OnSceneChanged;
    }

    private void LoadUnassignedSwitches()
    {
        USE_SHOP ??= LoadSwitch(nameof(USE_SHOP));
        USE_CHEST_ROOM ??= LoadSwitch(nameof(USE_CHEST_ROOM));
        USE_DAILY_GIFT ??= LoadSwitch(nameof(USE_DAILY_GIFT));
        USE_PROGRESSION_SKIN_END ??= LoadSwitch(nameof(USE_PROGRESSION_SKIN_END));
        SHOW_SHOP_PAGE_1 ??= LoadSwitch(nameof(SHOW_SHOP_PAGE_1));
        SHOW_SHOP_PAGE_2 ??= LoadSwitch(nameof(SHOW_SHOP_PAGE_2));
        SHOW_SHOP_PAGE_3 ??= LoadSwitch(nameof(SHOW_SHOP_PAGE_3));
        // Has to follow the three page switches above, or the pages would be given null for any
        // that was unassigned.
        GiveShopPagesTheirSwitches();
        USE_WHEEL_OF_FORTUNE ??= LoadSwitch(nameof(USE_WHEEL_OF_FORTUNE));
        USE_SOUND ??= LoadSwitch(nameof(USE_SOUND));
        USE_QUEST ??= LoadSwitch(nameof(USE_QUEST));
    }

    /// <summary>
    /// The field's name is also the asset's name, as in "MenuManager/Global Varialbles/USE_SHOP",
    /// so renaming a field means renaming its asset, and the folder must match letter for letter.
    /// </summary>
    private static GlobalBool LoadSwitch(string name) => Resources.Load<GlobalBool>(SwitchFolder + name)!;

    private void ApplyRemoteSettings(SettingsOrigin origin)
    {
        Log.Info(LogPrefix + origin switch
        {
            SettingsOrigin.Remote => "New settings loaded this session; update values accordingly.",
            SettingsOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session; using default values.",
        });

        // Covers an answer that arrives before OnCreated has got as far as registering the
        // instance.
        CvABTests._instance ??= CvABTests;
        Tests.RefreshRemoteTexts();
        // An answer that comes before the switches are ready refreshes the texts but does not run
        // the remote test here.
        if (isInit)
            CheckRemoteABtest();
        // The counter-test runs at once, after the remote test, and again 0.1 seconds later, so a
        // listed feature that was switched on in between is forced off too.
        this.After(SettleSeconds, OnRemoteSettingsSettled);
        CheckContreABTest();
    }

    private void OnRemoteSettingsSettled()
    {
        remoteConfigDone = true;
        CheckContreABTest();
    }

    private void OnSceneChanged(Scene scene) => CheckContreABTest();
}
