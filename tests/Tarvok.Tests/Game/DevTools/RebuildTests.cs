/*
 * Tests the two ways of rebuilding a running game: holding the restart zone, and validating in the
 * cohort switch. Rebuild only sets one of them off, so a test runs on to the start button before
 * it checks the outcome. Level, coins and the gun in use must come through, while the old hub is
 * gone and the service names are the same as before. Where storage matters, the game is killed and
 * launched again.
 */
using Corvane.Internal;
using Corvane.Internal.UI;
using Tarvok.Content;

namespace Tarvok.Tests;

public class RebuildTests
{
    private static string Cohort => ABTestHandlerInterface.GetPlayerTestGroup();

    [Theory]
    [InlineData("cohort", "cohort")]
    [InlineData("restart", "restart")]
    [InlineData("cohort", "restart")]
    [InlineData("restart", "cohort")]
    public void After_each_rebuild_there_is_one_of_every_service_and_a_level_is_played_to_its_end(
        string first, string second)
    {
        using var game = GameDriver.Boot(level: 2, coins: 5);
        foreach (var control in (string[])["Gear", "Sound", "Close Options"])
            game.PressWhenReady(control);
        // The names are sorted and keep their repeats, so a service that is missing or doubled
        // after a rebuild makes the lists differ.
        var services = Services();
        Skins.ForCoins[1].Collect(1);
        Skins.ForCoins[1].IsUsed = true;

        foreach (var way in (string[])[first, second])
        {
            // Read anew on each pass, because the level won in the first pass changes the level
            // and the coins for the second.
            var (hub, level, coins) = (CvHub.instance, CurrentLevel.Get(), game.Coins);
            var sessions = TimeManager.SessionCount;
            // The balance must include these three coins once the start button is back, whichever
            // way was taken.
            PendingCredits.Schedule(3, seconds: 60);
            Rebuild(game, way);
            game.RunToStartButton().Run(2);

            Assert.False(hub.Exists);
            Assert.Equal(services, Services());
            Assert.Equal((level, coins + 3, 1), (CurrentLevel.Get(), game.Coins, Time.Scale));
            // A restart begins from nothing, as a launch does; the cohort switch keeps the launch's session.
            Assert.Equal(sessions + (way == "restart" ? 1 : 0), TimeManager.SessionCount);
            game.PressWhenReady("Shop");
            game.WaitFor("Close Shop");
            Assert.Equal(Skins.ForCoins[1], Shop.Required.SkinInUse);
            game.TapControl("Close Shop");

            var bot = new Bot(game);
            bot.Start();
            Assert.NotNull(SceneGraph.Find<CvSoundEmitter>());
            Assert.True(bot.Finish());
            game.PressWhenReady("Claim");
            game.RunToNextLevel();
            game.RunToStartButton();
            Assert.True(game.Coins > coins + 3);
        }
    }

    [Fact]
    public void The_cohort_switch_stores_the_chosen_test_and_keeps_the_cohort_when_none_was_chosen()
    {
        using var game = GameDriver.Boot();
        var drawn = Cohort;
        var marked = new SceneObject("my aaaaa marker");
        marked.Persist();

        game.UnlockCohortSwitch();
        game.TapZone<ButtonABTest>(3);
        game.TapControl("Cohort Name");
        Assert.Contains("VALIDATE", game.VisibleTexts());
        game.EndLevel(won: false);
        Assert.DoesNotContain("VALIDATE", game.VisibleTexts());

        Rebuild(game, "cohort");
        game.RunToStartButton();
        Assert.Equal(drawn, Cohort);
        Assert.True(marked.Exists);

        game.UnlockCohortSwitch();
        game.TapOften("Cohort Name", Settings.ABTests.RunningABTests.Length + 1);
        game.PressWhenReady("Validate");
        // Killed straight after Validate, the game has no orderly end in which to save, so the
        // choice must be stored by then.
        game.Kill();
        game.Launch();
        Assert.Equal("CONTRE_ABTEST", Cohort);
    }

    [Fact]
    public void Only_an_unbroken_press_restarts_and_it_is_timed_in_real_time()
    {
        using var game = GameDriver.Boot();
        // Two holds, each a second short, must not be added up, and the idle run after them must
        // not count either.
        game.HoldRestartZone(AspectRatioUtilityTrigger.HoldSeconds - 1);
        game.HoldRestartZone(AspectRatioUtilityTrigger.HoldSeconds - 1);
        game.Run(AspectRatioUtilityTrigger.HoldSeconds);
        Assert.False(SUtil.enableAspectRatioUtility);

        new Bot(game).Start();
        // With game time stopped, only a timer on real time can complete the hold. The level
        // played afterwards also needs the restart to set time going again.
        Time.Scale = 0;
        game.HoldRestartZone();
        Assert.True(SUtil.enableAspectRatioUtility);
        Assert.True(new Bot(game.RunToStartButton()).PlayLevel());
    }

    /// <summary>
    /// Any way but "restart" takes the cohort switch, and its Validate button is pressed without a
    /// test being chosen.
    /// </summary>
    private static void Rebuild(GameDriver game, string way)
    {
        if (way == "restart")
        {
            game.HoldRestartZone();
            return;
        }

        game.UnlockCohortSwitch();
        game.PressWhenReady("Validate");
    }

    /// <summary>The persistent roots, but for the pools, which come when they are first needed.</summary>
    private static List<string> Services() =>
    [
        .. SceneGraph.Roots.ToArray().Where(root => root.IsPersistent && root.Find<ObjectPool>() is null)
            .Select(root => root.Name).Order(),
    ];
}
