namespace Tarvok.Content;

// The skin shop.
public static partial class Events
{
    public static CvGameEvent ShopClosed => Declare<CvGameEvent>("OnShopClosed");
}
