/*
 * Redraws an upgrade button from the upgrade's level, the player's coins and whether a video is
 * ready. UpdateButtonDatas runs the whole pass, and leaves it early for an upgrade marked
 * AVAILABLE_SOON. Dress and AvailableSoonLogic also set isRewarded, which OnClicked reads to
 * choose between a video and coins, so a refresh decides what the next tap does as well as how the
 * button looks.
 */
using System.Globalization;

namespace Tarvok.UI;

// How the button shows what it costs and whether it can be bought, and the hand that points at it.
public partial class UpgradeButton
{
    public const float defaultScale = 0.75f;

    private const float SoonScale = defaultScale * 0.65f;
    private const float UnavailableAlpha = 0.35f;

    [Wired] public CanvasGroup canvasGroup = null!;
    [Wired] public Label textPrice = null!;
    [Wired] public Label textLevel = null!;

    /// <summary>Takes the price's place while the level is offered for a video.</summary>
    [Wired] public SceneObject rvText = null!;

    [Wired] public SceneObject AVAILABLE_SOON_GO = null!;
    [Wired] public ButtonUpgradeTuto buttonUpgradeTuto = null!;
    [Wired] public CvGameEvent onShowHandTutoUpgrade = null!;
    [Wired] public CvGameEvent onHideHandTutoUpgrade = null!;

    /// <summary>Shown while the upgrade waits for another one.</summary>
    public SceneObject? lockBadge;

    public List<Image> imagesToGreyScaleIfSoon = [];
    public string stringLevel = "LVL {0}";
    public bool isShowingHandTuto;

    public List<Color> colors => _upgradeButtonSO.Colors.value;

    public List<Color> RVColors => _upgradeButtonSO.ColorsRV.value;

    /// <summary>
    /// Levels are stored from 0, so with the default text an upgrade never bought reads "LVL 1".
    /// </summary>
    protected virtual string LevelText => string.Format(CultureInfo.InvariantCulture, stringLevel, _level + 1);

    private bool IsOfferedForVideo => !IsMaxedOut && _currentLevel.currentLevel > 1 && CvHub.IsVideoReady;

    public virtual void UpdateButtonDatas()
    {
        // The video callback and the end of the bounce tween call this later, when the button may
        // be gone.
        if (IsDestroyed)
            return;

        AVAILABLE_SOON_GO.SetActive(AVAILABLE_SOON);
        lockBadge?.SetActive(IsLocked && !AVAILABLE_SOON);
        if (AVAILABLE_SOON)
        {
            STATE = UpgradeButtonState.SOON;
            AvailableSoonLogic();
            HideTutoHand();
            rvText.SetActive(false);
            return;
        }

        // The price comes first because IsAffordable compares the coins with it. STATE leaves the
        // video offer out: a button offered for a video is still CANNOT_BUY.
        UpdatePrice();
        STATE = IsAffordable ? UpgradeButtonState.CAN_BUY_WITH_COIN : UpgradeButtonState.CANNOT_BUY;
        Transform.LocalScale = new Vector3(defaultScale);
        OnTotalCoinsUpdated();
        UpdateTexts();
        UpdateCanvasGroup();
        UpdateDatas();
        TryToShowTutorialHand();
        // UpdateCanvasGroup has just settled isRewarded through Dress, so these two lines must
        // stay after it.
        rvText.SetActive(isRewarded);
        textPrice.SceneObject.SetActive(!isRewarded);
    }

    public virtual void OnTotalCoinsUpdated() { }

    public virtual void UpdateTexts()
    {
        if (AVAILABLE_SOON)
        {
            AvailableSoonLogic();
            return;
        }

        textPrice.Text = IsMaxedOut ? CvLocalizationManager.Translate("MAX") : CoinUiParent.Priced(price);
        textLevel.Text = LevelText;
    }

    /// <summary>
    /// Coins win over a video. At a price of 60, 60 coins give the normal colours, and 50 with a
    /// video ready give RVColors and set isRewarded. With 50 and no video, or while locked, the
    /// button is dimmed.
    /// </summary>
    public virtual void UpdateCanvasGroup()
    {
        if (AVAILABLE_SOON)
            AvailableSoonLogic();
        else if (IsLocked || !(IsAffordable || IsOfferedForVideo))
            DoGrayScale();
        else
            Dress(isAvailable: true, forVideo: !IsAffordable);
    }

    public void DoGrayScale() => Dress(isAvailable: false, forVideo: false);

    public virtual void AvailableSoonLogic()
    {
        Transform.LocalScale = new Vector3(AVAILABLE_SOON ? SoonScale : defaultScale);
        if (AVAILABLE_SOON)
            imagesToGreyScaleIfSoon.ForEach(image => image.Color = GreyOf(image.Color));

        canvasGroup.EnableCG(alpha: 1, interactable: false, blocksTouches: true);
        textPrice.SceneObject.SetActive(false);
        textLevel.SceneObject.SetActive(false);
        isRewarded = false;
    }

    /// <summary>The hand points at an upgrade that the player could buy and never has.</summary>
    public virtual void TryToShowTutorialHand()
    {
        var isDue = _currentLevel.currentLevel > 1 && IsAffordable && !IsLocked && !alreadyUpdatedOneTime;
        if (!isDue || !SceneObject.IsActiveInHierarchy)
        {
            HideTutoHand();
            return;
        }

        isShowingHandTuto = true;
        buttonUpgradeTuto.SHOW();
        onShowHandTutoUpgrade.Raise();
    }

    public void HideTutoHand()
    {
        // Read before the flag is cleared. Without a hand on screen nothing is raised, so repeated
        // refreshes stay silent.
        var wasOnScreen = isShowingHandTuto && SceneObject.IsActiveInHierarchy;
        isShowingHandTuto = false;
        buttonUpgradeTuto.SetActive(false);
        if (wasOnScreen)
            onHideHandTutoUpgrade.Raise();
    }

    private static Color GreyOf(Color color)
    {
        // The weights add up to 1, so an image that is already grey keeps its shade when a later
        // refresh greys it again.
        var luminance = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        return new Color(luminance, luminance, luminance);
    }

    private void Dress(bool isAvailable, bool forVideo)
    {
        // Zip pairs by position and stops at the shorter list, so an image without a colour keeps
        // the one it has. The unavailable look uses the normal colours too, and is dimmed by
        // alpha.
        foreach (var (image, color) in imagesToGreyScaleIfSoon.Zip(forVideo ? RVColors : colors))
            image.Color = color;

        canvasGroup.EnableCG(isAvailable ? 1 : UnavailableAlpha, isAvailable, blocksTouches: true);
        isRewarded = forVideo;
    }
}
