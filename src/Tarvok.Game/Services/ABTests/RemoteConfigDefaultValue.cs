/*
 * Holds starting values in plain fields and has no logic; a bool without an initialiser, such as
 * show_ads, starts as false.
 */
namespace Tarvok.Services;

/// <summary>A designer's record of the values that remote configuration starts from.</summary>
public sealed class RemoteConfigDefaultValue : SOSingleton<RemoteConfigDefaultValue>
{
    public bool MARROW_TESTING = true;
    public bool show_ads;
    public bool receive_cross_promo;
    public bool activateNotification = true;
    public bool RATING_POPUP = true;
    public int numberOfGamePlayedToShowInterstitial = 3;
    public int minTimeBetweenInterstitial = 30;
    public int minTimeFirstInterstitial = 30;
    public int AppRaterDelayAfterLaunchInSeconds = 60;
    /// <summary>
    /// Counted in seconds like the launch delay above: 86400 is 24 × 3600, a full day.
    /// </summary>
    public int AppRaterPostponeCooldownInSeconds = 86400;
    public int AppRaterMinimumNumberOfGamesPlayed = 10;
    public bool useOldDiviceResolutionDown;
    public int lowResolutionRatio = 100;
    public int fullResolutionRatio = 100;
}
