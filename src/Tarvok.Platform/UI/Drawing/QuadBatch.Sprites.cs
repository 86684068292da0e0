namespace Tarvok.Platform;

// The ways of drawing a sprite. Each takes no sprite to mean a plain rectangle.
public sealed partial class QuadBatch
{
    /// <summary>The corners of a square lie on multiples of this, so a wedge within one has a straight far side.</summary>
    private const float WedgeDegrees = 45;

    public void Draw(Sprite? sprite, Rect rect, Tint tint) => AddQuad(BrushOf(sprite), rect, Whole, tint, rect);

    /// <summary>Stretches only the middle. Borders too large for the rectangle shrink evenly, so ends stay round.</summary>
    public void DrawSliced(Sprite? sprite, Rect rect, Tint tint, float borderScale = 1)
    {
        if (sprite is null || sprite.Border.IsEmpty)
        {
            Draw(sprite, rect, tint);
            return;
        }

        if (rect.IsEmpty)
            return;

        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var room = rect.Size / (low + high);
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        var brush = BrushOf(sprite);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddQuad(brush, Slice(cuts, column, row), Slice(parts, column, row), tint, rect);
        }
    }

    /// <summary>Draws a fraction of the rectangle. A sliced sprite is fitted into it and so keeps its ends.</summary>
    public void DrawPart(Sprite? sprite, Rect rect, Rect part, Tint tint)
    {
        var shown = Rect.Between(rect.Min + rect.Size * part.Min, rect.Min + rect.Size * part.Max);
        if (sprite is { Border.IsEmpty: false })
            DrawSliced(sprite, shown, tint);
        else
            AddQuad(BrushOf(sprite), shown, part, tint, rect);
    }

    /// <summary>Draws a fraction of a full turn, starting at an angle measured clockwise from the top.</summary>
    public void DrawRadial(Sprite? sprite, Rect rect, float amount, float startDegrees, bool clockwise, Tint tint)
    {
        var sweep = Math.Clamp(amount, 0, 1) * 360;
        var from = clockwise ? startDegrees : startDegrees - sweep;
        var end = from + sweep;
        var brush = BrushOf(sprite);
        var center = Corner(brush, rect, Whole, tint, rect, new Vector2(0.5f));
        while (from < end)
        {
            var to = MathF.Min(end, (MathF.Floor(from / WedgeDegrees) + 1) * WedgeDegrees);
            var last = Corner(brush, rect, Whole, tint, rect, OnUnitSquare(to));
            Add(brush, center, Corner(brush, rect, Whole, tint, rect, OnUnitSquare(from)), last, last);
            from = to;
        }
    }

    private Brush BrushOf(Sprite? sprite) => sprite is null
        ? Brush.Solid
        : BrushOf(sprite.Picture) with { Ink = sprite.Ink?.Packed ?? 0 };

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static Vector2 OnUnitSquare(float degrees)
    {
        var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(0.5f) + new Vector2(x, y) * (0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
