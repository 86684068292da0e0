namespace MarrowPackages.Tool.Shop;

// What other features ask about the skins. The answers come from the assets, so they hold with the shop switched off.
// A payment type is compared exactly, and none stands for every page.
public partial class Shop
{
    /// <summary>How many locked chest-room skins make a choice of their own.</summary>
    private const int EnoughChestRoomSkins = 3;

    private static bool HasAssets => ShopData._instance is not null && CategoryData._instance is not null;

    private static List<SubCategorySkinData> Pages => HasAssets ? CategoryData.instance.subCategories : [];

    private static IEnumerable<Skin> AllSkins => Pages.SelectMany(page => page.skins);

    /// <summary>Without the shop's assets there is still the default skin.</summary>
    public int SkinCollected() => HasAssets ? AllSkins.Count(skin => skin.IsCollected) : 1;

    public int ChestRoomSkinsUnlocked(out int availableSkins)
    {
        var pages = Pages.FindAll(page => page.payment is PaymentChestRoom);
        availableSkins = pages.LastOrDefault()?.skins.Count ?? 0;
        return pages.Sum(page => page.skins.Count(skin => skin.IsCollected));
    }

    public List<Skin> GetSkinsToUnlockInCategory(Type? paymentType = null) =>
        [.. Pages.Where(page => IsPaidBy(page, paymentType)).SelectMany(page => page.LockedSkins)];

    public bool HasSkinToUnlock(Type? paymentType = null) => GetSkinsToUnlockInCategory(paymentType).Count > 0;

    public Skin? GetRandomSkinToUnlockForEvent(Type? paymentType = null) =>
        GetSkinsToUnlockInCategory(paymentType).GetRandomValue();

    public SubCategorySkinData? GetSubCategoryDataSkin(Skin skin) => Pages.Find(page => page.skins.Contains(skin));

    /// <summary>A random locked skin of an active page.</summary>
    public Skin? GetSkin(SubCategorySkinData page) => Pages.Contains(page) ? page.LockedSkins.GetRandomValue() : null;

    /// <summary>Any skin, locked or not; none is drawn as often as each of them.</summary>
    public Skin? GetRandomSkin() => SkinsOrNone().GetRandomValue();

    /// <summary>
    /// All the locked chest-room skins if there are enough; else a run of skins from a random place on.
    /// </summary>
    public List<Skin?>? GetRandomSkins(int num)
    {
        if (GetSkinsToUnlockInCategory(typeof(PaymentChestRoom)) is { Count: >= EnoughChestRoomSkins } locked)
            return [.. locked];
        if (CategoryData._instance is null)
            return null;

        var skins = SkinsOrNone();
        var start = Chance.Range(0, skins.Count);
        return [.. Enumerable.Range(start, num).Select(index => skins[index % skins.Count])];
    }

    /// <summary>The first coins page with a locked skin, or -1.</summary>
    public int GetNextSubCategoryIndexWithCurrencyPurchasableElements() =>
        Pages.FindIndex(page => IsPaidBy(page, typeof(PaymentCurrency)) && page.LockedSkins.Count > 0);

    private static List<Skin?> SkinsOrNone() => [null, .. AllSkins];

    private static bool IsPaidBy(SubCategoryData page, Type? paymentType) =>
        paymentType is null || page.payment.GetType() == paymentType;
}
