/*
 * Describes the skin shop in two assets: one gives the template of a slot, the other joins the
 * category's template, its three pages and its colours. Templates and pages are made elsewhere and
 * only referred to here, so a change of layout belongs there.
 */
namespace Tarvok.Content;

// The skin shop.
public static partial class Settings
{
    public static ShopData Shop =>
        Resources.Declare("ShopData", () => new ShopData { skinVisualPrefab = ShopTemplates.Slot });

    /// <summary>Its name is the caption of the menu's button.</summary>
    public static CategoryData ShopCategory => Resources.Declare("SHOP", () => new CategoryData
    {
        categoryPrefab = ShopTemplates.Category,
        _CurrencySubCat = ShopPages.Coins,
        _RVSubCat = ShopPages.Video,
        _ChestRoomSubCat = ShopPages.Chests,
        colorsData = new CategoryColorsData
        {
            backgroundColor = Palette.White,
            slotBackgroundColor = Palette.White,
            categoryBackgroundColor = Palette.Indigo,
            bannerBackgroundColor = Palette.Gold,
            topBarColor = Palette.Violet,
        },
    });
}
