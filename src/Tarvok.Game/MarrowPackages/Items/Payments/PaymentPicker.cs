namespace MarrowPackages.Tech.Items;

/// <summary>Shows a price on a button, and locks the button while the price cannot be paid.</summary>
public class PaymentPicker : Component
{
    public Label? paymentValue;
    public Image? paymentIcon;
    [Wired] public Button buttonPicker = null!;

    public virtual void Display(PaymentCurrency payment)
    {
        Name = payment.GetType().ToString();
        DisplayPayment(payment);
    }

    public virtual void DisplayPayment(PaymentCurrency? payment)
    {
        if (payment is null)
            return;

        paymentValue?.Text = payment.cost == 0
            ? CvLocalizationManager.Translate("FREE").ToUpperInvariant()
            : payment.Price.ToShortString();
        if (payment.currency is not { } currency)
            return;

        paymentIcon?.Sprite = currency.icon;
        paymentIcon?.Color = currency.color;
        if (payment.lockedOnNotPurchasable)
            buttonPicker.Interactable = payment.IsAvailable;
    }
}
