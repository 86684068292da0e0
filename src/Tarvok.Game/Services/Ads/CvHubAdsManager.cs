/*
 * Supplies the full set of advertising calls with empty bodies and readiness checks that return
 * false. Only OnCreated does any work: it hides the canvas, publishes this component as instance
 * and keeps its object across scenes. Callers must allow for a null instance, since nothing is
 * published before that.
 */
namespace CVHUB_ADS;

/// <summary>
/// The place where an advertising network would be connected. The game has none, so nothing is ever ready and every
/// request and notification is without effect.
/// </summary>
public sealed class CvHubAdsManager : Component
{
    public const string ObjectName = "CVHUB ADS MANAGER";
    public const string ResourcePath = "CVHUB_ADS/" + ObjectName;

    private static readonly LaunchLocal<CvHubAdsManager?> Live = new();

    [Wired] public SceneObject canvasAds = null!;

    public static CvHubAdsManager? instance => Live.Value.OrNull();

    public bool IsInterstitialReady() => false;
    /// <summary>
    /// AdsManager passes this on as its own readiness, which is why ContinueScreen refuses at once
    /// outside the editor.
    /// </summary>
    public bool IsRewardedAdReady() => false;

    public void ShowCanvasAds() { }

    public void InitializeInterstitialAds() { }
    public void LoadInterstitial() { }
    public void ShowInterstitial() { }
    public void OnInterstitialLoaded(string adUnitId) { }
    public void OnInterstitialFailed(string adUnitId, int errorCode) { }
    public void OnInterstitialFailedToDisplay(string adUnitId, int errorCode) { }
    public void OnInterstitialDismissed(string adUnitId) { }

    public void InitializeRewardedAds() { }
    public void LoadRewardedAd() { }
    /// <summary>
    /// The callback is dropped without being invoked, so a caller that waits for onResult would
    /// wait forever.
    /// </summary>
    public void ShowRewardedAd(Action<bool>? onResult) { }
    public void OnRewardedAdLoaded(string adUnitId) { }
    public void OnRewardedAdFailed(string adUnitId, int errorCode) { }
    public void OnRewardedAdFailedToDisplay(string adUnitId, int errorCode) { }
    public void OnRewardedAdDisplayed(string adUnitId) { }
    public void OnRewardedAdClicked(string adUnitId) { }
    public void OnRewardedAdDismissed(string adUnitId) { }
    public void OnRewardedAdReceivedReward(string adUnitId) { }

    public void InitializeBannerAds() { }
    public void ShowBanner() { }
    public void ToggleBannerVisibility() { }

    protected override void OnCreated()
    {
        canvasAds.SetActive(false);
        Live.Value = this;
        // The published instance has to outlive the scene it was created in, because callers reach
        // it through the static property.
        SceneObject.Persist();
        SceneObject.Name = ObjectName;
    }
}
