namespace Tarvok.Desktop;

/// <summary>Where the game's screen lies in a window, in pixels from the window's bottom left corner.</summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    /// <summary>The largest area of the screen's shape that fits, centred.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The screen point under a window pixel. On the bars it lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) =>
        (windowPixel - new Vector2(Left, Bottom)) / new Vector2(Width, Height) * Screen.Size;
}
