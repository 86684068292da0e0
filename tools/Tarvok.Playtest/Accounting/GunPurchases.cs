using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// Each run of the shop's roulette costs the price that the shop's rule gives for that purchase: the first price,
/// raised by its step for every gun bought with coins before. That price must have been on screen the frame before.
/// </summary>
internal sealed class GunPurchases(Ledger ledger) : IWitness
{
    private readonly Sighting<ShopPurchaseHelper> _shop = new();
    private bool _wasSpinning;
    private string? _shown;

    /// <summary>Guns bought with coins so far, as the saved game had it at the launch and this witness counts on.</summary>
    private int? _bought;

    public void Watch()
    {
        if (_shop.One is not { } shop)
            return;

        var rule = ShopPages.CoinPrice;

        // The testers' panel takes back guns, and with each one its step of the price.
        _bought = Math.Min(_bought ?? rule.NumberOfPurchaseDone, rule.NumberOfPurchaseDone);
        if (shop.IsSpinning && !_wasSpinning)
        {
            var price = PriceOfPurchase(rule, _bought.Value);
            ledger.Enter("guns", -price);
            if (ShownAmounts.TryRead(_shown) != price)
                ledger.Object($"A gun was sold for {price} while the button showed \"{_shown}\".");
            _bought++;
        }

        _wasSpinning = shop.IsSpinning;
        var label = shop.shopView.paymentPicker?.paymentValue;
        _shown = label is { SceneObject.IsActiveInHierarchy: true } ? label.Text : null;
    }

    public static int PriceOfPurchase(PaymentCurrency rule, int earlier) =>
        (int)((1 + (rule.costMultiplier - 1) * earlier) * rule.cost);
}
