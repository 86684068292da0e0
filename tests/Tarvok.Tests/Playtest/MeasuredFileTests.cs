/*
 * Renders a report of known figures to the measured file's text and compares its table rows, in
 * order, and its list of failures. The two cases differ in whether the working tree was clean,
 * which changes the tree row alone.
 */
namespace Tarvok.Tests;

/// <summary>The file of measured figures must say what was measured, on what, and hold every figure beside its aim.</summary>
public sealed class MeasuredFileTests
{
    [Theory]
    [InlineData(true, "| tree | clean |")]
    [InlineData(false, "| tree | with changes that no commit holds: these figures are of no commit |")]
    public void A_run_names_its_commit_machine_and_result_and_sets_each_figure_beside_its_aim(bool isClean, string tree)
    {
        var report = new Report(TextWriter.Null, TextWriter.Null);
        report.Figure("cores", 8);
        report.Figure("threads", "8");
        report.Figure("renderer", "llvmpipe");
        // The one figure over its aim, 2.071 against 2, so the result counts one failure. It is
        // shown rounded to 2.07.
        report.Figure("reload_over_frame", 2.071, atMost: 2);
        report.Figure("launch_seconds", 1.5, atMost: 3);

        var lines = MeasuredFile.Render(report, new("b14101e0", isClean), ["sitting", "reloads"]).Split('\n');

        string[] expected =
        [
            "| commit | `b14101e0` |",
            tree,
            "| benchmarks | `sitting`, `reloads` |",
            "| cores | 8 |",
            "| threads | 8 |",
            "| result | 1 failed, as listed under the figures |",
            "| `renderer` | llvmpipe |  |",
            "| `reload_over_frame` | 2.07 | 2 |",
            "| `launch_seconds` | 1.5 | 3 |",
        ];
        string[] headings = ["| run |", "| figure |"];
        // Keeps the rows of both tables and drops their headings. Figures without an aim keep an
        // empty last cell.
        Assert.Equal(expected, lines.Where(line =>
            line.StartsWith("| ", StringComparison.Ordinal)
            && !headings.Any(heading => line.StartsWith(heading, StringComparison.Ordinal))));
        Assert.Equal(
            "- reload_over_frame should be at most 2.", lines.Single(line => line.StartsWith("- ", StringComparison.Ordinal)));
    }
}
