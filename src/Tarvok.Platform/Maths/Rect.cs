/*
 * Stores a corner and a size, and derives the other measures and the overlap tests from them.
 */
namespace Tarvok.Platform;

/// <summary>A rectangle along the axes, from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The lower edges are inside and the upper ones outside, so rectangles side by side share no
    /// point.
    /// </summary>
    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanAll(point, Max);

    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>
    /// Rectangles apart give a negative size, which counts as empty.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
