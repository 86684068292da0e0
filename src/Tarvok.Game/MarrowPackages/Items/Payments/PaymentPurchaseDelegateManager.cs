namespace MarrowPackages.Tech.Items;

/// <summary>Marks the one object of a scene that purchases may be delegated to.</summary>
public class PaymentPurchaseDelegateManager : SingletonMB<PaymentPurchaseDelegateManager>;
