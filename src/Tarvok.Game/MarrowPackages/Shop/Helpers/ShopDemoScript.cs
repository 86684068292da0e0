/*
 * Subscribes to the skin manager's purchases and the shop's skin presentation on the first frame,
 * and lets go of both when destroyed. A missing shop or manager is skipped.
 */
namespace MarrowPackages.Tool.Shop;

/// <summary>Shows how a game hears of purchases, and holds the roulette for a presentation of its own.</summary>
public class ShopDemoScript : Component
{
    private const int PresentationMilliseconds = 1500;

    private Shop? shop;
    private SkinManager? skinManager;

    /// <summary>
    /// The returned task is the hold: it completes by itself after 1500 ms.
    /// </summary>
    public Task OnSkinAcquired() => Delay.Milliseconds(PresentationMilliseconds);

    public void OnPurchaseSucceeded(Item item) => GiveReward(item);

    public void GiveReward(Item item) =>
        Log.Info($"To implement : give reward specific for {item.Name} with id {CatalogueId.ToKey(item.id)}");

    protected override void OnFirstFrame()
    {
        (shop, skinManager) = (Shop.Instance, SkinManager.Instance);
        skinManager?.OnSkinPurchasedSuccessfully += OnPurchaseSucceeded;
        shop?.OnSkinAcquired += OnSkinAcquired;
    }

    /// <summary>
    /// Uses the instances kept from the first frame, so the handlers leave the same objects they
    /// joined.
    /// </summary>
    protected override void OnDestroyed()
    {
        skinManager?.OnSkinPurchasedSuccessfully -= OnPurchaseSucceeded;
        shop?.OnSkinAcquired -= OnSkinAcquired;
    }
}
