using System.Globalization;

namespace Tarvok.Playtest;

/// <summary>
/// Kills the game once at each file operation of the saves from a purchase, a quest's claim, a win, a gift, a key, a
/// spin of the wheel, the chests of the chest room and the claim of the offline coins on, and relaunches it. Every
/// relaunch must show every value that the event changes as it was before, or every one as the event's rules give it,
/// or for the chests those of each chest opened so far. Killed once every prize of the event has been shown, before
/// the click that leads on and at the end, a relaunch must show the whole event.
/// </summary>
/// <remarks>
/// The victim is the desktop program in a window on a virtual screen, clicked where a launch without a window shows
/// each control, and in a level fought by taps on the ground, which need no aim. Two first runs under the tracer list
/// the operations; each later run has the tracer kill it at the so-manyth call of that kind on that file.
/// </remarks>
internal sealed class KillsCommand : ICommand
{
    private const int LeastPoints = 40;
    private const int KillsAtOnce = 4;
    private const int StringsShown = 256;

    /// <summary>What the tracer writes of each thread of a program that a signal ended.</summary>
    private const string KilledBy = "+++ killed by ";

    /// <summary>Ends the name of the point that stands for a whole run, killed nowhere.</summary>
    private const string WholeRun = " whole run";

    /// <summary>Long enough for the roulette, flying coins and a save that waits for the end of a frame.</summary>
    private static readonly TimeSpan TimeAfterwards = TimeSpan.FromSeconds(6);

    public string Name => "kills";

    public string Usage => "[--every N]   kills the game at every Nth file operation of the saves after each event";

