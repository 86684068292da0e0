/*
 * Checks the services that reach the network: web requests, opening the browser, remote settings,
 * the connection verifier and video playback. A loopback server plays the internet with answers
 * queued for each path, and a GameDriver advances the game so that requests, routines and playback
 * can progress. Tests wait either for a fixed stretch of game time or until a condition holds.
 */
namespace Tarvok.Tests;

public sealed class WebServicesTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly GameDriver _game = new();

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Theory, InlineData("file:///etc/passwd"), InlineData("/etc/passwd"), InlineData("mailto:a@b.c"), InlineData("")]
    public void Only_web_addresses_are_fetched_or_opened(string address)
    {
        var request = WebRequest.Get(address, timeoutSeconds: 10);
        Browser.Open(address);
        // The server's own address is the counterexample: it alone may reach the device's list of
        // opened addresses.
        Browser.Open(_server.Address);
        _game.Step();

        Assert.NotNull(request.Error);
        Assert.Equal([new Uri(_server.Address)], _game.Device.OpenedAddresses);
    }

    [Fact]
    public void An_answer_over_the_size_limit_is_an_error()
    {
        _server.Answer("/", new byte[101]);

        // The limit is inclusive: 101 bytes are too many for a limit of 100 and just fit one of
        // 101.
        var tooSmall = WebRequest.Get(_server.Address, timeoutSeconds: 60, sizeLimit: 100);
        var enough = WebRequest.Get(_server.Address, timeoutSeconds: 60, sizeLimit: 101);
        _game.Step();

        Assert.Null(tooSmall.Body);
        Assert.Equal(101, enough.Body?.Length);
    }

    [Fact]
    public void Remote_settings_are_the_defaults_then_the_answer_then_its_cached_copy()
    {
        // Each launch uses up one answer. The first is valid JSON but no object, so the defaults
        // hold; the second is used and cached; the third is a server error, so the cached copy
        // steps in.
        _server.Answer("/s", "[1]").Answer("/s", """{"USE_SHOP": "VALIDATED"}""").Answer("/s", "", status: 500);

        Assert.Equal((SettingsOrigin.Default, ""), FetchInNewLaunch());
        Assert.Equal((SettingsOrigin.Remote, "VALIDATED"), FetchInNewLaunch());
        Assert.Equal((SettingsOrigin.Cached, "VALIDATED"), FetchInNewLaunch());
        // A cache cut off in the middle of its JSON counts as none, which brings back the
        // defaults.
        DataFolder.Current.Write(RemoteSettings.CacheName, "{\"USE"u8.ToArray());
        Assert.Equal((SettingsOrigin.Default, ""), FetchInNewLaunch());
        Assert.StartsWith("GET /s?environment=beta%201 ", _server.Requests.First());
    }

    [Fact]
    public void The_verifier_reports_each_change_of_the_connection_once()
    {
        List<ConnectionStatus> heard = [];
        new SceneObject("Hub").Add<ConnectionVerifier>().StatusChanged += heard.Add;

        _game.Run(1);
        _game.Device.HasNetwork = true;
        // Twenty seconds leave time for repeated checks, yet only the change itself may be
        // reported.
        _game.Run(20);

        Assert.Equal([ConnectionStatus.Offline, ConnectionStatus.Verified], heard);
    }

    [Fact]
    public void A_video_plays_its_frames_into_the_texture_and_loops()
    {
        // Text before the sample and stray bytes after it must not keep the frames from being
        // found.
        var player = Play([.. "--a wrapper\r\n"u8, .. SampleVideo.Encode(), 0xFF, 0xD8, 0xFF, 0xE0]);
        var ends = 0;
        player.ReachedEnd += _ => ends++;
        bool ShowsBallAt(int x) => player.Target!.GetPixel(x, SampleVideo.Height / 2).R > 0.9f;

        _game.RunUntil(() => player.IsPrepared);
        Assert.Equal((true, false), (ShowsBallAt(20), ShowsBallAt(140)));
        _game.Run(0.95f);
        Assert.Equal((false, true), (ShowsBallAt(20), ShowsBallAt(140)));
        // Playback now stands at about 1.05 seconds. The ball is back at its starting side and the
        // end was reported once, so the loop closed between the two looks.
        _game.Run(0.1f);
        Assert.Equal((true, 1), (ShowsBallAt(20), ends));
    }

    [Fact]
    public void A_video_of_pictures_too_large_to_be_honest_is_refused()
    {
        var player = Play(new Texture(4000, 8).EncodeJpeg());

        _game.RunUntil(() => player.Error is not null);

        Assert.False(player.IsPrepared);
    }

    /// <summary>
    /// The target starts as a single pixel, so the player must resize it to the picture before
    /// pixels such as x = 140 can be read.
    /// </summary>
    private VideoPlayer Play(byte[] file) => new SceneObject("Screen").Add(new VideoPlayer
    {
        Address = _server.Answer("/", file).Address,
        Target = new Texture(1, 1),
        Loops = true,
        PlaysOnEnable = true,
    });

    private (SettingsOrigin?, string) FetchInNewLaunch()
    {
        _game.Relaunch();
        ServiceSettings.Current.RemoteSettingsAddress = _server.Address + "/s";
        SettingsOrigin? origin = null;
        new SceneObject("Owner").Add<AnalyticsSession>().StartRoutine(RemoteSettings.Fetch("beta 1", o => origin = o));
        // The origin stays null until the fetch calls back, and the setting's text is read only
        // after that.
        _game.RunUntil(() => origin is not null);
        return (origin, RemoteSettings.GetText("USE_SHOP"));
    }
}
