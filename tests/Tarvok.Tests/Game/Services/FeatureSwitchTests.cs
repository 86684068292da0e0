/*
 * Covers the feature switches: the cohort a player is given, the retention days reported, the
 * remote text that settles a switch, the wait for that text, and the lists rebuilt while editing.
 * What start-up reads, such as settings, stored preferences and the remote address, goes into the
 * prepare callback, which runs before the hub is initialised. A loopback server plays the remote
 * configuration, and results are read from Values, Preferences, the log and analytics.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class FeatureSwitchTests
{
    [Fact]
    public void The_cohort_is_drawn_once_and_each_retention_day_is_reported_once_up_to_the_thirtieth()
    {
        using var game = HubFixture.Boot();
        var cohort = ABTestHandlerInterface.GetPlayerTestGroup();
        Assert.Contains(cohort, Settings.Services.Cohorts);
        Assert.Equal("06/10/2030 09:00:00", Preferences.GetString("FirstInstallDateTime"));

        // The time since install adds up to 0.5, 3.5, 3.6, 1.6, 30.6 and 31.6 days. Day 3 is not
        // repeated, going back to day 1 adds nothing, and day 31 is past the last one reported.
        foreach (var days in (double[])[0.5, 3, 0.1, -2, 29, 1])
        {
            game.Relaunch(after: TimeSpan.FromDays(days));
            game.RunToHub();
        }

        Assert.Equal(["D0", "D3", "D30"], game.AnalyticsRecords("design"));
        Assert.Equal(cohort, ABTestHandlerInterface.GetPlayerTestGroup());
        Assert.Single(game.Logged, entry => entry.Message == "_firstTimeUser - testGroup = " + cohort);
    }

    [Fact]
    public void Without_cohorts_there_is_no_cohort_and_no_first_day()
    {
        using var game = HubFixture.Boot(_ =>
        {
            Settings.Services.Cohorts = [];
            // A cohort stored earlier must be removed when no cohorts are configured.
            Preferences.SetString("ABCohort", "stale");
        });

        Assert.False(Preferences.Has("ABCohort"));
        Assert.Empty(game.AnalyticsRecords("design"));
    }

    [Fact]
    public void An_unreadable_install_date_is_logged_and_start_up_goes_on()
    {
        using var game = HubFixture.Boot(_ => Preferences.SetString("FirstInstallDateTime", "soon"));

        Assert.Contains(game.Logged, entry => entry.Message.Contains("FirstInstallDateTime"));
        Assert.Empty(game.AnalyticsRecords("design"));
    }

    [Theory]
    [InlineData("VALIDATED", true, false)]
    [InlineData("ACTIVE", false, true)]
    [InlineData("INACTIVE", false, false)]
    [InlineData("CANCELLED", false, false)]
    [InlineData("", false, true)]
    [InlineData("foo", false, true)]
    public void A_running_switch_follows_its_remote_text_whatever_the_cohort(string text, bool isOn, bool staysRunning)
    {
        using var server = new LoopbackServer().Answer("/", $$"""{"NO_SHADOW": "{{text}}"}""");
        using var game = HubFixture.Boot(_ =>
        {
            Settings.Services.RemoteSettingsAddress = server.Address;
            // The player is put in the cohort named after this switch, yet only VALIDATED turns it
            // on. ACTIVE, empty and unknown text leave it off but still running; the other texts
            // take it out of the running list.
            RetentionDays.RecordInstall();
            Preferences.SetString("ABCohort", "NO_SHADOW");
        });

        Assert.Equal(isOn, Values.NoShadow.value);
        Assert.Equal(staysRunning, Settings.ABTests.RunningABTests.Contains(Values.NoShadow));
    }

    [Fact]
    public void The_counter_test_keeps_its_features_off_through_every_scene_load()
    {
        using var server = new LoopbackServer().Answer("/", """{"CONTRE_ABTEST": "VALIDATED"}""");
        using var game = HubFixture.Boot(_ => Settings.Services.RemoteSettingsAddress = server.Address);
        Assert.Equal((false, true), (Values.UseQuests.value, Values.UseShop.value));

        // Turned on by hand, the feature must be off again after the next scene load.
        Values.UseQuests.Set(true);
        SceneLoader.Load(BuildIndex.Menu);
        game.Step();

        Assert.False(Values.UseQuests.value);
    }

    [Theory, InlineData(true, 1f), InlineData(false, 0.5f)]
    public void Start_up_waits_only_so_long_for_remote_configuration(bool hasNetwork, float patience)
    {
        using var game = HubFixture.Launch();
        game.Device.HasNetwork = hasNetwork;
        game.RunUntil(() => ABTestHandlerInterface.isInit);

        // Stops the delayed step that would report the configuration as done.
        Tween.KillAll();
        // Timing starts once the handler is ready, so the range below measures the fallback wait
        // alone: 1 second with a network, half a second without, plus 0.1 for frame steps.
        var since = Time.Real;
        game.RunUntil(() => game.Logged.Any(entry => entry.Message == "SO - OnABTestHandlerInitialized"));

        Assert.InRange(Time.Real - since, patience, patience + 0.1f);
    }

    [Fact]
    public void Editing_rebuilds_the_lists_from_the_resource_folders()
    {
        using var game = new GameDriver();
        // The last letter of the path becomes the name. A starts off and B and C start on, each
        // the opposite of what the rebuild must leave.
        foreach (var path in (string[])["ABTEST_RUNNING/B", "ABTEST_VALIDATED/A", "ABTEST_CANCELED/C"])
            Resources.Register(path, () => new GlobalBool { Name = path[^1..], value = path[^1] != 'A' });
        var tests = new CvABTests();

        tests.SAVE();
        // While the game is playing, SAVE leaves the list empty; it fills only once IsPlaying is
        // false.
        Assert.Empty(tests.allABTests);
        Application.IsPlaying = false;
        tests.SAVE();

        Assert.True(tests.enableABTest);
        // Rows come out cancelled, running, validated. A running row may have null or empty info,
        // which the comparison treats alike.
        Assert.Equal(
            [("C", false, "CANCELLED"), ("B", false, ""), ("A", true, "VALIDATED")],
            tests.allABTests.Select(row => (row.cond.Name, row.cond.value, row.info ?? "")));
    }
}
