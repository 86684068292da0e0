namespace MarrowPackages.Tech.Items;

/// <summary>
/// The enabled skins of the catalogue, and a relay of their notifications. It falls back on the default skin whenever
/// the player would otherwise wear none.
/// </summary>
public class SkinManager : SingletonMB<SkinManager>
{
    public const string DefaultSkinPath = "Data/Item/Skin/PAGE 01/#_Default";

    private List<Skin> skins = [];
    private bool isInitialized;

    public event SkinEvent? OnSkinPurchasedSuccessfully;
    public event SkinEvent? OnSkinSelected;

    public static Skin? defaultSkin => Resources.Load<Skin>(DefaultSkinPath);

    /// <summary>
    /// The skin that was worn when the manager started. For the one worn now, see <see cref="WornSkin"/>.
    /// </summary>
    public Skin? currentSkin { get; private set; }

    public Skin? WornSkin => GetSkin(skin => skin.IsUsed);

    /// <summary>Locks a skin again without announcing it.</summary>
    public static void LoseSkin(Skin? skin)
    {
        if (skin is not { IsCollected: true })
            return;

        skin.IsCollected = false;
        if (!skin.IsUsed)
            return;

        skin.IsUsed = false;
        WearDefault();
    }

    /// <summary>Does nothing before the catalogue is ready, or a second time.</summary>
    public void Initialize()
    {
        if (isInitialized || ItemManager.Instance is not { IsInitialized: true } catalogue)
            return;

        isInitialized = true;
        skins = [.. catalogue.GetItems().OfType<Skin>().Where(skin => skin.enabled)];
        skins.ForEach(Manage);
        if (WornSkin is { } worn)
            worn.TakeOthersOff();
        else
            WearDefault();
        currentSkin = WornSkin;
    }

    public List<Skin> GetSkins()
    {
        Initialize();
        return skins;
    }

    public List<Skin> GetSkins(Predicate<Skin> condition) => GetSkins().FindAll(condition);

    public Skin? GetSkin(int id) => GetSkin(skin => skin.id == id);

    public Skin? GetSkin(Predicate<Skin> condition) => GetSkins().Find(condition);

    public void CollectSkin(Skin? skin) => skin?.Collect(1);

    public void CollectAllSkins() => DoOnAllSkins(CollectSkin);

    public void LoseAllSkins(bool areYouSure)
    {
        if (areYouSure)
            DoOnAllSkins(LoseSkin);
    }

    public void DoOnAllSkins(Action<Skin> action) => GetSkins().ForEach(action);

    protected override void OnFirstFrame() => ItemManager.Required.WhenReady(Initialize);

    protected override void OnDestroySpecific()
    {
        foreach (var skin in skins)
        {
            skin.onSkinPurchasedSuccessfully -= RelayPurchased;
            skin.onSkinSelected -= RelaySelected;
        }
    }

    private static void WearDefault()
    {
        if (defaultSkin is not { } fallback)
            return;

        fallback.isCollected = true;
        fallback.IsUsed = true;
    }

    private void Manage(Skin skin)
    {
        skin.onSkinPurchasedSuccessfully += RelayPurchased;
        skin.onSkinSelected += RelaySelected;
        if (!skin.unlockAtStart || skin.IsCollected)
            return;

        CollectSkin(skin);
        Log.Info("SkinManager Initialized 3");
    }

    private void RelayPurchased(Skin skin) => OnSkinPurchasedSuccessfully?.Invoke(skin);

    private void RelaySelected(Skin skin) => OnSkinSelected?.Invoke(skin);
}
