/*
 * Carries payment settings as plain fields, which a payment's Initialize copies when the record is
 * of the type it tests for.
 */
namespace MarrowPackages.Tech.Items;

// Plain configuration records from which payments can be filled.

[Serializable]
public class PaymentServer
{
    public string id = "";
}

[Serializable]
public class PaymentCurrencyServer : PaymentServer
{
    /// <summary>
    /// Looked up among the Currency assets; without a match the payment has no currency and is
    /// unavailable.
    /// </summary>
    public int currencyId = CatalogueId.None;
    public double cost;
    public float costMultiplier = 1;
    public bool lockedOnNotPurchasable = true;
}

[Serializable]
public class PaymentChestRoomServer : PaymentServer
{
    public string message = PaymentChestRoom.DefaultMessage;
    public double requirement = PaymentChestRoom.DefaultRequirement;
}

[Serializable]
public class PaymentComingSoonServer : PaymentServer
{
    public string message = PaymentComingSoon.DefaultMessage;
}
