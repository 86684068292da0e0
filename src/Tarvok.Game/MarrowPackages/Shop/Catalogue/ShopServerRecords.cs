namespace MarrowPackages.Tool.Shop;

// The records from which a server's configuration fills the shop's assets.

public class SubCategoryServer
{
    public int id = CatalogueId.None;
    public string title = "";
    public string paymentId = "";
}

public class SubCategorySkinServer : SubCategoryServer
{
    public int[] skinIds = [];
}

public class SubCategoryBundleServer : SubCategoryServer
{
    public int[] bundleIds = [];
}

public class BundleServer : PackServer
{
    public string paymentId = "";
    public int maxAmount = 1;
}
