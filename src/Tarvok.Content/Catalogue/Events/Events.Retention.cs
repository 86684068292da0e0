namespace Tarvok.Content;

/// <summary>What the gifts, offers and timed events announce.</summary>
public static partial class Events
{
    public static CvGameEvent DailyGiftReady => Declare<CvGameEvent>("OnDailyRewardReady");

    /// <summary>The skin bar is full. Carries the skin to offer.</summary>
    public static CvGameEventSkin SkinBarFilled => Declare<CvGameEventSkin>("OnSkinProgressionReady");

    /// <summary>Repeats <see cref="TemporaryEventRefreshed"/> once the banner has had its say.</summary>
    public static CvGameEventTemporaryEventTypeBool TemporaryEventPresented =>
        Declare<CvGameEventTemporaryEventTypeBool>("OnTemporaryEventAnimationDone");

    public static CvGameEvent StartOfferTaken => Declare<CvGameEvent>("OnStartRVTaken");
}
