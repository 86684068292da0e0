namespace Tarvok.Platform;

/// <summary>
/// The game's screen is a phone's, origin bottom left, whatever the size of the window that shows it.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    /// <summary>That of a phone of five and a half inches.</summary>
    public const float PixelsPerInch = 400;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>A window has no notch or home bar, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// Caps the size at which the 3D view is rendered. The window and the interface are not affected.
    /// </summary>
    public static void SetResolution(int width, int height) =>
        Quality.Current.ResolutionCap = (Math.Max(1, width), Math.Max(1, height));
}
