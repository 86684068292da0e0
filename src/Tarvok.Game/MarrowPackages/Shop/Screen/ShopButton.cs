/*
 * Opens the shop from the menu and decides when the button and its badge show. The badge is worked
 * out in RefreshNotification each time the component is enabled, and DisplayShop clears it when
 * the shop is opened. The button itself is shown or hidden through SetShown, which switches the
 * canvas and the pointer gate together, so a hidden button takes no touches.
 */
namespace MarrowPackages.Tool.Shop;

/// <summary>The menu's way into the shop. Its badge shows while a skin can be afforded.</summary>
public class ShopButton : Component
{
    [Wired] public CurrentLevel currentLevel = null!;
    [Wired] public GlobalBool gameHasStarted = null!;
    public Label? text;
    [Wired] public SceneObject Notification = null!;
    [Wired] public Canvas canvas = null!;
    [Wired] public PointerGate graphicRaycaster = null!;

    public CategoryData? category => CategoryData._instance;

    public void DisplayShop()
    {
        Notification.SetActive(false);
        if (Shop.Instance is not { } shop)
            return;

        RewardAnalytics.ModuleOpened("Shop");

        // Puts the lent skin on before ShowCategory, which looks for a worn skin to choose the
        // page it opens on.
        shop.FreeSkin?.IsUsed = true;
        shop.ShowCategory(category);
    }

    public void RefreshNotification()
    {
        if (Shop.Instance is not { IsInitialized: true } || category is null)
            return;

        var price = category.subCategories
            .Where(page => page.payment is PaymentCurrency)
            .SkipWhile(page => page.LockedSkins.Count == 0)
            .Select(page => (PaymentCurrency)page.payment)
            .LastOrDefault();
        Notification.SetActive(price is not null && CurrencyManager.Coins.IsAmountAvailable(price.Price));
    }

    /// <summary>
    /// Level 1 keeps the button hidden and level 2 is the first to show it. DOEnableCanvas skips
    /// these conditions.
    /// </summary>
    public void ShowButton() => SetShown(
        ABTestHandler.instance is { USE_SHOP.value: true } && !gameHasStarted.value && currentLevel.currentLevel > 1);

    public void HideButton() => SetShown(false);

    public void DOEnableCanvas() => SetShown(true);

    protected override void OnCreated()
    {
        if (category is not null)
            text?.Text = category.Name;
    }

    protected override void OnEnabled() => RefreshNotification();

    private void SetShown(bool isShown) => canvas.IsEnabled = graphicRaycaster.IsEnabled = isShown;
}
