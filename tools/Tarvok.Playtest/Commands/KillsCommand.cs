using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarvok.Playtest;

/// <summary>
/// Kills the game once at each file operation of the saves that follow a purchase, a claim, a win, a gift and a key,
/// and relaunches it. Every relaunch must show the whole state before the event or the whole state after it.
/// </summary>
/// <remarks>
/// The victim is this tool in a process of its own, playing the event by touch. A first run under the tracer lists the
/// operations; each later run has the tracer kill it at the so-manyth call of that kind on that file.
/// </remarks>
internal sealed class KillsCommand : ICommand
{
    private const string VictimRole = "victim";
    private const string Tracer = "strace";
    private const string MarkerName = "kills-begin";
    private const int LeastPoints = 40;
    private const int KillsAtOnce = 4;
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(2);

    public string Name => "kills";

    public string Usage => "[--every N]   kills the game at every Nth file operation of the saves after each event";

    public void Run(string[] arguments, Report report)
    {
        if (arguments is [VictimRole, var name, var victimFolder, var marker])
        {
            Array.Find(SaveScenario.All, scenario => scenario.Name == name)!
                .Play(victimFolder, () => File.ReadAllBytes(marker));
            return;
        }

        var every = arguments.Number("--every", 1);
        var root = Directory.CreateTempSubdirectory("tarvok-kills-").FullName;
        try
        {
            var outcomes = SaveScenario.All.AsParallel().AsOrdered().WithDegreeOfParallelism(KillsAtOnce)
                .SelectMany(scenario => Kill(scenario, Path.Combine(root, scenario.Name), every)).ToList();
            foreach (var (point, outcome) in outcomes)
                report.Figure("point", $"{point} -> {outcome}");

            var inconsistent = outcomes.Count(each => each.Outcome.StartsWith("MIXED", StringComparison.Ordinal));
            report.Figure("kill_points", outcomes.Count);
            if (every == 1 && outcomes.Count < LeastPoints)
                report.Fail(FormattableString.Invariant($"Only {outcomes.Count} operations were found to kill at."));
            report.Figure("inconsistent", inconsistent, atMost: 0);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static List<(string Point, string Outcome)> Kill(SaveScenario scenario, string folder, int every)
    {
        var (start, marker) = (Path.Combine(folder, "start"), Path.Combine(folder, MarkerName));
        scenario.MakeStart(start);
        File.WriteAllText(marker, "");

        var traced = Launch(scenario, start, Path.Combine(folder, "traced"), marker, kill: null);
        var (marking, operations) =
            FileOperation.After(marker, traced, File.ReadLines(Path.Combine(folder, "traced.trace")));
        if (marking is null || operations.Count == 0)
            throw new PlaytestFailure($"The {scenario.Name} saved nothing after its touches.");

        var after = StateIn(scenario, traced);
        var before = StateIn(scenario, Launch(scenario, start, Path.Combine(folder, "marked"), marker,
            kill: marking));
        var together = after.Keys.Union(before.Keys).Where(key => Regex.IsMatch(key, scenario.Together)
            && !Equals(after.GetValueOrDefault(key), before.GetValueOrDefault(key))).ToList();
        if (together.Count == 0)
            throw new PlaytestFailure($"The {scenario.Name} changed none of its values.");

        var chosen = operations.Select((operation, index) => (operation, index)).Where(each => each.index % every == 0)
            .ToList();
        var found = chosen.AsParallel().AsOrdered().WithDegreeOfParallelism(KillsAtOnce).Select(each =>
            StateIn(scenario, Launch(scenario, start, Path.Combine(folder, $"kill-{each.index}"), marker,
                each.operation))).ToList();

        // A save is whole once it has removed its journal, so the state that a kill right after shows is a saved one.
        List<Dictionary<string, object>> saved = [before, after,
            .. found.Where((_, at) => chosen[at].index > 0 && operations[chosen[at].index - 1].Call.StartsWith("unlink", StringComparison.Ordinal))];
        return [.. chosen.Select((each, at) =>
            ($"{scenario.Name}: {each.operation}", Judge(found[at], before, after, together, saved)))];
    }

    /// <summary>Before, after or a saved state between, or the values that fit none.</summary>
    private static string Judge(
        Dictionary<string, object> found, Dictionary<string, object> before, Dictionary<string, object> after,
        List<string> together, List<Dictionary<string, object>> saved)
    {
        bool Matches(Dictionary<string, object> state, string key) =>
            Equals(found.GetValueOrDefault(key), state.GetValueOrDefault(key));

        var asAfter = together.Where(key => Matches(after, key)).ToList();
        if (asAfter.Count > 0 && asAfter.Count < together.Count)
            return $"MIXED: of {string.Join(", ", together)} only {string.Join(", ", asAfter)} as after";

        var whole = saved.FindIndex(state => state.Keys.Union(found.Keys).All(key => Matches(state, key)));
        return whole switch
        {
            0 => "before",
            1 => "after",
            > 1 => "between, as saved",
            _ => "MIXED: " + string.Join(", ", after.Keys.Union(before.Keys).Union(found.Keys)
                .Where(key => !Matches(before, key) && !Matches(after, key)).DefaultIfEmpty("a part of each save").Take(4)),
        };
    }

    /// <summary>Runs the victim over a copy of the start, killed at the operation if one is given.</summary>
    /// <returns>The folder that it leaves.</returns>
    private static string Launch(SaveScenario scenario, string start, string folder, string marker, FileOperation? kill)
    {
        SaveScenario.Copy(start, folder);
        List<string> tracing = kill is null
            ? ["-f", "-qq", "-y", "-e", $"trace={FileOperation.Calls}", "-o", $"{folder}.trace"]
            :
            [
                "-f", "-qq", "-y",
                "-e", $"trace={kill.Call}", "-e",
                string.Create(CultureInfo.InvariantCulture, $"inject={kill.Call}:signal=SIGKILL:when={kill.Ordinal}"),
                "-o", $"{folder}.trace",
            ];
        string[] victim = ["dotnet", typeof(KillsCommand).Assembly.Location, "kills", VictimRole, scenario.Name, folder, marker];
        using var process = Start(new ProcessStartInfo(Tracer, [.. tracing, .. victim])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        var complaints = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(LongestRun))
        {
            process.Kill(entireProcessTree: true);
            throw new PlaytestFailure($"The {scenario.Name} did not end.");
        }

        var trace = File.ReadAllLines($"{folder}.trace");
        var wasKilled = Array.Exists(trace, line => line.Contains("killed by SIGKILL", StringComparison.Ordinal));

        // Only the chosen call was traced, and in one thread its so-manyth line must be on the chosen file.
        var isAtThePoint = kill is null || trace.Select(FileOperation.Parse).OfType<(string Thread, string Call, string Path)>()
            .GroupBy(call => call.Thread).Any(thread => thread.ElementAtOrDefault(kill.Ordinal - 1) is { Path: var path }
                && Path.GetFileName(path) == Path.GetFileName(kill.Path));
        if (wasKilled != kill is not null || !isAtThePoint || (kill is null && process.ExitCode != 0))
        {
            throw new PlaytestFailure(kill is null
                ? $"The {scenario.Name} failed: {complaints.Result}"
                : FormattableString.Invariant(
                    $"The {scenario.Name} was not killed at {kill}, or not there: {complaints.Result}"));
        }

        return folder;
    }

    private static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start) ?? throw new PlaytestFailure($"{Tracer} would not start.");
        }
        catch (Win32Exception missing)
        {
            throw new PlaytestFailure($"kills needs {Tracer}: {missing.Message}");
        }
    }

    /// <summary>What a relaunch shows of the folder: all of its values once the game has started and closed again.</summary>
    private static Dictionary<string, object> StateIn(SaveScenario scenario, string folder)
    {
        var copy = $"{folder}-read";
        SaveScenario.Copy(folder, copy);
        using var game = scenario.Launch(copy);
        game.FailsOnErrors = false;
        game.RunUntil(() => GameManager.instance is not null, what: "a level");
        game.Run(2);
        game.Quit();
        var values = SavedGame.ValuesIn(new DataFolder(copy));
        foreach (var error in game.Logged.Where(entry => entry.Level == LogLevel.Error))
            values[$"error: {error.Message}"] = true;
        return values;
    }
}
