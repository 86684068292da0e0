using System.Globalization;

namespace Tarvok.UI;

/// <summary>
/// Sells one upgrade: a saved level whose value, read from a curve, goes into a shared value for gameplay. A level
/// costs coins or, when those are short and one is ready, a video.
/// </summary>
public partial class UpgradeButton : CvBehaviour
{
    public const int MaxLevel = 100;

    private const int PricePerLevel = 20;
    private const float AnnouncementDelay = 0.1f;
    private const float BounceScale = 0.7f;
    private const float BounceSeconds = 0.15f;

    [Wired] public UpgradeButtonSO _upgradeButtonSO = null!;
    [Wired] public CurrentLevel _currentLevel = null!;

    /// <summary>Raised with the upgrade's name after each level bought.</summary>
    [Wired] public CvGameEventString onUpgradeCompetence = null!;

    [Wired] public CvGameEvent OnUpdateCoinEvent = null!;

    /// <summary>This upgrade stays locked until that one has been bought once.</summary>
    public UpgradeButton? upgradableIfUnlocked;

    public UpgradeButtonState STATE;

    /// <summary>The price of the next level.</summary>
    public int price;

    /// <summary>A click asks for a video instead of coins.</summary>
    public bool isRewarded;

    [NotCopied] private Currency? _watched;

    public bool AVAILABLE_SOON => _upgradeButtonSO.AvailableSoon.value;
    public string NAME => _upgradeButtonSO.Name.value;
    public Curve? animCurved => _upgradeButtonSO.AnimationCurve.value;
    public GlobalPlayerPrefsInt level => _upgradeButtonSO.Level;
    public GlobalFloat VALUE_TO_USE => _upgradeButtonSO.ValueToUse;
    public int price0 => _upgradeButtonSO.Price0.value;
    public int priceBase => _upgradeButtonSO.PriceBase.value;
    public float priceMult => _upgradeButtonSO.PriceMult.value;
    public Currency? coin => CurrencyManager.Instance?.MainCurrency;

    /// <summary>The saved level. A stored number out of range is repaired when it is read.</summary>
    public int _level
    {
        get
        {
            if (level.value is < 0 or > MaxLevel)
                level.value = Math.Clamp(level.value, 0, MaxLevel);
            return level.value;
        }
        set
        {
            if (value > level.value)
                alreadyUpdatedOneTime = true;
            level.value = Math.Min(value, MaxLevel);
        }
    }

    public bool alreadyUpdatedOneTime
    {
        get => Preferences.GetBool(NAME + "_alreadyUpdatedOneTime", false);
        set => Preferences.SetBool(NAME + "_alreadyUpdatedOneTime", value);
    }

    private bool IsLocked => upgradableIfUnlocked is { _level: <= 0 };

    private bool IsMaxedOut => _level >= MaxLevel;

    private bool IsAffordable => !IsMaxedOut && coin?.currentAmount >= price;

    protected override void OnCreated() => UpdateButtonDatas();

    protected override void OnFirstFrame()
    {
        _watched = coin;
        _watched?.OnCurrencyChanged += OnWalletChanged;
        UpdateButtonDatas();
    }

    protected override void OnEnabled()
    {
        if (CvHub.isInit)
            UpdateButtonDatas();
    }

    protected override void OnDestroyed() => _watched?.OnCurrencyChanged -= OnWalletChanged;

    public void ONRvAvailable(bool available) => UpdateButtonDatas();

    public void OnAnimUpgradeCompleted() => UpdateButtonDatas();

    public void OnUpdateCoinsEvent() => UpdateButtonDatas();

    public virtual int GetPrice(int level) => price0 + (int)(PricePerLevel * level + priceMult * priceBase);

    public virtual float GetValuePourcentForLevel(int level) => Scalar.Clamp01(animCurved?.Evaluate(level) ?? 0);

    public virtual void UpdatePrice()
    {
        if (AVAILABLE_SOON)
            AvailableSoonLogic();
        else
            price = GetPrice(_level);
    }

    /// <summary>Publishes the value of the level reached.</summary>
    public virtual void UpdateDatas()
    {
        if (AVAILABLE_SOON)
            AvailableSoonLogic();
        else
            VALUE_TO_USE.value = GetValuePourcentForLevel(_level);
    }

    public virtual void OnClicked()
    {
        UpdatePrice();
        if (AVAILABLE_SOON)
            return;

        if (isRewarded && !IsMaxedOut)
            AskForVideo();
        else if (IsAffordable)
            BuyWithCoins();
        else
            UpdateButtonDatas();
    }

    public virtual void PayCurrency() => coin?.Remove(price, true);

    public virtual void ShowRewardedVideoCallback(bool success)
    {
        if (!success)
        {
            UpdateButtonDatas();
            return;
        }

        CvAnalytics.TrackCustomEvent("RV_Watched", new() { ["source"] = "Incremental" }, "custom");
        CvAnalytics.TrackCustomEvent("RV_Watched", new() { ["source"] = "Incremental" + NAME }, "custom");
        ReportTransaction("RV");
        OnClickedLogic();
    }

    /// <summary>Grants one level.</summary>
    public virtual void OnClickedLogic()
    {
        this.After(AnnouncementDelay, () => onUpgradeCompetence.Raise(NAME));
        _level++;
        UpdateButtonDatas();

        HapticHelper.Success();
        SoundManager.PlayFX("SOUND UPGRADE");
        IMenuManager.DOCongratsLONG(PerfectMessages.GetPerfectMessage());
        Transform.KillTweens();
        Transform.TweenScale(BounceScale, BounceSeconds).WithLoops(2, LoopKind.Yoyo).OnComplete(UpdateButtonDatas);
    }

    private void BuyWithCoins()
    {
        PayCurrency();
        OnUpdateCoinEvent.Raise();
        ReportTransaction("Coins");
        OnClickedLogic();
    }

    private void AskForVideo()
    {
        isRewarded = false;
        CvHub.ShowRewardedVideo(ShowRewardedVideoCallback, "Incremental" + NAME);
    }

    private void ReportTransaction(string source) => CvAnalytics.TrackCustomEvent("Transaction", new()
    {
        ["game_count"] = CvAnalytics.instance?.gameCount ?? 0,
        ["type"] = "Upgrade" + NAME,
        ["source"] = source,
        ["balance"] = (_level + 1).ToString(CultureInfo.InvariantCulture),
    }, "custom");

    private void OnWalletChanged(Currency currency) => UpdateButtonDatas();
}

public sealed class UpgradeButton1 : UpgradeButton;

public sealed class UpgradeButton2 : UpgradeButton;
