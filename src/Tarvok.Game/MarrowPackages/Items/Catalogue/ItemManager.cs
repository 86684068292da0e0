namespace MarrowPackages.Tech.Items;

/// <summary>
/// Loads the catalogue, applies the player's saved records to it, and answers look-ups once it is ready.
/// </summary>
public class ItemManager : Component
{
    public const string Folder = "Data";

    private static readonly LaunchLocal<ItemManager?> Latest = new();

    /// <summary>Raised once. See <see cref="WhenReady"/> for callers that may come later.</summary>
    public Response onInitializeSuccess = new();

    private List<Item> items = [];
    private List<Pack> packs = [];
    private bool isInitializing;

    public event PackEvent? OnPackCollectSuccessful;
    public event PackEvent? OnPackCollectFailed;

    /// <summary>The manager that last began to load.</summary>
    public static ItemManager? Instance => Latest.Value;

    /// <summary>The same, for code that cannot run without a catalogue.</summary>
    public static ItemManager Required =>
        Instance ?? throw new InvalidOperationException($"No {nameof(ItemManager)} has been created.");

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized || isInitializing)
            return;

        Latest.Value = this;
        isInitializing = true;
        Init();
        isInitializing = false;
    }

    /// <summary>Runs the action now if the catalogue is ready, and otherwise as soon as it is.</summary>
    public void WhenReady(Action action)
    {
        if (IsInitialized)
            action();
        else
            onInitializeSuccess.Add(action);
    }

    public List<Item> GetItems() => items;

    public List<Item> GetItems(Predicate<Item> condition) => IsInitialized ? items.FindAll(condition) : [];

    public Item? GetItem(int id) => GetItem(item => item.id == id);

    public Item? GetItem(Predicate<Item> condition) => IsInitialized ? items.Find(condition) : null;

    public List<Pack> GetPacks() => IsInitialized ? packs : [];

    public List<Pack> GetPacks(Predicate<Pack> condition) => GetPacks().FindAll(condition);

    public Pack? GetPack(int id) => GetPack(pack => pack.id == id);

    public Pack? GetPack(Predicate<Pack> condition) => GetPacks().Find(condition);

    /// <summary>Nothing to do here: each shop page loads its own payment.</summary>
    public void LoadPayments() { }

    protected override void OnCreated() => Initialize();

    protected override void OnDestroyed()
    {
        foreach (var pack in packs)
        {
            pack.onCollectSuccessful -= RelayCollected;
            pack.onCollectFailed -= RelayFailed;
        }
    }

    private static List<T> LoadAll<T>(string kind) where T : Asset
    {
        var assets = Resources.LoadAll<T>(Folder);
        if (assets.Count == 0)
            Log.Warning($"There is no {kind} in your game ! Please verify that everything is setup correctly");
        return assets;
    }

    private static void SetUp(Item item)
    {
        if (BinaryPrefs.GetClass<SavedItem>(item.SaveKey, null) is { } saved)
            item.LoadFrom(saved);
    }

    private void Init()
    {
        items = LoadAll<Item>("item");
        packs = LoadAll<Pack>("pack");
        items.ForEach(SetUp);
        packs.ForEach(SetUp);
        IsInitialized = true;
        onInitializeSuccess.Invoke();
    }

    private void SetUp(Pack pack)
    {
        if (BinaryPrefs.GetClass<SavedPack>(pack.SaveKey, null) is { } saved)
            pack.LoadFrom(saved);
        pack.onCollectSuccessful += RelayCollected;
        pack.onCollectFailed += RelayFailed;
        pack.OnInitialized();
    }

    private void RelayCollected(Pack pack) => OnPackCollectSuccessful?.Invoke(pack);

    private void RelayFailed(Pack pack) => OnPackCollectFailed?.Invoke(pack);
}
