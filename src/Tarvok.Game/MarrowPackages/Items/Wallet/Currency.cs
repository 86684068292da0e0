namespace MarrowPackages.Tech.Items;

public delegate void CurrencyEvent(Currency currency);

/// <summary>
/// A balance between 0 and a maximum. Additions and removals move it by whole units. Every change that is announced is
/// also saved; one made without callbacks is saved with the next.
/// </summary>
public class Currency : Item
{
    public bool enabled;

    /// <summary>What a new player starts with.</summary>
    public double defaultAmount;
    public double maxAmount = double.MaxValue;
    public double currentAmount;

    public event CurrencyEvent? OnCurrencyAdded;
    public event CurrencyEvent? OnCurrencyRemovedSuccess;
    public event CurrencyEvent? OnCurrencyRemovedFailed;
    public event CurrencyEvent? OnCurrencyChanged;

    /// <summary>A negative amount is a removal, and is always announced.</summary>
    public void Add(double amount, bool fireCallbacks = true)
    {
        if (amount < 0)
        {
            Remove(-amount);
            return;
        }

        currentAmount = Math.Min(currentAmount + Math.Truncate(amount), maxAmount);
        if (fireCallbacks)
            Announce(OnCurrencyAdded);
    }

    /// <returns>False, with the balance unchanged, when it is too small or the amount is negative.</returns>
    public bool Remove(double amount, bool fireCallbacks = true)
    {
        var whole = Math.Truncate(amount);
        if (amount < 0 || !IsAmountAvailable(whole))
        {
            if (fireCallbacks)
                OnCurrencyRemovedFailed?.Invoke(this);
            return false;
        }

        currentAmount -= whole;
        if (fireCallbacks)
            Announce(OnCurrencyRemovedSuccess);
        return true;
    }

    public void SetValue(double value)
    {
        currentAmount = Math.Min(Math.Max(0, value), maxAmount);
        CurrencyChanged();
    }

    public void ResetValue() => SetValue(0);

    public bool IsAmountAvailable(double amount) => currentAmount >= amount;

    public string GetDisplayedValue() => currentAmount.ToShortString();

    public void CurrencyChanged()
    {
        OnCurrencyChanged?.Invoke(this);
        BinaryPrefs.SetClass(SaveKey, new SavedCurrency(id, currentAmount));
    }

    public override void Collect(int amount) => Add(amount);

    public override void Reset()
    {
        base.Reset();
        defaultAmount = currentAmount = 0;
        maxAmount = double.MaxValue;
    }

    public override void Initialize(ItemServer? server)
    {
        if (server is not CurrencyServer currency)
            return;

        base.Initialize(server);
        enabled = currency.enabled;
        defaultAmount = currency.defaultAmount;
        maxAmount = currency.maxAmount;
    }

    public override void LoadFrom(SavedItem? saved)
    {
        // No sum would ever turn a balance that is not a number back into one.
        if (saved is SavedCurrency { value: not double.NaN } currency)
            SetValue(currency.value);
    }

    private void Announce(CurrencyEvent? change)
    {
        change?.Invoke(this);
        CurrencyChanged();
    }
}
