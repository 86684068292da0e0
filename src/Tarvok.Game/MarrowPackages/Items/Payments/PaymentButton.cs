namespace MarrowPackages.Tech.Items;

/// <summary>A price button that buys with one fixed payment.</summary>
public class PaymentButton : PaymentPicker
{
    public PaymentCurrency? payment;

    public void Display()
    {
        if (payment is not null)
            Display(payment);
    }

    public void Purchase()
    {
        payment?.Purchase();
        Display();
    }

    protected override void OnFirstFrame() => Display();
}