    public void Run(string[] arguments, Report report)
    {
        var every = arguments.Number("--every", 1);
        var root = Directory.CreateTempSubdirectory("tarvok-kills-").FullName;
        try
        {
            var verdicts = SaveScenario.All
                .SelectMany(scenario => Kill(scenario, Path.Combine(root, scenario.Name), every)).ToList();
            foreach (var (point, verdict) in verdicts)
                report.Figure("point", $"{point} -> {verdict}");

            var killPoints = verdicts.Count(each => !each.Point.EndsWith(WholeRun, StringComparison.Ordinal));
            report.Figure("kill_points", killPoints);
            if (every == 1 && killPoints < LeastPoints)
                report.Fail(FormattableString.Invariant($"Only {killPoints} operations were found to kill at."));
            report.Figure("inconsistent", verdicts.Count(each => !each.Verdict.IsWhole), atMost: 0);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static List<(string Point, Verdict Verdict)> Kill(SaveScenario scenario, string folder, int every)
    {
        var start = Path.Combine(folder, "start");
        var outcome = scenario.MakeStart(start);
        var steps = scenario.StepsFrom(start, Path.Combine(folder, "planned"));
        if (steps.Count == 0)
            throw new PlaytestFailure($"The {scenario.Name} needs no touch.");

        var runs = Whole(() => new[] { "traced", "again" }.AsParallel().AsOrdered()
            .Select(run => Listed(scenario, start, Path.Combine(folder, run), steps)).ToList());
        var operations = runs[0].Operations;
        var (first, second) = (operations.ConvertAll(each => $"{each}"), runs[1].Operations.ConvertAll(each => $"{each}"));
        if (!first.SequenceEqual(second))
        {
            var at = first.Zip(second).TakeWhile(pair => pair.First == pair.Second).Count();
            var (counts, from) = (FormattableString.Invariant($"{first.Count} and {second.Count} operations"),
                FormattableString.Invariant($"#{at} {first.ElementAtOrDefault(at)} and {second.ElementAtOrDefault(at)}"));
            throw new PlaytestFailure($"The {scenario.Name} saved differently at each of two launches: {counts}, from {from}.");
        }

        // A kill right after a whole save is the one that finds an event saved in more than one.
        var chosen = operations.Select((operation, index) => (operation, index))
            .Where(each => each.index % every == 0 || IsAfterWholeSave(operations, each.index)).ToList();
        var found = Whole(() => chosen.AsParallel().AsOrdered().WithDegreeOfParallelism(KillsAtOnce).Select(each =>
            StateIn(scenario, Launch(scenario, start, Path.Combine(folder, $"kill-{each.index}"), steps,
                each.operation))).ToList());
        var kept = scenario.KeptAt(steps);
        var shown = Whole(() => kept.AsParallel().AsOrdered().WithDegreeOfParallelism(KillsAtOnce).Select(at =>
            StateIn(scenario, Launch(scenario, start, Path.Combine(folder, $"shown-{at}"), steps, kill: null,
                killedBefore: at))).ToList());

        // Values outside the event that differ between two whole runs are drawn anew at each launch, as the ids of
        // analytics are. A module counts its shows and draws as they come, saved at once, apart from any prize.
        var whole = runs.ConvertAll(run => StateIn(scenario, run.Folder));
        var drawn = whole[0].Keys.Union(whole[1].Keys)
            .Where(key => outcome.All(stage => Array.TrueForAll(stage, part => part.Key != key))
                && (!Equals(whole[0].GetValueOrDefault(key), whole[1].GetValueOrDefault(key)) || IsModuleCount(key)))
            .ToHashSet();

        // Killed at its first operation, the event has written nothing yet: its rules are reckoned from there.
        var before = found[0];
        var judgement = new EventJudgement(scenario.Name, outcome, before, whole[0], drawn);
        if (whole.TrueForAll(state => judgement.Of(state) is Verdict.Before))
            throw new PlaytestFailure($"The {scenario.Name} changed none of its values.");

        return
        [
            .. whole.Select((state, at) =>
                (FormattableString.Invariant($"{scenario.Name}: {at + 1}{WholeRun}"), judgement.Of(state))),
            .. chosen.Select((each, at) => ($"{scenario.Name}: {each.operation}", judgement.Of(found[at]))),
            .. kept.Select((each, at) => (
                $"{scenario.Name}: shown, killed {(each < steps.Count ? $"before {steps[each].Control}" : "at the end")}",
                judgement.OfShown(shown[at]))),
        ];
    }

    /// <summary>Runs launches side by side, and fails as they failed.</summary>
    private static T Whole<T>(Func<T> launches)
    {
        try
        {
            return launches();
        }
        catch (AggregateException failed) when (failed.InnerExceptions.All(inner => inner is PlaytestFailure))
        {
            throw new PlaytestFailure(string.Join(" ", failed.InnerExceptions.Select(inner => inner.Message)));
        }
    }

    private static bool IsModuleCount(string key) =>
        key.EndsWith($"{RVModule.ShowCountKey}{BinaryUtility.Extension}", StringComparison.Ordinal)
        || key.EndsWith($"{RVModule.PickCountKey}{BinaryUtility.Extension}", StringComparison.Ordinal);

    /// <summary>Every save begins with its journal.</summary>
    private static bool IsSaveStart(FileOperation operation) =>
        operation is { Call: "openat", Path: $"{SaveJournal.Name}.tmp" };

    /// <summary>A save is whole once it has removed its journal.</summary>
    private static bool IsAfterWholeSave(List<FileOperation> operations, int index) =>
        index > 0 && operations[index - 1].Call.StartsWith("unlink", StringComparison.Ordinal);

    /// <summary>A whole run under the tracer, and the operations on saved files that it made after the touches began.</summary>
    private static (string Folder, List<FileOperation> Operations) Listed(
        SaveScenario scenario, string start, string home, List<RealStep> steps)
    {
        var dataPath = Launch(scenario, start, home, steps, kill: null);
        var marker = scenario.At ?? $"on {steps[0].Control}\\n";
        // A save begun before the event holds nothing of it, however late its calls come.
        var operations = FileOperation.After(
            line => line.Contains(LogFile.Name, StringComparison.Ordinal) && line.Contains(marker, StringComparison.Ordinal),
            dataPath, File.ReadLines($"{dataPath}.trace")).SkipWhile(operation => !IsSaveStart(operation)).ToList();
        if (operations.Count == 0)
            throw new PlaytestFailure($"The {scenario.Name} saved nothing after its touches.");
        return (dataPath, operations);
    }

    /// <summary>
    /// Runs the program over a copy of the start and takes the steps, killed at the operation if one is given, or
    /// killed before the step of that index once the saves have come to rest, and its control is shown if it is a click.
    /// </summary>
    /// <returns>The data folder that it leaves.</returns>
    private static string Launch(
        SaveScenario scenario, string start, string home, List<RealStep> steps,
        FileOperation? kill, int? killedBefore = null)
    {
        var dataPath = Path.Combine(home, Application.Name);
        SaveScenario.Copy(start, dataPath);
        var trace = $"{dataPath}.trace";
        List<string> tracing = kill is null
            ? ["-f", "-qq", "-y", "-s", $"{StringsShown}", "-e", $"trace={FileOperation.Calls}", "-o", trace]
            :
            [
                "-f", "-qq", "-y", "-P", Path.Combine(dataPath, kill.Traced), "-e", $"trace={FileOperation.Calls}",
                "-e", string.Create(CultureInfo.InvariantCulture, $"inject={kill.Call}:signal=SIGKILL:when={kill.Ordinal}"),
                "-o", trace,
            ];
        using (var window = new RealWindow(home, scenario.Day, tracing))
        {
            var taken = steps.Take(killedBefore ?? steps.Count).ToList();
            var stuck = taken.Find(step => !(step switch
            {
                { IsClick: true } => window.Click(step.Position, step.Control, step.Prizes),
                { Fights: true } => window.Fight(step.Position, step.Until!, step.Times),
                _ => window.Logs(step.Until!, step.Times),
            }));
            var isClicked = stuck is null;
            if (killedBefore is { } at)
            {
                var next = steps.ElementAtOrDefault(at);
                isClicked = isClicked && (next is not { IsClick: true } || window.Shows(next.Position, next.Control))
                    && window.KillWhenQuiet();
            }
            else if (!window.EndsWithin(TimeAfterwards))
            {
                window.Close();
            }

            var ending = File.ReadLines(trace).LastOrDefault(line => line.Contains(KilledBy, StringComparison.Ordinal));
            if (ending?[(ending.IndexOf(KilledBy, StringComparison.Ordinal) + KilledBy.Length)..].Split(' ')[0] is
                { } signal && signal != "SIGKILL")
            {
                throw new PlaytestFailure($"The {scenario.Name} crashed with {signal}, before {stuck?.ToString() ?? "its end"}.");
            }

            var wasKilled = ending is not null;
            var isWhole = kill is null && killedBefore is null;
            if (isWhole ? !isClicked || window.ExitCode != 0 : !wasKilled || (killedBefore is not null && !isClicked))
            {
                var point = kill?.ToString() ?? FormattableString.Invariant($"step {killedBefore}");
                throw new PlaytestFailure(isWhole
                    ? $"The {scenario.Name} failed{(stuck is null ? "" : $" at {stuck}")}: {window.Complaints}"
                    : FormattableString.Invariant(
                        $"The {scenario.Name} was not killed at {point}, {(isClicked ? "though clicked" : $"not past {stuck?.ToString() ?? "the prizes' showing"}")}: {window.Complaints}"));
            }
        }

        // The call that was stopped must be the chosen one, after the same calls on its file as in the first run.
        if (kill is not null && FileOperation.KilledTrail(dataPath, kill, File.ReadLines(trace)) is var trail
            && trail != kill.Trail)
        {
            throw new PlaytestFailure(
                $"The {scenario.Name} was killed elsewhere than at {kill}: after {trail ?? "no call"}, not {kill.Trail}.");
        }

        return dataPath;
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
