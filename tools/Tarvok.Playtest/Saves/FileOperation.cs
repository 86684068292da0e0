using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarvok.Playtest;

/// <summary>One call of the kernel on a file of the data folder, as a trace of the process shows it.</summary>
/// <param name="Call">The system call's name.</param>
/// <param name="Path">The file it works on, by name within the data folder; for a rename, where the file goes.</param>
/// <param name="Traced">
/// The file by which the tracer finds the call when it traces that file alone: for a rename, where the file comes from.
/// </param>
/// <param name="Ordinal">
/// This call is the so-manyth of its kind in its thread among those that the tracer finds by that file, from 1: the
/// tracer counts so.
/// </param>
/// <param name="Trail">The calls that its thread made on that file up to this one, itself included.</param>
internal sealed partial record FileOperation(string Call, string Path, string Traced, int Ordinal, string Trail)
{
    public const string Calls = "openat,write,pwrite64,writev,fsync,fdatasync,rename,renameat,renameat2,unlink,unlinkat";

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Call} {Path} #{Ordinal}");

    /// <summary>The operations on files of the folder that come after the first line that marks the event's start.</summary>
    /// <param name="trace">Lines of a trace of every thread, with file descriptors shown as paths.</param>
    public static List<FileOperation> After(Func<string, bool> isMarker, string folder, IEnumerable<string> trace)
    {
        Dictionary<(string, string), List<string>> trails = [];
        List<FileOperation> found = [];
        var isMarked = false;
        foreach (var line in trace)
        {
            if (Parse(line) is not var (thread, call, paths))
                continue;

            isMarked |= isMarker(line);
            foreach (var path in FoundBy(call, paths).Where(path => System.IO.Path.GetDirectoryName(path) == folder))
            {
                var trail = trails.TryGetValue((thread, path), out var calls) ? calls : trails[(thread, path)] = [];
                trail.Add(call);
                if (isMarked && IsSaved(Target(call, paths)) && path == paths[0])
                {
                    found.Add(new FileOperation(call, System.IO.Path.GetFileName(Target(call, paths)),
                        System.IO.Path.GetFileName(path), trail.Count(each => each == call), string.Join(" ", trail)));
                }
            }
        }

        return found;
    }

    /// <summary>The trail of the call that the kill stopped, in a trace of the file alone; null when none was.</summary>
    public static string? KilledTrail(string folder, FileOperation kill, IEnumerable<string> trace)
    {
        var path = System.IO.Path.Combine(folder, kill.Traced);
        Dictionary<string, List<string>> trails = [];
        foreach (var line in trace)
        {
            if (Resumed().Match(line) is { Success: true } resumed && trails.TryGetValue(resumed.Groups[1].Value, out var stopped))
                return string.Join(" ", stopped);
            if (Parse(line) is not var (thread, call, paths) || !FoundBy(call, paths).Contains(path))
                continue;

            var trail = trails.TryGetValue(thread, out var calls) ? calls : trails[thread] = [];
            trail.Add(call);
            if (Unfinished().IsMatch(line))
                return string.Join(" ", trail);
        }

        return null;
    }

    /// <summary>The log and the analytics are written all along, and hold nothing of the player's.</summary>
    public static bool IsSaved(string path) => System.IO.Path.GetExtension(path) is not (".log" or ".jsonl");

    /// <summary>The files by which the tracer, tracing one file alone, finds the call: a rename by its first only.</summary>
    private static IEnumerable<string> FoundBy(string call, List<string> paths) =>
        call.StartsWith("rename", StringComparison.Ordinal) ? paths.Take(1) : paths.Distinct();

    private static string Target(string call, List<string> paths) =>
        call.StartsWith("rename", StringComparison.Ordinal) ? paths[^1] : paths[0];

    /// <summary>The call and the files it names, from a finished call or the first half of one.</summary>
    public static (string Thread, string Call, List<string> Paths)? Parse(string line)
    {
        if (Line().Match(line) is not { Success: true } match)
            return null;

        var paths = Quoted().Matches(match.Groups["arguments"].Value)
            .Select(quoted => quoted.Groups[1].Success ? quoted.Groups[1].Value : quoted.Groups[2].Value).ToList();
        return paths.Count == 0 ? null : (match.Groups["thread"].Value, match.Groups["call"].Value, paths);
    }

    [GeneratedRegex(@"^(?<thread>\d+)\s+(?<call>openat|write|pwrite64|writev|fsync|fdatasync|rename|renameat|renameat2|unlink|unlinkat)\((?<arguments>.*?)\)?( = .*)?$")]
    private static partial Regex Line();

    /// <summary>A quoted path, or the path that a descriptor stands for.</summary>
    [GeneratedRegex(@"(?:^|[ (,])(?:""([^""]*)""|\d+<([^>]*)>)")]
    private static partial Regex Quoted();

    /// <summary>A call that never returned: the kill came at its start.</summary>
    [GeneratedRegex(@"\) = \?$")]
    private static partial Regex Unfinished();

    /// <summary>The end of a call that another thread's line interrupted, when the kill came at its start.</summary>
    [GeneratedRegex(@"^(\d+)\s+<\.\.\. \w+ resumed>.*\) += \?$")]
    private static partial Regex Resumed();
}
