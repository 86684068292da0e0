using System.Globalization;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Checks that a new player gets through the levels in one sitting, and shows what that earns.</summary>
internal sealed class CampaignCommand : ICommand
{
    public string Name => "campaign";

    public string Usage => "[--levels N] [--seed N]   plays from level 1 on in one launch, through the menus";

    public void Run(string[] arguments, Report report)
    {
        var (levels, seed) = (arguments.Number("--levels", 60), arguments.Number("--seed", 1));
        using var game = new GameDriver(GameContent.Start, options => options with { Seed = seed });
        var campaign = new Campaign(game, seed);
        for (var level = 1; level <= levels; level++)
            report.Figure(FormattableString.Invariant($"level_{level}"), campaign.WinLevel().ToString());

        report.Figure("levels_won", levels);
        report.Figure("minutes", game.PlayedSeconds / 60);
        report.Figure("ledger", campaign.Ledger.ToString());
        report.Figure("first_upgrade_at_level", LevelOrNever(campaign.FirstUpgradeLevel));
        report.Figure("first_skin_at_level", LevelOrNever(campaign.FirstSkinLevel));
    }

    private static string LevelOrNever(int? level) => level?.ToString(CultureInfo.InvariantCulture) ?? "never";
}
