using System.Text.RegularExpressions;

namespace Tarvok.Tests;

/// <summary>
/// Each way that the game in its window can end is told once in the log, and no other is. The display lost or the
/// window destroyed are told so in the tests of a lost display.
/// </summary>
public sealed partial class EndingTests
{
    private const string Loaded = StartupHook.Loaded;

    /// <summary>The lines that tell why a launch ended: how each way ends, and a crash's report.</summary>
    public static List<string> Reasons(string log) =>
        [.. log.Split('\n').Select(line => ReasonLine().Match(line)).Where(found => found.Success)
            .Select(found => found.Groups["reason"].Value)];

    [ScreenTheory]
    [InlineData("the window is closed", "The window was closed: the game saves and ends")]
    [InlineData("INT", "Asked to end by Ctrl+C (SIGINT): the game saves and ends")]
    [InlineData("TERM", "Asked to end by SIGTERM: the game saves and ends")]
    [InlineData("HUP", "Asked to end by the closing of its terminal (SIGHUP): the game saves and ends")]
    public void An_end_that_is_asked_for_says_once_what_asked_for_it(string how, string why)
    {
        using var screen = new VirtualScreen();
        screen.ManageWindows();
        using var game = new RunningGame(screen);
        var window = game.Window;
        game.WaitUntil(() => game.Log.Contains(Loaded, StringComparison.Ordinal));

        if (how == "the window is closed")
            screen.Do($"windowactivate --sync {window} key alt+F4");
        Assert.Equal(0, game.End(how == "the window is closed" ? null : how));

        Assert.Equal([why], Reasons(game.Log));
        Assert.Contains("OnApplicationQuit", game.Log);
    }

    [ScreenFact]
    public void A_crash_says_why_in_its_report_alone()
    {
        using var screen = new VirtualScreen();
        screen.ManageWindows();
        using var game = new RunningGame(screen, (_, environment) =>
            environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location);

        Assert.NotEqual(0, game.End());
        var report = Assert.Single(Reasons(game.Log));
        Assert.Matches(@"^--- Tarvok \S+ on .+ crashed in the scene \w+, at level \d+$", report);
        Assert.Contains(StartupHook.Fault, game.Log);
        Assert.Contains("has stopped because of an error", game.Complaints);
    }

    /// <summary>A line of the log after its time and level, or a crash's report, which has neither.</summary>
    [GeneratedRegex(@"^(?:[\d:.]+ +\w+ +)?(?<reason>.+: the game saves and ends|--- .+ crashed .+)$")]
    private static partial Regex ReasonLine();
}
