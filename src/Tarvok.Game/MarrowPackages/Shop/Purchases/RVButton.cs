namespace MarrowPackages.Tool.Shop;

/// <summary>
/// The bonus button beside the coin price. It shows no video and every click grants its amount, so those who watch it
/// for the analytics never hear anything.
/// </summary>
public class RVButton : Component, IMetaRVAnalytics, IMetaCollectorAnalytics
{
    [Wired] public Button buttonPicker = null!;
    [Wired] public Label value = null!;
    [Wired] public Image icon = null!;

    private Currency? RVBonusCurrency;
    private double RVBonusValue;

    public event RVEvent? onRVCompleted { add { } remove { } }

    public event IMetaCollectorAnalytics.PackEvent? packCollected { add { } remove { } }

    public event ItemCollectEvent? itemCollected { add { } remove { } }

    public RewardedVideoType RVType { get; set; }

    /// <summary>No currency stands for the main one.</summary>
    public void UpdateValue(Currency? currency, double amount)
    {
        RVBonusCurrency = currency ?? CurrencyManager.Coins;
        RVBonusValue = amount;
        value.Text = "+" + amount.ToShortString();
        (icon.Sprite, icon.Color) = (RVBonusCurrency.icon, RVBonusCurrency.color);
    }

    public void UpdateInteractivity() => buttonPicker.Interactable = true;

    public void OnRewardedVideoLoaded(bool loaded) => buttonPicker.Interactable = loaded;

    public void ShowRewardedVideo()
    {
        if (RVBonusCurrency is not null)
            CurrencyManager.Required.AddToCurrency(RVBonusValue, RVBonusCurrency);
    }
}
