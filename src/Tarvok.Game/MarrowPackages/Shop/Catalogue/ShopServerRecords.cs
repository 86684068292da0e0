/*
 * Plain serialized data without behaviour, joined by integer ids: a shop names its categories, a
 * category its pages, and a page its skins or bundles. Pages test for the derived record type when
 * they are initialized, so a base SubCategoryServer leaves a skin or bundle page untouched.
 */
namespace MarrowPackages.Tool.Shop;

// The records from which a server's configuration fills the shop's assets.

[Serializable]
public class ShopServer
{
    public int id = CatalogueId.None;
    public string placeholderSpriteItem = "";
    public string placeholderSpriteColor = "";
    public string itemBackgroundColor = "";
    public uint line = 2, column = 3;
    public int RVBonusCurrencyId = CatalogueId.None;
    public double RVBonusValue = 150;
    public int[] categoryIds = [];
}

[Serializable]
public class CategoryServer
{
    public int id = CatalogueId.None;
    public string title = "";
    public string color = "";
    public int[] subCategoryIds = [];
}

[Serializable]
public class SubCategoryServer
{
    public int id = CatalogueId.None;
    public string title = "";
    public string paymentId = "";
}

[Serializable]
public class SubCategorySkinServer : SubCategoryServer
{
    /// <summary>
    /// An empty array keeps the skins that the page already has.
    /// </summary>
    public int[] skinIds = [];
}

[Serializable]
public class SubCategoryBundleServer : SubCategoryServer
{
    /// <summary>
    /// Looked up in this order.
    /// </summary>
    public int[] bundleIds = [];
}

[Serializable]
public class BundleServer : PackServer
{
    public string paymentId = "";
    public int maxAmount = 1;
}
