/*
 * Asks for a promoted game, waits for its record and opens the panel. ShowCrossPromo starts
 * ShowWhenAvailable, which polls ASSETMODEL until CrossPromoRestClient has filled it;
 * HideCrossPromo closes the panel and has RequestAnotherGame fetch the next record. While
 * CAN_DISPLAY_CROSS_PROMO is false, showing, hiding and starting the client return at once.
 */
namespace Tarvok.Services;

// A promoted game's record travels from the client to the hub to the panel, and is shown once.
public sealed partial class CvHub
{
    private static readonly LaunchLocal<bool> IsCrossPromoOn = new();
    private static readonly LaunchLocal<CrossPromoRestClient?> RestClient = new();

    private AssetModel? assetModel;
    private Routine? _crossPromoDisplay;

    /// <summary>The switch of the whole feature. The game leaves it off.</summary>
    public static bool CAN_DISPLAY_CROSS_PROMO
    {
        get => IsCrossPromoOn.Value;
        set => IsCrossPromoOn.Value = value;
    }

    public static IRestClient? restClient => RestClient.Value.OrNull();

    public static AssetModel? ASSETMODEL
    {
        get => instance?.assetModel;
        // Without a hub the value is dropped.
        set => instance?.assetModel = value;
    }

    public static bool assetModelIsAvailable => !string.IsNullOrEmpty(ASSETMODEL?.file_url);

    public static void StartRestClient()
    {
        if (!CAN_DISPLAY_CROSS_PROMO || restClient is not null)
            return;

        RestClient.Value = CrossPromoRestClient.Create();
        CacheManager.CreateCacheIfNoExist();
        restClient?.GetGameInfoAndDownload();
    }

    public static void ShowCrossPromo()
    {
        if (!CAN_DISPLAY_CROSS_PROMO)
            return;

        if (!assetModelIsAvailable)
            RequestAnotherGame();
        if (instance is { } hub && hub.Find<CrossPromo>() is { } panel)
        {
            // Ending the earlier wait keeps repeated calls from opening the panel several times
            // for one record.
            hub._crossPromoDisplay?.Stop();
            hub._crossPromoDisplay = hub.StartRoutine(ShowWhenAvailable(panel));
        }
    }

    public static void HideCrossPromo()
    {
        if (!CAN_DISPLAY_CROSS_PROMO || instance is not { } hub || hub.Find<CrossPromo>() is not { } panel)
            return;

        // A wait left running could open the panel again as soon as the next record arrives.
        hub._crossPromoDisplay?.Stop();
        panel.HideCrossPromo();
        RequestAnotherGame();
    }

    public void SHOW_CROSS_PROMO_EDITOR() => ShowCrossPromo();

    private static void RequestAnotherGame()
    {
        // The old record must go first, since the client's request gives up when it still finds
        // one.
        ASSETMODEL = null;
        StartRestClient();
        restClient?.GetGameInfoAndDownload();
    }

    private static IEnumerator<Wait> ShowWhenAvailable(CrossPromo panel)
    {
        while (CAN_DISPLAY_CROSS_PROMO && !assetModelIsAvailable)
            yield return Wait.RealSeconds(PollSeconds);

        // The loop also ends when the switch is turned off, and then there may be no record to
        // show.
        if (CAN_DISPLAY_CROSS_PROMO)
            panel.ShowCrossPromo(ASSETMODEL);
    }
}
