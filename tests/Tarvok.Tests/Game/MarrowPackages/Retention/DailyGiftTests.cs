/*
 * Follows the daily gift from the moment it falls due to its payment, with the game's calendar
 * moved by hand. What counts is the saved claim date and the index of the next gift: Claim moves
 * the index on, and a new gift comes due only on a later date. OnTheDayOfGift prepares a chosen
 * gift by setting the index and relaunching a day later. Several tests relaunch after a claim to
 * see that the payment, the index and the gun worn were saved.
 */
using System.Globalization;
using Tarvok.Content;

namespace Tarvok.Tests;

public class DailyGiftTests
{
    private const int LastDay = 6;

    private static DailyRewardManager Gifts => DailyRewardManager.Instance!;

    [Fact]
    public void A_gift_is_due_from_midnight_and_the_track_ends_unless_it_loops()
    {
        using var game = GameDriver.Boot();
        // One second before midnight no gift is due; running the game for two seconds carries its
        // clock into the next day.
        game.Calendar.Now = Calendar.Now.Date.AddDays(1).AddSeconds(-1);
        Assert.False(Gifts.IsRewardAvailable);
        game.Run(2);
        Assert.True(Gifts.IsRewardAvailable);

        (Gifts.RewardsData.m_Loop, Gifts.CurrentDailyIndex) = (false, LastDay);
        // With looping off, claiming the last gift ends the track, so that even three days later
        // none is due.
        Gifts.Claim();
        game.Calendar.Advance(TimeSpan.FromDays(3));
        Assert.False(Gifts.IsRewardAvailable);
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_pays_no_second_gift_on_the_day_of_the_last_claim()
    {
        using var game = OnTheDayOfGift(1);
        game.OpenDailyGift();
        var claimed = Preferences.GetString(DailyRewardManager.LAST_DAILY_REWARD_DATE);

        game.Relaunch(after: TimeSpan.FromDays(-3));
        game.RunToStartButton();
        Assert.False(Gifts.IsRewardAvailable);
        // Three days back and three forward lead to the day of the claim again. Had the visit to
        // the earlier day rewritten the saved date, a second gift would now be due; the date and
        // the index are unchanged, and the next midnight brings the next gift.
        game.Relaunch(after: TimeSpan.FromDays(3));
        game.RunToStartButton();
        Assert.False(Gifts.IsRewardAvailable);
        Assert.Equal((claimed, 2), (Preferences.GetString(DailyRewardManager.LAST_DAILY_REWARD_DATE), Gifts.CurrentDailyIndex));

        game.Calendar.Now = Calendar.Now.Date.AddDays(1);
        Assert.True(Gifts.IsRewardAvailable);
    }

    /// <summary>
    /// The date is saved as an OLE Automation number, days with the time as a fraction, so .5 means
    /// noon. 1e300 and NaN do parse as numbers but lie outside the range of dates, and are treated
    /// like plain text: the last claim counts as today, so no gift opens and the menu appears.
    /// </summary>
    [Theory]
    [InlineData("47000.5", true)]
    [InlineData("47000,5", true)]
    [InlineData("yesterday", false)]
    [InlineData("1e300", false)]
    [InlineData("NaN", false)]
    public void The_claim_date_is_read_with_either_decimal_mark_and_counts_as_absent_when_damaged(
        string saved, bool isReadable)
    {
        // The driver is created without Boot, so the preference can be written before the game has
        // run up to the menu.
        using var game = new GameDriver(GameContent.Start);
        Preferences.SetString(DailyRewardManager.LAST_DAILY_REWARD_DATE, saved);
        game.RunUntil(() => game.CanPress(isReadable ? "Open Gift" : "Start"));

        Assert.Equal(isReadable ? DateTime.FromOADate(47000.5).Date : Calendar.Now.Date, Gifts.LastCollectDate.Date);
    }

    [Fact]
    public void The_claim_date_is_written_the_same_in_every_language()
    {
        using var game = GameDriver.Boot();
        var language = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Gifts.LastCollectDate = DateTime.FromOADate(47000.5);
        // The language is put back before the check, so a failure there does not carry the comma
        // into other tests.
        CultureInfo.CurrentCulture = language;

        Assert.Equal("47000.5", Preferences.GetString(DailyRewardManager.LAST_DAILY_REWARD_DATE));
    }

    /// <summary>
    /// The first gift pays 40 coins, and the other flight adds 30 of its own, which makes 70.
    /// Quitting after 0.7 seconds cuts the flights short, yet after the relaunch the sum must be
    /// the same as when they were left to finish.
    /// </summary>
    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(6, false)]
    [InlineData(0.7f, true)]
    [InlineData(9, true)]
    public void Coins_are_paid_once_however_soon_the_player_quits(float secondsToQuit, bool isAnotherFlightRunning)
    {
        using var game = OnTheDayOfGift(0);
        if (isAnotherFlightRunning)
        {
            var target = DefaultMenuCoinUIAnimator.Required.CoinsDestination;
            RewardManager.ForceCoinsEarned(30);
            RewardManager.SpawnUICoins(target, target, target, null, false, addToCurrency: true, 0);
        }

        game.TapControl("Open Gift");
        SceneGraph.Find<DailyRewardView>()!.OnClaimClicked();
        game.Run(secondsToQuit);
        game.Relaunch();
        game.RunUntil(() => game.CanPress("Start"));

        Assert.Equal((isAnotherFlightRunning ? 70 : 40, 1), (game.Coins, Gifts.CurrentDailyIndex));
    }

    [Fact]
    public void A_gun_gift_is_the_only_one_worn_at_the_next_launch()
    {
        using var game = OnTheDayOfGift(LastDay);
        game.OpenDailyGift();
        game.Relaunch();
        game.RunToStartButton();

        Assert.Same(Skins.FromChests[0], game.WornGun);
    }

    [Fact]
    public void Gun_gifts_go_through_the_chest_and_video_pages_and_then_pay_coins()
    {
        using var game = GameDriver.Boot();
        var (chest, video) = (Skins.FromChests, Skins.ForVideos);
        // Guns come in fours: the first four from chests, the first four for videos, then the rest
        // of each in the same order.
        foreach (var expected in (Skin[])[.. chest[..4], .. video[..4], .. chest[4..], .. video[4..]])
        {
            // Claim moves the index on, so it is set back to the gun day before each further
            // claim.
            Gifts.CurrentDailyIndex = LastDay;
            Gifts.Claim();
            Assert.Equal((expected, true), (game.WornGun, expected.IsCollected));
        }

        // With each of those guns collected, the gun day pays 300 coins instead, and the looping
        // track returns to index 0.
        Gifts.CurrentDailyIndex = LastDay;
        Gifts.Claim();
        game.Run(2);
        Assert.Equal((300, 0), (game.Coins, Gifts.CurrentDailyIndex));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it. The index is set before the
    /// relaunch, so the gift that falls due a day later is the chosen one.
    /// </summary>
    private static GameDriver OnTheDayOfGift(int index)
    {
        var game = GameDriver.Boot();
        Gifts.CurrentDailyIndex = index;
        game.Relaunch(after: TimeSpan.FromDays(1));
        game.WaitFor("Open Gift");
        return game;
    }
}
