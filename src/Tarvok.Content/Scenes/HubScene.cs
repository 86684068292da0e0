/*
 * Builds the services hub and the helpers around it, then joins them to the game's events. Build
 * first makes sure that the lasting managers exist, then makes the root with the hub and its
 * companions, and subscribes their methods last, when all the objects it names are there. The
 * helpers share state through Values: the old-device flag, for one, goes to both the device check
 * and the dynamic resolution.
 */
namespace Tarvok.Content;

/// <summary>The scene that brings the services hub. Everything in it hangs under the hub and stays for good.</summary>
public static class HubScene
{
    public static void Build()
    {
        // The cohort switch rebuilds the game from this scene, without the boot scene that first brought these.
        PersistentManagers.Build();

        var root = new SceneObject("CVHUB");
        var hub = Hub(root);
        var balance = root.Add(new WinLoseRatioManager { winLoseRatioSO = Values.WinLoseRatio });
        var resolution = Resolution(root);
        var device = new SceneObject("Device", root).Add(new OldDeviceDetection
        {
            isOldDevice = Values.IsOldDevice,
            vibrationEnabled = Values.VibrationEnabled,
        });
        var internet = ConnectionNotice.Create(root);
        CrossPromoPanel.AddTo(root);
        StudioLogo.Create();

        // These listeners outlive the game scene, so they are added once here and not again for
        // each level. Where an event has two methods, the order is hub before balance and device
        // before resolution; as the last two share the old-device flag, check both before changing
        // it.
        root
            .On(Events.LoadingPageFilled, hub.LoadingPageFillAmountImageDone)
            .On(Events.GameManagerStarted, device.OnGameManagerStarted, resolution.OnGameManagerStarted)
            .On(Events.GameHasStarted, internet.OnRaceStarted)
            .On(Events.UpdateWithStarted, resolution.ONUpdate)
            .On(Events.LevelCompleted, hub.OnLevelCompleted, balance.OnSuccess)
            .On(Events.MainSceneWillBeReloaded, hub.OnMainSceneWillBeReloaded);
    }

    private static CvHub Hub(SceneObject root)
    {
        // First, so that a second hub is gone before any companion can take the place of the first hub's.
        var hub = root.Add(new CvHub
        {
            LEVEL_PLAYED_SINCE_WAKE_UP = Values.LevelsPlayedSinceLaunch,
            FS_INTERSTITIAL_COUNT = Values.InterstitialCount,
            useLoadingPage = Values.UseLoadingPage,
            screenWidth = Values.ScreenWidth,
            screenHeight = Values.ScreenHeight,
            screenRatioWidthHeight = Values.ScreenRatioWidthHeight,
            screenRatioHeightWidth = Values.ScreenRatioHeightWidth,
            initMenuManager = Events.InitMenuManager,
        });
        root.Add<AdsManager>();
        root.Add<ConnectionVerifier>();
        root.Add(new CvAnalytics { GAME_COUNT = Values.GameCount, GAME_START = Values.GameStart });
        root.Add(new RemoteConfig { remoteConfigDataStore = Settings.RemoteDefaults });
        // The inner Add runs first, so the notification helper is already on the root when the
        // component that holds it is added.
        root.Add(new NotifAndDailyRewardHelper { notificationHelper = root.Add<NotificationHelper>() });
        return hub;
    }

    /// <summary>
    /// It sits on a child object of its own, and Build keeps the result because two of its methods
    /// are subscribed there: one for the start of a game manager, one for the update tick.
    /// </summary>
    private static DynamicResolution Resolution(SceneObject root) =>
        new SceneObject("Dynamic Resolution", root).Add(new DynamicResolution
        {
            isOldDevice = Values.IsOldDevice,
            RESIZED = Values.ResolutionWasChanged,
            DisableResolutionChangesAndEvaluation = Values.ResolutionIsLeftAlone,
            StartingRatioOverride = Values.ResolutionStartingRatio,
            StaticResolution = Values.ResolutionIsStatic,
            BasedOnSceneAvg = Values.ResolutionFollowsSceneAverage,
            InvokeRecursively = Values.ResolutionChangesPerLevel,
            OnlyOnSceneChange = Values.ResolutionChangesBetweenLevels,
            InferiorFpsLimit = Values.PoorFrameRate,
            SuperiorFpsLimit = Values.GoodFrameRate,
            TargetFps = Values.TargetFrameRate,
        });
}
