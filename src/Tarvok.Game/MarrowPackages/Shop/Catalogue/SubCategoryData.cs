namespace MarrowPackages.Tool.Shop;

/// <summary>One page of the shop.</summary>
public abstract class SubCategoryData : Asset
{
    public int id;
    public string title = "";

    /// <summary>The price of one purchase on the page.</summary>
    [Wired] public Payment payment = null!;

    /// <summary>The page's own rows and columns; 0 takes the shop's.</summary>
    public uint line, column;

    [Wired] public SubCategoryVisual prefab = null!;

    /// <summary>Gives the asset the values of a newly made one.</summary>
    public virtual void Reset()
    {
        FORCE_RESET();
        title = Name;
        (line, column) = (0, 0);
    }

    public void FORCE_RESET() => id = CatalogueId.New();

    public abstract void DoOnAllItems(Action<Item> action);

    public virtual void Initialize(SubCategoryServer server)
    {
        (id, title) = (server.id, server.title);
        payment = Payment.Find(server.paymentId) ?? payment;
    }

    /// <summary>Nothing to make: a page's payment is an asset of the catalogue.</summary>
    public void CreatePaymentInstance(Type type) { }

    /// <summary>Applies the payment's saved record, which holds the count that its price grows with.</summary>
    public void LoadPayment()
    {
        if (BinaryPrefs.GetClass<SavedPayment>(payment.id, null) is { } saved)
            payment.LoadFrom(saved);
    }

    public SubCategoryVisual AddSubCategory(Transform category)
    {
        var visual = prefab.Copy(category);
        visual.Name = Name;
        visual.Initialize(this, category);
        return visual;
    }
}
