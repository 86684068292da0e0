namespace Tarvok.Platform;

/// <summary>What the game may ask of the host's renderer in the middle of a frame.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws the views of the list that have a render target.</summary>
    void DrawTargets(DrawList list);

    Texture ReadBack(RenderTarget target);

    /// <summary>Draws the whole list off screen, as a window of that size would show it.</summary>
    Texture Photograph(DrawList list, int width, int height);
}
