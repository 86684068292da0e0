namespace Corvane.Vintch;

/// <summary>
/// Shows the mode that can be switched to. It follows the saved flag, and leaves setting it to others.
/// </summary>
public class ButtonNightMode : Component
{
    [Wired] public SceneObject imageNight = null!;
    [Wired] public SceneObject imageSun = null!;

    public static bool isNightMode
    {
        get => VintchUtils.isNightMode;
        set => VintchUtils.isNightMode = value;
    }

    public void OnClickedNightMode() => UpdateImages();

    public void UpdateImages()
    {
        imageNight.SetActive(!isNightMode);
        imageSun.SetActive(isNightMode);
    }

    protected override void OnFirstFrame() => UpdateImages();
}
