namespace MarrowPackages.Tool.Shop;

// The price area, which shows one of four faces according to the page's payment.
public partial class ShopView
{
    public SceneObject? paymentArea, chestRoomArea, comingSoonArea, RVArea;
    public PaymentPicker? paymentPicker;

    /// <summary>The two looks of the buy button, of which one shows.</summary>
    public SceneObject? priceTag, soldOutTag;

    public RVButton? rvButton;
    public RVOnlyButton? rvOnlyButton;

    private Payment? payment;

    /// <summary>Set while the roulette runs, when no price shown may look payable.</summary>
    private bool isHeld;

    /// <summary>Buys only at the price that the button showed, so nothing is charged that was not on screen.</summary>
    public void RequestPurchase()
    {
        if (!IsSoldOut && shop.GetCurrentSubCategoryData()?.payment is PaymentCurrency price
            && paymentPicker?.IsShowing(price) == false)
        {
            Log.Info("The price was not on screen yet");
            return;
        }

        shop.RequestPurchase();
    }

    public void UpdatePayment() => DisplayPayment(payment);

    public void DisplayPayment(Payment? shown)
    {
        payment = shown ?? payment;
        switch (shown)
        {
            case PaymentCurrency price:
                DisplayPaymentArea();
                DisplayPrice(price);
                rvButton?.UpdateInteractivity();
                break;
            case PaymentChestRoom chestRoom:
                DisplayChestRoomArea();
                LabelOf(chestRoomArea)?.Text = chestRoom.message;
                break;
            case PaymentComingSoon comingSoon:
                DisplayComingSoonArea();
                LabelOf(comingSoonArea)?.Text = comingSoon.message;
                break;
            case PaymentRV:
                DisplayRVOnlyArea();
                rvOnlyButton?.UpdateInteractivity();
                break;
        }
    }

    public void DisplayPaymentArea() => ShowOnly(paymentArea);

    public void DisplayChestRoomArea() => ShowOnly(chestRoomArea);

    public void DisplayComingSoonArea() => ShowOnly(comingSoonArea);

    public void DisplayRVOnlyArea() => ShowOnly(RVArea);

    private void SetUpPriceArea(ShopData settings)
    {
        var bonus = ABTestHandler.instance is null ? settings.RVBonusValue : settings.ABTestRVBonusValue;
        rvOnlyButton?.UpdateValue();
        rvButton?.UpdateValue(settings.RVBonusCurrency, bonus);
        paymentPicker?.buttonPicker.Clicked.Add(RequestPurchase);
    }

    /// <summary>On a sold-out page the button costs nothing, and leads to another page.</summary>
    private void DisplayPrice(PaymentCurrency price)
    {
        paymentPicker?.Display(price);

        var isSoldOut = IsSoldOut;
        priceTag?.SetActive(!isSoldOut);
        soldOutTag?.SetActive(isSoldOut);
        if (isSoldOut)
            paymentPicker?.buttonPicker.Interactable = true;
        if (isHeld)
            paymentPicker?.buttonPicker.Interactable = false;
    }

    private bool IsSoldOut => shop.GetCurrentSubCategoryData() is SubCategorySkinData { SkinsForSale: [] };

    private void ShowOnly(SceneObject? shown)
    {
        foreach (var area in (ReadOnlySpan<SceneObject?>)[paymentArea, chestRoomArea, comingSoonArea, RVArea])
            area?.SetActive(area == shown);
    }
}
