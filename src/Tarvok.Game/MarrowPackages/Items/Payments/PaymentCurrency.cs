namespace MarrowPackages.Tech.Items;

/// <summary>A price in a currency that grows by the same step with every purchase.</summary>
public class PaymentCurrency : Payment
{
    public Currency? currency;
    public double cost;

    /// <summary>The second price over the first: 1.5 gives 100, 150, 200 and so on.</summary>
    public float costMultiplier = 1;
    public bool lockedOnNotPurchasable = true;

    private int numberOfPurchaseDone;

    public int NumberOfPurchaseDone
    {
        get => numberOfPurchaseDone;
        set
        {
            numberOfPurchaseDone = value;
            SaveValues();
        }
    }

    /// <summary>The price of the next purchase.</summary>
    public double Price => GetPrice(numberOfPurchaseDone);

    /// <summary>The price after so many earlier purchases.</summary>
    public float GetPrice(int purchaseNumber) => (1 + (costMultiplier - 1) * purchaseNumber) * (float)cost;

    public override bool IsPaymentAvailable() => currency?.IsAmountAvailable(Price) == true;

    /// <summary>Pays the price. Only a purchase that was paid for raises the next one.</summary>
    public void Purchase()
    {
        if (currency?.Remove(Price) == true)
            NumberOfPurchaseDone++;
    }

    public void SaveValues() => BinaryPrefs.SetClass(id, new SavedPaymentCurrency(id, numberOfPurchaseDone));

    public override void Reset()
    {
        base.Reset();
        currency = CurrencyManager.Instance?.MainCurrency;
        cost = 0;
        costMultiplier = 1;
        lockedOnNotPurchasable = true;
        numberOfPurchaseDone = 0;
    }

    public override void Initialize(PaymentServer? server)
    {
        base.Initialize(server);
        if (server is not PaymentCurrencyServer record)
            return;

        currency = Resources.LoadAll<Currency>(ItemManager.Folder).Find(each => each.id == record.currencyId);
        cost = record.cost;
        costMultiplier = record.costMultiplier;
        lockedOnNotPurchasable = record.lockedOnNotPurchasable;
    }

    public override void LoadFrom(SavedPayment? saved)
    {
        if (saved is SavedPaymentCurrency record)
            numberOfPurchaseDone = Math.Max(0, record.numberOfPurchaseDone);
    }
}
