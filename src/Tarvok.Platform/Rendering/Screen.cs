namespace Tarvok.Platform;

/// <summary>The game's screen is a phone's, origin bottom left, whatever the size of the window that shows it.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;
}
