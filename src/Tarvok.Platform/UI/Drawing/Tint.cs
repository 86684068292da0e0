namespace Tarvok.Platform;

/// <summary>The colours at the corners of a drawn rectangle: one plain colour, or a gradient.</summary>
public readonly record struct Tint(Color BottomLeft, Color BottomRight, Color TopLeft, Color TopRight)
{
    public static implicit operator Tint(Color color) => new(color, color, color, color);

    public static Tint operator *(Tint tint, Color color) =>
        new(tint.BottomLeft * color, tint.BottomRight * color, tint.TopLeft * color, tint.TopRight * color);

    public static Tint Vertical(Color top, Color bottom) => new(bottom, bottom, top, top);

    /// <summary>The colour at a point, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Color At(Vector2 point) => Color.Lerp(
        Color.Lerp(BottomLeft, BottomRight, point.X), Color.Lerp(TopLeft, TopRight, point.X), point.Y);
}
