/*
 * Fills a shop page with bundles by resolving the ids of a server record through the item manager,
 * and lets callers visit the items inside those bundles. Amounts are dropped on such a visit.
 */
namespace MarrowPackages.Tool.Shop;

/// <summary>A page of bundles.</summary>
public class SubCategoryBundleData : SubCategoryData
{
    public List<Bundle> bundles = [];

    public override void DoOnAllItems(Action<Item> action)
    {
        foreach (var (item, _) in bundles.SelectMany(bundle => bundle.KnownContents))
            action(item);
    }

    /// <summary>
    /// A record of another kind changes nothing, not even the id and title.
    /// </summary>
    public override void Initialize(SubCategoryServer server)
    {
        if (server is not SubCategoryBundleServer record)
            return;

        base.Initialize(server);
        foreach (var bundleId in record.bundleIds)
        {
            if (ItemManager.Required.GetPack(bundleId) is not Bundle bundle)
            {
                Log.Error($"The shop page {Name} lists the pack {CatalogueId.ToKey(bundleId)}, which is no bundle.");
                return;
            }

            bundles.Add(bundle);
        }
    }
}
