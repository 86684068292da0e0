namespace Tarvok.Platform;

public enum ImageFill
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A sprite, sliced if it has borders, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fills from the right, from the top or clockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Where a radial fill begins, in degrees counter-clockwise from the x axis.</summary>
    public float FillStartAngle { get; set; }

    protected override void Draw(QuadBatch batch, Rect rect, Tint tint)
    {
        if (PreserveAspect && Sprite is not null)
            rect = Fitted(Sprite.Size, rect);

        var start = FillReversed ? 1 - FillAmount : 0;
        switch (Fill)
        {
            case ImageFill.Horizontal:
                batch.DrawPart(Sprite, rect, new Rect(start, 0, FillAmount, 1), tint);
                break;
            case ImageFill.Vertical:
                batch.DrawPart(Sprite, rect, new Rect(0, start, 1, FillAmount), tint);
                break;
            case ImageFill.Radial:
                batch.DrawRadial(Sprite, rect, FillAmount, 90 - FillStartAngle, FillReversed, tint);
                break;
            default:
                batch.DrawSliced(Sprite, rect, tint, BorderScale);
                break;
        }
    }

    private static Rect Fitted(Vector2 shape, Rect room)
    {
        var size = shape * MathF.Min(room.Width / shape.X, room.Height / shape.Y);
        return new Rect(room.Center - size / 2, size);
    }
}
