namespace MarrowPackages.Tech.Items;

/// <summary>The payment of a page whose skins cost a rewarded video.</summary>
public class PaymentRV : PaymentWithoutPrice
{
    /// <summary>Takes nothing: by now the video has been watched.</summary>
    public void Purchase() { }

    public void OnRVDone(bool complete)
    {
        if (complete)
            Shop.Required.RequestPurchase();
    }
}
