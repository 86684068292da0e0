/*
 * Hands each operation to the Currency concerned, which changes and saves its own balance, and
 * raises that currency's events again as the wallet's own, so that a listener such as
 * CurrencyCounter subscribes in one place. Relaying starts in Initialize, once ItemManager reports
 * that it is ready; a change made earlier still moves the balance but is not announced here.
 * Initialize also gives the starting amounts in the first session, and OnDestroySpecific takes the
 * relays off again.
 */
namespace MarrowPackages.Tech.Items;

/// <summary>
/// The wallet: the game's currencies, the first of which is the main one, and a relay of all their notifications. An
/// operation on a currency that the wallet does not hold does nothing.
/// </summary>
public class CurrencyManager : SingletonMB<CurrencyManager>
{
    /// <summary>
    /// Relays are attached and detached by walking this list, so it should hold the same currencies
    /// from Initialize until the wallet is destroyed.
    /// </summary>
    public List<Currency> currencies = [];

    /// <summary>
    /// A successful addition or removal raises its own event first and OnCurrencyChanged after it;
    /// a refusal raises OnCurrencyRemovedFailed alone.
    /// </summary>
    public event CurrencyEvent? OnCurrencyAdded;
    public event CurrencyEvent? OnCurrencyRemovedSuccess;
    public event CurrencyEvent? OnCurrencyRemovedFailed;
    public event CurrencyEvent? OnCurrencyChanged;

    /// <summary>The main currency of the loaded wallet, for code that cannot run without one.</summary>
    public static Currency Coins => Required.currencies[0];

    public Currency? MainCurrency => currencies is [var main, ..] ? main : null;

    public static void ResetCurrency(Currency? currency) => currency?.ResetValue();

    public void AddToMainCurrency(double value) => MainCurrency?.Add(value);

    public void AddToCurrency(double value, Currency currency) => Held(currency)?.Add(value);

    public void AddToCurrency(double value, int currencyId) => Held(currencyId)?.Add(value);

    /// <summary>
    /// The result of Remove is dropped, so a refusal, as when 50 is taken from 30, shows only
    /// through OnCurrencyRemovedFailed.
    /// </summary>
    public void RemoveFromMainCurrency(double value) => MainCurrency?.Remove(value);

    public void RemoveFromCurrency(double value, Currency currency) => Held(currency)?.Remove(value);

    public void RemoveFromCurrency(double value, int currencyId) => Held(currencyId)?.Remove(value);

    /// <summary>
    /// SetValue clamps to between 0 and the maximum and raises OnCurrencyChanged, but neither the
    /// added nor the removed event.
    /// </summary>
    public void SetMainCurrency(double value) => MainCurrency?.SetValue(value);

    public void SetCurrency(double value, Currency currency) => Held(currency)?.SetValue(value);

    public void SetCurrency(double value, int currencyId) => Held(currencyId)?.SetValue(value);

    public void ResetMainCurrency() => ResetCurrency(MainCurrency);

    public void ResetCurrency(int currencyId) => ResetCurrency(Held(currencyId));

    public void ResetAllCurrencies() => currencies.ForEach(ResetCurrency);

    protected override void OnFirstFrame() => ItemManager.Required.WhenReady(Initialize);

    protected override void OnDestroySpecific()
    {
        foreach (var currency in currencies)
        {
            currency.OnCurrencyChanged -= RelayChanged;
            currency.OnCurrencyAdded -= RelayAdded;
            currency.OnCurrencyRemovedSuccess -= RelayRemoved;
            currency.OnCurrencyRemovedFailed -= RelayRefused;
        }
    }

    private void Initialize()
    {
        foreach (var currency in currencies)
        {
            // Subscribing comes before SetValue below, so that the starting balance is relayed
            // too.
            currency.OnCurrencyChanged += RelayChanged;
            currency.OnCurrencyAdded += RelayAdded;
            currency.OnCurrencyRemovedSuccess += RelayRemoved;
            currency.OnCurrencyRemovedFailed += RelayRefused;

            // A wallet made again during the first session must not wipe what was earned since.
            if (TimeManager.SessionCount == 1 && !BinaryPrefs.HasKey(currency.SaveKey, false))
                currency.SetValue(currency.defaultAmount);
        }
    }

    private Currency? Held(Currency currency) => currencies.Contains(currency) ? currency : null;

    /// <summary>
    /// The id None is turned away first, so it cannot match a currency that carries None itself.
    /// </summary>
    private Currency? Held(int id) => id == CatalogueId.None ? null : currencies.Find(currency => currency.id == id);

    private void RelayChanged(Currency currency) => OnCurrencyChanged?.Invoke(currency);

    private void RelayAdded(Currency currency) => OnCurrencyAdded?.Invoke(currency);

    private void RelayRemoved(Currency currency) => OnCurrencyRemovedSuccess?.Invoke(currency);

    private void RelayRefused(Currency currency) => OnCurrencyRemovedFailed?.Invoke(currency);
}
