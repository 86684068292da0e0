using System.Globalization;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Plays the game's loudest moments through the mixer, with no device, and measures what comes out.</summary>
internal sealed class SoundCommand : ICommand
{
    private const double HighestPeakDbfs = -1, MostStealClick = 0.01, MostStartJitterMs = 2, MostSplatterDb = -40;

    /// <summary>A payoff lands at least this much harder than a button's click, so that it is heard as the reward.</summary>
    private const double LeastPayoffOverClickDb = 3;

    /// <summary>Small speakers play little below this.</summary>
    private const double SmallSpeakerHertz = 250;

    public string Name => "sound";

    public string Usage => "[--wav DIR]   measures the mix at its loudest moments, and writes them out to hear";

    public void Run(string[] arguments, Report report)
    {
        string? folder = Array.IndexOf(arguments, "--wav") is >= 0 and var at
            ? arguments.ElementAtOrDefault(at + 1) ?? throw new UsageException("--wav takes a folder.")
            : null;
        if (folder is not null)
            Directory.CreateDirectory(folder);

        foreach (var clip in Sounds.All)
            DescribeSingle(clip, report, folder);

        var renders = WorstMoments.All.Select(moment => (moment, OfflineDevice.Render(moment).Output)).ToArray();
        ReportPayoffsOverClick(renders.Single(render => render.moment == WorstMoments.Claim).Output, report);
        foreach (var (moment, output) in renders)
        {
            report.Figure($"{moment.Name}.peak_dbfs", Figures.PeakDbfs(output));
            if (folder is not null)
                Wave.Write(Path.Combine(folder, $"{moment.Name}.wav"), output);
        }

        float[] everything = [.. renders.SelectMany(render => render.Output)];
        report.Figure("peak_dbfs", Figures.PeakDbfs(everything), atMost: HighestPeakDbfs);
        report.Figure("flat_tops", Figures.FlatTops(everything), atMost: 0);
        double stealClick = WorstMoments.All.Max(Figures.StealClick);
        report.Figure("steal_click_max", stealClick.ToString("0.0000", CultureInfo.InvariantCulture));
        if (!(stealClick <= MostStealClick))
            report.Fail(string.Create(CultureInfo.InvariantCulture, $"steal_click_max should be at most {MostStealClick}."));

        var (ticks, frameTimes) = OfflineDevice.Render(WorstMoments.Ticks);
        report.Figure("start_jitter_ms", Figures.StartJitterMs(WorstMoments.Ticks, ticks, frameTimes),
            atMost: MostStartJitterMs);

        double loudnessOverSingle = renders.Min(render => Figures.LoudnessOverSingle(render.moment, render.Output));
        report.Figure("loudness_over_single_db", loudnessOverSingle);
        if (!(loudnessOverSingle >= 0))
            report.Fail("A moment is quieter than the loudest sound in it: the mix was turned down.");
        report.Figure("splatter_db", renders.Max(render => Figures.SplatterDb(render.moment, render.Output)),
            atMost: MostSplatterDb);
    }

    /// <summary>
    /// A kill's tear, a claim, a purchase and a win against the click that every press of the menus makes. A claim's
    /// coins are heard as the shower that they land in, which is how the player hears them; each alone is a faint
    /// clink.
    /// </summary>
    private static void ReportPayoffsOverClick(float[] claim, Report report)
    {
        SoundClip[] sounds = [.. Sounds.Pops, Sounds.Upgrade, Sounds.Fanfare, Sounds.Win];
        double[] payoffs =
            [.. sounds.Select(payoff => Loudness.LoudestRmsDb(payoff.Samples.Span)), Loudness.LoudestRmsDb(claim)];
        report.Figure("coin claim.loudest_50ms_rms_db", payoffs[^1]);
        double margin = payoffs.Min() - Loudness.LoudestRmsDb(Sounds.Click.Samples.Span);
        report.Figure("click_under_payoffs_db", margin);
        if (!(margin >= LeastPayoffOverClickDb))
        {
            report.Fail(string.Create(CultureInfo.InvariantCulture,
                $"click_under_payoffs_db should be at least {LeastPayoffOverClickDb}: a payoff barely tops the click."));
        }
    }

    private static void DescribeSingle(SoundClip clip, Report report, string? folder)
    {
        var samples = clip.Samples.Span;
        report.Figure($"{clip.Name}", string.Create(CultureInfo.InvariantCulture,
            $"peak {Figures.PeakDbfs(samples.ToArray()):0.0} dBFS, " +
            $"loudest 50 ms {Loudness.LoudestRmsDb(samples):0.0} dB RMS, " +
            $"loudness {Loudness.Of(samples):0.0} dB, " +
            $"{clip.Duration:0.00} s, {100 * Loudness.ShareAbove(samples, SmallSpeakerHertz):0}% above 250 Hz"));
        if (folder is not null)
            Wave.Write(Path.Combine(folder, $"{clip.Name}.wav"), samples);
    }
}
