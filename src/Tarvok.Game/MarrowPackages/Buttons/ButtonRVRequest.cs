namespace MarrowPackages.Tech.Buttons;

/// <summary>
/// Asks the hub for a video when the <see cref="ButtonRV"/> on its object is clicked, and gives it the answer.
/// </summary>
public class ButtonRVRequest : Component
{
    /// <summary>Names the offer to the hub.</summary>
    public string placement = "";

    protected override void OnCreated() => Get<ButtonRV>().OnClicked += Request;

    private void Request() => CvHub.ShowRewardedVideo(Get<ButtonRV>().OnRewardedVideoCompleted, placement);
}
