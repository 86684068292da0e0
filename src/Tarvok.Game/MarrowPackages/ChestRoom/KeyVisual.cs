namespace MarrowPackages.Tech.ChestRoom;

/// <summary>One key of the room: glowing while it is available, dull once it is spent.</summary>
public class KeyVisual : Component
{
    public Image? image;
    [Wired] public Sprite keyEnable = null!;
    [Wired] public Sprite keyDisable = null!;
    public Color disableColor = Color.White;
    [Wired] public Image fadeLight = null!;
    public bool isKeyEnable;

    public void Enable() => Show(true, keyEnable, Color.White);

    public void Disable() => Show(false, keyDisable, disableColor);

    /// <summary>Enables the key, and answers whether it was spent.</summary>
    public bool CanBeEnable()
    {
        var wasSpent = !isKeyEnable;
        Enable();
        return wasSpent;
    }

    /// <summary>Spends the key, and answers whether it was available.</summary>
    public bool CanBeDisable()
    {
        var wasAvailable = isKeyEnable;
        Disable();
        return wasAvailable;
    }

    public Image CheckImage() => image ??= Get<Image>();

    private void Show(bool isAvailable, Sprite sprite, Color color)
    {
        var shown = CheckImage();
        (shown.Sprite, shown.Color) = (sprite, color);
        isKeyEnable = fadeLight.IsEnabled = isAvailable;
    }
}
