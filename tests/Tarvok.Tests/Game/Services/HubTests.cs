/*
 * Tests the hub and the services around it: advertising calls, interstitial pacing, network
 * status, level reports, the location check and the studio logo. Most tests boot through
 * HubFixture, which puts an empty scene in place of the menus, then raise game events or change
 * the simulated device. Results are read from Values, Preferences, analytics records and scene
 * objects, so a test depends on the game being stepped far enough for a change to arrive.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class HubTests
{
    [Fact]
    public void Every_advertising_request_is_answered_once_before_it_returns()
    {
        using var game = HubFixture.Boot();
        List<string> answers = [];

        CvHub.ShowInterstitial(() => answers.Add("interstitial"));
        CvHub.ShowRewardedVideo(watched => answers.Add($"video {watched}"), "ClaimX5");
        CvHub.ShowPopupContinue(granted => answers.Add($"continue {granted}"));

        // No frame is run between the calls and this check, so the callbacks must have been
        // invoked synchronously, with False where no video was watched.
        Assert.Equal(["interstitial", "video False", "continue False"], answers);
        Assert.False(CvHub.adsManager.IsReadyRewardedVideo());
    }

    [Fact]
    public void Interstitials_are_paced_by_time_and_by_games_played()
    {
        using var game = HubFixture.Boot();
        var hub = CvHub.instance!;
        Assert.False(hub.CanDisplayAds());

        game.Run(31);
        Assert.True(hub.CanDisplayAds());

        hub.ResetCanDisplayAdsCondition();
        // No time is advanced in this loop, so only the count can lift the block: it still holds
        // before the first, second and third reload and is gone after the third.
        for (var played = 0; played < 3; played++)
        {
            Assert.False(hub.CanDisplayAds());
            Events.MainSceneWillBeReloaded.Raise();
        }

        Assert.True(hub.CanDisplayAds());
    }

    [Fact]
    public void A_second_hub_resets_the_counters_and_leaves_the_first_in_charge()
    {
        using var game = HubFixture.Boot();
        var first = Instances();
        // A value other than zero makes the reset by the second hub visible.
        Values.LevelsPlayedSinceLaunch.Set(5);

        SceneLoader.Load(BuildIndex.Hub);
        game.Step(3);
        // One lost level must give -1, so the event is counted once although the hub scene has
        // been loaded twice.
        Events.LevelCompleted.Raise(1, false, 0);

        Assert.Equal(first, Instances());
        Assert.Equal((0, -1), (Values.LevelsPlayedSinceLaunch.value, WinLoseRatioManager.GetRatio()));

        static Component?[] Instances() =>
            [CvHub.instance, CvAnalytics.instance, NotifAndDailyRewardHelper.instance, CvInternetChecker.instance];
    }

    [Fact]
    public void The_network_status_is_relayed_when_it_comes_and_when_it_goes()
    {
        using var game = HubFixture.Boot();
        Assert.False(Values.InternetStatus.value);

        game.Device.HasNetwork = true;
        game.RunUntil(() => Values.InternetStatus.value);
        game.Device.HasNetwork = false;
        game.RunUntil(() => !Values.InternetStatus.value);
    }

    [Fact]
    public void A_network_that_comes_during_the_loading_page_is_noticed()
    {
        // Boots GameContent directly because HubFixture turns the loading page off, and the
        // loading page is what this test needs.
        using var game = new GameDriver(GameContent.Start);
        game.RunUntil(() => CvHub.isInit);
        game.Step(2);

        // One stalled frame, long enough for the system to be asked again.
        game.Device.HasNetwork = true;
        game.Engine.RunFrame(6);
        // Confirms that the hub scene is still active, so the network did arrive before the menus
        // were loaded.
        Assert.Equal(BuildIndex.Hub, SceneLoader.Active!.BuildIndex);
        game.RunToStartButton();

        Assert.True(Values.InternetStatus.value);
    }

    [Fact]
    public void A_level_is_reported_with_five_digits_and_without_a_negative_score()
    {
        using var game = HubFixture.Boot();

        CvHub.OnGameStarted(123);
        Events.LevelCompleted.Raise(123, true, 40);
        Events.LevelCompleted.Raise(123456, false, 0);
        Events.LevelCompleted.Raise(7, true, -1);

        // 123 is padded to 00123, while 123456 is longer than five digits and stays whole. A score
        // of 0 is reported, but -1 is left out of the record.
        Assert.Equal(
            ["Start:1.0.0:00123", "Complete:1.0.0:00123 = 40", "Fail:1.0.0:123456 = 0", "Complete:1.0.0:00007"],
            game.AnalyticsRecords("progression"));
        // The best score stays 40, and two wins against one loss give 1.
        Assert.Equal((40, 1), (Preferences.GetFloat("CvHub_HighScore"), WinLoseRatioManager.GetRatio()));
    }

    [Fact]
    public void The_location_check_reports_a_fix_a_failure_and_a_time_out_on_the_console()
    {
        using var game = HubFixture.Boot();
        game.Device.Location = new LocationReading(48.5f, 2.25f, 35, 10, 1000);

        Assert.EndsWith("] Location: 48.5 2.25 35 10 1000", CheckLocation(LocationStatus.Running)[1]);
        Assert.Equal(LocationStatus.Stopped, LocationService.Status);
        Assert.EndsWith("] Unable to determine device location", CheckLocation(LocationStatus.Failed)[1]);
        // A service that stays in Initializing gets its time-out message at index 21, where the
        // other outcomes appear at index 1; the 21-second run below leaves room for it.
        Assert.EndsWith("] Location Timed out", CheckLocation(LocationStatus.Initializing)[21]);

        string[] CheckLocation(LocationStatus status)
        {
            game.Device.LocationStatus = status;
            // Working on a copy gives each check its own console text, so the indexes above start
            // afresh.
            var check = DiagnosticConsole.LocationCheck.Copy();
            check.SceneObject.Persist();
            game.Run(21);
            return check.console.text.Split('\n');
        }
    }

    [Fact]
    public void The_studio_logo_flashes_for_the_menu_scene_and_for_no_other()
    {
        using var game = HubFixture.Launch();
        SceneLoader.Register(BuildIndex.Game, "Empty", () => { });
        game.RunUntil(() => SceneLoader.Active?.BuildIndex == BuildIndex.Menu);
        // Holds the logo's object itself, so the later check looks at the same one after the scene
        // has changed.
        var logo = SceneGraph.Find<LoadingLogoBrisklet>()!.canvasGroup.SceneObject;
        Assert.True(logo.IsActive);

        game.Run(0.4f);
        SceneLoader.Load(BuildIndex.Game);
        game.RunUntil(() => SceneLoader.Active?.BuildIndex == BuildIndex.Game);
        Assert.False(logo.IsActive);
    }
}
