/*
 * Boots the complete game through GameDriver and checks it from end to end: scene order, level
 * events, analytics records, saved progress and web requests. A test usually changes settings or
 * subscribes in the prepare callback, which runs before the boot scene loads, then plays by
 * pressing named buttons and compares what it collected. ListenToLevels gathers the game's events
 * into a list, so that one comparison covers both their content and their order. The last test
 * runs the executable on a virtual screen instead, and can judge it only by its files, its logged
 * touches and its exit code.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The shipped game, from the boot scene on.</summary>
public sealed class StartUpTests
{
    /// <summary>
    /// Height of the click inside the window, used with 270 across. It has to follow the button if
    /// the layout or the window size changes.
    /// </summary>
    private const int StartButtonY = 675;

    [Theory, InlineData(true, 1), InlineData(true, 9), InlineData(false, 1), InlineData(false, 9)]
    public void The_loading_page_leads_to_the_start_button_with_or_without_a_network(bool hasNetwork, int level)
    {
        List<string> scenes = [];
        using var game = GameDriver.Boot(level, coins: 250, prepare: game =>
        {
            game.Device.HasNetwork = hasNetwork;
            // Subscribing here, before the first scene loads, is what lets the list begin with
            // "Boot".
            SceneLoader.Loaded += scene => scenes.Add(scene.Name);
        });

        Assert.Equal(["Boot", "Hub", "Menu", "Game"], scenes);
        Assert.Contains($"LEVEL {level}", game.VisibleTexts());
        Assert.Equal(250, game.Coins);
        // Inactive objects are searched too, so a page that is merely hidden fails the test.
        Assert.Null(SceneGraph.Find<UILoadingPage>(includeInactive: true));
    }

    [Fact]
    public void A_win_a_loss_a_retry_and_a_relaunch_are_heard_and_recorded_in_order()
    {
        List<string> heard = [];
        using var game = GameDriver.Boot(prepare: _ => ListenToLevels(heard));

        Assert.True(new Bot(game).PlayLevel());
        // Read before the next level begins, since the last assertion compares it with the record
        // of this win.
        var score = Score.value;
        // Which button a win offers depends on whether the bot picked up coins: "Claim" with some,
        // "Next" with none.
        game.RunUntil(() => game.CanPress("Claim") || game.CanPress("Next"));
        game.PressWhenReady(game.CanPress("Claim") ? "Claim" : "Next");
        game.RunToNextLevel();
        game.PressWhenReady("Start");
        // No bot plays this time, so the level runs on until it is lost.
        game.RunUntil(() => !Bot.IsLevelRunning, timeout: 120);
        game.PressWhenReady("Retry");
        game.RunToNextLevel();
        game.Relaunch();
        game.RunToStartButton();

        Assert.Equal(2, Manager.currentLevel);
        // A win reports the end of running before the result, while a loss puts "game over" ahead
        // of both. The last "ready 2" belongs to the retry: the ear does not live through the
        // relaunch, so that start adds nothing.
        Assert.Equal(
            [
                "ready 1", "running True", "running False", "level 1 won True", "reload",
                "ready 2", "running True", "game over", "running False", "level 2 won False", "reload",
                "ready 2",
            ],
            heard);
        // The records span both launches, hence "End" followed by a second "Start". Level 2 is
        // started three times: first try, retry and relaunch. Average frame rates are left out
        // because their number depends on how long the run takes.
        Assert.Equal(
            [
                "Start", "D0", "Start:1.0.0:00001", "Complete:1.0.0:00001", "Start:1.0.0:00002", "Fail:1.0.0:00002",
                "Start:1.0.0:00002", "End", "Start", "Start:1.0.0:00002",
            ],
            game.AnalyticsRecords().Select(record => record.Split(" = ")[0]).Where(name => name != "GA:AverageFPS"));
        Assert.Contains($"Complete:1.0.0:00001 = {score}", game.AnalyticsRecords());
    }

    [Fact]
    public void A_crash_after_the_reload_keeps_the_level_and_its_coins_together()
    {
        using var game = GameDriver.Boot(level: 3, coins: 5);
        game.EndLevel(won: true, coinsFound: 10);
        game.PressWhenReady("Claim");
        game.RunToNextLevel();
        // Noted after the reload and before the kill, as the balance that the next launch must
        // bring back.
        var coins = game.Coins;

        game.Kill();
        game.Launch();
        game.RunToStartButton();

        // 5 saved and 10 found make 15, a lower bound only; the next assertion demands the exact
        // balance.
        Assert.True(coins >= 15);
        // Level and coins are compared as one pair, so saving one without the other fails.
        Assert.Equal((4, coins), (Manager.currentLevel, game.Coins));
    }

    [Fact]
    public void With_the_shipped_settings_there_is_no_address_to_ask_or_open()
    {
        // The network is on, so a missing connection cannot be the reason why no client exists.
        using var game = GameDriver.Boot(level: 4, prepare: game => game.Device.HasNetwork = true);

        Assert.Null(Settings.Hub.requestUrl);
        Assert.All(
            [Settings.Services.RemoteSettingsAddress, Settings.Services.StorePagePrefix, Settings.Hub.socialPageUrl],
            Assert.Empty);
        Assert.Null(CvHub.restClient);
    }

    [Theory, InlineData(false, 0), InlineData(true, 1)]
    public void No_request_is_made_unless_a_setting_gives_an_address(bool hasAddress, int expected)
    {
        using var server = new LoopbackServer().Answer("/", "{}");
        // Watching starts before the boot, so requests made during start-up count as well.
        using var requests = new RequestWatch();
        using var game = GameDriver.Boot(level: 4, prepare: game =>
        {
            game.Device.HasNetwork = true;
            if (hasAddress)
                Settings.Services.RemoteSettingsAddress = server.Address;
        });

        // The fourth level of a launch is the first that may promote another game.
        Values.LevelsPlayedSinceLaunch.Set(3);
        game.EndLevel(won: false);
        game.PressWhenReady("Retry");
        game.RunToNextLevel();
        // Leaves time for a late request to go out before the count is taken.
        game.Run(5);
        game.Quit();

        // With an address the remote settings are asked for once; the lost level and the reload
        // must add nothing to that.
        Assert.Equal(expected, requests.Count);
    }

    [Fact]
    public void The_frame_rate_is_reported_every_half_minute_once_a_level_is_up()
    {
        using var game = GameDriver.Boot();
        // Frames of 0.1 seconds mean ten per second, which the average below has to reflect.
        game.FrameSeconds = 0.1f;

        // 62 seconds take in the reports at about 30 and 60 seconds. Each gives an average and a
        // critical record, which makes four, and indexes 2 and 3 are the second pair.
        game.Run(62);

        var reports = game.AnalyticsRecords().FindAll(record => record.Contains("GA:"));
        Assert.Equal(4, reports.Count);
        Assert.Matches("^GA:AverageFPS = (9|10)$", reports[2]);
        Assert.StartsWith("GA:CriticalFPS", reports[3]);
    }

    [Fact]
    public void Grid_bonus_settings_without_their_switch_are_given_the_shared_one()
    {
        using var game = HubFixture.Boot(_ => Settings.GridBonus.USE_GRID_STEP_BONUS = null!);

        // Compares references: an equal but separate switch would not follow later changes to the
        // shared one.
        Assert.Same(Values.UseGridStepBonus, GridBonusSettings.instance.USE_GRID_STEP_BONUS);
    }

    [ScreenFact]
    public void The_executable_reaches_the_start_button_without_an_error()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen);

        // The start record of level 1 in the analytics file is the outside sign that the level is
        // up.
        game.WaitUntil(() => game.Read(Analytics.FileName).Contains("Start:1.0.0:00001"));
        // Every poll clicks again, because a click that comes before the button accepts touches is
        // lost.
        game.WaitUntil(() =>
        {
            screen.Do($"mousemove --window {game.Window} 270 {StartButtonY} click 1");
            return game.Touches.Exists(touch => touch.Control.Contains("/Start"));
        });

        Assert.Equal(0, game.End("TERM"));
        Assert.DoesNotContain("Error", game.Complaints);
    }

    private static GameManager Manager => GameManager.instance!;

    private static void ListenToLevels(List<string> heard)
    {
        var ear = new SceneObject("Ear");
        // The object must outlive the scene reloads between levels, or the list would stop at the
        // first one.
        ear.Persist();
        ear.On(Events.GameManagerStarted, () => heard.Add($"ready {Manager.currentLevel}"))
            .On(Events.GameHasStarted, isRunning => heard.Add($"running {isRunning}"))
            .On(Events.GameOver, () => heard.Add("game over"))
            .On(Events.LevelCompleted, (level, won, _) => heard.Add($"level {level} won {won}"))
            .On(Events.MainSceneWillBeReloaded, () => heard.Add("reload"));
    }
}
