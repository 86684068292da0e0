namespace MarrowPackages.Tool.Shop;

/// <summary>
/// A reward that is always one locked skin of certain shop pages, and draws another when that one is unlocked. Once
/// those pages are complete it is a copy of its fallback.
/// </summary>
public class RewardSubcategories : Reward
{
    [Wired] public Reward fallbackRewardForced = null!;

    /// <summary>The ids of the pages to draw from.</summary>
    public List<int> subCategoriesSkin = [];

    public int fallbackRewardId = CatalogueId.None;

    private Skin? CurrentSkin => contents is [var line, ..] ? ItemManager.Required.GetItem(line.id) as Skin : null;

    public override void OnInitialized() => UpdateContent();

    public void ForceResetId()
    {
        ForceResetid();
        packName = Name;
    }

    public void UpdateContent()
    {
        if (Shop.Instance is not { } shop)
            return;

        shop.onInitializeSuccess.Remove(UpdateContent);
        if (!shop.IsInitialized)
            shop.onInitializeSuccess.Add(UpdateContent);
        else if (CurrentSkin is { IsCollected: false } kept)
            Watch(kept);
        else if (DrawSkin(shop) is { } drawn)
            Offer(drawn);
        else
            OfferFallback();
    }

    public void OnSkinCollected(Skin skin)
    {
        skin.onSkinPurchasedSuccessfully -= OnSkinCollected;
        UpdateContent();
    }

    private Skin? DrawSkin(Shop shop) => Resources.LoadAll<SubCategorySkinData>(ItemManager.Folder)
        .Where(page => subCategoriesSkin.Contains(page.id))
        .Select(shop.GetSkin)
        .FirstOrDefault(skin => skin is not null);

    private void Watch(Skin skin)
    {
        skin.onSkinPurchasedSuccessfully -= OnSkinCollected;
        skin.onSkinPurchasedSuccessfully += OnSkinCollected;
    }

    // Both offers replace the list of contents instead of changing it: they run while the old one is being granted.
    private void Offer(Skin skin)
    {
        Watch(skin);
        (image, color, packName, contents) = (skin.icon, skin.color, skin.itemName, [new PackContent(skin.id, 1)]);
    }

    private void OfferFallback()
    {
        fallbackRewardId = fallbackRewardForced.id;
        var fallback = ItemManager.Required.GetPack(fallbackRewardId) ?? fallbackRewardForced;
        (image, color, packName) = (fallback.image, fallback.color, fallback.packName);
        contents = [.. fallback.contents];
    }
}
