/*
 * Closes the game, lets a chosen number of hours pass and checks the coins offered at the next
 * launch. ComeBack does the relaunch and runs on to the next level, where IsOffered reads whether
 * the offer's container is showing. The amounts rest on the rate of the upgrade: level 4 earns 8
 * coins an hour, so 5 hours make 40.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class OfflineEarningsTests
{
    private const string LastOpenTime = "LAST_OPEN_TIME";

    [Theory]
    [InlineData(11, 4, 5, 40)]
    [InlineData(11, 4, 120, 384)]
    [InlineData(11, 100, 48, 48000)]
    [InlineData(11, 4, 0.9, 0)]
    [InlineData(11, 4, -5, 0)]
    [InlineData(11, 1, 1.5, 0)]
    [InlineData(11, 0, 48, 0)]
    [InlineData(1, 4, 5, 0)]
    public void An_absence_earns_by_the_hour_within_limits(int level, int upgrade, double hours, int earned)
    {
        // The cases mark the limits: 120 hours at 8 coins pay 384, which is 48 hours' worth, while
        // 0.9 hours, a negative absence, upgrade level 0 and game level 1 pay nothing.
        using var game = GameDriver.Boot(level, coins: 3, _ => Upgrades.OfflineEarnings.Level.value = upgrade);
        ComeBack(game, hours);

        Assert.Equal(earned > 0, IsOffered);
        if (earned > 0)
        {
            Assert.Contains($"{earned}", game.VisibleTexts());
            game.PressWhenReady("Claim");
            game.Run(4);
        }

        Assert.Equal(3 + earned, game.Coins);
        Assert.False(IsOffered);
    }

    [Fact]
    public void An_offer_waits_until_it_is_claimed_and_is_paid_once_even_if_the_game_is_closed_at_once()
    {
        using var game = GameDriver.Boot(level: 11, prepare: _ => Upgrades.OfflineEarnings.Level.value = 4);
        // The first offer is left unclaimed and the second absence adds to it: (2 + 3) hours at 8
        // coins are 40.
        ComeBack(game, hours: 2);
        ComeBack(game, hours: 3);
        game.PressWhenReady("Claim");
        // The game is closed only 0.2 seconds after the claim, so the payment must already be
        // stored by then, and the offer must be cleared with it.
        game.Run(0.2f);

        ComeBack(game, hours: 0);
        Assert.False(IsOffered);
        Assert.Equal(40, game.Coins);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5 * 16)]
    public void Only_a_video_that_was_watched_pays_five_times_the_offer(bool wasWatched, int paid)
    {
        using var game = GameDriver.Boot(level: 11, prepare: _ => Upgrades.OfflineEarnings.Level.value = 4);
        ComeBack(game, hours: 2);

        // Two hours are worth 16 coins, so a watched video pays 80. One that was not watched pays
        // nothing and leaves the offer open.
        SceneGraph.Find<UICollectOfflineEarningsContainer>()!.OnVideoEnded(wasWatched);
        game.Run(4);

        Assert.Equal((paid, !wasWatched), (game.Coins, IsOffered));
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_the_next_absence_counts_from_the_last_true_opening()
    {
        using var game = GameDriver.Boot(level: 11, prepare: _ => Upgrades.OfflineEarnings.Level.value = 4);
        ComeBack(game, hours: -5);
        Assert.False(IsOffered);

        // Seven hours after a return at minus five is two hours after the first opening, hence 16
        // coins. Counting from the set-back clock would give 56.
        ComeBack(game, hours: 7);
        Assert.Equal(16, Values.OfflineCoins.value);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void An_unreadable_opening_counts_as_now(string stored)
    {
        using var game = GameDriver.Boot(level: 11, prepare: _ => Upgrades.OfflineEarnings.Level.value = 4);
        Preferences.SetString(LastOpenTime, stored);
        ComeBack(game, hours: 5);
        Assert.False(IsOffered);

        // The bad value has been replaced by the time of that launch. Add1Hour and one real hour
        // then make two hours, or 16 coins.
        UICollectOfflineEarningsContainer.Add1Hour();
        ComeBack(game, hours: 1);
        Assert.Equal(16, Values.OfflineCoins.value);
    }

    /// <summary>
    /// The component is looked up even when nothing is offered, so it has to exist in the scene;
    /// only its container is switched on and off.
    /// </summary>
    private static bool IsOffered =>
        SceneGraph.Find<UICollectOfflineEarningsContainer>()!.container.IsActiveInHierarchy;

    private static void ComeBack(GameDriver game, double hours)
    {
        game.Relaunch(after: TimeSpan.FromHours(hours));
        game.RunToNextLevel();
    }
}
