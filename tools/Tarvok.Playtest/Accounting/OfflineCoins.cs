using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// The welcome-back popup, once it has gone, pays the offline-earnings upgrade's hourly rate for the time since the
/// game was last opened, a second more, and at most two days.
/// </summary>
internal sealed class OfflineCoins(Ledger ledger) : IWitness
{
    private const int SecondsPerHour = 3600;
    private const int LongestAway = 48 * SecondsPerHour;
    private const int SmallestOffer = 2;

    private readonly Sighting<UICollectOfflineEarningsContainer> _popup = new();
    private int? _offered;

    public void Watch()
    {
        if (_popup.One is { container.IsActiveInHierarchy: true })
        {
            _offered ??= Offer();
        }
        else if (_offered is { } coins)
        {
            ledger.Enter("offline", coins);
            _offered = null;
        }
    }

    private int Offer()
    {
        var away = (Calendar.UtcNow - DateTimeExtension.GetSavedDate(UICollectOfflineEarningsContainer.LAST_OPEN_TIME)
            .ToUniversalTime()).TotalSeconds;
        var seconds = (int)Math.Clamp(away + 1, 0, LongestAway);
        var coins = (int)(Upgrades.OfflineEarnings.ValueToUse.value * ((float)seconds / SecondsPerHour));
        if (coins < SmallestOffer)
            ledger.Object(FormattableString.Invariant($"The popup offered coins for {seconds} s away, worth {coins}."));
        return coins;
    }
}
