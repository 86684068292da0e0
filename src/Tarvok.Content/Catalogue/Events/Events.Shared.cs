namespace Tarvok.Content;

/// <summary>Events of the start-up and of the economy that several features hear.</summary>
public static partial class Events
{
    public static CvGameEvent ABTestInitialized => Declare<CvGameEvent>("OnABTestInitialized");
    public static CvGameEvent LoadingPageFilled => Declare<CvGameEvent>("OnLoadingPageFillAmountImageDone");

    public static CvGameEvent_OnCollectCoin CoinCollected => Declare<CvGameEvent_OnCollectCoin>("OnCollectCoin");
    public static CvGameEvent CoinTotalUpdated => Declare<CvGameEvent>("OnUpdateCoinTotal");

    /// <summary>Carries the upgrade's name.</summary>
    public static CvGameEventString UpgradeBought => Declare<CvGameEventString>("OnUpgradeCompetence");
    public static CvGameEvent UpgradeCameraAnimationDone => Declare<CvGameEvent>("OnAnimCamUpgradeUICompleted");

    /// <summary>The timed bonus that is running, and whether it has only just begun.</summary>
    public static CvGameEventTemporaryEventTypeBool TemporaryEventRefreshed =>
        Declare<CvGameEventTemporaryEventTypeBool>("OnTemporaryEventRefreshed");
}
