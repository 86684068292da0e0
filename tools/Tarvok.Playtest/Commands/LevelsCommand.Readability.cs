using static System.FormattableString;

namespace Tarvok.Playtest;

// How well the careful player could read the fights: texts over enemies, and enemies that slide from under a tap.
internal sealed partial class LevelsCommand
{
    /// <summary>A text may lie over this much of an enemy that can be hit, in any one frame.</summary>
    public const float MostCoverOfAnEnemy = 0.1f;

    /// <summary>Texts that pass over a fight do not pile up: this much of one's letters may lie under another's.</summary>
    public const float MostOfATextUnderAnother = 0.1f;

    /// <summary>At least this share of taps after a kill, at an enemy as it stood at the kill, still meet it.</summary>
    public const float FewestTapsAfterAKillThatHit = 0.9f;

    private static void ReportReadability(IEnumerable<LevelRun> runs, Report report)
    {
        var glances = runs.Select(run => run.Glance).OfType<FightGlance>().ToList();
        var worst = glances.MaxBy(glance => glance.WorstCover.Share)?.WorstCover;
        report.Figure("text_cover_worst", worst?.ToString() ?? "none");
        report.Figure("text_cover_worst_percent", 100 * (worst?.Share ?? 0), atMost: 100 * MostCoverOfAnEnemy);
        var piled = glances.Select(glance => glance.WorstTextOnText).MaxBy(pile => pile.Share);
        report.Figure("text_on_text_worst", Invariant($"{piled.Share:P0} {piled.Texts}"));
        report.Figure("text_on_text_worst_percent", 100 * piled.Share, atMost: 100 * MostOfATextUnderAnother);

        ReportSightings("praise", glances.SelectMany(glance => glance.Sightings.Praises).ToList(), report);
        ReportSightings("points", glances.SelectMany(glance => glance.Sightings.Points).ToList(), report);

        var moved = glances.SelectMany(glance => glance.PixelsMovedAfterKills).Order().ToList();
        report.Figure("pixels_moved_after_kill", Invariant($"median {Percentile(moved, 0.5f):0}, ")
            + Invariant($"90th {Percentile(moved, 0.9f):0}, most {moved.LastOrDefault():0} of {moved.Count}"));

        var taps = glances.Sum(glance => glance.TapsAfterKills);
        var hits = glances.Sum(glance => glance.TapsAfterKillsThatHit);
        var share = taps == 0 ? 1 : (double)hits / taps;
        report.Figure("taps_after_kill_that_hit", Invariant($"{hits} of {taps}, {share:P1}"));
        if (share < FewestTapsAfterAKillThatHit)
        {
            report.Fail(Invariant(
                $"Only {share:P0} of the taps after a kill met the enemy aimed at, not {FewestTapsAfterAKillThatHit:P0}."));
        }
    }

    /// <summary>How much of their lives the passing texts of one kind could be read, and how many never were.</summary>
    private static void ReportSightings(string kind, List<Sighting> sightings, Report report)
    {
        var shares = sightings.Select(sighting => sighting.LegibleShare).Order().ToList();
        var frames = sightings.Sum(sighting => sighting.Frames);
        var legible = frames == 0 ? 1 : (double)sightings.Sum(sighting => sighting.LegibleFrames) / frames;
        report.Figure(Invariant($"{kind}_shown"), sightings.Count);
        report.Figure(Invariant($"{kind}_legible_share"), Invariant(
            $"{legible:P1} of their frames; each: median {Percentile(shares, 0.5f):P0}, 10th {Percentile(shares, 0.1f):P0}"));
        report.Figure(Invariant($"{kind}_never_legible"), sightings.Count(sighting => sighting.LegibleFrames == 0));
        report.Figure(Invariant($"{kind}_moves_most"), sightings.Select(sighting => sighting.Moves).DefaultIfEmpty().Max());
    }

    private static float Percentile(List<float> sorted, float share) =>
        sorted.Count == 0 ? 0 : sorted[(int)MathF.Min(sorted.Count - 1, share * sorted.Count)];
}
