namespace Tarvok.Playtest;

/// <summary>
/// Each level that an upgrade gains costs what the upgrades' price rule gives for it: the card's first price, a step
/// for every level already reached, and the card's share of its base price. The card must have shown that price.
/// </summary>
internal sealed class UpgradePurchases(Ledger ledger) : IWitness
{
    private const int StepPerLevel = 20;

    private readonly Sighting<UpgradeButton> _cards = new();
    private readonly Dictionary<UpgradeButton, (int Level, string? Shown)> _before = [];

    public void Watch()
    {
        foreach (var card in _cards.All)
        {
            if (_before.TryGetValue(card, out var before) && card.level.value > before.Level)
                Enter(card, before.Level, before.Shown);

            var label = card.textPrice;
            _before[card] = (card.level.value, label.SceneObject.IsActiveInHierarchy ? label.Text : null);
        }
    }

    private static int PriceOfLevel(UpgradeButton card, int reached) =>
        card.price0 + (int)(StepPerLevel * reached + card.priceMult * card.priceBase);

    private void Enter(UpgradeButton card, int from, string? shown)
    {
        var prices = Enumerable.Range(from, card.level.value - from).Select(reached => PriceOfLevel(card, reached)).ToList();
        ledger.Enter("upgrades", -prices.Sum());
        if (prices is not [var price] || ShownAmounts.TryRead(shown) != price)
        {
            ledger.Object(FormattableString.Invariant(
                $"{card.NAME} gained {prices.Count} levels for {string.Join(" + ", prices)} while it showed \"{shown}\"."));
        }
    }
}
