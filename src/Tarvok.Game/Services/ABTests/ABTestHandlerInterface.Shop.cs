namespace Tarvok.Services;

// What the switches decide about the shop.
public partial class ABTestHandlerInterface
{
    public PaymentChestRoom? PaymentChestRoom;

    public bool showStorePage1 => SHOW_SHOP_PAGE_1.value;

    public bool showStorePage2 => SHOW_SHOP_PAGE_2.value;

    public bool showStorePage3 => SHOW_SHOP_PAGE_3.value;

    protected void UpdateChestRoomMessage() =>
        PaymentChestRoom?.message = showStorePage3 ? CvLocalizationManager.Translate("Collect in chest room") : "";
}
