namespace Tarvok.Content;

/// <summary>What the menus announce, mostly to each other.</summary>
public static partial class Events
{
    public static CvGameEvent LoadingPageFinishing => Declare<CvGameEvent>("OnLoadingPageStartAnim");

    public static CvGameEvent BarEntering => Declare<CvGameEvent>("BarTweenScaleInStart");
    public static CvGameEvent BarEntered => Declare<CvGameEvent>("BarTweenScaleInEnd");
    public static CvGameEvent BarLeaving => Declare<CvGameEvent>("BarTweenScaleOutStart");
    public static CvGameEvent BarLeft => Declare<CvGameEvent>("BarTweenScaleOutEnd");

    /// <summary>Carries the place in the level where a coin was just earned.</summary>
    public static CvGameEventVector3 CoinFound => Declare<CvGameEventVector3>("OnCoinFound");

    /// <summary>Carries the place where the player's body took a physics coin.</summary>
    public static CvGameEventVector3 PhysicsCoinPicked => Declare<CvGameEventVector3>("OnPhysicsCoinPicked");

    /// <summary>Carries the multiplier that was claimed.</summary>
    public static CvGameEventInt_OnClickedClaimCoinsButton CoinsClaimed =>
        Declare<CvGameEventInt_OnClickedClaimCoinsButton>("OnClickedClaimCoinsButton");

    /// <summary>A step of the count-up after a video. It adds no coin: the claim has multiplied them already.</summary>
    public static CvGameEvent ClaimCountedUp => Declare<CvGameEvent>("OnClaimCountedUp");

    public static CvGameEvent UpgradeHandShown => Declare<CvGameEvent>("OnShowHandTutoUpgrade");
    public static CvGameEvent UpgradeHandHidden => Declare<CvGameEvent>("OnHideHandTutoUpgrade");
}
