/*
 * OnCreated prepares analytics and settings before StartUp begins on the first frame. StartUp then
 * waits in turn for the cohort handler, the remote configuration and the game manager, and ends by
 * starting the two frame-rate loops. The hub scene is loaded by OnABTestHandlerInitialized, not by
 * StartUp.
 */
using CVHUB_ADS;

namespace Tarvok.Framework;

/// <summary>
/// The boot object. It starts analytics, registers every settings asset, has the feature switches decided and then
/// loads the hub scene. For the rest of the launch it reports the frame rate.
/// </summary>
public sealed partial class SO : Component
{
    private const float RemoteConfigPatience = 1;
    private const float OfflinePatience = 0.5f;
    private const int FramesBeforeCohortUpdate = 3;
    private const float HubSceneDelay = 0.1f;
    private const float SecondsBetweenReports = 30;

    private static readonly LaunchLocal<FrameRateTelemetry> Telemetry = new(() => new FrameRateTelemetry());

    public bool isInit;

    public static void SubmitFPS() => Telemetry.Value.Submit();

    public void CheckCriticalFPS() => Telemetry.Value.CheckCritical();

    /// <summary>Has every settings asset in memory register itself.</summary>
    public void INIT()
    {
        // Where several assets share a type, AssignSettingsInstances settles afterwards which one
        // counts.
        foreach (var settings in Resources.Declared<SOSSingletonBase>())
            settings.INIT();
    }

    public void OnABTestHandlerInitialized()
    {
        Log.Info("SO - OnABTestHandlerInitialized");
        this.After(HubSceneDelay, () => CvSceneLoader.LoadScene(BuildIndex.Hub));
    }

    public void OnInitComplete() { }

    /// <summary>
    /// Scale 0 stops game time while hidden; coming back sets 1, whatever the scale was before.
    /// </summary>
    public void OnVisibilityChanged(bool isGameVisible) => Time.Scale = isGameVisible ? 1 : 0;

    protected override void OnCreated()
    {
        // ButtonABTest spares persistent roots by name, and this name is on its list, as is
        // AppRater, so renaming either object would change what survives a rebuild.
        NewPersistent("Analytics").Add<AnalyticsSession>();
        SceneObject.Persist();
        Analytics.Initialize();
        LoadSettingsFromResources();
        Physics.AutoSyncTransforms = false;
        if (isInit)
            return;

        INIT();
        isInit = true;
        AssignSettingsInstances();
        CvLocalizationManager.CheckIfEnglishOrChineseOrJapanese();
    }

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    protected override void OnFrame() => Telemetry.Value.CountFrame();

    private IEnumerator<Wait> StartUp()
    {
        EnsureAdsPanel();
        yield return Wait.NextFrame;
        NewPersistent(nameof(AppRater)).Add<AppRater>();
        yield return Wait.NextFrame;
        AppRater.Initialize(CvHubSettings.instance);

        // This wait has no time limit; the remote configuration below does.
        yield return Wait.Until(() => ABTestHandler.instance.Exists && ABTestHandlerInterface.isInit);
        yield return Wait.For(AwaitRemoteConfig());
        yield return Wait.Frames(FramesBeforeCohortUpdate);
        ABTestHandler.instance?.UpdateCohort();

        // Reports start only once a game manager exists, checked every second frame.
        while (!GameManager.instance.Exists)
            yield return Wait.Frames(2);
        StartRoutine(Every(SecondsBetweenReports, SubmitFPS));
        StartRoutine(Every(ServiceSettings.Current.CriticalFrameRateCheckSeconds, CheckCriticalFPS));
    }

    /// <summary>
    /// Returns at once if the configuration is already there. Otherwise it gives up after 1 second,
    /// or after half a second when the network is unreachable. It adds up real time, so a time
    /// scale of 0 does not prolong the wait.
    /// </summary>
    private static IEnumerator<Wait> AwaitRemoteConfig()
    {
        float waited = 0;
        while (!ABTestHandlerInterface.remoteConfigDone)
        {
            waited += Time.RealDelta;
            if (waited > RemoteConfigPatience || (waited > OfflinePatience && !Network.IsReachable))
                yield break;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The first step comes after a full interval, and the interval stays as it was when the loop
    /// began.
    /// </summary>
    private static IEnumerator<Wait> Every(float seconds, Action step)
    {
        while (Application.IsPlaying)
        {
            yield return Wait.Seconds(seconds);
            step();
        }
    }

    private static void EnsureAdsPanel()
    {
        // A panel already in the scene is reused, so a second one is not copied beside it.
        if (SceneGraph.FindNamed(CvHubAdsManager.ObjectName) is null)
            Resources.Load<CvHubAdsManager>(CvHubAdsManager.ResourcePath)?.Copy();
    }

    private static SceneObject NewPersistent(string name)
    {
        var made = new SceneObject(name);
        made.Persist();
        return made;
    }
}
