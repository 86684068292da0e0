namespace MarrowPackages.Tool.Shop;

/// <summary>The skin shop's root: it builds the screen once the catalogue is ready and keeps it up to date.</summary>
public partial class Shop : SingletonMB<Shop>
{
    private const float StartUpSeconds = 1;

    public readonly Dictionary<CategoryData, Skin> currentlyUsedSkins = [];

    /// <summary>Raised once, when the start-up is over.</summary>
    public Response onInitializeSuccess = new();

    [Wired] public ShopView shopView = null!;
    [Wired] public ShopPurchaseHelper shopPurchaseHelper = null!;

    private SkinManager? skinManager;
    private CurrencyManager? currencyManager;

    public delegate void ItemPaymentEvent(SubCategoryData? page, Payment? payment);

    public event ItemPaymentEvent? OnPurchaseRequested;

    /// <summary>Raised at the end of a roulette, which waits a little for the task of the last listener.</summary>
    public event ShopPurchaseHelper.RewardAnimationEvent? OnSkinAcquired;

    public ShopData shopData => ShopData.instance;

    public bool IsInitialized { get; private set; }

    /// <summary>The locked skin that a timed event lends to the player.</summary>
    public Skin? FreeSkin { get; private set; }

    /// <summary>The entry of <see cref="currentlyUsedSkins"/> for the skin category.</summary>
    public Skin? SkinInUse => currentlyUsedSkins.Values.FirstOrDefault();

    public void Show() => ShowCategory(null);

    public void ShowCategory(CategoryData? category) => shopView.ShowCategory(category ?? CategoryData._instance);

    public void Hide() => shopView.Hide();

    public void UpdateShop() => shopView.UpdateShopView(ShopData._instance);

    public void UpdatePayment() => shopView.UpdatePayment();

    public void UpdateSkinPreview(Skin? skin) => shopView.UpdateSkinPreview(skin);

    public SubCategoryData? GetCurrentSubCategoryData() =>
        Pages.ElementAtOrDefault(shopView.GetCurrentSubCategoryIndex());

    public void RequestPurchase()
    {
        if (GetCurrentSubCategoryData() is { } page)
            OnPurchaseRequested?.Invoke(page, page.payment);
        else
            Log.Error("A purchase was requested on a page that the shop does not have.");
    }

    /// <summary>Whether the player may put the skin on: it is owned, or lent.</summary>
    public bool CanWear(Skin skin) => skin.IsCollected || skin == FreeSkin;

    /// <summary>The shop has nothing to do at a level's end.</summary>
    public void OnLevelEnded(int level, bool win, int score) { }

    public void OnTemporaryEventTriggered(TemporaryEventType type, bool firstShow) =>
        SetSkinTestable(type == TemporaryEventType.FREE_SKIN);

    /// <summary>Lends a random locked skin, or takes the lent one back.</summary>
    public void SetSkinTestable(bool enable)
    {
        var isLending = FreeSkin is not null;
        if (enable == isLending)
            return;

        FreeSkin = enable ? GetRandomSkinToUnlockForEvent() : null;
        UpdateShop();
    }

    /// <summary>
    /// For testers: locks every skin that was not owned from the start, and takes its price step back.
    /// </summary>
    /// <summary>Locks every skin but the first, those on no page (a retired gun) as well as those on sale.</summary>
    public void UnBuyEverySkins(bool areYouSure)
    {
        if (areYouSure)
        {
            shopData.DoOnAllItems(UnBuy);
            SkinManager.Required.GetSkins().FindAll(skin => GetSubCategoryDataSkin(skin) is null).ForEach(UnBuy);
        }

        UpdateShop();
        UpdatePayment();
    }

    protected override void OnCreated() => SceneObject.Persist();

    protected override void OnFirstFrame()
    {
        if (ABTestHandler.instance is { USE_SHOP.value: true })
            ItemManager.Required.WhenReady(Initialize);
    }

    protected override void OnDestroySpecific()
    {
        skinManager?.OnSkinPurchasedSuccessfully -= OnPurchaseSuccessful;
        skinManager?.OnSkinSelected -= OnSkinSelected;
        currencyManager?.OnCurrencyChanged -= OnCurrencyChanged;
        shopPurchaseHelper.OnSkinAcquired -= OnSkinAcquiredInvoker;
    }

    private void Initialize()
    {
        (skinManager, currencyManager) = (SkinManager.Required, CurrencyManager.Required);
        skinManager.Initialize();
        foreach (var page in Pages.Where(page => page.id == 0))
            page.FORCE_RESET();

        shopView.CreateVisualShop(ShopData._instance);
        Remember(AllSkins.FirstOrDefault(skin => skin.IsUsed));
        UpdateSkinPreview(SkinInUse);

        // A gift may change the skin, or the player open the shop, before the start-up is over.
        skinManager.OnSkinPurchasedSuccessfully += OnPurchaseSuccessful;
        skinManager.OnSkinSelected += OnSkinSelected;
        currencyManager.OnCurrencyChanged += OnCurrencyChanged;
        shopPurchaseHelper.OnSkinAcquired += OnSkinAcquiredInvoker;

        // The catalogue is older than the shop, so these found none to wait for when it set them up.
        foreach (var reward in ItemManager.Required.GetPacks().OfType<RewardSubcategories>())
            reward.UpdateContent();

        StartRoutine(FinishStartUp());
    }

    private IEnumerator<Wait> FinishStartUp()
    {
        yield return Wait.Seconds(StartUpSeconds);
        UpdateShop();
        Log.Info("ShopManager initialization finished successfully");
        IsInitialized = true;
        onInitializeSuccess.Invoke();
        if (!shopView.VisibilityState)
            Hide();
    }

    private void Remember(Skin? worn)
    {
        if (worn is not null && GetSubCategoryDataSkin(worn) is not null)
            currentlyUsedSkins[CategoryData.instance] = worn;
    }

    private void UnBuy(Item item)
    {
        if (item is not Skin { IsCollected: true, unlockAtStart: false } skin)
            return;

        SkinManager.LoseSkin(skin);
        if (GetSubCategoryDataSkin(skin)?.payment is PaymentCurrency { NumberOfPurchaseDone: > 0 } payment)
            payment.NumberOfPurchaseDone--;
    }

    private void OnPurchaseSuccessful(Skin skin)
    {
        UpdateShop();
        UpdatePayment();
    }

    private void OnSkinSelected(Skin skin)
    {
        UpdateShop();

        // The refresh takes off a skin that may not be worn, and has then announced its replacement.
        if (!skin.IsUsed)
            return;

        Remember(skin);
        UpdateSkinPreview(skin);
    }

    private void OnCurrencyChanged(Currency currency) => UpdatePayment();

    private Task? OnSkinAcquiredInvoker() => OnSkinAcquired?.Invoke();
}
