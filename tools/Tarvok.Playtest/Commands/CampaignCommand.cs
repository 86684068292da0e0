/*
 * Plays one seeded game level after level and reports what the run earned. Run has a Campaign win
 * each level, checks its number, writes its summary and relaunches the game at intervals. The
 * campaign gathers the ledger and the first-purchase levels along the way, so those figures are
 * read only after the loop.
 */
using System.Globalization;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Checks that a new player gets through the levels in one sitting, and shows what that earns.</summary>
internal sealed class CampaignCommand : ICommand
{
    public string Name => "campaign";

    public string Usage =>
        "[--levels N] [--seed N] [--relaunch-every N]   plays from level 1 on through the menus, closing the game now and then";

    public void Run(string[] arguments, Report report)
    {
        var (levels, seed) = (arguments.Number("--levels", 60), arguments.Number("--seed", 1));
        var relaunchEvery = arguments.Number("--relaunch-every", 5);
        using var game = new GameDriver(GameContent.Start, options => options with { Seed = seed });
        var campaign = new Campaign(game, seed);
        var won = 0;
        for (var (played, next) = (1, 1); played <= levels; played++, next++)
        {
            // The level that the game offers is the one after the last win, across relaunches too.
            var summary = campaign.WinLevel();
            // After five wins and a relaunch the sixth summary must say 6; a repeated 5 ends the
            // run here, before it is counted or reported.
            if (summary.Level != next)
                throw new PlaytestFailure(FormattableString.Invariant($"Level {summary.Level} came after {next - 1}."));

            won++;
            report.Figure(FormattableString.Invariant($"won_level_{summary.Level}"), summary.ToString());
            // By default this relaunches after levels 5, 10 and so on to 60, twelve times in all.
            if (played % relaunchEvery == 0)
                campaign.RelaunchAfter(TimeSpan.FromHours(1));
        }

        report.Figure("levels_won", won);
        report.Figure("minutes", game.PlayedSeconds / 60);
        report.Figure("ledger", campaign.Ledger.ToString());
        report.Figure("first_upgrade_at_level", LevelOrNever(campaign.FirstUpgradeLevel));
        report.Figure("first_skin_at_level", LevelOrNever(campaign.FirstSkinLevel));
    }

    /// <summary>
    /// A null level, meaning no such purchase was recorded, is reported as a word and does not fail
    /// the run.
    /// </summary>
    private static string LevelOrNever(int? level) => level?.ToString(CultureInfo.InvariantCulture) ?? "never";
}
