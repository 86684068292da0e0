/*
 * Adds a payment and a purchase limit to a pack: a BundleServer record supplies both, the save
 * supplies the count, and OnCollect checks them before it charges, grants and counts.
 */
namespace MarrowPackages.Tool.Shop;

/// <summary>A pack that is sold for a payment, a limited number of times.</summary>
public class Bundle : Pack
{
    public Payment? payment;

    /// <summary>The purchases made.</summary>
    public int currentAmount;

    public int maxAmount = 1;

    /// <summary>
    /// With a limit of 1 and one purchase made this is 0, and OnCollect refuses.
    /// </summary>
    public int AmountAvailable => maxAmount - currentAmount;

    public override void Reset()
    {
        base.Reset();
        (payment, currentAmount, maxAmount) = (null, 0, 1);
    }

    public override void Initialize(PackServer? server)
    {
        base.Initialize(server);
        if (server is BundleServer record)
            (maxAmount, payment) = (record.maxAmount, Payment.Find(record.paymentId));
    }

    public override void LoadFrom(SavedPack? saved)
    {
        // Null or another kind of record leaves the count as it is.
        if (saved is SavedBundle record)
            currentAmount = record.currentAmount;
    }

    protected override bool OnCollect()
    {
        // A missing payment fails this test too.
        if (payment is not { IsAvailable: true } || AmountAvailable <= 0)
        {
            Log.Warning("Couldn't buy the pack " + Name);
            return false;
        }

        (payment as PaymentCurrency)?.Purchase();
        CollectContents();
        currentAmount++;
        return true;
    }
}

/// <summary>Marks the template of a bundle's slot.</summary>
public class BundleVisual : Component;
