/*
 * Tests the switches that remove the shop or single pages of it, and the first level, which shows
 * no shop button. The switches are thrown in the prepare callback, before the shop is built from
 * them. The tests then look at what can still be pressed and seen.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class ShopSwitchTests
{
    [Fact]
    public void The_first_level_has_no_shop_button()
    {
        using var game = GameDriver.Boot(level: 1);
        Assert.False(game.CanPress("Shop"));
    }

    [Fact]
    public void A_shop_that_is_switched_off_never_starts_but_still_answers_queries()
    {
        using var game = GameDriver.Boot(level: 12, prepare: _ => Features.SwitchOff(Values.UseShop));
        game.Run(2);
        Assert.False(game.CanPress("Shop") || Shop.Required.IsInitialized);
        // All guns but one are still to be unlocked, the default gun being owned from the start.
        Assert.Equal(GunDesign.All.Count() - 1, Shop.Required.GetSkinsToUnlockInCategory().Count);
    }

    [Fact]
    public void A_page_that_is_switched_off_loses_its_tab_and_the_later_page_moves_up()
    {
        using var game = GameDriver.Boot(level: 12, prepare: _ => Features.SwitchOff(Values.ShowShopPage2));
        game.TapControl("Shop");
        game.Run(1);
        game.TapControl("CHESTS");
        game.Run(1);

        Assert.DoesNotContain("VIDEO", game.VisibleTexts());
        Assert.Same(ShopPages.Chests, Shop.Required.GetCurrentSubCategoryData());
        // The chest page is now the last, so there is no next page, and the tab of the open page
        // takes no press.
        Assert.False(game.CanPress("Next Page") || game.CanPress("Chests Tab"));
    }

    [Fact]
    public void A_shop_of_one_page_has_no_tabs_no_dots_and_no_arrow_to_press()
    {
        using var game = GameDriver.Boot(
            level: 12, coins: 150, _ => Features.SwitchOff(Values.ShowShopPage2, Values.ShowShopPage3));
        game.PressWhenReady("Shop");
        game.WaitFor("Unlock");

        Assert.False(game.CanPress("Coins Tab") || game.CanPress("Next Page") || game.CanPress("Previous Page"));
        Assert.Empty(ShopView.Required.subCategoryDotZoneParent!.AllInChildren<Image>());
    }
}
