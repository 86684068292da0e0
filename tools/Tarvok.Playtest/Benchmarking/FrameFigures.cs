using System.Globalization;

namespace Tarvok.Playtest;

/// <summary>How a run of frames holds sixty a second, and where the time of the slowest of them goes.</summary>
internal static class FrameFigures
{
    public const double FrameMilliseconds = 1000 / 60.0;

    /// <summary>Below this many frames the slowest in a thousand is a guess.</summary>
    public const int LeastFrames = 2000;

    private const double SlowestShare = 0.01;

    /// <summary>How far the phases of the slowest frames may fall short of or beyond their measured length.</summary>
    private const double PhaseTolerance = 0.01;

    /// <summary>The figures of the frames, with the longest held to a bound only where one is given.</summary>
    public static void Report(Report report, string prefix, TimedFrames.Stretch frames, double? longestAtMost = null)
    {
        var times = frames.Milliseconds;
        report.Figure($"{prefix}frame_count", times.Count);
        if (times.Count < LeastFrames)
            report.Fail($"{prefix}frame_count should be at least {LeastFrames}.");

        report.Figure($"{prefix}frame_median_ms", times.Median);
        Ratio(report, $"{prefix}frame_p99", times.Percentile(99), atMost: 1);
        Ratio(report, $"{prefix}frame_p999", times.Percentile(99.9), atMost: 1.5);
        if (longestAtMost is { } bound)
            Ratio(report, $"{prefix}frame_longest", times.Greatest, bound);
        else
            report.Figure($"{prefix}frame_longest_ms", times.Greatest);
        ReportSlowest(report, prefix, frames);
    }

    /// <summary>A time in milliseconds and in frames of sixty a second.</summary>
    public static void Ratio(Report report, string name, double milliseconds, double atMost)
    {
        report.Figure($"{name}_ms", milliseconds);
        report.Figure($"{name}_over_frame", milliseconds / FrameMilliseconds, atMost);
    }

    /// <summary>The shares of update, physics, drawing and waiting in the slowest frames, which together make them.</summary>
    private static void ReportSlowest(Report report, string prefix, TimedFrames.Stretch frames)
    {
        var slowest = frames.Milliseconds.IndicesOfGreatest(Math.Max(1, (int)(frames.Milliseconds.Count * SlowestShare)))
            .ToList();
        var total = slowest.Sum(index => frames.Milliseconds[index]);
        var splits = slowest.Select(index => frames.Splits[index]).ToList();
        var parts = new (string Name, double Milliseconds)[]
        {
            ("update", splits.Sum(split => split.Update)),
            ("physics", splits.Sum(split => split.Physics)),
            ("drawing", splits.Sum(split => split.Drawing)),
            ("waiting", splits.Sum(split => split.Waiting)),
        };

        foreach (var (name, milliseconds) in parts)
            report.Figure($"{prefix}slowest_{name}_pct", 100 * milliseconds / total);

        var phases = parts.Sum(part => part.Milliseconds);
        if (Math.Abs(phases - total) > PhaseTolerance * total)
            report.Fail(string.Create(CultureInfo.InvariantCulture,
                $"The phases of the slowest 1% of {prefix}frame_count make {phases:0.##} ms of their {total:0.##} ms."));
    }
}
