namespace MarrowPackages.Tech.Items;

public delegate void CurrencyEvent(Currency currency);

/// <summary>
/// A balance between 0 and a maximum. Additions and removals move it by whole units. Every change that is announced is
/// also saved; one made without callbacks is saved with the next.
/// </summary>
/// <remarks>
/// Coins that are won but still on their way to the counter are promised: they are saved with the balance at once, so
/// that a save holds them together with whatever else the win changed, and they are shown when they are credited.
/// </remarks>
public class Currency : Item
{
    public bool enabled;

    /// <summary>What a new player starts with.</summary>
    public double defaultAmount;
    public double maxAmount = double.MaxValue;
    public double currentAmount;

    private double _promised;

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

    /// <summary>Saves so much more, or with a negative change less, than the balance shows.</summary>
    public void Promise(double change)
    {
        _promised = Math.Max(0, _promised + Math.Truncate(change));
        Store();
    }

    /// <summary>Adds what was promised: the balance shown grows, the one saved stays.</summary>
    public void Fulfil(double amount)
    {
        _promised = Math.Max(0, _promised - Math.Truncate(Math.Max(0, amount)));
        Add(amount);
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
        Store();
    }

    public override void Collect(int amount) => Add(amount);

    public override void Reset()
    {
        base.Reset();
        defaultAmount = currentAmount = _promised = 0;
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
        if (saved is not SavedCurrency { value: not double.NaN } currency)
            return;

        // What was saved holds every promise, so none is left to keep.
        _promised = 0;
        SetValue(currency.value);
    }

    private void Store() =>
        BinaryPrefs.SetClass(SaveKey, new SavedCurrency(id, Math.Min(currentAmount + _promised, maxAmount)));

    private void Announce(CurrencyEvent? change)
    {
        change?.Invoke(this);
        CurrencyChanged();
    }
}
