namespace Tarvok.Content;

/// <summary>What the services tell the game.</summary>
public static partial class Events
{
    public static CvGameEventBool InternetStatusChanged => Declare<CvGameEventBool>("OnInternetStatusChanged");

    /// <summary>For an advertising service to raise when a rewarded video has loaded. The game has none.</summary>
    public static CvGameEventBool VideoAvailable => Declare<CvGameEventBool>("OnRvAvailable");
}
