/*
 * Answers advert requests without showing any, and keeps the counts that pace interstitials. The
 * static Show methods call back before they return and do not consult CanDisplayAds. That method
 * weighs the seconds added up by OnFrame and the games counted by OnMainSceneWillBeReloaded, and
 * ResetCanDisplayAdsCondition clears both.
 */
namespace Tarvok.Services;

// The game shows no adverts: every request is answered here, at once and exactly once.
public sealed partial class CvHub
{
    public const bool CAN_DISPLAY_ADS = false;

    /// <summary>
    /// Holds elapsed seconds since the hub's first frames or the last reset, not a point in time.
    /// </summary>
    private float lastTimeInterstitialShowed;
    private int numberOfPlayInThisSessionWithoutAds;

    /// <summary>
    /// Throws while there is no hub, so check isInit first, as IsVideoReady does.
    /// </summary>
    public static AdsManager adsManager =>
        instance?._adsManager ?? throw new InvalidOperationException("The hub has not been created yet.");

    /// <summary>False also while there is no hub yet.</summary>
    public static bool IsVideoReady => isInit && adsManager.IsReadyRewardedVideo();

    public static void ShowInterstitial(Action onComplete, bool ignoreConditions = false, string? tag = null)
    {
        Log.Info("CVHUB - ShowInterstitial");
        onComplete();
    }

    /// <summary>Always answers that no video was watched.</summary>
    public static void ShowRewardedVideo(Action<bool>? onResult, string? rewardedType = null) =>
        onResult?.Invoke(false);

    public static void ShowPopupContinue(Action<bool>? onResult) => onResult?.Invoke(false);

    public void OnMainSceneWillBeReloaded() => numberOfPlayInThisSessionWithoutAds++;

    /// <summary>Whether enough time or enough games have passed for another interstitial.</summary>
    public bool CanDisplayAds()
    {
        // The order of the tests matters. With settings of 30 s, 3 games and 30 s, a player 40 s
        // in with 3 games and 10 s on the counter gets true, because the games are tested before
        // the interval. The figures in the messages are fixed text and do not follow the settings.
        var settings = CvHubSettings.instance;
        if (Time.Real <= settings.minTimeFirstInterstitial)
            return Verdict(false, "the game started less than 30 secs => do not show FS");
        if (numberOfPlayInThisSessionWithoutAds >= settings.numberOfGamePlayedToShowInterstitial)
            return Verdict(true, "the player play more than 3 times without ads");
        if (lastTimeInterstitialShowed <= settings.minTimeBetweenInterstitial)
            return Verdict(false, "last FS was shown in the 30 seconds => do not show FS");
        return Verdict(true, "no condition of false");
    }

    public void ResetCanDisplayAdsCondition()
    {
        lastTimeInterstitialShowed = 0;
        numberOfPlayInThisSessionWithoutAds = 0;
    }

    protected override void OnFrame() => lastTimeInterstitialShowed += Time.RealDelta;

    private static bool Verdict(bool canDisplay, string reason)
    {
        Log.Info($"CVHUB - CanDisplayAds = {(canDisplay ? "true" : "false")} because {reason}");
        return canDisplay;
    }
}
