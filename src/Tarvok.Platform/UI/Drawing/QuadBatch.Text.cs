namespace Tarvok.Platform;

// Drawing laid-out text.
public sealed partial class QuadBatch
{
    /// <summary>Draws a layout into the rectangle that it was laid out for.</summary>
    public void DrawText(TextLayout layout, Rect rect, Tint tint, TextOutline outline = default)
    {
        // All outlines go down before any letter, or each would cut into the letter before it.
        if (outline.Width > 0 || outline.Drop > 0)
        {
            // The ink lies under the letters too. It fades ahead of them, or it would show through and blacken them.
            var ink = outline.Color with { A = outline.Color.A * tint.TopLeft.A * tint.TopLeft.A };
            if (outline.Drop > 0)
                DrawOutlines(layout, rect.Min - new Vector2(0, outline.Drop * layout.FontSize), ink, outline.Width);
            DrawOutlines(layout, rect.Min, ink, outline.Width);
        }

        var tinted = Moved(layout.Bounds, rect.Min);
        foreach (ref readonly var mark in layout.Marks)
        {
            var area = Moved(mark.Area, rect.Min);
            if (mark.Sprite is not null)
                Draw(mark.Sprite, area, Color.White with { A = tint.TopLeft.A });
            else if (mark.Field is not null)
                AddQuad(GlyphBrush(mark.Field, 0), area, Whole, TintOf(mark, tint), tinted);
        }
    }

    private void DrawOutlines(TextLayout layout, Vector2 origin, Color ink, float width)
    {
        foreach (ref readonly var mark in layout.Marks)
        {
            var area = Moved(mark.Area, origin);
            if (mark.Field is not null)
                AddQuad(GlyphBrush(mark.Field, width), area, Whole, ink, area);
        }
    }

    private Brush GlyphBrush(Picture field, float grownBy) =>
        BrushOf(field) with { Edge = DistanceField.EdgeAt(grownBy) };

    private static Tint TintOf(in TextMark mark, in Tint tint) =>
        mark.Color is { } tagged ? tagged with { A = tagged.A * tint.TopLeft.A } : tint;

    private static Rect Moved(Rect rect, Vector2 by) => new(rect.Min + by, rect.Size);
}
