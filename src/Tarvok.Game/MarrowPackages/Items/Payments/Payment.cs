namespace MarrowPackages.Tech.Items;

/// <summary>What a shop page costs.</summary>
public abstract class Payment : Asset
{
    /// <summary>It names the save file, so it never changes once shipped.</summary>
    public string id = "";

    public bool IsAvailable => IsPaymentAvailable();

    /// <summary>The catalogue's payment with this id.</summary>
    public static Payment? Find(string id) =>
        Resources.LoadAll<Payment>(ItemManager.Folder).Find(payment => payment.id == id);

    public abstract bool IsPaymentAvailable();

    /// <summary>Gives the asset the values of a newly made one.</summary>
    public virtual void Reset() => id = Chance.NewGuid().ToString();

    /// <summary>A record of another kind of payment gives only its id.</summary>
    public virtual void Initialize(PaymentServer? server) => id = server?.id ?? id;

    public abstract void LoadFrom(SavedPayment? saved);
}
