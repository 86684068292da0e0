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
        ReportCalm(kind, sightings, report);
    }

    /// <summary>Whether the texts moved calmly: only when something came near, never back and forth, and not far.</summary>
    private static void ReportCalm(string kind, List<Sighting> sightings, Report report)
    {
        report.Figure(Invariant($"{kind}_moves"), Invariant(
            $"{sightings.Sum(sighting => sighting.Moves)} in {sightings.Count(sighting => sighting.Moves > 0)} showings"));
        report.Figure(Invariant($"{kind}_uncalled_moves"), sightings.Sum(sighting => sighting.UncalledMoves), atMost: 0);
        report.Figure(Invariant($"{kind}_reversals"), sightings.Sum(sighting => sighting.Reversals), atMost: 0);
        var travel = sightings.Select(sighting => sighting.TravelPerSecond).Order().ToList();
        report.Figure(Invariant($"{kind}_pixels_per_second"), Invariant(
            $"median {Percentile(travel, 0.5f):0}, 90th {Percentile(travel, 0.9f):0}, most {travel.LastOrDefault():0}"));
        if (sightings.MaxBy(sighting => sighting.UncalledMoves + sighting.Reversals) is { } worst
            && worst.UncalledMoves + worst.Reversals > 0)
        {
            report.Figure(Invariant($"{kind}_least_calm"), worst.ToString());
        }
    }

    private static float Percentile(List<float> sorted, float share) =>
        sorted.Count == 0 ? 0 : sorted[(int)MathF.Min(sorted.Count - 1, share * sorted.Count)];
}
