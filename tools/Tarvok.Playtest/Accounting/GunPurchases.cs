namespace Tarvok.Playtest;

/// <summary>Each run of the shop's roulette costs what its button said just before.</summary>
internal sealed class GunPurchases(Ledger ledger) : IWitness
{
    private readonly Sighting<ShopPurchaseHelper> _shop = new();
    private bool _wasSpinning;
    private string _price = "";

    public void Watch()
    {
        if (_shop.One is not { } shop)
            return;

        if (shop.IsSpinning && !_wasSpinning)
            ledger.Enter("guns", -ShownAmounts.Read(_price));
        (_wasSpinning, _price) = (shop.IsSpinning, shop.shopView.paymentPicker!.paymentValue!.Text);
    }
}
