using System.Globalization;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// A new player's way through the game, by touch alone. This player takes every reward, buys the upgrades that the
/// hand points at, and saves the rest for guns. A dead end or a wrong balance is a <see cref="PlaytestFailure"/>.
/// </summary>
public sealed class Campaign
{
    private const int MostAttempts = 10;

    /// <summary>Long enough for the menu's buttons to come in and for flying coins to land.</summary>
    private const float SecondsInMenu = 2.5f;

    private readonly GameDriver _game;
    private readonly Wayfinder _wayfinder;
    private readonly Bot _bot;

    /// <param name="game">A launch of the shipped game, with an empty wallet, that has not run a frame yet.</param>
    public Campaign(GameDriver game, int seed = 1)
    {
        (_game, _wayfinder, _bot) = (game, new Wayfinder(game), new Bot(game, seed: seed));
        Ledger = new Ledger(game);
        Ledger.Discrepancy += (_, reason) => throw new PlaytestFailure(reason);
        Ledger.Objection += reason => throw new PlaytestFailure(reason);
        Ledger.Open();
        game.FrameEnded += Ledger.Watch;
    }

    public Ledger Ledger { get; }

    /// <summary>The level in whose menu the wallet first held the price of an upgrade.</summary>
    public int? FirstUpgradeLevel { get; private set; }

    /// <summary>The level in whose menu the wallet first held the price of a gun.</summary>
    public int? FirstSkinLevel { get; private set; }

    /// <summary>Wins the current level, and goes on to the next one's menu.</summary>
    public LevelSummary WinLevel()
    {
        _wayfinder.ReachStart();
        var (level, income) = (CurrentLevel.Get(), Ledger.Income);
        for (var attempt = 1; attempt <= MostAttempts; attempt++)
        {
            _wayfinder.StartLevel();
            var before = Ledger.Income;
            if (!_bot.Finish())
                continue;

            var found = Ledger.Income - before;
            List<string> bought = [.. VisitMenu()];
            return new LevelSummary(level, attempt, found, Ledger.Income - income - found, _game.Coins, bought);
        }

        throw new PlaytestFailure($"The bot lost level {level} {MostAttempts} times running.");
    }

    public void RelaunchAfter(TimeSpan absence)
    {
        Ledger.Close();
        _game.Relaunch(absence);
        Ledger.Open();
    }

    private IEnumerable<string> VisitMenu()
    {
        ReturnToMenu();
        if (_game.CanPress("Wheel"))
            Visit("Wheel");
        if (_game.CanPress("Quests") && QuestsManager.Instance!.HasQuestToClaim())
        {
            _game.ClaimQuests();
            ReturnToMenu();
        }

        var cards = SceneGraph.FindAll<UpgradeButton>();
        if (cards.Exists(card => card.price <= _game.Coins))
            FirstUpgradeLevel ??= CurrentLevel.Get();
        while (cards.Find(card => card.isShowingHandTuto) is { } card)
        {
            Visit(card.NAME);
            yield return card.NAME;
        }

        if (!ShopPages.CoinPrice.IsAvailable || ShopPages.Coins.LockedSkins.Count == 0)
            yield break;

        FirstSkinLevel ??= CurrentLevel.Get();
        Visit("Shop", "Coins Tab", "Unlock");
        yield return "a gun";
    }

    private void Visit(params ReadOnlySpan<string> controls)
    {
        foreach (var control in controls)
            _game.PressWhenReady(control);
        _game.Run(SecondsInMenu);
        ReturnToMenu();
    }

    private void ReturnToMenu()
    {
        _wayfinder.ReachStart();
        _game.Run(SecondsInMenu);
        _wayfinder.ReachStart();
    }

    /// <param name="Level">The level that was won.</param>
    /// <param name="Found">The level's own coins.</param>
    /// <param name="Rewards">The coins of the wheel, the chests, gifts and quests that followed it.</param>
    public sealed record LevelSummary(int Level, int Attempts, int Found, int Rewards, int Wallet, List<string> Bought)
    {
        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"{Found} coins, {Rewards} in rewards, wallet {Wallet}")
            + (Attempts > 1 ? $", won at attempt {Attempts}" : "")
            + (Bought.Count > 0 ? $", bought {string.Join(" and ", Bought)}" : "");
    }
}
