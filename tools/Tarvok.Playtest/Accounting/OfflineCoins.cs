namespace Tarvok.Playtest;

/// <summary>The amount on the welcome-back popup, once the popup has gone.</summary>
internal sealed class OfflineCoins(Ledger ledger) : IWitness
{
    private readonly Sighting<UICollectOfflineEarningsContainer> _popup = new();
    private int? _offered;

    public void Watch()
    {
        if (_popup.One is { container.IsActiveInHierarchy: true } popup)
        {
            _offered ??= popup.textCountCoins.Amount;
        }
        else if (_offered is { } coins)
        {
            ledger.Enter("offline", coins);
            _offered = null;
        }
    }
}
