namespace Tarvok.UI;

/// <summary>Shows and hides the coin counter, holds the coins earned in the level, and credits the wallet.</summary>
public sealed class CoinUiParent : Component
{
    public const string CoinSound = "SOUND COIN";

    [Wired] public CvGameEvent onUpdateCoinTotal = null!;
    [Wired] public Canvas canvas = null!;
    [Wired] public CanvasGroup canvasGroup = null!;
    public int coinsEarned;

    public Currency? coinCount => CurrencyManager.Instance?.MainCurrency;

    private static RewardManagerSettings Settings => RewardManagerSettings.instance;

    private bool HasCoins => (coinCount?.currentAmount ?? 0) + coinsEarned > 0;

    /// <summary>An amount as the menus write it: after a small coin.</summary>
    public static string Priced(int amount) => FormattableString.Invariant($"<sprite name=\"CoinUI\">{amount}");

    protected override void OnCreated() => canvasGroup.AllowInput(false);

    protected override void OnFirstFrame()
    {
        if (!Settings.useCoins)
            SceneObject.Destroy();
    }

    public void AddCoin(int n) => coinCount?.Add(n, true);

    public void Add1coin() => Credit(1);

    /// <summary>Adds coins with one clink and one announcement, however many they are.</summary>
    /// <param name="wasPromised">The wallet already saves them, and now shows them.</param>
    public void Credit(int coins, bool wasPromised = false)
    {
        if (HapticHelper.canHapticLONG && !Application.IsQuitting)
            SoundManager.PlayFX(CoinSound);

        if (wasPromised)
            coinCount?.Fulfil(coins);
        else
            AddCoin(coins);
        onUpdateCoinTotal.Raise();
    }

    public void ForceAddCoin(int total)
    {
        coinCount?.SetValue(total);
        onUpdateCoinTotal.Raise();
    }

    /// <summary>Shows the counter unless there is nothing to count.</summary>
    public void Show() => SetVisible(HasCoins);

    public void Hide() => SetVisible(false);

    public void ForceShow() => SetVisible(true);

    public void OnGameManagerStarted()
    {
        if (Settings.useCoins)
            Show();
    }

    public void OnGameHasStarted(bool started)
    {
        if (started)
            coinsEarned = 0;

        SetVisible(HasCoins && (!started || Settings.showUiCoinsDuringGame));
    }

    public void OnLevelCompleted(int level, bool success, int score) => SetVisible(success && HasCoins);

    public void OnUpdateCoinTotal() => ForceShow();

    private void SetVisible(bool visible)
    {
        canvasGroup.Alpha = visible ? 1 : 0;
        canvas.IsEnabled = visible;
    }
}
