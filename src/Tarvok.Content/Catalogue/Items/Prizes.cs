/*
 * Declares the coin packs and the two gun packs, each under a resource path. Coin packs differ
 * only in id and amount, from which the Coins helper derives name, contents and picture. A gun
 * pack takes a shop page's id and starts with the name, contents and picture of a coin pack. Its
 * contents are spread into a list of its own, so changing that list leaves the coin pack's list as
 * it was.
 */
namespace Tarvok.Content;

/// <summary>The packs that the reward modules draw. Their ids, from 1000 to 1999, never change.</summary>
public static class Prizes
{
    private const string Folder = "Data/Pack/Prize/";

    /// <summary>
    /// The number in the path is typed by hand, while the pack's name comes from the amount, so
    /// change the two together.
    /// </summary>
    [Resource(Folder + "10 Coins")]
    public static Reward Coins10 => Coins(id: 1001, amount: 10);

    [Resource(Folder + "15 Coins")]
    public static Reward Coins15 => Coins(id: 1002, amount: 15);

    [Resource(Folder + "20 Coins")]
    public static Reward Coins20 => Coins(id: 1003, amount: 20);

    [Resource(Folder + "25 Coins")]
    public static Reward Coins25 => Coins(id: 1004, amount: 25);

    [Resource(Folder + "30 Coins")]
    public static Reward Coins30 => Coins(id: 1005, amount: 30);

    [Resource(Folder + "40 Coins")]
    public static Reward Coins40 => Coins(id: 1006, amount: 40);

    [Resource(Folder + "50 Coins")]
    public static Reward Coins50 => Coins(id: 1007, amount: 50);

    [Resource(Folder + "75 Coins")]
    public static Reward Coins75 => Coins(id: 1008, amount: 75);

    [Resource(Folder + "100 Coins")]
    public static Reward Coins100 => Coins(id: 1009, amount: 100);

    [Resource(Folder + "150 Coins")]
    public static Reward Coins150 => Coins(id: 1010, amount: 150);

    /// <summary>
    /// The page and the fallback are arguments, so both getters have run before Gun is entered.
    /// </summary>
    [Resource(Folder + "Wheel Gun")]
    public static RewardSubcategories WheelGun => Gun(id: 1101, "Wheel Gun", ShopPages.Video, fallback: Coins150);

    /// <summary>
    /// Falls back to 100 coins, where the wheel's gun falls back to 150.
    /// </summary>
    [Resource(Folder + "Chest Gun")]
    public static RewardSubcategories ChestGun => Gun(id: 1102, "Chest Gun", ShopPages.Chests, fallback: Coins100);

    /// <summary>
    /// The amount is part of the declared name, so two packs of the same amount would ask for the
    /// same name. The picture's cases are tried in order: 25 gives Coin, 30 and 50 give Coins, and
    /// 75 and above give CoinPile.
    /// </summary>
    private static Reward Coins(int id, int amount) => Resources.Declare($"{amount} Coins", () => new Reward
    {
        id = id,
        packName = $"{amount} Coins",
        contents = [new PackContent(Items.Coins.id, amount)],
        image = amount switch { < 30 => Icons.Coin, < 75 => Icons.Coins, _ => Icons.CoinPile },
    });

    /// <summary>
    /// It begins as its fallback, and stays so when the shop is switched off and never draws it a gun.
    /// </summary>
    private static RewardSubcategories Gun(int id, string name, SubCategorySkinData page, Reward fallback) =>
        Resources.Declare(name, () => new RewardSubcategories
        {
            id = id,
            subCategoriesSkin = [page.id],
            fallbackRewardForced = fallback,
            packName = fallback.packName,
            contents = [.. fallback.contents],
            image = fallback.image,
        });
}
