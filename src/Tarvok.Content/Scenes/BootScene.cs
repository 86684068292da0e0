using CVHUB_ADS;

namespace Tarvok.Content;

/// <summary>The first scene: the settings, the feature switches and the loading page, all of which outlive it.</summary>
public static class BootScene
{
    [Resource(CvHubAdsManager.ResourcePath)]
    public static CvHubAdsManager AdsPanel => Resources.Declare(CvHubAdsManager.ObjectName, () => Template.Build(() =>
    {
        var root = new SceneObject(CvHubAdsManager.ObjectName);
        return root.Add(new CvHubAdsManager { canvasAds = Kit.Canvas("Ads", order: 0, root).SceneObject });
    }));

    public static void Build()
    {
        PersistentManagers.Build();
        SO boot = BootObject();
        SwitchHandler();

        boot.On(Events.ABTestInitialized, boot.OnABTestHandlerInitialized);
    }

    private static SO BootObject() => new SceneObject("INIT SINGLETON SO").Add(new SO
    {
        _CurrentLevel = Settings.CurrentLevel,
        _Score = Settings.Score,
        _BestScore = Settings.BestScore,
        _AnalyticsEventValidator = Settings.AnalyticsValidator,
        _RemoteConfigDefaultValue = Settings.RemoteDefaults,
    });

    private static void SwitchHandler() => new SceneObject("ABTEST HANDLER").Add(new ABTestHandler
    {
        CvABTests = Settings.ABTests,
        OnABTestInitialized = Events.ABTestInitialized,
        CONTRE_ABTEST = Values.CounterTest,
        skipLevelWithVideo = Values.SkipLevelWithVideo,
        skipLevelWithoutVideo = Values.SkipLevelWithoutVideo,
        totalStepsToBonus = Values.BonusLevelFrequency,
        colorManagerColorFrequencyChange = Values.ColourChangeFrequency,
    });
}
