namespace Tarvok.Playtest;

/// <summary>
/// What the wallet should hold, by the player's own reckoning. Its <see cref="IWitness"/>es watch what is found, won
/// and bought; none of them hears of a credit or a debit, so a fault in those cannot hide in the ledger too. Across
/// a relaunch it also holds every other saved record to what the game held when it was closed.
/// </summary>
public sealed class Ledger(GameDriver game, int openingBalance = 0)
{
    /// <summary>Coins take their time to fly to the counter, but never this long.</summary>
    private const float SecondsToSettle = 8;

    private readonly SortedDictionary<string, int> _totals = new(StringComparer.Ordinal);
    private IWitness[] _witnesses = [];
    private double _lastEntryAt;
    private bool _isChecked;
    private Dictionary<string, object>? _atQuit;

    /// <summary>Raised with how far the wallet is from the ledger, either way, and what is known of it.</summary>
    public event Action<int, string>? Discrepancy;

    /// <summary>Raised when a witness saw the game break one of its rules, whatever the wallet then holds.</summary>
    public event Action<string>? Objection;

    public int Balance { get; private set; } = openingBalance;

    /// <summary>All that was granted, whatever was spent.</summary>
    public int Income { get; private set; }

    /// <summary>How often the wallet was compared after an entry or a launch.</summary>
    public int Checks { get; private set; }

    public string LastEntry { get; private set; } = "none";

    public double SecondsSinceEntry => game.PlayedSeconds - _lastEntryAt;

    /// <summary>Call before each launch's first frame.</summary>
    public void Open()
    {
        _witnesses =
        [
            new LevelCoins(this), new OfflineCoins(this), new ModulePrizes(this),
            new DailyGifts(this), new QuestRewards(this), new UpgradePurchases(this), new GunPurchases(this),
            new QuestProgress(this),
        ];
        _isChecked = false;
        if (_atQuit is null)
            return;

        // No frame has run, so the game has not yet had a chance to change anything.
        foreach (var change in SavedRecords.Changes(_atQuit, SavedRecords.Read(game)))
            Object($"Across a relaunch, {change}. Last entry: {LastEntry}.");
        _atQuit = null;
    }

    /// <summary>Call after every frame.</summary>
    public void Watch()
    {
        // A quit must have paid whatever was owed, so a new launch has nothing to wait for.
        if (Time.Frame == 1)
            Check("after a launch");

        foreach (var witness in _witnesses)
            witness.Watch();

        if (SecondsSinceEntry > SecondsToSettle && Array.TrueForAll(_witnesses, witness => !witness.IsAwaitingClaim))
            Check("at rest");
    }

    /// <summary>Call before each quit.</summary>
    public void Close()
    {
        Array.ForEach(_witnesses, witness => witness.Close());
        _atQuit = SavedRecords.Read(game);
    }

    public override string ToString() =>
        string.Join(", ", _totals.Select(total => FormattableString.Invariant($"{total.Key} {total.Value:+0;-0}")));

    internal void Enter(string source, int coins)
    {
        Balance += coins;
        Income += Math.Max(0, coins);
        _totals[source] = _totals.GetValueOrDefault(source) + coins;
        LastEntry = FormattableString.Invariant($"{source} {coins:+0;-0}");
        (_lastEntryAt, _isChecked) = (game.PlayedSeconds, false);
    }

    internal void Object(string reason) => Objection?.Invoke(reason);

    private void Check(string moment)
    {
        Checks += _isChecked ? 0 : 1;
        _isChecked = true;
        if (game.Coins == Balance)
            return;

        Discrepancy?.Invoke(Math.Abs(Balance - game.Coins), FormattableString.Invariant(
            $"The wallet holds {game.Coins} {moment}, not {Balance}. Last entry: {LastEntry}."));
        Balance = game.Coins;
    }
}
