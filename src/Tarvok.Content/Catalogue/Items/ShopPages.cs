namespace Tarvok.Content;

/// <summary>
/// The shop's three pages and what they cost. Payment ids name save files and never change. A page sizes its slots
/// for the shop's 2 lines of 3 guns unless it is given more lines.
/// </summary>
public static class ShopPages
{
    [Resource("Data/Shop/Page/01 Coins")]
    public static CurrencySubCat Coins => Declare<CurrencySubCat>(201, "COINS", Skins.ForCoins, CoinPrice);

    [Resource("Data/Shop/Page/02 Video")]
    public static RVSubCat Video => Declare<RVSubCat>(202, "VIDEO", Skins.ForVideos, VideoPrice);

    [Resource("Data/Shop/Page/03 Chests")]
    public static ChestRoomSubCat Chests => Declare<ChestRoomSubCat>(203, "CHESTS", Skins.FromChests, ChestPrice);

    /// <summary>150 for the first gun, and 150 more for each after it.</summary>
    [Resource("Data/Shop/Payment/Coins")]
    public static PaymentCurrency CoinPrice => Resources.Declare("Coin Price", () => new PaymentCurrency
    {
        id = "6f1d2c84-53a7-4b0e-9c35-a81e7d40b201",
        currency = Items.Coins,
        cost = 150,
        costMultiplier = 2,
    });

    [Resource("Data/Shop/Payment/Video")]
    public static PaymentRV VideoPrice =>
        Resources.Declare("Video Price", () => new PaymentRV { id = "0b9e47a1-c2d6-4f18-8a73-5de6c913b202" });

    [Resource("Data/Shop/Payment/Chests")]
    public static PaymentChestRoom ChestPrice =>
        Resources.Declare("Chest Price", () => new PaymentChestRoom { id = "d37a80f5-19be-42c7-b6f4-2c058e9ab203" });

    /// <param name="lines">The lines that the page's slots are sized for; 0 takes the shop's 2.</param>
    private static T Declare<T>(int id, string title, List<Skin> skins, Payment payment, uint lines = 0)
        where T : SubCategorySkinData, new() => Resources.Declare($"{title} Page", () => new T
        {
            id = id,
            title = title,
            skins = skins,
            payment = payment,
            prefab = ShopTemplates.Page,
            line = lines,
        });
}
