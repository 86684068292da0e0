namespace Tarvok.Platform;

/// <summary>A texture that a camera draws into, anti-aliased and with depth. It lives on the graphics device.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    /// <summary>A copy of what was last drawn here; transparent when the game runs without a graphics device.</summary>
    public Texture ReadPixels() =>
        Engine.Current.Options.Graphics?.ReadBack(this) ?? new Texture(Width, Height);
}
