namespace Tarvok.Content;

/// <summary>What the services tell the game.</summary>
public static partial class Events
{
    public static CvGameEventBool InternetStatusChanged => Declare<CvGameEventBool>("OnInternetStatusChanged");
}
