/*
 * Follows coins from the end of a level, through their flight across the screen, into the wallet.
 * Most tests end a level with EndLevel, press a button of the popup and compare game.Coins with
 * the starting balance plus what is due. The interruption tests skip the popup: Fly sets the
 * earned coins and launches a flight, and Interrupt disturbs it and returns the change that it
 * makes to the wallet itself. Whatever happens in mid-flight, the promised sum must be paid once,
 * neither lost nor doubled.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class CoinRewardTests
{
    /// <summary>
    /// Not zero, so that a balance which is overwritten differs from one that is added to.
    /// </summary>
    private const int Wallet = 10;

    /// <summary>
    /// A new value joins the test table by itself, but Interrupt treats it as Cancel until it gets
    /// its own case.
    /// </summary>
    public enum Interruption
    {
        Reload,
        Quit,
        Purchase,
        SecondFlight,
        SecondFlightThenQuit,
        ShowOnlyFlight,
        Cancel,
    }

    /// <summary>
    /// Crosses the seven interruptions with five moments, which gives 35 cases.
    /// </summary>
    public static TheoryData<Interruption, float> Interruptions()
    {
        var table = new TheoryData<Interruption, float>();
        foreach (var interruption in Enum.GetValues<Interruption>())
        {
            // At the pop, while the coins wait, as the first and the last of them land, and after the end.
            foreach (var seconds in (float[])[0, 0.6f, 1.7f, 2.2f, 3])
                table.Add(interruption, seconds);
        }

        return table;
    }

    private static RewardManager Rewards => RewardManager.instance!;

    /// <summary>
    /// One image flies per coin up to 50; with 120 earned, 50 fly and the wallet still receives all
    /// 120.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(49, 49)]
    [InlineData(120, 50)]
    public void A_claim_flies_the_coins_to_the_counter_and_leads_to_the_next_level(int earned, int flying)
    {
        using var game = GameDriver.Boot(coins: Wallet);
        game.EndLevel(won: true, earned);
        game.WaitFor("Claim");
        Assert.Contains($"{earned}", game.VisibleTexts());
        Assert.Equal(["Claim"], game.PressableControls().Select(control => control.Name));
        // The popup already shows the sum, but the wallet must not change before the claim.
        Assert.Equal(Wallet, game.Coins);

        game.TapControl("Claim");
        Assert.Equal(flying, SceneGraph.FindAll<CoinUI>().Count);
        // A second press during the flight could pay twice.
        Assert.False(game.CanPress("Claim"));

        game.RunToNextLevel();
        Assert.Equal(Wallet + earned, game.Coins);
        Assert.Contains($"{Wallet + earned}", game.VisibleTexts());
        Assert.Contains("LEVEL 2", game.VisibleTexts());
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interrupted_flight_pays_exactly_what_it_promised(Interruption interruption, float seconds)
    {
        using var game = GameDriver.Boot(level: 11, coins: 100);
        // The Purchase case taps this upgrade, so the menu has to offer it before the flight
        // begins.
        game.WaitFor("HookSpeed");
        Fly(coins: 123);
        game.Run(seconds);

        var change = Interrupt(game, interruption);
        // Long enough for a second flight, started by the interruption, to land too.
        game.Run(5);

        // For SecondFlight this is 100 + 123 + 60 = 283; for Reload, Quit and Cancel it is 223.
        Assert.Equal(100 + 123 + change, game.Coins);
        Assert.False(Rewards.IsPlaying());
        Assert.Empty(SceneGraph.FindAll<CoinUI>());
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void Quitting_before_the_claim_keeps_the_coins_of_a_won_level(bool won, int kept)
    {
        using var game = GameDriver.Boot(coins: Wallet);
        game.EndLevel(won, coinsFound: 7);

        game.Relaunch();
        game.Step();

        // A won level gives 10 + 7 = 17 although nothing was claimed; a lost one leaves 10.
        Assert.Equal(Wallet + kept, game.Coins);
    }

    [Fact]
    public void Only_a_crediting_flight_counts_as_playing()
    {
        using var game = GameDriver.Boot(coins: Wallet);
        Assert.False(Rewards.IsPlaying());

        var callbacks = 0;
        // Eight coins fly for show: the callback still comes once, but nothing is credited.
        Fly(coins: 8, credits: false, () => callbacks++);
        Assert.False(Rewards.IsPlaying());
        game.Run(3);
        Assert.Equal((1, Wallet), (callbacks, game.Coins));

        // With game time stopped, the flight must run on unscaled time, or the wait below would
        // not end.
        Time.Scale = 0;
        Fly(coins: 8);
        Assert.True(Rewards.IsPlaying());
        game.RunUntil(() => !Rewards.IsPlaying());
        Assert.Equal(Wallet + 8, game.Coins);
    }

    [Theory]
    [InlineData(TemporaryEventType.NONE, 7)]
    [InlineData(TemporaryEventType.GOLD_BONUS, 14)]
    public void A_watched_video_grants_exactly_five_times_the_coins(TemporaryEventType bonus, int earned)
    {
        using var game = GameDriver.Boot(coins: Wallet);
        // The gold bonus doubles the 7 coins found to 14 before the video multiplies them.
        Rewards.OnTemporaryEventsRefreshed(bonus, firstShow: false);
        game.EndLevel(won: true, coinsFound: 7);
        game.WaitFor("Claim");
        var popup = SceneGraph.Find<UICollectRewardContainer>()!;
        // The video button is offered once a video is reported as available.
        Events.VideoAvailable.Raise(true);

        game.PressWhenReady("Claim For A Video");
        game.WaitFor("No Thanks");
        // Starting the video must not multiply yet; the factor of five depends on its end.
        Assert.Equal(earned, Rewards.coinsEarned);

        popup.OnVideoEnded(wasWatched: true);
        game.RunToNextLevel();
        // With the bonus this is 10 + 5 × 14 = 80, without it 10 + 5 × 7 = 45.
        Assert.Equal(Wallet + 5 * earned, game.Coins);
    }

    [Fact]
    public void A_lost_level_forfeits_its_coins()
    {
        using var game = GameDriver.Boot(coins: Wallet);
        game.EndLevel(won: false, coinsFound: 5);
        game.PressWhenReady("Retry");
        game.RunToNextLevel();

        // This win finds no coins. A "Claim" button here would mean that the 5 lost ones had been
        // carried over.
        game.EndLevel(won: true);
        game.WaitFor("Next");
        Assert.False(game.CanPress("Claim"));
        Assert.Equal(Wallet, game.Coins);
    }

    [Fact]
    public void Coins_go_straight_to_the_wallet_when_they_are_not_held_for_the_win()
    {
        using var game = GameDriver.Boot(
            coins: Wallet, prepare: _ => Settings.Rewards.giveCoinsWhenLevelCompleted = false);
        game.EndLevel(won: true, coinsFound: 3);

        // Credited before any button is pressed, which leaves nothing to claim and so brings up
        // "Next".
        Assert.Equal(Wallet + 3, game.Coins);
        game.WaitFor("Next");
    }

    [Fact]
    public void A_saved_balance_that_is_no_number_does_not_swallow_later_coins()
    {
        // NaN plus any number is NaN, so the balance has to be taken as zero for the 7 coins to
        // count.
        using var game = GameDriver.Boot(coins: double.NaN);
        game.EndLevel(won: true, coinsFound: 7);
        game.LeaveLevelEnd();

        Assert.Equal(7, game.Coins);
    }

    [Fact]
    public void Coins_of_an_old_save_are_moved_into_the_wallet_once()
    {
        using var game = GameDriver.Boot(coins: Wallet, prepare: _ => Preferences.SetInt("COIN_COUNT", 25));
        // The second launch would add the 25 again if the old entry were still in force, giving 60
        // where 35 is right.
        game.Relaunch();
        game.RunToStartButton();

        Assert.Equal(Wallet + 25, game.Coins);
    }

    /// <summary>Returns what the interruption itself adds to the wallet.</summary>
    private static int Interrupt(GameDriver game, Interruption interruption)
    {
        switch (interruption)
        {
            case Interruption.Reload:
                Events.RetryClicked.Raise();
                return 0;
            case Interruption.Quit:
                game.Relaunch();
                game.RunToStartButton();
                return 0;
            case Interruption.Purchase:
                game.TapControl("HookSpeed");
                return -Upgrades.HookSpeed.Price0.value;
            case Interruption.SecondFlight:
                Fly(coins: 60);
                return 60;
            case Interruption.SecondFlightThenQuit:
                // The left operand is evaluated first, so the second flight is in the air when the
                // game quits.
                return Interrupt(game, Interruption.SecondFlight) + Interrupt(game, Interruption.Quit);
            case Interruption.ShowOnlyFlight:
                Fly(coins: 60, credits: false);
                return 0;
            default:
                // Cancelled twice on purpose: the second call finds no flight and must not pay
                // again.
                Rewards.CancelCurrentAnim();
                Rewards.CancelCurrentAnim();
                return 0;
        }
    }

    private static void Fly(int coins, bool credits = true, Action? then = null)
    {
        // The counter serves as all three transforms, so no popup has to be open.
        var counter = (RectTransform)Rewards.coinDestination;
        // Sets the sum owed before the flight starts; a flight for show owes nothing.
        RewardManager.ForceCoinsEarned(credits ? coins : 0);
        RewardManager.SpawnUICoins(counter, counter, counter, then, forceStartPos: false, credits, coins);
    }
}
