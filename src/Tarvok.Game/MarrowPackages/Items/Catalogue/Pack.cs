namespace MarrowPackages.Tech.Items;

public delegate void PackEvent(Pack pack);

/// <summary>So much of the item with this id. A skin ignores the amount.</summary>
public record struct PackContent(int id, int amount);

/// <summary>Items that are granted together.</summary>
public abstract class Pack : Asset
{
    public int id;
    public string packName = "";
    public List<PackContent> contents = [];
    public Sprite? image;
    public Color color = Color.White;

    public event PackEvent? onCollectSuccessful;
    public event PackEvent? onCollectFailed;

    public string SaveKey => CatalogueId.ToKey(id);

    /// <summary>The contents whose item the catalogue has.</summary>
    public IEnumerable<(Item Item, int Amount)> KnownContents =>
        from content in contents
        let item = ItemManager.Instance?.GetItem(content.id)
        where item is not null
        select (item, content.amount);

    public virtual void ForceResetid() => id = CatalogueId.New();

    /// <summary>Gives the asset the values of a newly made one.</summary>
    public virtual void Reset()
    {
        ForceResetid();
        packName = Name;
        contents = [];
        image = null;
        color = Color.White;
    }

    public virtual void Initialize(PackServer? server)
    {
        if (server is null)
            return;

        id = server.id;
        packName = server.itemName;
        contents = GetContentFromServer(server);
        image = server.LoadImage();
        color = server.ParseColor();
    }

    /// <summary>The pack keeps its contents when the record's ids and amounts are empty or do not pair up.</summary>
    public List<PackContent> GetContentFromServer(PackServer server)
    {
        var (ids, amounts) = (server.contentIds, server.contentAmounts);
        if (ids.Length > 0 && ids.Length == amounts.Length)
            contents = [.. ids.Zip(amounts, (item, amount) => new PackContent(item, amount))];
        return contents;
    }

    /// <summary>Called by the catalogue once the pack's saved record has been applied.</summary>
    public virtual void OnInitialized() { }

    public abstract void LoadFrom(SavedPack? saved);

    public void Collect() => (OnCollect() ? onCollectSuccessful : onCollectFailed)?.Invoke(this);

    /// <summary>Grants the pack, and says whether that succeeded.</summary>
    protected abstract bool OnCollect();

    protected void CollectContents()
    {
        foreach (var (item, amount) in KnownContents)
            item.Collect(amount);
    }
}
