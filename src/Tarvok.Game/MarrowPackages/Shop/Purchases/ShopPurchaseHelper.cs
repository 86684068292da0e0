/*
 * Each request from the shop is narrowed to what the page can still sell; with nothing left, the
 * strip moves on to another page instead. A skin is paid for, promised and then revealed by the
 * roulette, which holds it as owed until it is shown, and no second skin can be bought meanwhile.
 * Bundles skip the roulette and hand out their contents at once.
 */
namespace MarrowPackages.Tool.Shop;

/// <summary>
/// Answers the shop's purchase requests: takes the payment, draws a skin, and runs the roulette that reveals it.
/// </summary>
public partial class ShopPurchaseHelper : AnalyticsSingletonMB<ShopPurchaseHelper>, IMetaCollectorAnalytics
{
    private const string Module = "Shop";
    private const int NoPack = 0;

    [Wired] public Shop shop = null!;
    [Wired] public ShopView shopView = null!;

    /// <summary>Returns a task for as long as the listener's presentation lasts, or none.</summary>
    public delegate Task? RewardAnimationEvent();

    public event RewardAnimationEvent? OnSkinAcquired;

    public event IMetaCollectorAnalytics.PackEvent? packCollected;

    public event ItemCollectEvent? itemCollected;

    /// <summary>
    /// Skins must be uncollected and enabled, bundles must have some amount left. Any other page,
    /// or null, is ignored.
    /// </summary>
    public void OnPurchaseRequested(SubCategoryData? page, Payment? payment)
    {
        if (page is SubCategorySkinData skinPage)
            PurchaseOrGoToNextSubCategory(skinPage.SkinsForSale, payment);
        else if (page is SubCategoryBundleData bundlePage)
            PurchaseOrGoToNextSubCategory(bundlePage.bundles.FindAll(bundle => bundle.AmountAvailable > 0), payment);
    }

    public void PurchaseOrGoToNextSubCategory(List<Skin> candidates, Payment? payment)
    {
        if (candidates.Count > 0)
            Purchase(candidates, payment);
        else
            GoToNextSubCategory();
    }

    public void PurchaseOrGoToNextSubCategory(List<Bundle> candidates, Payment? payment)
    {
        if (candidates.Count > 0)
            Purchase(candidates, payment);
        else
            GoToNextSubCategory();
    }

    /// <summary>
    /// All checks come before the charge, so a running roulette, an unavailable payment or an empty
    /// draw costs nothing.
    /// </summary>
    public void Purchase(List<Skin> candidates, Payment? payment)
    {
        if (IsSpinning || !CanPay(payment) || candidates.GetRandomValue() is not { } drawn)
            return;

        if (payment is PaymentCurrency { currency: { } currency } price)
        {
            // Raised before Purchase, because the price grows with the payment's count and must be
            // read as it is charged. The cast drops fractions: a price of 99.9 is reported as -99.
            itemCollected?.Invoke(currency.id, NoPack, currency.Name, -(int)price.Price, Module);
            price.Purchase();
            ReportTransaction("CurrencyShop");
        }
        else if (payment is PaymentRV)
        {
            ReportTransaction("RVShop");
        }

        // Paid for, owned and worn in the one save of this frame; the roulette only shows which gun it is.
        drawn.Promise();
        // Runs synchronously up to its first await, so the skin is already marked as owed when
        // this returns, while the highlights are still to come.
        LaunchRSA(candidates, drawn);
        itemCollected?.Invoke(drawn.id, NoPack, drawn.Name, 1, Module);
    }

    public void Purchase(List<Bundle> candidates, Payment? payment)
    {
        if (!CanPay(payment) || candidates.GetRandomValue() is not { } bundle)
            return;

        packCollected?.Invoke(bundle.id, bundle.Name, Module);
        if (payment is not PaymentCurrency price)
            return;

        price.Purchase();
        foreach (var (item, amount) in bundle.KnownContents)
        {
            item.Collect(amount);
            itemCollected?.Invoke(item.id, bundle.id, item.Name, amount, Module);
        }
    }

    protected override void OnCreated() => shop.OnPurchaseRequested += OnPurchaseRequested;

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        // Quitting in mid-roulette still collects and wears the skin. Handing over clears the debt
        // first, so a later call on destruction does nothing.
        HandOverWhatIsOwed();
    }

    protected override void OnDestroySpecific()
    {
        shop.OnPurchaseRequested -= OnPurchaseRequested;
        HandOverWhatIsOwed();
    }

    private static bool CanPay(Payment? payment)
    {
        // No payment at all counts as one that is not available.
        if (payment is { IsAvailable: true })
            return true;

        Log.Info("can't buy item");
        return false;
    }

    private void GoToNextSubCategory()
    {
        // A negative index means that no such page was found. A horizontal strip clamps
        // int.MaxValue to its last page, so of four pages it shows page 3.
        var next = shop.GetNextSubCategoryIndexWithCurrencyPurchasableElements();
        shopView.scrollRect.ChangePage(next < 0 ? int.MaxValue : next, instant: false);
    }

    private void ReportTransaction(string source) => RewardAnalytics.Transaction("Skin", source, shop.SkinCollected());
}
