namespace MarrowPackages.Tech.Buttons;

/// <summary>Keeps a video offer out of sight unless, when its screen opens, the hub has a video to show.</summary>
public class VideoOfferDock : Component
{
    [Wired] public SceneObject dock = null!;

    /// <summary>Shown in the offer's place.</summary>
    public SceneObject? otherwise;

    protected override void OnEnabled()
    {
        dock.SetActive(CvHub.IsVideoReady);
        otherwise?.SetActive(!dock.IsActive);
    }
}
