namespace MarrowPackages.Tool.Shop;

/// <summary>A pack that is sold for a payment, a limited number of times.</summary>
public class Bundle : Pack
{
    public Payment? payment;

    /// <summary>The purchases made.</summary>
    public int currentAmount;

    public int maxAmount = 1;

    public int AmountAvailable => maxAmount - currentAmount;

    /// <summary>The content lines whose item the catalogue has.</summary>
    public IEnumerable<(Item Item, int Amount)> KnownContents =>
        from line in contents
        let item = ItemManager.Required.GetItem(line.id)
        where item is not null
        select (item, line.amount);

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
        if (saved is SavedBundle record)
            currentAmount = record.currentAmount;
    }

    protected override bool OnCollect()
    {
        if (payment is not { IsAvailable: true } || AmountAvailable <= 0)
        {
            Log.Warning("Couldn't buy the pack " + Name);
            return false;
        }

        (payment as PaymentCurrency)?.Purchase();
        foreach (var (item, amount) in KnownContents)
            item.Collect(amount);
        currentAmount++;
        return true;
    }
}

/// <summary>Marks the template of a bundle's slot.</summary>
public class BundleVisual : Component;
