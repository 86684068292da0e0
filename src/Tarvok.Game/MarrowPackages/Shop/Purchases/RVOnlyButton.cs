namespace MarrowPackages.Tool.Shop;

/// <summary>
/// The video page's button. The purchase is requested by the page's payment, once a video was watched.
/// </summary>
public class RVOnlyButton : Component
{
    public Button? buttonPicker;

    public void UpdateInteractivity() => buttonPicker?.Interactable = true;

    public void OnRewardedVideoLoaded(string adUnit) => UpdateInteractivity();
}
