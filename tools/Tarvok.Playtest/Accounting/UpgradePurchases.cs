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
                ledger.Enter("upgrades", -ShownAmounts.Read(before.Price));
            _before[card] = (card.level.value, card.textPrice.Text);
        }
    }
}
