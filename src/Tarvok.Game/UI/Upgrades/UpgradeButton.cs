namespace Tarvok.UI;

/// <summary>
/// Sells one upgrade: a saved level whose value, read from a curve, goes into a shared value for gameplay. A level
/// costs coins or, when those are short and one is ready, a video.
/// </summary>
public partial class UpgradeButton : CvBehaviour
{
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

    public int _level
    {
        get => UpgradeRules.ReadLevel(level);
        set
        {
            if (value > level.value)
                alreadyUpdatedOneTime = true;
            UpgradeRules.WriteLevel(level, value);
        }
    }

    public bool alreadyUpdatedOneTime
    {
        get => Preferences.GetBool(UpgradeRules.BoughtOnceKey(NAME), false);
        set => Preferences.SetBool(UpgradeRules.BoughtOnceKey(NAME), value);
    }

    private bool IsLocked => upgradableIfUnlocked is { _level: <= 0 };

    private bool IsMaxedOut => _level == UpgradeRules.MaxLevel;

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

    /// <summary>
    /// The price as the last drawn frame showed it; null while it was not on screen. A second tap in the frame of a
    /// purchase, or one in the frame that brings the card in, would otherwise pay a price that nobody saw.
    /// </summary>
    private string? _priceOnScreen;

    private bool IsPriceOnScreen => _priceOnScreen == CoinUiParent.Priced(price);

    protected override void OnAfterFrame() =>
        _priceOnScreen = textPrice.SceneObject.IsActiveInHierarchy ? textPrice.Text : null;

    protected override void OnDisabled() => _priceOnScreen = null;

    protected override void OnDestroyed() => _watched?.OnCurrencyChanged -= OnWalletChanged;

    public void ONRvAvailable(bool available) => UpdateButtonDatas();

    public void OnAnimUpgradeCompleted() => UpdateButtonDatas();

    public void OnUpdateCoinsEvent() => UpdateButtonDatas();

    public virtual int GetPrice(int level) => UpgradeRules.Price(level, price0, priceBase, priceMult);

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
        else if (IsAffordable && IsPriceOnScreen)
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

        RewardAnalytics.VideoWatched("Incremental");
        RewardAnalytics.VideoWatched("Incremental" + NAME);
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

    private void ReportTransaction(string source) => RewardAnalytics.Transaction("Upgrade" + NAME, source, _level + 1);

    /// <summary>A needless refresh would announce the hand again, and with that send the start button away.</summary>
    private void OnWalletChanged(Currency currency)
    {
        if (IsAffordable != (STATE == UpgradeButtonState.CAN_BUY_WITH_COIN))
            UpdateButtonDatas();
    }
}

public sealed class UpgradeButton1 : UpgradeButton;

public sealed class UpgradeButton2 : UpgradeButton;
