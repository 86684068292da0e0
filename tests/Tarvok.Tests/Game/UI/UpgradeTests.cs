/*
 * Buys upgrades from the separate cards shown before a level starts, and follows the hand that
 * points at them. The tests set level and coins at boot, tap a card or call its handler, then
 * compare the upgrade level with the coins left. The later ones concern the start button, which
 * the hand holds back for a time and which must come back whether or not the player buys.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class UpgradeTests
{
    /// <summary>
    /// Inactive cards are included, so the lookup also works while the card is hidden.
    /// </summary>
    private static UpgradeButton Hook => SceneGraph.Find<UpgradeButton1>(includeInactive: true)!;

    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 70)]
    [InlineData(99, 2030)]
    public void The_price_grows_by_twenty_coins_a_level(int level, int price)
    {
        using var game = new GameDriver(GameContent.Install);
        var sold = Upgrades.HookSpeed;
        (sold.Price0.value, sold.PriceBase.value, sold.PriceMult.value) = (20, 20, 1.5f);

        // The button is made by hand, as the price needs only its upgrade data. With these values
        // it is 50 + 20 * level: level 99 gives 50 + 1980 = 2030.
        Assert.Equal(price, new UpgradeButton { _upgradeButtonSO = sold }.GetPrice(level));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_video_that_was_watched_gives_a_level_and_it_costs_no_coins(bool wasWatched, int level)
    {
        using var game = GameDriver.Boot(level: 11, coins: 5);
        Hook.ShowRewardedVideoCallback(wasWatched);

        // The handler is called directly with the outcome of the video, and the 5 coins stay
        // untouched.
        Assert.Equal((level, 5), (Hook._level, game.Coins));
    }

    [Fact]
    public void Two_taps_in_one_frame_buy_one_level_since_the_next_price_was_never_shown()
    {
        using var game = GameDriver.Boot(level: 11, coins: 1000);
        game.WaitFor("HookSpeed");
        var card = Hook.RectTransform.ScreenRect.Center;
        // Nothing steps between the two taps, so both reach the card in one frame, while it still
        // shows the first price.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Engine.Touches.Press(card);
            game.Engine.Touches.Release(card);
        }

        game.Step();

        Assert.Equal((1, 1000 - Hook.GetPrice(0)), (Hook._level, game.Coins));
    }

    [Fact]
    public void Quick_clicks_each_pay_the_current_price_until_the_coins_run_out()
    {
        using var game = GameDriver.Boot(level: 11, coins: 1000);
        game.WaitFor("HookSpeed");
        var (first, second, third) = (Hook.GetPrice(0), Hook.GetPrice(1), Hook.GetPrice(2));
        // One coin short of three levels: the first two clicks pay their own prices and the third
        // finds third - 1 coins, too few.
        Items.Coins.SetValue(first + second + third - 1);

        var card = Hook.RectTransform.ScreenRect.Center;
        for (var click = 0; click < 3; click++)
            game.Tap(card);

        Assert.Equal((2, third - 1), (Hook._level, game.Coins));
        // The label is one ahead of the stored level, so level 2 reads LVL 3, next to the price of
        // the level still to be bought.
        Assert.Equal(("LVL 3", CoinUiParent.Priced(third)), (Hook.textLevel.Text, Hook.textPrice.Text));
        Assert.False(game.CanPress("HookSpeed"));

        // The single missing coin is enough to make the card pressable again without a restart.
        Items.Coins.Add(1, true);
        Assert.True(game.CanPress("HookSpeed"));
    }

    [Fact]
    public void The_last_level_cannot_be_bought_again()
    {
        using var game = GameDriver.Boot(level: 11, coins: 9000, _ => Upgrades.HookSpeed.Level.value = 150);
        game.Run(1);
        // Goes past the disabled card to the handler, which must refuse too. The stored 150 has
        // been cut to 100 by then.
        Hook.OnClicked();

        Assert.Equal((100, 9000), (Upgrades.HookSpeed.Level.value, game.Coins));
        Assert.False(game.CanPress("HookSpeed"));
        Assert.Contains("MAX", game.VisibleTexts());
    }

    [Fact]
    public void The_hand_points_at_one_upgrade_after_another_and_then_gives_the_start_button_back()
    {
        using var game = new GameDriver(GameContent.Start);
        Values.SavedLevel.value = 2;
        Preferences.SetInt("COIN_COUNT", Upgrades.HookSpeed.Price0.value + Upgrades.SlowFoes.Price0.value);

        // The hand must move from the first card to the second. Until both are bought, Start and
        // the card it does not point at stay blocked.
        foreach (var card in (string[])["HookSpeed", "SlowFoes"])
        {
            game.WaitFor(card);
            Assert.Equal(card, Assert.Single(SceneGraph.FindAll<UpgradeHandTuto>()).myUpgradeButton!.NAME);
            Assert.False(game.CanPress("Start"));
            Assert.False(game.CanPress("OfflineEarnings"));
            game.TapControl(card);
        }

        game.Run(1);
        Assert.Empty(SceneGraph.FindAll<UpgradeHandTuto>());
        Assert.True(game.CanPress("Start"));
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(5, true, 10)]
    [InlineData(10, true, 0)]
    [InlineData(11, false, 0)]
    public void A_player_who_ignores_the_hand_can_still_start(int level, bool hasHand, float wait)
    {
        using var game = GameDriver.Boot(level, coins: 500);
        game.Step();

        Assert.Equal(hasHand, Values.IsShowingUpgradeHand.value);
        // At level 5 the start button is held back about ten seconds; at level 10 the hand shows
        // without that wait.
        Assert.InRange(Time.Real, wait, wait + 5);
        Assert.Equal(level > 1, SceneGraph.Find<UpgradeButton>() != null);

        game.PressWhenReady("Start");
        Items.Coins.ResetValue();
        // Outlasts the ten seconds, so a delayed return of the start button would show up during
        // the level.
        game.Run(11);
        Assert.DoesNotContain("START", game.VisibleTexts());
    }

    [Fact]
    public void Coins_that_arrive_while_the_hand_points_do_not_take_the_start_button_away_again()
    {
        using var game = GameDriver.Boot(level: 5, coins: 500);
        game.WaitFor("Start");

        // The hand has already given Start back here. New coins must not begin the wait again.
        Items.Coins.Add(20, true);

        Assert.True(Values.IsShowingUpgradeHand.value && game.CanPress("Start"));
    }

    [Fact]
    public void The_start_button_that_comes_back_during_the_hint_stands_clear_of_it_and_returns_after()
    {
        using var game = GameDriver.Boot(level: 5, coins: 500);
        game.WaitFor("Start");
        var start = game.FindControl("Start").RectTransform;
        var clear = start.ScreenRect.Center;

        var hint = Assert.Single(SceneGraph.FindAll<UpgradeHandTuto>()).Transform.AllInChildren<Graphic>();
        // DoesNotContain passes on an empty list, so the hint must be shown to have graphics
        // first.
        Assert.NotEmpty(hint);
        Assert.DoesNotContain(hint, graphic => graphic.RectTransform.ScreenRect.Overlaps(start.ScreenRect));

        // Buys whatever the hand points at until it has nothing left to point at, after which the
        // start button should drop back to a smaller Y.
        while (Values.IsShowingUpgradeHand.value)
            game.TapControl(Assert.Single(SceneGraph.FindAll<UpgradeHandTuto>()).myUpgradeButton!.NAME);
        Assert.True(start.ScreenRect.Center.Y < clear.Y, "The start button stays where the hint was.");
    }

    [Fact]
    public void An_upgrade_that_is_only_announced_is_grey_and_takes_nothing()
    {
        using var game = GameDriver.Boot(level: 5, coins: 500, _ => Upgrades.HookSpeed.AvailableSoon.value = true);
        // Called directly, so the refusal has to come from the handler: 500 coins would otherwise
        // be there to spend.
        Hook.OnClicked();

        var face = Hook.imagesToGreyScaleIfSoon[0].Color;
        // Equal red, green and blue make the face a pure grey.
        Assert.Equal((face.R, face.R), (face.G, face.B));
        Assert.Equal((UpgradeButtonState.SOON, 500), (Hook.STATE, game.Coins));
    }
}
