/*
 * Runs the cross-promotion panel against a loopback HTTP server that supplies both the game
 * description and the video. The fields boot the hub first, then the constructor points the
 * settings at the server, and Dispose ends the game before the server. A test queues its answers,
 * calls Show to turn the switch on and ask for the panel, and advances game time until requests,
 * texts or log entries show the outcome.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    private const string InfoPath = "/api/application/42";
    private const string Token = "s3cret-token";

    private readonly LoopbackServer _server = new LoopbackServer().Answer("/video", SampleVideo.Encode());
    private readonly GameDriver _game = HubFixture.Boot();

    public CrossPromotionTests()
    {
        Settings.Hub.BaseUrl = _server.Address + "/api/application";
        Settings.Hub.iOS_appId = "42";
        Settings.Hub.apiToken = Token;
        Settings.Services.StorePagePrefix = "https://store.example/id";
        CvLog.DEBUG = true;
    }

    private int InfoRequests => _server.Requests.Count(request => request.Contains(InfoPath));

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void With_the_switch_off_nothing_is_asked_even_of_a_configured_service()
    {
        CvHub.ShowCrossPromo();
        CvHub.HideCrossPromo();
        _game.Run(5);

        Assert.Empty(_server.Requests);
        Assert.Null(SceneGraph.FindNamed("RestClientCrossPromotion"));
    }

    [Fact]
    public void It_retries_until_it_has_a_game_then_plays_its_video_and_reports_the_click()
    {
        // A 500, then cut-off JSON, then a usable description, so the panel can appear no sooner
        // than the third request. The id holds slashes and a question mark to test escaping.
        _server.Answer(InfoPath, "", status: 500).Answer(InfoPath, "{\"data\": [");
        _server.Answer(InfoPath, Info(_server.Address + "/video", id: "7/../?x"));

        Show();
        CvHub.ShowCrossPromo();
        _game.Run(2.9f);
        // The second ShowCrossPromo adds no request of its own, and the first retry has not yet
        // come after 2.9 seconds.
        Assert.Equal(1, InfoRequests);
        _game.RunUntil(() => _game.CanPress("Promoted Game"));

        Assert.InRange(InfoRequests, 3, 4);
        // Comparing two booleans checks both directions: description requests must carry the
        // token, and the video request must not.
        Assert.All(
            _server.Requests, sent => Assert.Equal(sent.Contains(InfoPath), sent.Contains($"X-API-Token: {Token}")));
        Assert.Contains("Ball Roll", _game.VisibleTexts());
        AssertVideoMoves();

        Application.IsEditor = true;
        _game.TapControl("Promoted Game");
        Assert.Equal(["Cross Promo - OnShow", "Cross Promo - OnClicked"], _game.AnalyticsRecords("custom"));
        Assert.Equal(
            "https://store.example/id7%2F..%2F%3Fx", Assert.Single(_game.Device.OpenedAddresses).OriginalString);
        Assert.DoesNotContain(Token, File.ReadAllText(LogFile.Path));

        CvHub.HideCrossPromo();
        _game.RunUntil(() => CvHub.assetModelIsAvailable);
        Assert.False(_game.CanPress("Promoted Game"));
    }

    /// <summary>
    /// The first answer lacks an application_id; the second has one, but its video is at a file
    /// address.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"video_url": "http://127.0.0.1/v", "application_name": "No id"}}""")]
    [InlineData("""{"data": {"video_url": "file:///etc/passwd", "application_name": "A", "application_id": "1"}}""")]
    public void An_answer_without_a_usable_game_is_neither_shown_nor_retried(string answer)
    {
        _server.Answer(InfoPath, answer);

        Show();
        _game.Run(1);
        var asked = InfoRequests;
        _game.Run(10);

        Assert.Equal((asked, null), (InfoRequests, CvHub.ASSETMODEL));
        // The total equals the description requests, so no video was fetched either.
        Assert.Equal(asked, _server.Requests.Count);
        Assert.Null(SceneGraph.Find<CrossPromo>()!.assetModel);
    }

    [Fact]
    public void A_video_that_is_too_large_is_logged_and_leaves_the_panel_hidden()
    {
        // A valid video followed by SizeLimit zero bytes is over the limit by the sample's own
        // length, so size is what rules it out.
        _server.Answer("/huge", [.. SampleVideo.Encode(), .. new byte[VideoPlayer.SizeLimit]]);
        _server.Answer(InfoPath, Info(_server.Address + "/huge", id: "7"));

        Show();
        _game.RunUntil(() => _game.Logged.Any(entry => entry.Message.Contains("error showing cross promo : ")));

        Assert.False(_game.CanPress("Promoted Game"));
    }

    [Fact]
    public void An_answer_that_is_too_large_is_dropped_and_asked_for_again()
    {
        // Trailing spaces are legal JSON, so only the length can get this otherwise usable answer
        // refused.
        _server.Answer(InfoPath, Info(_server.Address + "/video", id: "7") + new string(' ', 100_000));

        Show();
        _game.RunUntil(() => InfoRequests > 2);

        Assert.Null(CvHub.ASSETMODEL);
        Assert.All(_server.Requests, sent => Assert.Contains(InfoPath, sent));
    }

    private static void Show()
    {
        CvHub.CAN_DISPLAY_CROSS_PROMO = true;
        CvHub.ShowCrossPromo();
    }

    private static string Info(string video, string id) =>
        $$$"""{"data": {"video_url": "{{{video}}}", "application_name": "Ball Roll", "application_id": "{{{id}}}"}}""";

    private void AssertVideoMoves()
    {
        // The texture is fetched once and must change in place: red has to show near the left
        // first and then at x = 140, each within a second.
        var picture = SceneGraph.Find<RawImageCrossPromo>()!.rawImage.Texture!;
        _game.RunUntil(() => picture.GetPixel(20, SampleVideo.Height / 2).R > 0.9f, timeout: 1);
        _game.RunUntil(() => picture.GetPixel(140, SampleVideo.Height / 2).R > 0.9f, timeout: 1);
    }
}
