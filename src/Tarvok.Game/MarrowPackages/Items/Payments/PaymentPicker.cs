namespace MarrowPackages.Tech.Items;

/// <summary>Shows a price on a button, and locks the button while the price cannot be paid.</summary>
public class PaymentPicker : Component
{
    public Label? paymentValue;
    public Image? paymentIcon;
    [Wired] public Button buttonPicker = null!;

    /// <summary>The price text as the last drawn frame showed it; null while it was not on screen.</summary>
    public string? PriceOnScreen { get; private set; }

    /// <summary>
    /// Whether the last drawn frame showed the price that the payment would now charge. A tap can land in the frame
    /// that brings the button in or changes its price, before anyone could have seen it.
    /// </summary>
    public bool IsShowing(PaymentCurrency payment) => PriceOnScreen is { } shown && shown == TextOf(payment);

    public virtual void Display(PaymentCurrency payment)
    {
        Name = payment.GetType().ToString();
        DisplayPayment(payment);
    }

    public virtual void DisplayPayment(PaymentCurrency? payment)
    {
        if (payment is null)
            return;

        paymentValue?.Text = TextOf(payment);
        if (payment.currency is not { } currency)
            return;

        paymentIcon?.Sprite = currency.icon;
        paymentIcon?.Color = currency.color;
        if (payment.lockedOnNotPurchasable)
            buttonPicker.Interactable = payment.IsAvailable;
    }

    protected override void OnAfterFrame() =>
        PriceOnScreen = paymentValue is { SceneObject.IsActiveInHierarchy: true } label ? label.Text : null;

    protected override void OnDisabled() => PriceOnScreen = null;

    private static string TextOf(PaymentCurrency payment) => payment.cost == 0
        ? CvLocalizationManager.Translate("FREE").ToUpperInvariant()
        : payment.Price.ToShortString();
}
