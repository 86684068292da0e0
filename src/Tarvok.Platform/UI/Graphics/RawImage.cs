namespace Tarvok.Platform;

/// <summary>Shows a texture, such as a photo or what a camera sees; without one, a plain rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected override void Draw(QuadBatch batch, Rect rect, Tint tint)
    {
        if (Texture.OrNull() is { } texture)
            batch.DrawTexture(texture, rect, UvRect, tint);
        else
            batch.Fill(rect, tint);
    }
}
