namespace Tarvok.Platform;

/// <summary>Pictures of the whole screen, interface included.</summary>
public static class ScreenCapture
{
    /// <summary>The screen as it stands; black when the game runs without a graphics device.</summary>
    public static Texture Take() =>
        Engine.Current.Options.Graphics?.Photograph(new DrawList().Collect(), Screen.Width, Screen.Height)
        ?? Texture.Filled(Screen.Width, Screen.Height, Color.Black);
}
