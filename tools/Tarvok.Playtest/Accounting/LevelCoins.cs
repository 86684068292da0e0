using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The coins found in a level are the player's from the moment that it is won.</summary>
internal sealed class LevelCoins : IWitness
{
    private readonly Ledger _ledger;
    private SceneObject _ears;
    private int _found;
    private int _worth = 1;

    public LevelCoins(Ledger ledger) => (_ledger, _ears) = (ledger, Listen());

    public bool IsAwaitingClaim { get; private set; }

    public void Watch()
    {
        // The testers' rebuild destroys every object that it does not know.
        if (!_ears.Exists)
            _ears = Listen();
        if (!IsAwaitingClaim || _found == 0)
            return;

        _ledger.Enter("levels", _found);
        _found = 0;
    }

    private SceneObject Listen()
    {
        var ears = SceneObject.Build(() => new SceneObject("Ledger")
            .On(Events.TemporaryEventRefreshed, OnEventAnnounced)
            .On(Events.CoinCollected, OnCoinFound)
            .On(Events.LevelCompleted, OnLevelEnded)
            .On(Events.GameManagerStarted, OnLevelLoaded));
        ears.Persist();
        return ears;
    }

    private void OnEventAnnounced(TemporaryEventType type, bool isNew) =>
        _worth = type == TemporaryEventType.GOLD_BONUS ? 2 : 1;

    private void OnCoinFound() => _found += _worth;

    private void OnLevelEnded(int level, bool isWon, int score) => IsAwaitingClaim = isWon;

    private void OnLevelLoaded() => (_found, IsAwaitingClaim) = (0, false);
}
