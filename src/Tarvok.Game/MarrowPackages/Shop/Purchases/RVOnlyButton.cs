namespace MarrowPackages.Tool.Shop;

/// <summary>
/// The video page's button. The purchase is requested by the page's payment, once a video was watched.
/// </summary>
public class RVOnlyButton : Component
{
    public Button? buttonPicker;

    public CurrencyManager? currencyManager { get; private set; }

    public void UpdateValue() => currencyManager ??= CurrencyManager.Instance;

    /// <summary>Shows nothing itself: the video is asked for by the <see cref="ButtonRV"/> beside it.</summary>
    public void ShowRewardedVideo() => UpdateValue();

    public void UpdateInteractivity() => buttonPicker?.Interactable = true;

    public void OnRewardedVideoLoaded(string adUnit) => UpdateInteractivity();
}
