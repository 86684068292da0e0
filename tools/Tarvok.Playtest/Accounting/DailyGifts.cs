using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// Each step of the track pays the gift of the day it leaves, as the content's gift table gives it: a coin gift its
/// coins; a skin gift one new skin, or its coins when the player owns a new skin none the richer. Until the track has
/// moved on, a relaunch offers the gift again.
/// </summary>
internal sealed class DailyGifts(Ledger ledger) : IWitness
{
    private readonly Sighting<DailyRewardManager> _track = new();
    private (int Day, int Skins)? _before;

    public void Watch()
    {
        if (_track.One is not { CurrentDailyIndex: var today } || Shop.Instance is not { } shop)
            return;

        var skins = shop.SkinCollected();
        if (_before is { } before && today != before.Day)
            Enter(before.Day, skins - before.Skins);

        _before = (today, skins);
    }

    private void Enter(int day, int newSkins)
    {
        var table = Settings.DailyGifts;
        if (day >= table.Rewards.Count)
        {
            ledger.Object($"The track left day {day + 1}, which its table does not hold.");
            return;
        }

        var gift = table.Rewards[day];
        var isSkinGiven = gift.Type == RewardType.Skin && newSkins == 1;
        if (newSkins != (isSkinGiven ? 1 : 0))
            ledger.Object($"The gift of day {day + 1}, {gift}, came with {newSkins} new skins.");
        ledger.Enter("gifts", isSkinGiven ? 0 : gift.Quantity);
    }
}
