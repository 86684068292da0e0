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
        Assert.Equal(17, Shop.Required.GetSkinsToUnlockInCategory().Count);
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
        Assert.False(game.CanPress("Next Page") || game.CanPress("Chests Tab"));
    }
}
