using CVHUB_ADS;

namespace Tarvok.Services;

/// <summary>The hub's advertising component. With no advertising network behind it, no video is ever ready.</summary>
public sealed class AdsManager : Component
{
    private const string BannerNotice = "repear banner back";

    public bool adManagerIsInit { get; private set; }

    public bool eventsAreInit { get; private set; }

    public bool applicationIsQuitting { get; private set; }

    public void DOStart() => adManagerIsInit = true;

    public void InitEvents() => eventsAreInit = true;

    public bool IsReadyRewardedVideo() => CvHubAdsManager.instance?.IsRewardedAdReady() ?? false;

    /// <summary>Never answers. Callers that need an answer use <see cref="CvHub.ShowRewardedVideo"/>.</summary>
    public void ShowRewardedVideo(Action<bool>? onResult, string placement) =>
        CvHubAdsManager.instance?.ShowRewardedAd(onResult);

    public void SHOW_BANNER() { }

    protected override void OnCreated()
    {
        InitEvents();
        Log.Info(BannerNotice);
    }

    protected override void OnFirstFrame() => Log.Info(BannerNotice);

    protected override void OnDestroyed() => applicationIsQuitting = true;
}
