/*
 * Works the shipped shop as a player would, mostly by touch: opening it, turning pages, buying
 * through the roulette, putting guns on, and quitting at awkward moments. xUnit creates the class
 * for each test, so each starts with a freshly booted game at the same level and wallet, and
 * Dispose ends it. Press taps controls by name with a second after each, and FinishRoulette waits
 * until a purchase has been shown. Results are read from the coins, the collected guns, the worn
 * gun and the model in the hand, which must all agree.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The shipped shop, worked by touch.</summary>
public sealed class ShopTests : IDisposable
{
    private const int Level = 12;
    /// <summary>
    /// The wallet pays for one gun but not two: 420 - 150 leaves 270, and the second costs 300.
    /// </summary>
    private const double Wallet = 420, FirstPrice = 150;

    private readonly GameDriver _game = GameDriver.Boot(Level, Wallet);

    /// <summary>
    /// Page 0 sells for coins, page 1 for videos, and page 2 shows the guns from the chests.
    /// </summary>
    private static int Page => ShopView.Required.GetCurrentSubCategoryIndex();

    /// <summary>
    /// Fails when the hand holds no gun or more than one, so each use also checks that the old
    /// model has gone.
    /// </summary>
    private static string GunInHand =>
        Assert.Single(SceneGraph.Find<SkinSetter>()!.parent.AllInChildren<MeshHolder>(), IsAGun).Name;

    /// <summary>
    /// Leaves out the gun that is unlocked from the start, which is collected without being bought.
    /// </summary>
    private static List<Skin> Bought => Skins.ForCoins.FindAll(skin => skin.IsCollected && !skin.unlockAtStart);

    private Skin Worn => _game.WornGun;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_that_lands_with_the_price_unseen_buys_nothing_and_the_next_pays_the_price_shown()
    {
        Press("Shop");
        // The places are noted while each control is showing, because neither can be looked up
        // once the other page is open.
        var unlock = _game.FindControl("Unlock").RectTransform.ScreenRect.Center;
        Press("Chests Tab");
        var coinsTab = _game.FindControl("Coins Tab").RectTransform.ScreenRect.Center;

        // Two fingers: the first brings the price in, the second lands on it before a frame has shown it.
        foreach (var place in (ReadOnlySpan<Vector2>)[coinsTab, unlock])
        {
            _game.Engine.Touches.Press(place);
            _game.Engine.Touches.Release(place);
        }

        // A single step takes in both touches, so the price has never been on the screen when the
        // second one lands.
        _game.Step();
        Assert.Equal((Wallet, false), (Items.Coins.currentAmount, ShopPurchaseHelper.Required.IsSpinning));

        // After a second in view the same button does sell, which shows that the tap above failed
        // only for its timing.
        _game.Run(1);
        Press("Unlock");
        FinishRoulette();
        Assert.Equal(Wallet - FirstPrice, Items.Coins.currentAmount);
    }

    [Fact]
    public void A_bought_gun_is_worn_in_the_level_and_after_a_relaunch_and_the_next_costs_more()
    {
        Assert.Equal("Classic", GunInHand);
        Press("Shop", "Unlock");
        FinishRoulette();
        var name = Assert.Single(Bought).Name;
        Assert.Equal((name, Wallet - FirstPrice), (Worn.Name, Items.Coins.currentAmount));

        Press("Classic");
        Assert.Same(Skins.Classic, Worn);
        // The second press on the same gun must leave it on rather than take it off.
        Press(name, name, "Close Shop");
        Assert.Equal(name, GunInHand);

        _game.Relaunch();
        _game.RunToStartButton();
        Assert.Equal((name, name), (Worn.Name, GunInHand));
        Press("Shop");
        Assert.Contains("300", _game.VisibleTexts());
    }

    [Fact]
    public void The_roulette_slows_down_and_stops_on_the_gun_that_it_unlocks()
    {
        Press("Shop");
        // Tapped without the second that Press would wait, so as not to miss the first slots.
        _game.TapControl("Unlock");
        List<(string Slot, int Frames)> stops = [];
        while (ShopPurchaseHelper.Required.IsSpinning)
        {
            Assert.Empty(_game.PressableControls());
            var slot = SceneGraph.FindAll<SkinVisual>().Single(slot => slot.HighlightOutline!.IsActive).Name;
            if (stops is [.., var last] && last.Slot == slot)
                stops[^1] = (slot, last.Frames + 1);
            else
                stops.Add((slot, 1));
            // Looks at each frame while the slots change fast, and at every third from the
            // fifteenth stop on. Frames therefore counts looks, not frames.
            _game.Step(stops.Count < 15 ? 1 : 3);
        }

        Assert.InRange(stops.Count, 21, 27);
        // With at least 21 stops, the last five all lie in the part looked at every third frame,
        // so their counts can be compared.
        Assert.True(stops[^1].Frames > stops[^2].Frames && stops[^2].Frames > stops[^5].Frames);
        Assert.DoesNotContain("Classic", stops.Select(stop => stop.Slot));
        Assert.Equal(stops[^1].Slot, Worn.Name);
    }

    [Fact]
    public void The_buy_button_and_the_arrows_look_unavailable_while_the_roulette_runs_and_recover_after()
    {
        Items.Coins.SetValue(2000);
        Press("Shop");
        // Buy button, left arrow, right arrow: on the first page there is nothing to the left.
        bool[] atRest = [true, false, true];
        Assert.Equal(atRest, LitControls());

        _game.TapControl("Unlock");
        _game.Step(1);
        // A change of the coins makes the price area look again at what can be paid, and that must
        // not light the button in mid-roulette.
        Items.Coins.SetValue(1999);
        while (ShopPurchaseHelper.Required.IsSpinning)
        {
            Assert.Equal([false, false, false], LitControls());
            _game.Step(5);
        }

        FinishRoulette();
        Assert.Equal(atRest, LitControls());

        // The buy button, the arrow to the previous page and the one to the next: each greys when it is off.
        static bool[] LitControls()
        {
            var arrows = ShopCategoryScrolling.Required;
            var buy = ShopView.Required.paymentPicker!.buttonPicker;
            return [buy.Interactable, arrows.LeftButton.Interactable, arrows.RightButton.Interactable];
        }
    }

    [Fact]
    public void A_double_click_pays_once_and_too_few_coins_pay_nothing()
    {
        Items.Coins.SetValue(2000);
        Press("Shop");
        var unlock = _game.FindControl("Unlock").RectTransform.ScreenRect.Center;
        _game.Tap(unlock);
        _game.Tap(unlock);
        FinishRoulette();
        Assert.Equal(2000 - FirstPrice, Items.Coins.currentAmount);

        // One coin short of the second price, 300. The direct request also gets past the button,
        // so the purchase itself has to refuse.
        Items.Coins.SetValue(2 * FirstPrice - 1);
        _game.Tap(unlock);
        Shop.Required.RequestPurchase();
        _game.Run(2);
        Assert.Equal((2 * FirstPrice - 1, 1), (Items.Coins.currentAmount, Bought.Count));
    }

    /// <summary>
    /// Even an empty wallet must not matter, since a page with nothing left to sell only leads on
    /// to another.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(Wallet)]
    public void A_sold_out_page_takes_nothing_and_moves_on_to_the_last_page(double wallet)
    {
        Items.Coins.SetValue(wallet);
        Skins.ForCoins.ForEach(skin => skin.Collect(1));
        Press("Shop");
        Assert.DoesNotContain("250", _game.VisibleTexts());

        Press("YOU OWN ALL OF THESE");
        Assert.Equal((wallet, 2), (Items.Coins.currentAmount, Page));
    }

    [Fact]
    public void Quitting_during_the_roulette_keeps_the_gun_that_was_paid_for()
    {
        Press("Shop", "Unlock");
        // The gun is not collected yet while the roulette turns, although it must already be
        // certain by the time of the quit.
        Assert.Empty(Bought);

        _game.Relaunch();
        _game.RunToStartButton();
        Assert.Equal((Wallet - FirstPrice, 1), (Items.Coins.currentAmount, Bought.Count));
    }

    [Fact]
    public void Tabs_and_arrows_change_the_page_and_its_price_area()
    {
        Press("Shop");
        Assert.False(_game.CanPress("Previous Page") || _game.CanPress("Bonus") || _game.CanPress("Rocket"));

        Press("Next Page");
        // The texts are joined, so the message is found even if it is part of a longer label.
        Assert.Contains("No video is available", string.Concat(_game.VisibleTexts()));
        Assert.False(_game.CanPress("Unlock") || _game.CanPress("Watch"));

        Press("Chests Tab");
        Assert.Contains("Collect in chest room", _game.VisibleTexts());
        Assert.False(_game.CanPress("Next Page"));
        Assert.DoesNotContain(_game.VisibleLabels(), label => label.Layout.IsClipped);

        Press("Previous Page", "Previous Page");
        Assert.True(_game.CanPress("Unlock"));
    }

    /// <summary>
    /// 200 in a tenth of a second is a flick and turns a page, and 900 as fast still turns only
    /// one. 120 in three seconds is too short and slow. 600 in eight seconds is slow too, but goes
    /// more than half the page width of 1080.
    /// </summary>
    [Theory]
    [InlineData(-200, 0.1f, 2)]
    [InlineData(200, 0.1f, 0)]
    [InlineData(-900, 0.1f, 2)]
    [InlineData(-120, 3, 1)]
    [InlineData(-600, 8, 2)]
    public void A_flick_or_a_long_drag_turns_one_page_and_a_short_slow_drag_none(int travel, float seconds, int page)
    {
        Press("Shop", "Video Tab");
        // Centred on the middle of the screen, so that even the travel of 900 stays on it, from
        // 990 to 90.
        var from = new Vector2(540 - travel / 2f, 660);
        _game.Drag(from, from + new Vector2(travel, 0), seconds);
        _game.Run(1);
        Assert.Equal((page, -1080f * page), (Page, ShopView.Required.scrollRect.Content!.AnchoredPosition.X));
    }

    [Fact]
    public void A_lent_gun_is_worn_on_opening_and_taken_off_when_the_event_ends()
    {
        Events.TemporaryEventRefreshed.Raise(TemporaryEventType.FREE_SKIN, true);
        var lent = Shop.Required.FreeSkin!;
        Press("Shop");
        Assert.Equal((lent, false, lent.Name), (Worn, lent.IsCollected, GunInHand));
        Assert.True(_game.CanPress(lent.Name));

        // Another event taking over ends the loan, and the default gun must be back in the hand a
        // step later.
        Events.TemporaryEventRefreshed.Raise(TemporaryEventType.GOLD_BONUS, true);
        _game.Step();
        Assert.Equal((Skins.Classic, "Classic"), (Worn, GunInHand));
    }

    [Fact]
    public void The_badge_shows_only_while_a_gun_is_left_and_can_be_afforded()
    {
        var badge = SceneGraph.Find<ShopButton>()!.Notification;
        _game.RunUntil(() => Shop.Required.IsInitialized);
        Assert.True(badge.IsActive);

        Press("Shop", "Unlock");
        FinishRoulette();
        Press("Close Shop");
        // The 270 coins that are left do not reach the next price of 300.
        Assert.False(badge.IsActive);

        Items.Coins.SetValue(9000);
        // Now there are coins enough for any gun, but none left to buy with them.
        Skins.ForCoins.ForEach(skin => skin.Collect(1));
        Press("Shop", "Close Shop");
        Assert.False(badge.IsActive);
    }

    [Fact]
    public void Locking_everything_again_keeps_the_default_gun_and_takes_the_price_back()
    {
        Press("Shop", "Unlock");
        FinishRoulette();
        Skins.Shark.Collect(1);
        var fromChests = Shop.Required.ChestRoomSkinsUnlocked(out var inChests);
        // The three are the default gun, the bought one and Shark, which is also the one collected
        // out of six from the chests.
        Assert.Equal((3, 1, 6), (Shop.Required.SkinCollected(), fromChests, inChests));

        Shop.Required.UnBuyEverySkins(true);
        // The price depends on how many were bought, so it falls back to that of the first gun.
        Assert.Equal((1, Skins.Classic, FirstPrice), (Shop.Required.SkinCollected(), Worn, ShopPages.CoinPrice.Price));
    }

    [Fact]
    public void A_page_reward_hands_out_every_gun_of_its_page_and_then_its_fallback()
    {
        var coins = new Reward { id = -2, contents = [new PackContent(Items.Coins.id, 40)] };
        var prize = new RewardSubcategories { subCategoriesSkin = [ShopPages.Video.id], fallbackRewardForced = coins };
        // Called by hand because this reward was made here and not loaded with the shop.
        prize.OnInitialized();
        _game.RunUntil(() => Shop.Required.IsInitialized);

        // Collects as many times as the page has guns; each time must give a gun that is still
        // missing and no coins.
        Skins.ForVideos.ForEach(_ => prize.Collect());
        Assert.Equal((Wallet, false), (Items.Coins.currentAmount, Shop.Required.HasSkinToUnlock(typeof(PaymentRV))));
        prize.Collect();
        Assert.Equal(Wallet + 40, Items.Coins.currentAmount);
    }

    [Fact]
    public void A_bundle_is_sold_as_often_as_it_allows()
    {
        var price = new PaymentCurrency { id = "bundle", currency = Items.Coins, cost = 100 };
        // Nothing has the id -9, and that entry must not stop the sale. The second call to Collect
        // must neither pay nor give again.
        var bundle = new Bundle { payment = price, contents = [new PackContent(Skins.Ducky.id, 1), new(-9, 1)] };
        bundle.Collect();
        bundle.Collect();
        Assert.Equal((Wallet - 100, true), (Items.Coins.currentAmount, Skins.Ducky.IsCollected));
    }

    [Fact]
    public void The_bonus_button_grants_its_amount_at_every_click()
    {
        Press("Shop");
        var bonus = ShopView.Required.rvButton!;
        Assert.Equal("+0", bonus.value.Text);

        // Switched on by hand, since the button is hidden in this state, and then given the amount
        // to show.
        bonus.SceneObject.SetActive(true);
        bonus.UpdateValue(null, Settings.Shop.RVBonusValue);
        Press("+150", "+150");
        Assert.Equal(Wallet + 300, Items.Coins.currentAmount);
    }

    [Fact]
    public void A_watched_video_buys_a_gun_of_the_video_page_for_no_coins()
    {
        Press("Shop", "Video Tab");
        var watch = ShopView.Required.rvOnlyButton!.Get<ButtonRV>();
        watch.SceneObject.SetActive(true);
        Press("Watch");
        // The press only asks for the video; the roulette waits for the report that it was
        // watched.
        Assert.False(ShopPurchaseHelper.Required.IsSpinning);

        watch.OnRewardedVideoCompleted(true);
        FinishRoulette();
        Assert.Contains(Worn, Skins.ForVideos);
        Assert.Equal(Wallet, Items.Coins.currentAmount);
    }

    [Fact]
    public void A_roulette_that_fails_still_saves_its_gun_and_gives_the_screen_back()
    {
        _game.ExpectError("A listener is broken");
        Press("Shop", "Unlock");
        // Added while the roulette is turning, so that it throws at the moment the gun is handed
        // over.
        SkinManager.Required.OnSkinPurchasedSuccessfully += _ => throw new IOException("A listener is broken");
        FinishRoulette();
        Assert.True(_game.CanPress("Close Shop"));

        // Ends the game by Kill, so the gun has to be in the save already.
        _game.Kill();
        _game.Launch();
        _game.RunToStartButton();
        Assert.Equal((Wallet - FirstPrice, 1), (Items.Coins.currentAmount, Bought.Count));
    }

    [Fact]
    public void The_last_gun_of_a_page_needs_only_one_step_of_the_roulette()
    {
        Skins.ForCoins.Except([Skins.Rocket]).ToList().ForEach(skin => skin.Collect(1));
        Press("Shop", "Unlock");
        // A second has passed since the tap and the gun is still on its way; 0.6 more are enough
        // for a roulette with one gun to choose from.
        Assert.False(Skins.Rocket.IsCollected);

        _game.Run(0.6f);
        Assert.Same(Skins.Rocket, Worn);
    }

    [Fact]
    public void A_lent_gun_that_was_worn_at_a_quit_is_not_kept()
    {
        // Lends a gun without an event, so that nothing but the relaunch can take it away.
        Shop.Required.SetSkinTestable(true);
        Press("Shop");
        Assert.False(Worn.IsCollected);

        _game.Relaunch();
        _game.RunToStartButton();
        Assert.Equal((Skins.Classic, "Classic"), (Worn, GunInHand));
    }

    [Fact]
    public void Random_guns_are_those_left_in_chests_or_with_few_left_a_run_through_all_pages()
    {
        Skins.FromChests[..3].ForEach(skin => skin.Collect(1));
        // Three guns are left in the chests, and all three come back although only two were asked
        // for.
        Assert.Equal(Skins.FromChests[3..], Shop.Required.GetRandomSkins(2)!);

        // With only two left, the result changes to a run through all pages. It includes a null
        // entry, starts at a random place and wraps round, so the expected list is turned to begin
        // where the run did.
        Skins.FromChests[3].Collect(1);
        Skin?[] all = [null, .. Skins.ForCoins, .. Skins.ForVideos, .. Skins.FromChests];
        var run = Shop.Required.GetRandomSkins(all.Length)!;
        var start = all.IndexOf(run[0]);
        Assert.Equal([.. all[start..], .. all[..start]], run);
    }

    [Fact]
    public void A_gun_without_a_model_is_previewed_by_its_icon()
    {
        var view = ShopView.Required;
        // The model is removed before the shop opens, so the preview has only the icon to show.
        Skins.Rocket.skin = null;
        Skins.Rocket.Collect(1);
        Press("Shop", "Rocket");
        Assert.Equal((false, Skins.Rocket.icon), (view.previewPlaceholder3D!.SceneObject.IsActive, FlatPreview()));

        Press("Classic");
        // Going back to a gun with a model must clear the icon and leave exactly one model in
        // place.
        Assert.Equal((1, null), (view.previewPlaceholder3D.ChildCount, FlatPreview()));

        Sprite? FlatPreview() => view.preview2D!.IsRunning ? view.preview2D.Sprite : null;
    }

    private static bool IsAGun(MeshHolder model) => GunDesign.All.Any(gun => gun.Name == model.Name);

    private void Press(params string[] controls)
    {
        foreach (var control in controls)
        {
            _game.TapControl(control);
            // Gives pages and fades time to finish, since a control that is still moving or
            // covered takes no tap.
            _game.Run(1);
        }
    }

    private void FinishRoulette()
    {
        _game.RunUntil(() => !ShopPurchaseHelper.Required.IsSpinning);
        // The two steps let what follows the roulette, such as the relit buttons, take effect.
        _game.Step(2);
    }
}
