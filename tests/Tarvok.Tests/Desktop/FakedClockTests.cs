using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The real program under a clock that the system is made to report, whatever the kernel's is.</summary>
public sealed class FakedClockTests
{
    private const string Year1 = "@0001-06-01 12:00:00";

    [ScreenFact(OutsideTools.FakedClockLibrary)]
    public void At_year_1_it_reaches_the_menu_without_an_error_and_at_the_real_time_nothing_is_lost()
    {
        // Dated so far ahead that no gift, offline coins or wheel can be due at the real time.
        using var rehearsal = GameDriver.Boot(level: 7, coins: 777, game => game.Calendar.Now = new DateTime(2200, 1, 1));
        var start = Target.Of(rehearsal, "Start");
        rehearsal.Quit();
        using var screen = new VirtualScreen();

        string played;
        using (var atYear1 = new RunningGame(screen, (dataPath, environment) =>
        {
            ExecutableTests.CopySave(rehearsal.DataPath, dataPath);
            FakeClock(environment, Year1);
        }))
        {
            atYear1.WaitUntil(() => start.IsHitIn(atYear1));
            Assert.Equal(0, atYear1.End("TERM"));
            Assert.StartsWith("--- 0001-06-01", atYear1.Log, StringComparison.Ordinal);
            Assert.DoesNotContain("Error", atYear1.Log, StringComparison.Ordinal);
            played = atYear1.DataPath;
            using var atRealTime = new RunningGame(screen, (dataPath, _) => ExecutableTests.CopySave(played, dataPath));
            atRealTime.WaitUntil(() => start.IsHitIn(atRealTime));
            Assert.Equal(0, atRealTime.End("TERM"));
            Assert.DoesNotContain("Error", atRealTime.Log, StringComparison.Ordinal);

            using var check = new GameDriver(GameContent.Start);
            check.Kill();
            ExecutableTests.CopySave(atRealTime.DataPath, check.DataPath);
            check.Launch();
            check.RunUntil(() => check.CanPress("Start") || check.CanPress("Open Gift"));
            Assert.Equal((7, 777), (Values.SavedLevel.value, check.Coins));
        }
    }

    /// <summary>
    /// The monotonic clock stays real, for the frame clock: faked too, it would start near the beginning of time.
    /// </summary>
    private static void FakeClock(IDictionary<string, string?> environment, string time)
    {
        environment["LD_PRELOAD"] = OutsideTools.FakedClock
            ?? throw new InvalidOperationException(OutsideTools.Missing(OutsideTools.FakedClockLibrary));
        environment["FAKETIME"] = time;
        environment["FAKETIME_DONT_FAKE_MONOTONIC"] = "1";
    }
}
