namespace Tarvok.Playtest;

/// <summary>Each level that an upgrade gains costs what its card said just before.</summary>
internal sealed class UpgradePurchases(Ledger ledger) : IWitness
{
    private readonly Sighting<UpgradeButton> _cards = new();
    private readonly Dictionary<UpgradeButton, (int Level, string Price)> _before = [];

    public void Watch()
    {
        foreach (var card in _cards.All)
        {
            if (_before.TryGetValue(card, out var before) && card.level.value > before.Level)
            {
                // Taps that arrive in one long frame buy at prices that the card never got to show.
                var unseen = Enumerable.Range(before.Level, card.level.value - before.Level).Skip(1).Sum(card.GetPrice);
                ledger.Enter("upgrades", -ShownAmounts.Read(before.Price) - unseen);
            }

            _before[card] = (card.level.value, card.textPrice.Text);
        }
    }
}
