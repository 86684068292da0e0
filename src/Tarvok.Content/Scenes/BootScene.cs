/*
 * Puts together what has to exist when the game starts: the lasting managers, an object that holds
 * the settings, the handler of the feature switches and the loading page. Build is the way in and
 * runs from top to bottom, while BootObject and SwitchHandler fill in their components from shared
 * settings, values and events. One event ties the two together: the handler is given
 * Events.ABTestInitialized, and the boot object listens to it. AdsPanel stands apart from Build,
 * as a resource declared under its own path.
 */
using CVHUB_ADS;

namespace Tarvok.Content;

/// <summary>
/// The first scene: the settings, the feature switches and the loading page, all of which outlive it.
/// </summary>
public static class BootScene
{
    [Resource(CvHubAdsManager.ResourcePath)]
    public static CvHubAdsManager AdsPanel => Resources.Declare(CvHubAdsManager.ObjectName, () => Template.Build(() =>
    {
        // The root comes first because the canvas is made as its child; the manager then joins
        // that same root and holds the canvas object.
        var root = new SceneObject(CvHubAdsManager.ObjectName);
        return root.Add(new CvHubAdsManager { canvasAds = Kit.Canvas("Ads", order: 0, root).SceneObject });
    }));

    public static void Build()
    {
        PersistentManagers.Build();

        // The flags that testers may switch on in their panel start off in every launch.
        new SceneObject("Editor Flags Off").Add<EditorGlobalboolToFalseOnMobile>();
        var boot = BootObject();
        SwitchHandler();
        LoadingPage.Create();

        // The boot object is kept in a local for this step: its method answers the event that
        // SwitchHandler gave to the ABTestHandler. The sound manager listens to the same event.
        boot.On(Events.ABTestInitialized, boot.OnABTestHandlerInitialized);
    }

    private static SO BootObject() => new SceneObject("INIT SINGLETON SO").Add(new SO
    {
        _CategoryData = Settings.ShopCategory,
        _ShopData = Settings.Shop,
        _CurrentLevel = Settings.CurrentLevel,
        _Score = Settings.Score,
        _BestScore = Settings.BestScore,
        _globalVariables = Settings.GlobalVariables,
        _LevelManagerInterface = Settings.Levels,
        _IColorManager = Settings.Colours,
        _AnalyticsEventValidator = Settings.AnalyticsValidator,
        _RemoteConfigDefaultValue = Settings.RemoteDefaults,
        _MenuManagerSettings = Settings.Menu,
        _ProgressBarSettings = Settings.ProgressBar,
        _ProgressBarRaceSettings = Settings.ProgressBarRace,
        _FeverSettings = Settings.Fever,
        _ProgressBarIconSettings = Settings.ProgressBarIcon,
        _ProgressBarGridSetting = Settings.ProgressBarGrid,
        _GridBonusSettings = Settings.GridBonus,
        _StarPanelSettings = Settings.StarPanel,
        _PanelSuccessSettings = Settings.PanelSuccess,
        _PanelGameOverSettings = Settings.PanelGameOver,
        _ButtonStartSettings = Settings.ButtonStart,
        _ButtonNextLevelSettings = Settings.ButtonNextLevel,
        _ButtonRvClaimSettings = Settings.ButtonClaim,
        _RewardManagerSettings = Settings.Rewards,
        _UpgradeManagerSettings = Settings.UpgradeRow,
    });

    /// <summary>
    /// GlobalVariables, Levels, Shop and ShopCategory are also given to the boot object, so whoever
    /// swaps one must do it in both places. RV_START is the one switch set by a literal here.
    /// </summary>
    private static void SwitchHandler() => new SceneObject("ABTEST HANDLER").Add(new ABTestHandler
    {
        CvABTests = Settings.ABTests,
        OnABTestInitialized = Events.ABTestInitialized,
        GlobalVariables = Settings.GlobalVariables,
        levelManager = Settings.Levels,
        shopData = Settings.Shop,
        coin_3_pages = Settings.ShopCategory,
        SubCategorySkinDataP01 = ShopPages.Coins,
        SubCategorySkinDataP02 = ShopPages.Video,
        SubCategorySkinDataP03 = ShopPages.Chests,
        PaymentChestRoom = ShopPages.ChestPrice,
        RV_START = true,
        CONTRE_ABTEST = Values.CounterTest,
        skipLevelWithVideo = Values.SkipLevelWithVideo,
        skipLevelWithoutVideo = Values.SkipLevelWithoutVideo,
        showTuto = Values.ShowHints,
        useGridStepToBonus = Values.UseGridStepBonus,
        totalStepsToBonus = Values.BonusLevelFrequency,
        colorManagerColorFrequencyChange = Values.ColourChangeFrequency,
    });
}
