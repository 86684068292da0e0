namespace Tarvok.Platform;

// The ways of drawing a sprite. Each takes no sprite to mean a plain rectangle.
public sealed partial class QuadBatch
{
    /// <summary>
    /// The corners of a square lie on multiples of this, so a wedge within one has a straight far side.
    /// </summary>
    private const float WedgeDegrees = 45;

    /// <summary>
    /// Texels of the atlas's clear margin drawn around a sprite, so that its edge is smooth at any angle.
    /// </summary>
    private const float Bleed = 2;

    /// <summary>Shown at this share of its size or less, a picture is sampled only from its halvings.</summary>
    private const float HalfSize = 0.515f;

    public void Draw(Sprite? sprite, Rect rect, Tint tint)
    {
        var (brush, bleed) = (BrushOf(sprite, HalvingsOf(sprite, rect)), BleedOf(sprite));
        AddQuad(brush, Grown(rect, bleed * rect.Size), Grown(Whole, bleed), tint, rect);
    }

    /// <summary>Stretches only the middle. In a rectangle smaller than itself the sprite shrinks evenly.</summary>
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
        var room = rect.Size / sprite.Size;
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        Rect outer = Grown(rect, BleedOf(sprite) * sprite.Size * scale), source = Grown(Whole, BleedOf(sprite));
        ReadOnlySpan<Vector2> cuts = [outer.Min, rect.Min + low * scale, rect.Max - high * scale, outer.Max];
        ReadOnlySpan<Vector2> parts = [source.Min, low / sprite.Size, Vector2.One - high / sprite.Size, source.Max];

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

    private Brush BrushOf(Sprite? sprite, int halvings = 0) => sprite is null
        ? Brush.Solid
        : BrushOf(sprite.Picture, halvings) with { Ink = sprite.Ink?.Packed ?? 0 };

    /// <summary>In a window of the usual size most sprites need only a quarter of the room in the atlas.</summary>
    private int HalvingsOf(Sprite? sprite, Rect rect)
    {
        if (sprite is null)
            return 0;

        var corner = ToScreen(rect.Min);
        var across = Vector2.Distance(corner, ToScreen(new(rect.Max.X, rect.Min.Y))) / sprite.Picture.Width;
        var up = Vector2.Distance(corner, ToScreen(new(rect.Min.X, rect.Max.Y))) / sprite.Picture.Height;
        return MathF.Max(across, up) * Zoom <= HalfSize ? 1 : 0;
    }

    private static Vector2 BleedOf(Sprite? sprite) =>
        sprite is null ? Vector2.Zero : new Vector2(Bleed / sprite.Picture.Width, Bleed / sprite.Picture.Height);

    private static Rect Grown(Rect rect, Vector2 margin) => Rect.Between(rect.Min - margin, rect.Max + margin);

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static Vector2 OnUnitSquare(float degrees)
    {
        var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(0.5f) + new Vector2(x, y) * (0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
