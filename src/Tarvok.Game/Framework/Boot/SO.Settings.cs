/*
 * Holds the settings assets and publishes them through the static _instance of their types, where
 * other code can read them without a reference to the boot object. Most are wired in the scene,
 * while the hub settings and the running tests come from Resources. LoadSettingsFromResources must
 * therefore run before AssignSettingsInstances, which copies whatever the fields hold at that
 * moment.
 */
namespace Tarvok.Framework;

// The settings assets of the game, as the boot scene sets them.
public sealed partial class SO
{
    /// <summary>
    /// A new wired asset needs its field here and a matching line in AssignSettingsInstances;
    /// without that line the wired asset is not put in place of another one in memory.
    /// </summary>
    [Wired] public CategoryData _CategoryData = null!;
    [Wired] public ShopData _ShopData = null!;
    [Wired] public CurrentLevel _CurrentLevel = null!;
    [Wired] public Score _Score = null!;
    [Wired] public BestScore _BestScore = null!;
    [Wired] public GlobalVariables _globalVariables = null!;
    [Wired] public LevelManagerInterface _LevelManagerInterface = null!;
    [Wired] public IColorManager _IColorManager = null!;
    [Wired] public AnalyticsEventValidator _AnalyticsEventValidator = null!;
    [Wired] public RemoteConfigDefaultValue _RemoteConfigDefaultValue = null!;
    [Wired] public MenuManagerSettings _MenuManagerSettings = null!;
    [Wired] public ProgressBarSettings _ProgressBarSettings = null!;
    [Wired] public ProgressBarRaceSettings _ProgressBarRaceSettings = null!;
    [Wired] public FeverSettings _FeverSettings = null!;
    [Wired] public ProgressBarIconSettings _ProgressBarIconSettings = null!;
    [Wired] public ProgressBarGridSettings _ProgressBarGridSetting = null!;
    [Wired] public GridBonusSettings _GridBonusSettings = null!;
    [Wired] public StarPanelSettings _StarPanelSettings = null!;
    [Wired] public PanelSuccessSettings _PanelSuccessSettings = null!;
    [Wired] public PanelGameOverSettings _PanelGameOverSettings = null!;
    [Wired] public ButtonStartSettings _ButtonStartSettings = null!;
    [Wired] public ButtonNextLevelSettings _ButtonNextLevelSettings = null!;
    [Wired] public ButtonRvClaimSettings _ButtonRvClaimSettings = null!;
    [Wired] public RewardManagerSettings _RewardManagerSettings = null!;
    [Wired] public UpgradeManagerSettings _UpgradeManagerSettings = null!;

    /// <summary>
    /// Not wired: LoadSettingsFromResources fills this and the field below, and either stays null
    /// when its resource is not found.
    /// </summary>
    public CvHubSettings? _CvHubSettings;
    public CvABTests? _CvABTests;

    /// <summary>
    /// Gives the wired asset as its concrete type, or null when the asset is some other kind of
    /// LevelManagerInterface.
    /// </summary>
    public LevelManager? _LevelManager => _LevelManagerInterface as LevelManager;

    /// <summary>
    /// Null likewise when the wired colour manager is of another type.
    /// </summary>
    public ColorManager? _ColorManager => _IColorManager as ColorManager;

    private void LoadSettingsFromResources()
    {
        _CvHubSettings = Resources.Load<CvHubSettings>(CvHubSettings.ResourcePath);
        // Called by hand on the loaded asset before it is published, and skipped when nothing was
        // loaded.
        _CvHubSettings?._OnAfterDeserialize();
        _CvABTests = Resources.Load<CvABTests>(CvABTests.ResourcePath);
    }

    /// <summary>Where several assets of one type are in memory, the one that is set here wins.</summary>
    private void AssignSettingsInstances()
    {
        // These plain assignments replace whatever INIT registered, which is why OnCreated calls
        // this method after INIT and not before.
        CategoryData._instance = _CategoryData;
        ShopData._instance = _ShopData;
        CurrentLevel._instance = _CurrentLevel;
        Score._instance = _Score;
        BestScore._instance = _BestScore;
        GlobalVariables._instance = _globalVariables;
        LevelManagerInterface._instance = _LevelManagerInterface;
        CvHubSettings._instance = _CvHubSettings;
        IColorManager._instance = _IColorManager;
        CvABTests._instance = _CvABTests;
        RemoteConfigDefaultValue._instance = _RemoteConfigDefaultValue;
        AnalyticsEventValidator._instance = _AnalyticsEventValidator;
        MenuManagerSettings._instance = _MenuManagerSettings;
        ProgressBarSettings._instance = _ProgressBarSettings;
        ProgressBarRaceSettings._instance = _ProgressBarRaceSettings;
        FeverSettings._instance = _FeverSettings;
        ProgressBarIconSettings._instance = _ProgressBarIconSettings;
        ProgressBarGridSettings._instance = _ProgressBarGridSetting;
        GridBonusSettings._instance = _GridBonusSettings;
        // Only a missing flag is looked up, so one set on the asset is kept. The resource path is
        // the member's own name, so renaming the member changes the path too. Unlike the plain
        // copies around it, this line reads the asset itself and needs it to be wired.
        _GridBonusSettings.USE_GRID_STEP_BONUS ??=
            Resources.Load<GlobalBool>(nameof(GridBonusSettings.USE_GRID_STEP_BONUS))!;
        StarPanelSettings._instance = _StarPanelSettings;
        PanelSuccessSettings._instance = _PanelSuccessSettings;
        PanelGameOverSettings._instance = _PanelGameOverSettings;
        ButtonStartSettings._instance = _ButtonStartSettings;
        ButtonNextLevelSettings._instance = _ButtonNextLevelSettings;
        ButtonRvClaimSettings._instance = _ButtonRvClaimSettings;
        RewardManagerSettings._instance = _RewardManagerSettings;
        UpgradeManagerSettings._instance = _UpgradeManagerSettings;
    }
}
