namespace MarrowPackages.Tech.Buttons;

/// <summary>
/// The icon of a video button: the video sign when one is ready, and a moving loading sign until then.
/// </summary>
public class IconRV : Component
{
    [Wired] public Image image = null!;
    [Wired] public Sprite rvSprite = null!;
    [Wired] public Sprite loadingSprite = null!;
    public Color rvColor = Color.White;
    public Color loadingColor = Color.White;
    [Wired] public EasedAnimation genericAnimation = null!;

    public void UpdateDisplay(bool isRVLoaded)
    {
        (image.Sprite, image.Color) = isRVLoaded ? (rvSprite, rvColor) : (loadingSprite, loadingColor);
        if (isRVLoaded)
        {
            genericAnimation.StopAnimation();
            Transform.LocalEulerAngles = Vector3.Zero;
        }
        else
        {
            genericAnimation.StartAnimation();
        }
    }
}
