/*
 * Builds two offers that pay for a video: bonus coins before a level and a skip after a loss. In
 * both, a VideoOfferDock governs the button and has nothing to put in its place, and the reward
 * follows OnRVEnded instead of the click.
 */
namespace Tarvok.Content;

/// <summary>The offers before and after a level. Both stay out of sight while the hub has no video.</summary>
public static class VideoOffers
{
    private const int StartBonusCoins = 25;

    public static void BeforeALevel(MenuStage menu)
    {
        var layer = menu.Layer("Start Offer", MenuOrder.Menu);
        // Three nested objects, because each has its own switch: GameManagerStarted turns on the
        // host, the offer holds the root, and the video dock holds the button. The button is seen
        // only when all three are on.
        var host = layer.Node("Offer");
        var root = host.Node("Root");
        // The caption and the payment below both use StartBonusCoins, so the button promises the
        // 25 that are collected.
        var button = root.IconButton("Start Bonus", Icons.Video, Palette.Gold, CoinUiParent.Priced(StartBonusCoins))
            .At(MenuPlaces.StartOffer);
        root.With(new VideoOfferDock { dock = button.SceneObject });
        var offer = host.With(new StartRVButton
        {
            Root = root.SceneObject,
            RVDock = button.SceneObject,
            GameHasStarted = Values.GameHasStarted,
            StartRVTaken = Values.IsStartOfferTaken,
            FS_INTERSTITIAL_SHOWN_COUNT = Values.InterstitialCount,
            CurrentLevel = Settings.CurrentLevel,
            OnStartRVTaken = Events.StartOfferTaken,
        });

        button.AskingForAVideo("StartBonus").OnRVEnded.Add(offer.OnRvShown);
        // The order counts where an event is listed twice: the host is on before the offer hears
        // of the start, and the coins are collected before the new total is announced.
        layer.On(Events.GameManagerStarted, host.SceneObject.SetActive, true)
            .On(Events.GameManagerStarted, offer.OnGameManagerStarted)
            .On(Events.ABTestInitialized, offer.OnABTesstInitialized)
            .On(Events.StartClicked, offer.Hide)
            .On(Events.StartOfferTaken, Items.Coins.Collect, StartBonusCoins)
            .On(Events.StartOfferTaken, Events.CoinTotalUpdated.Invoke);
    }

    public static SkipLevelRVButton AfterALoss(SceneElement panel)
    {
        var host = panel.Node("Skip For A Video");
        var group = host.Group("Offer").Sized(460, 140).At(540, 1810);
        var video = group.VideoButton("Skip Level", "SKIP", "SkipLevel").Sized(400, 140);
        host.With(new VideoOfferDock { dock = video.SceneObject });
        var offer = host.With(new SkipLevelRVButton
        {
            canvasGroup = group,
            onClickedSkipLevelWithRVGameOverUI = Events.SkipClicked,
        });

        video.OnRVEnded.Add(offer.OnRVDone);
        return offer;
    }
}
