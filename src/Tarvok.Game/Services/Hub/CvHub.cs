/*
 * Starts the services in order and relays between them and the game. OnCreated makes the first hub
 * the shared instance; OnFirstFrame loads the menu scene and starts ReportNetworkUntilVerified.
 * The first OnNetVerified with true runs StartServicesOnceOnline, which starts analytics and waits
 * for OnRemoteConfigUpdated, whose first call starts the cross-promotion client and sets up
 * AppRater. Independently, LoadingPageFillAmountImageDone raises the menu event and lets a
 * deferred menu scene in.
 */
namespace Tarvok.Services;

/// <summary>
/// The persistent hub between the game and its outside services. It brings in the menu scene behind the loading page,
/// reports on the network, and passes level events to analytics.
/// </summary>
public sealed partial class CvHub : Component
{
    private const float PollSeconds = 0.1f;
    private const float AnalyticsGraceSeconds = 0.3f;

    private static readonly LaunchLocal<CvHub?> Live = new();

    [Wired] public GlobalInt LEVEL_PLAYED_SINCE_WAKE_UP = null!;
    [Wired] public GlobalInt FS_INTERSTITIAL_COUNT = null!;
    [Wired] public GlobalBool useLoadingPage = null!;
    [Wired] public GlobalFloat screenWidth = null!;
    [Wired] public GlobalFloat screenHeight = null!;
    [Wired] public GlobalFloat screenRatioWidthHeight = null!;
    [Wired] public GlobalFloat screenRatioHeightWidth = null!;
    [Wired] public CvGameEventIntInt initMenuManager = null!;
    public bool soundIsOn;

    private AdsManager _adsManager = null!;
    private CvAnalytics _analytics = null!;
    private ConnectionVerifier _verifier = null!;
    private SceneLoad? _menuLoad;

    /// <summary>
    /// Raised with whether the network is usable: ten times a second until it is, then at each change.
    /// </summary>
    public event Action<bool>? OnNetVerified;

    /// <summary>
    /// For a remote-configuration source to invoke. The services that wait for it start at its first call.
    /// </summary>
    public Response OnRemoteConfigUpdated { get; } = new();

    public static CvHub? instance
    {
        get => Live.Value.OrNull();
        set => Live.Value = value;
    }

    public static bool isInit => instance is not null;

    public static string appName => CvHubSettings.instance.Name;

    public static bool SOUNDS_ON
    {
        get => instance is { soundIsOn: true };
        set => instance?.soundIsOn = value;
    }

    /// <summary>
    /// Without a hub the event is dropped.
    /// </summary>
    public static void OnGameStarted(int level) => instance?._analytics.OnGameStarted(level);

    public void OnLevelCompleted(int level, bool completed, int score) =>
        _analytics.OnGameFinished(level, completed, score);

    /// <summary>Lets the menu scene in, now that the loading bar is full.</summary>
    public void LoadingPageFillAmountImageDone()
    {
        RaiseInitMenuManager();
        // Analytics that is not ready gets 0.3 seconds more, after which the scene is let in
        // either way.
        if (Analytics.IsInitialized)
            ReleaseMenuScene();
        else
            this.After(AnalyticsGraceSeconds, ReleaseMenuScene);
    }

    public void OnGameManagerStarted() { }

    public void ResetSettingsFPS() { }

    protected override void OnCreated()
    {
        LEVEL_PLAYED_SINCE_WAKE_UP.Set(0);
        FS_INTERSTITIAL_COUNT.Set(0);
        // A second hub leaves before it fetches its components, so its service fields stay null
        // and the first hub remains the instance.
        if (instance is { } first && first != this)
        {
            SceneObject.Destroy();
            return;
        }

        _adsManager = Get<AdsManager>();
        _analytics = Get<CvAnalytics>();
        _verifier = Get<ConnectionVerifier>();
        Time.Scale = Tween.GlobalTimeScale = 1;
        RealTimeWaitUtil.INIT();
        instance = this;
        SceneObject.Persist();
    }

    protected override void OnFirstFrame()
    {
        // Keeps a duplicate from starting services with the fields that OnCreated left null.
        if (instance != this)
            return;

        PublishScreenSize();
        _adsManager.DOStart();
        // Subscribed before the reports begin, so that the first true cannot be missed.
        OnNetVerified += StartServicesOnceOnline;
        LoadMenuScene();
        _verifier.StatusChanged += status => OnNetVerified?.Invoke(status == ConnectionStatus.Verified);
        StartRoutine(ReportNetworkUntilVerified());
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        // A mobile system may end a paused app without a quit call, so this can be the last chance
        // to save.
        if (isPaused)
            SaveStores.Flush();
    }

    protected override void OnApplicationQuit() => Preferences.Flush();

    private void PublishScreenSize()
    {
        screenWidth.Set(Screen.Width);
        screenHeight.Set(Screen.Height);
        screenRatioWidthHeight.Set(Screen.Aspect);
        // An aspect of 0.5625 gives about 1.78.
        screenRatioHeightWidth.Set(1 / Screen.Aspect);
    }

    private void LoadMenuScene()
    {
        // With a loading page, LoadingPageFillAmountImageDone raises this event instead.
        if (!useLoadingPage.value)
            RaiseInitMenuManager();
        _menuLoad = CvSceneLoader.LoadScene(BuildIndex.Menu);
        // A deferred scene waits for ReleaseMenuScene.
        _menuLoad?.DefersActivation = useLoadingPage.value;
    }

    private void ReleaseMenuScene() => _menuLoad?.DefersActivation = false;

    private void RaiseInitMenuManager() => initMenuManager.Raise(CurrentLevel.instance.currentLevel, 0);

    /// <summary>
    /// Until verification, these reports tell only whether a network is reachable, and that is
    /// enough to start the services. If verification comes after 0.25 s, the loop reports at about
    /// 0, 0.1 and 0.2 s, and the closing true follows at 0.3 s, besides the one that StatusChanged
    /// brings. Listeners must therefore accept repeated values.
    /// </summary>
    private IEnumerator<Wait> ReportNetworkUntilVerified()
    {
        yield return Wait.NextFrame;
        OnNetVerified?.Invoke(Network.IsReachable);
        while (!_verifier.IsVerified)
        {
            OnNetVerified?.Invoke(Network.IsReachable);
            yield return Wait.RealSeconds(PollSeconds);
        }

        OnNetVerified?.Invoke(true);
    }

    private void StartServicesOnceOnline(bool isOnline)
    {
        if (!isOnline)
            return;

        // Reports of true repeat, so without this removal analytics would be started again at each
        // one.
        OnNetVerified -= StartServicesOnceOnline;
        OnRemoteConfigUpdated.Add(StartRemotelyConfiguredServices);
        _analytics.DOStart();
    }

    private void StartRemotelyConfiguredServices()
    {
        // Later configuration updates must not start these services again, so the handler leaves
        // at its first call.
        OnRemoteConfigUpdated.Remove(StartRemotelyConfiguredServices);
        StartRestClient();
        AppRater.Initialize(CvHubSettings.instance);
    }
}
