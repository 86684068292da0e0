namespace MarrowPackages.Tech.Items;

/// <summary>A payment that takes nothing from the wallet: it is always available and has nothing to save.</summary>
public abstract class PaymentWithoutPrice : Payment
{
    public override bool IsPaymentAvailable() => true;

    public override void LoadFrom(SavedPayment? saved) { }
}
