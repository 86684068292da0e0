namespace MarrowPackages.Tech.Items;

/// <summary>
/// The player's state of one payment. The names of these types and fields are part of the save files.
/// </summary>
[Serializable]
public class SavedPayment(string id)
{
    public string id = id;
}

[Serializable]
public class SavedPaymentCurrency(string id, int numberOfPurchaseDone) : SavedPayment(id), ICheckedRecord
{
    public int numberOfPurchaseDone = numberOfPurchaseDone;

    public string? Fault => numberOfPurchaseDone < 0
        ? StoredValue.NoPlayMakes(nameof(numberOfPurchaseDone), numberOfPurchaseDone)
        : null;
}
