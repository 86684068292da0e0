/*
 * Runs one seeded soak to its end, then copies its findings into the report as failures and its
 * counters as figures.
 */
namespace Tarvok.Playtest;

/// <summary>Checks that rough use brings no error, no dead end and no wrong balance.</summary>
internal sealed class SoakCommand : ICommand
{
    public string Name => "soak";

    public string Usage => "[--seed N] [--minutes M]   plays roughly, with quits, stalls and jumps of the calendar";

    public void Run(string[] arguments, Report report)
    {
        using var soak = new Soak(arguments.Number("--seed", 1));
        // Minutes become seconds, so the default of 5 asks for 300. The figures below are read
        // after this returns.
        var findings = soak.Run(seconds: 60 * arguments.Number("--minutes", 5));

        foreach (var description in findings.Descriptions)
            report.Fail(description);
        report.Figure("frames", soak.Frames);
        report.Figure("quits", soak.Quits);
        report.Figure("levels_played", soak.LevelsPlayed);
        report.Figure("ledger", soak.Ledger.ToString());
        report.Figure("ledger_checks", soak.Ledger.Checks);
        // From here on, a count of 1 or more adds its own failure, besides the descriptions
        // already reported.
        report.Figure("damaged_file_lines", soak.DamagedFileLines, atMost: 0);
        report.Figure("errors", findings.Errors, atMost: 0);
        report.Figure("stuck", findings.Stuck, atMost: 0);
        report.Figure("coins_lost", findings.CoinsLost, atMost: 0);
    }
}
