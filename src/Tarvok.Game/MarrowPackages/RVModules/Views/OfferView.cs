namespace MarrowPackages.Tech.RVModules;

/// <summary>
/// A starting point for a level-end view that makes one offer. What its buttons do is left to the game.
/// </summary>
public abstract class OfferView<T> : View<T> where T : OfferView<T>
{
    private const string Invitation = "Write your code here";

    public ButtonHub? buttonHub;
    public Image? icon;

    public void OnContinueButton() => Log.Info(Invitation);

    public void OnRewardedVideoCompleted(bool completed) => Log.Info(Invitation);

    protected void Offer(string hubState, Sprite? picture)
    {
        if (buttonHub is null)
            return;

        buttonHub.Hide();
        buttonHub.Show(hubState);
        icon?.Sprite = picture;
        icon?.Color = picture is null ? Color.Clear : Color.White;
    }
}
