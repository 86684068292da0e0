/*
 * Buys upgrades through the tabbed panel, which has one buy button for whichever tab is selected.
 * Boot turns the tabs on, applies the test's own preparation and waits until a tab can be used.
 * The tests then tap controls or call the view directly, and compare tab levels, coins and the
 * guiding hand.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class UpgradeTabTests
{
    private static IncrementalPanelView View => SceneGraph.Find<IncrementalPanelView>()!;

    [Fact]
    public void The_hand_leads_to_a_purchase_and_a_second_one_waits_for_the_new_price_to_be_shown()
    {
        using var game = Boot(coins: 200, prepare: () => Upgrades.HookSpeed.Level.value = 0);
        Assert.True(View._isShowingHandTuto);
        // Both taps come before the new price is on display, so only the first buys, for 30. The
        // next purchase has to wait for the 50 to appear.
        game.TapOften("Buy Upgrade", 2);
        Assert.Equal((200 - 30, 1), (game.Coins, Upgrades.HookSpeedTab.Level));
        game.RunUntil(() => View._textPrice.Text == "50");
        game.TapControl("Buy Upgrade");
        Assert.Equal((200 - 30 - 50, 2), (game.Coins, Upgrades.HookSpeedTab.Level));
        Assert.False(View._isShowingHandTuto);

        game.PressWhenReady("SLOW FOES Tab");
        // The 120 coins left cover this tab's price of 50, so the hand shows again.
        Assert.True(View._isShowingHandTuto);
        Assert.Equal(("SLOW FOES", "LVL 1", "50"), (View._descText.Text, View._textLevel.Text, View._textPrice.Text));
        // Read after both purchases: the bought levels reach Values.HookSpeed only when the level
        // starts.
        var speed = Values.HookSpeed.value;
        game.PressWhenReady("Start");
        Assert.True(Values.HookSpeed.value > speed);
    }

    [Fact]
    public void Two_taps_in_one_frame_buy_one_level_since_the_next_price_was_never_shown()
    {
        using var game = Boot(coins: 1000, prepare: () => Upgrades.HookSpeed.Level.value = 0);
        var buy = View._buyButton.RectTransform.ScreenRect.Center;
        // Both taps are queued before the single Step, so the game handles them in the same frame.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Engine.Touches.Press(buy);
            game.Engine.Touches.Release(buy);
        }

        game.Step();

        Assert.Equal((1, 1000 - Upgrades.HookSpeedTab.GetPrice(0)), (Upgrades.HookSpeedTab.Level, game.Coins));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_video_that_was_watched_gives_the_selected_tab_a_level(bool wasWatched, int level)
    {
        using var game = Boot(coins: 5, prepare: () => { });
        game.TapControl("SLOW FOES Tab");

        View.ShowRewardedVideoCallback(wasWatched);

        // The unselected tab stays at 0 and the 5 coins are kept whatever the outcome.
        Assert.Equal((0, level, 5), (Upgrades.HookSpeedTab.Level, Upgrades.SlowFoesTab.Level, game.Coins));
    }

    [Fact]
    public void The_highest_level_cannot_be_bought_and_tabs_that_are_not_selected_still_count()
    {
        using var game = Boot(coins: 9000, prepare: () =>
        {
            (Upgrades.HookSpeed.Level.value, Upgrades.OfflineEarnings.Level.value) = (250, 4);
            Upgrades.SlowFoesTab.AVAILABLE_SOON = Upgrades.OfflineEarningsTab.alreadyUpdatedOneTime = true;
        });
        // Calls the handler itself, since the button cannot be pressed. The stored 250 is cut to
        // 100, and at that level nothing is sold.
        View.OnClicked();
        Assert.Equal((9000, 100), (game.Coins, Upgrades.HookSpeedTab.Level));
        // This tab is not selected, yet its level 4 already gives the value 8.
        Assert.Equal(8, Upgrades.OfflineEarnings.ValueToUse.value);
        Assert.False(game.CanPress("Buy Upgrade") || game.CanPress("SLOW FOES Tab") || View._isShowingHandTuto);
    }

    private static GameDriver Boot(int coins, Action prepare)
    {
        var game = GameDriver.Boot(level: 12, coins, _ =>
        {
            // Comes before the test's own preparation, which may therefore rely on it or override
            // it.
            Values.UseUpgradeTabs.value = true;
            prepare();
        });
        game.WaitFor("OFFLINE COINS Tab");
        return game;
    }
}
