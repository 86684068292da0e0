using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarvok.Playtest;

/// <summary>One call of the kernel on a file of the data folder, as a trace of the process shows it.</summary>
/// <param name="Call">The system call's name.</param>
/// <param name="Path">The file it works on, by name within the data folder; for a rename, where the file goes.</param>
/// <param name="Ordinal">
/// This call is the so-manyth of its kind in its thread, from 1, whatever its file: the tracer counts so.
/// </param>
internal sealed partial record FileOperation(string Call, string Path, int Ordinal)
{
    public const string Calls = "openat,write,pwrite64,writev,fsync,fdatasync,rename,renameat,renameat2,unlink,unlinkat";

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Call} {Path} #{Ordinal}");

    /// <summary>The first opening of the marker, and the operations on files of the folder that come after it.</summary>
    /// <param name="trace">Lines of a trace of every thread, with file descriptors shown as paths.</param>
    public static (FileOperation? Marker, List<FileOperation> Saves) After(
        string marker, string folder, IEnumerable<string> trace)
    {
        FileOperation? marking = null;
        Dictionary<(string, string), int> counts = [];
        List<FileOperation> found = [];
        var isMarked = false;
        foreach (var line in trace)
        {
            if (Parse(line) is not var (thread, call, path))
                continue;

            var ordinal = counts[(thread, call)] = counts.GetValueOrDefault((thread, call)) + 1;
            if (path == marker && !isMarked)
                (marking, isMarked) = (new FileOperation(call, path, ordinal), true);
            if (System.IO.Path.GetDirectoryName(path) != folder || !IsSaved(path))
                continue;

            if (isMarked)
                found.Add(new FileOperation(call, System.IO.Path.GetFileName(path), ordinal));
        }

        return (marking, found);
    }

    /// <summary>The log and the analytics are written all along, and hold nothing of the player's.</summary>
    private static bool IsSaved(string path) => System.IO.Path.GetExtension(path) is not (".log" or ".jsonl");

    /// <summary>The call and its file, from a finished call or the first half of one that another interrupted.</summary>
    public static (string Thread, string Call, string Path)? Parse(string line)
    {
        if (Line().Match(line) is not { Success: true } match)
            return null;

        var call = match.Groups["call"].Value;
        var paths = Quoted().Matches(match.Groups["arguments"].Value)
            .Select(quoted => quoted.Groups[1].Success ? quoted.Groups[1].Value : quoted.Groups[2].Value).ToList();
        return paths.Count == 0 ? null : (match.Groups["thread"].Value, call, call.StartsWith("rename", StringComparison.Ordinal) ? paths[^1] : paths[0]);
    }

    [GeneratedRegex(@"^(?<thread>\d+)\s+(?<call>openat|write|pwrite64|writev|fsync|fdatasync|rename|renameat|renameat2|unlink|unlinkat)\((?<arguments>.*)")]
    private static partial Regex Line();

    /// <summary>A quoted path, or the path that a descriptor stands for.</summary>
    [GeneratedRegex(@"(?:^|[ (,])(?:""([^""]*)""|\d+<([^>]*)>)")]
    private static partial Regex Quoted();
}
