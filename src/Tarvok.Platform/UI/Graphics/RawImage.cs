namespace Tarvok.Platform;

/// <summary>Shows a texture, such as a photo or what a camera sees; without one, a plain rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected override void Draw(QuadBatch batch, Rect rect, Tint tint)
    {
        if (Texture.OrNull() is { } texture)
            batch.DrawTexture(texture, rect, tint);
        else
            batch.Fill(rect, tint);
    }
}
