using System.Diagnostics;
using System.Globalization;

namespace Tarvok.Playtest;

/// <summary>
/// Checks that a process killed while it saves leaves every file whole. The victim is this tool again: it saves one
/// generation of values after another through both stores, and prints the number of each once it is on disk.
/// </summary>
internal sealed class KillsCommand : ICommand
{
    private const string VictimRole = "victim";
    private const double LongestLifeMilliseconds = 25;

    private static readonly string[] Keys = ["level", "wallet", "gun", "quests"];

    public string Name => "kills";

    public string Usage => "[--count N]   kills a process at random moments while it saves, and reads what is left";

    public void Run(string[] arguments, Report report)
    {
        if (arguments is [VictimRole, var victimFolder])
            SaveUntilKilled(victimFolder);

        var (count, halfWritten, broken) = (arguments.Number("--count", 200), 0, 0);
        using var game = new GameDriver();
        for (var kill = 0; kill < count; kill++)
        {
            game.Kill();
            var saved = KillWhileSaving(game.DataPath);
            halfWritten += new DataFolder(game.DataPath).List(DataFolder.TemporarySuffix).Length > 0 ? 1 : 0;
            game.Launch();
            if (FaultIn(game, saved) is not { } fault)
                continue;

            broken++;
            report.Fail(fault);
        }

        report.Figure("kills", count);
        report.Figure("kills_inside_a_write", halfWritten);
        report.Figure("broken_saves", broken, atMost: 0);
    }

    private static void SaveUntilKilled(string folder)
    {
        using var engine = new Engine(new EngineOptions { DataFolder = folder });
        for (var generation = Preferences.GetInt(Keys[0]) + 1; ; generation++)
        {
            foreach (var key in Keys)
            {
                Preferences.SetInt(key, generation);
                BinaryPrefs.SetClass(key, new SavedItem(generation));
            }

            Preferences.Flush();
            BinaryPrefs.ForceSave();
            Console.WriteLine(generation);
        }
    }

    /// <returns>The last generation that the victim reported as saved.</returns>
    private static int KillWhileSaving(string folder)
    {
        string[] command = [typeof(KillsCommand).Assembly.Location, "kills", VictimRole, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The victim ended by itself.");
        var moment = Stopwatch.GetTimestamp();
        var life = TimeSpan.FromMilliseconds(Random.Shared.NextDouble() * LongestLifeMilliseconds);
        SpinWait.SpinUntil(() => Stopwatch.GetElapsedTime(moment) >= life);

        victim.Kill();
        victim.WaitForExit();
        var later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault(first), CultureInfo.InvariantCulture);
    }

    /// <summary>Every value must be that generation's or the next one's, with no help from a spare copy.</summary>
    private static string? FaultIn(GameDriver game, int saved)
    {
        var logged = game.Logged.Count;
        int[] found =
        [
            .. Keys.Select(key => Preferences.GetInt(key)),
            .. Keys.Select(key => BinaryPrefs.GetClass<SavedItem>(key)?.id ?? 0),
        ];
        return game.Logged.Count > logged ? game.Logged[logged].Message
            : found.Any(generation => generation < saved || generation > saved + 1)
                ? FormattableString.Invariant($"Generation {saved} was saved, but {string.Join(' ', found)} were read.")
                : null;
    }
}
