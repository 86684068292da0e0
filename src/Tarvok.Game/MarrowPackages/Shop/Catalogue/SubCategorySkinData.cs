namespace MarrowPackages.Tool.Shop;

/// <summary>A page of skins.</summary>
public class SubCategorySkinData : SubCategoryData
{
    /// <summary>The page's switch. A page without one is not active.</summary>
    public GlobalBool? activateSubClass;

    /// <summary>In the order in which they are shown.</summary>
    public List<Skin> skins = [];

    public string folderPath = "";

    public bool isActive => activateSubClass is { value: true };

    public List<Skin> LockedSkins => skins.FindAll(skin => !skin.IsCollected);

    /// <summary>What a purchase on the page draws from.</summary>
    public List<Skin> SkinsForSale => LockedSkins.FindAll(skin => skin.enabled);

    public void LoadSkins() => skins = Resources.LoadAll<Skin>(folderPath);

    public void ForceResetId() => FORCE_RESET();

    public override void DoOnAllItems(Action<Item> action) => skins.ForEach(action);

    public override void Initialize(SubCategoryServer server)
    {
        if (server is not SubCategorySkinServer record)
            return;

        base.Initialize(server);
        if (record.skinIds.Length > 0)
            skins = [.. record.skinIds.Select(SkinManager.Required.GetSkin).OfType<Skin>()];
    }
}

/// <summary>The page whose skins are bought with coins.</summary>
public class CurrencySubCat : SubCategorySkinData;

/// <summary>The page whose skins are unlocked by a video.</summary>
public class RVSubCat : SubCategorySkinData;

/// <summary>The page whose skins are won in the chest room.</summary>
public class ChestRoomSubCat : SubCategorySkinData;
