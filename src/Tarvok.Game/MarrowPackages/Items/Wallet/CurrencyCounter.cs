namespace MarrowPackages.Tech.Items;

/// <summary>Shows one currency's balance and icon, and plays an animation when something is added to it.</summary>
public class CurrencyCounter : Component
{
    public Image? icon;
    [Wired] public Label amount = null!;

    /// <summary>None means the main currency.</summary>
    public Currency? currency;

    /// <summary>Its first clip is played from the start at each addition.</summary>
    public Animator? animation;

    protected CurrencyManager? currencyManager;

    public virtual void Init()
    {
        Unsubscribe();
        currencyManager = CurrencyManager.Instance;
        currency ??= currencyManager?.MainCurrency;
        currencyManager?.OnCurrencyChanged += Display;
        currencyManager?.OnCurrencyAdded += OnCurrencyAdded;
        Display(currency);
    }

    public virtual void OnCurrencyAdded(Currency added)
    {
        if (added == currency)
            animation?.Play(animation.Graph.Clips[0].Name);
    }

    public virtual void Display(Currency? shown)
    {
        if (shown != currency)
            return;

        amount.Text = shown?.GetDisplayedValue() ?? "???";
        icon?.Sprite = shown?.icon;
        icon?.Color = shown?.color ?? Color.White;
    }

    protected override void OnFirstFrame() => ItemManager.Required.WhenReady(Init);

    protected override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        currencyManager?.OnCurrencyChanged -= Display;
        currencyManager?.OnCurrencyAdded -= OnCurrencyAdded;
    }
}
