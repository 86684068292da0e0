using System.Globalization;

namespace Tarvok.UI;

// Buying a level of the selected upgrade, for coins or for a video.
public partial class IncrementalPanelView
{
    public const string BoughtState = "BuyButton_bought";

    private const int PurchasesBeforeVideoOffer = 2;
    private const float AnnouncementDelay = 0.1f;
    private const float CountingDelay = 0.2f;
    private const float RefreshDelay = 0.4f;

    [Wired] public CurrentLevel _currentLevel = null!;

    /// <summary>Raised with the upgrade's name after each level bought.</summary>
    [Wired] public CvGameEventString _onUpgradeCompetence = null!;

    [Wired] public CvGameEvent _onUpdateCoinEvent = null!;

    /// <summary>Each has an animator with the state <see cref="BoughtState"/>.</summary>
    [Wired] public Button _buyButton = null!, _rvButton = null!;

    public int _price;

    /// <summary>A click asks for a video instead of coins.</summary>
    public bool isRewarded;

    public int _upgradeDoneSinceLastRV;

    public Currency? _coin => CurrencyManager.Instance?.MainCurrency;

    public bool buttonActivated => !Selected.IsMaxedOut && Coins >= _price;

    private double Coins => _coin?.currentAmount ?? 0;

    private bool IsVideoOnOffer => !Selected.IsMaxedOut && _currentLevel.currentLevel > 1 && CvHub.IsVideoReady;

    /// <summary>
    /// The price as the last drawn frame showed it; null while it was not on screen. A second tap in the frame of a
    /// purchase, or one in the frame that brings the panel in, would otherwise pay a price that nobody saw.
    /// </summary>
    private string? _priceOnScreen;

    private bool IsPriceOnScreen => _priceOnScreen == _price.ToString(CultureInfo.InvariantCulture);

    public virtual void UpdatePrice() => _price = Selected.GetPrice(Selected.Level);

    public virtual void UpdateCanvasGroup()
    {
        var isVideoDue = ABTestHandler.instance.Exists && _upgradeDoneSinceLastRV >= PurchasesBeforeVideoOffer;
        _buyButton.Interactable = buttonActivated;
        isRewarded = (!buttonActivated || isVideoDue) && IsVideoOnOffer;
    }

    public virtual void OnClicked()
    {
        // The panel is refreshed a moment after a purchase; a second click before that must not get the old price.
        UpdatePrice();
        if (isRewarded)
            AskForVideo();
        else if (buttonActivated && IsPriceOnScreen)
            BuyWithCoins();
        else
            Refresh();
    }

    public virtual void ShowRewardedVideoCallback(bool success)
    {
        if (!success)
        {
            Refresh();
            return;
        }

        RewardAnalytics.VideoWatched("Incremental_" + Selected.NAME);
        _upgradeDoneSinceLastRV = 0;
        OnClickedLogic();
    }

    /// <summary>Grants one level.</summary>
    public virtual void OnClickedLogic()
    {
        var name = Selected.NAME.value;
        this.After(AnnouncementDelay, () => _onUpgradeCompetence.Raise(name));
        Selected.Level++;
        _currentButton.UpdateDatas();
        UpdatePrice();

        HapticHelper.Success();
        IMenuManager.DOCongratsLONG(PerfectMessages.GetPerfectMessage());
        this.After(RefreshDelay, Refresh);
        Array.Find([_buyButton, _rvButton], button => button.SceneObject.IsActive)?.Get<Animator>().Play(BoughtState);
    }

    protected override void OnAfterFrame() =>
        _priceOnScreen = _textPrice.SceneObject.IsActiveInHierarchy ? _textPrice.Text : null;

    protected override void OnDisabled() => _priceOnScreen = null;

    private void AskForVideo()
    {
        ShowHand(false);
        isRewarded = false;
        CvHub.ShowRewardedVideo(ShowRewardedVideoCallback, "Incremental" + Selected.NAME);
    }

    private void BuyWithCoins()
    {
        if (_isShowingHandTuto)
        {
            Selected.alreadyUpdatedOneTime = true;
            _onHideHandTutoUpgrade.Raise();
        }

        ShowHand(false);
        this.After(CountingDelay, () => _upgradeDoneSinceLastRV++);
        _coin?.Remove(_price, true);
        _onUpdateCoinEvent.Raise();
        OnClickedLogic();
    }
}
