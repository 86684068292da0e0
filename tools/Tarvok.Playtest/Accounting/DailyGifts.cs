namespace Tarvok.Playtest;

/// <summary>
/// The amount in the opened gift, once the track has moved on. Until then a relaunch offers it again.
/// </summary>
internal sealed class DailyGifts(Ledger ledger) : IWitness
{
    private readonly Sighting<DailyRewardManager> _track = new();
    private int? _day;

    public void Watch()
    {
        if (_track.One is not { CurrentDailyIndex: var today })
            return;

        if (today != (_day ?? today))
        {
            var gift = SceneGraph.FindAll<DailyRewardUIGift>(includeInactive: true).Single(day => day.OpenFX.IsActive);
            if (!gift.OpenSkin.SceneObject.IsActive)
                ledger.Enter("gifts", gift.OpenCoinText.Amount);
        }

        _day = today;
    }
}
