using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>A new player's first days, lived by touch alone: every reward feature, and a wallet that adds up.</summary>
public sealed class EightDaysTests : IDisposable
{
    private const int Days = 8;
    private const int LevelsADay = 3;

    /// <summary>Chance decides the kind of a timed event, so the last day goes on until all has been seen.</summary>
    private const int MostLevelsOnTheLastDay = 40;

    private readonly GameDriver _game = GameDriver.Boot(prepare: game => game.FrameSeconds = 1 / 30f);
    private readonly HashSet<Sight> _unseen = [.. Enum.GetValues<Sight>()];
    private int _promised;

    private enum Sight
    {
        ChestRoom,
        SkinOffer,
        DoubledCoins,
        LentSkinTakenBack,
        ClaimedQuest,
        GlobalQuest,
    }

    private static TemporaryEventsManager TimedEvents => TemporaryEventsManager.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_wallet_holds_what_the_screens_promised()
    {
        for (var day = 1; day <= Days; day++)
        {
            if (day > 1)
                ComeBackTomorrow(gift: Settings.DailyGifts.Rewards[day - 2]);

            // As shipped, only one level in five starts an event, which would take weeks to show them all.
            TimedEvents.PercentToAppear = 1;
            for (var level = 0; level < LevelsADay; level++)
                PlayALevel();
            _promised += _game.SpinWheel();
        }

        for (var level = 0; _unseen.Count > 0 && level < MostLevelsOnTheLastDay; level++)
            PlayALevel();

        Assert.Empty(_unseen);
        Assert.Equal(0, DailyRewardManager.Instance!.CurrentDailyIndex);
        _game.Relaunch();
        _game.RunUntil(() => _game.CanPress("Start"));
        Assert.Equal(_promised, _game.Coins);
    }

    private void ComeBackTomorrow(DailyRewardDatas.DailyReward gift)
    {
        _game.Relaunch(after: TimeSpan.FromDays(1) - _game.Calendar.Now.TimeOfDay + TimeSpan.FromHours(9));
        _game.WaitFor("Open Gift");
        Assert.Equal(_promised, _game.Coins);

        var owned = _game.Guns.FindAll(gun => gun.IsCollected);
        var coins = _game.OpenDailyGift();
        _promised += coins;
        var won = _game.Guns.Where(gun => gun.IsCollected).Except(owned);
        if (gift.Type == RewardType.Skin)
            Assert.Same(Assert.Single(won), _game.WornGun);
        else
            Assert.Equal(gift.Quantity, coins);
    }

    private void PlayALevel()
    {
        var lent = TryOnTheLentSkin();
        var isGoldEvent = TimedEvents.IsEventActif(TemporaryEventType.GOLD_BONUS);
        var pickups = 0;
        var tally = new SceneObject("Tally").On(Events.CoinCollected, () => pickups++);
        var isWon = new Bot(_game).PlayLevel();
        tally.Destroy();

        // A break long enough for the event to end or, with none running, for the next one to be due.
        _game.Calendar.Advance(TimeSpan.FromMinutes(lent is null ? 16 : 6));
        var isPaidAlone = LeaveTheLevel(isWon, earned: isGoldEvent ? 2 * pickups : pickups);
        Note(Sight.DoubledCoins, isGoldEvent && isWon && pickups > 0 && isPaidAlone);

        Assert.True(_game.WornGun.IsCollected || Shop.Required.FreeSkin is not null);
        Note(Sight.LentSkinTakenBack, lent is { IsCollected: false, IsUsed: false } && Shop.Required.FreeSkin is null);
        ClaimQuests();
    }

    private Skin? TryOnTheLentSkin()
    {
        if (Shop.Required.FreeSkin is not { } lent)
            return null;

        _game.PressWhenReady("Shop");
        _game.PressWhenReady("Close Shop");
        Assert.Same(lent, _game.WornGun);
        return lent;
    }

    /// <summary>Answers whether the level's coins were paid alone, and so checked, and not with a chest room's.</summary>
    private bool LeaveTheLevel(bool isWon, int earned)
    {
        _game.RunUntil(() => _game.WayOn() is not null);
        Note(Sight.SkinOffer, _game.WayOn() == "Decline Skin");
        var opensChests = isWon && _game.Keys >= 3;

        var coins = _game.LeaveLevelEnd();
        _promised += coins;
        Assert.Equal(_promised, _game.Coins);
        Note(Sight.ChestRoom, opensChests && _game.Keys == 0);
        if (!opensChests)
            Assert.Equal(isWon ? earned : 0, coins);
        return !opensChests;
    }

    private void ClaimQuests()
    {
        var (quests, steps) = (QuestsManager.Instance!, QuestsManager.Instance!.CurrentSave.GlobalQuestProgress);
        if (!quests.HasQuestToClaim())
            return;

        _promised += _game.ClaimQuests();
        Note(Sight.ClaimedQuest, !quests.HasQuestToClaim());
        Note(Sight.GlobalQuest, quests.CurrentSave.GlobalQuestProgress < steps);
    }

    private void Note(Sight sight, bool wasSeen)
    {
        if (wasSeen)
            _unseen.Remove(sight);
    }
}
