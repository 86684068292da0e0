using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Tarvok.Playtest;

/// <summary>
/// The figures of the latest bench run, written into the repository after every run that gets to its end, met or
/// failed, with the commit and the machine they belong to. So a measurement is a commit of its own, of this file alone.
/// </summary>
public static class MeasuredFile
{
    public const string RelativePath = "docs/measured.md";

    /// <summary>The figures that describe the machine rather than the game, which head the file.</summary>
    private static readonly string[] Machine = ["cores", "threads", "shader_cache", "busy_cores"];

    /// <summary>Writes the run's figures at the top of the repository that holds the working folder.</summary>
    public static void Write(Report report, IEnumerable<string> benchmarks)
    {
        var root = Git("rev-parse", "--show-toplevel");
        var commit = new Commit(Git("rev-parse", "HEAD"),
            IsClean: Git("status", "--porcelain", "--", ".", $":!{RelativePath}").Length == 0);
        var path = Path.Combine(root, RelativePath);
        File.WriteAllText(path, Render(report, commit, benchmarks));
        Console.WriteLine($"measured: {path}");
    }

    public static string Render(Report report, Commit commit, IEnumerable<string> benchmarks)
    {
        var text = new StringBuilder();
        text.AppendLine("# Measured").AppendLine();
        text.AppendLine("The figures of the latest `bench` run, which writes this file whenever it gets to its end. The aims");
        text.AppendLine("and how the bench is run are in the [README](../README.md#measured).").AppendLine();

        text.AppendLine("| run | |").AppendLine("|---|---|");
        text.AppendLine(Invariant($"| commit | `{commit.Sha}` |"));
        text.AppendLine(commit.IsClean
            ? "| tree | clean |"
            : "| tree | with changes that no commit holds: these figures are of no commit |");
        text.AppendLine(Invariant($"| benchmarks | {string.Join(", ", benchmarks.Select(name => $"`{name}`"))} |"));
        foreach (var figure in report.Measures.Where(figure => Machine.Contains(figure.Name)))
            text.AppendLine(Invariant($"| {figure.Name} | {figure.Value} |"));
        text.AppendLine(report.Failures == 0
            ? "| result | every aim met |"
            : Invariant($"| result | {report.Failures} failed, as listed under the figures |"));

        text.AppendLine().AppendLine("| figure | measured | at most |").AppendLine("|---|---|---|");
        foreach (var figure in report.Measures.Where(figure => !Machine.Contains(figure.Name)))
        {
            var aim = figure.AtMost is { } most ? most.ToString(CultureInfo.InvariantCulture) : "";
            text.AppendLine(Invariant($"| `{figure.Name}` | {figure.Value} | {aim} |"));
        }

        if (report.Failures > 0)
        {
            text.AppendLine().AppendLine("Failed:").AppendLine();
            foreach (var reason in report.Reasons)
                text.AppendLine(Invariant($"- {reason}"));
        }

        return text.ToString().ReplaceLineEndings("\n");
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    private static string Git(params string[] arguments)
    {
        var start = new ProcessStartInfo("git", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var git = Process.Start(start) ?? throw new PlaytestFailure("git would not start.");
        var output = git.StandardOutput.ReadToEnd();
        git.WaitForExit();
        if (git.ExitCode != 0)
        {
            throw new PlaytestFailure(
                $"The bench writes {RelativePath} in the repository it runs in, and git {arguments[0]} failed there.");
        }

        return output.Trim();
    }

    /// <summary>The commit that the run measured, and whether the working tree was that commit alone.</summary>
    public readonly record struct Commit(string Sha, bool IsClean);
}
