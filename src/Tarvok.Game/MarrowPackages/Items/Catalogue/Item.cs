namespace MarrowPackages.Tech.Items;

/// <summary>Something that the player can own. One shared asset holds both its description and its state.</summary>
public abstract class Item : Asset
{
    public float iconScale = 1.7f;

    /// <summary>Unique among items and packs. It names the save file, so it never changes once shipped.</summary>
    public int id;
    public string itemName = "";
    public Sprite? icon;

    /// <summary>The tint of the icon.</summary>
    public Color color = Color.White;

    public string SaveKey => CatalogueId.ToKey(id);

    /// <summary>Gives the asset the values of a newly made one.</summary>
    public virtual void Reset()
    {
        ForceResetId();
        itemName = Name;
        icon = null;
        color = Color.White;
    }

    public void ForceResetId() => id = CatalogueId.New();

    public virtual void Initialize(ItemServer? server)
    {
        if (server is null)
            return;

        id = server.id;
        itemName = server.itemName;
        icon = server.LoadImage();
        color = server.ParseColor();
    }

    /// <summary>A record of another kind of item is ignored.</summary>
    public abstract void LoadFrom(SavedItem? saved);

    public abstract void Collect(int amount);
}
