/*
 * Ties the shop's data to the three page switches: each skin page is given its own at start-up,
 * and the chest room's message is set from the third whenever UpdateChestRoomMessage runs.
 */
namespace Tarvok.Services;

// What the switches decide about the shop.
public partial class ABTestHandlerInterface
{
    public SubCategorySkinData? SubCategorySkinDataP01, SubCategorySkinDataP02, SubCategorySkinDataP03;
    public ShopData? shopData;
    public CategoryData? coin_3_pages;
    public PaymentChestRoom? PaymentChestRoom;

    public bool showStorePage1 => SHOW_SHOP_PAGE_1.value;

    public bool showStorePage2 => SHOW_SHOP_PAGE_2.value;

    public bool showStorePage3 => SHOW_SHOP_PAGE_3.value;

    public Payment? _PaymentP01 => SubCategorySkinDataP01?.payment;

    public PaymentCurrency? _PaymentCurrencyP01 => (PaymentCurrency?)_PaymentP01;

    private void GiveShopPagesTheirSwitches()
    {
        // Runs after the page switches are loaded. A page that has a switch keeps it, and an
        // unassigned page is passed over.
        SubCategorySkinDataP01?.activateSubClass ??= SHOW_SHOP_PAGE_1;
        SubCategorySkinDataP02?.activateSubClass ??= SHOW_SHOP_PAGE_2;
        SubCategorySkinDataP03?.activateSubClass ??= SHOW_SHOP_PAGE_3;
    }

    protected void UpdateChestRoomMessage() =>
        PaymentChestRoom?.message = showStorePage3 ? CvLocalizationManager.Translate("Collect in chest room") : "";
}
