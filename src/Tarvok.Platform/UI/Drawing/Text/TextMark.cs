namespace Tarvok.Platform;

/// <summary>
/// One character or inline sprite of a text. Fresh from <see cref="Markup"/> its measures are ems from the pen; in a
/// <see cref="TextLayout"/> its area is in canvas units from the bottom left of the box.
/// </summary>
public readonly record struct TextMark(int CodePoint, float Advance, Rect Area)
{
    /// <summary>The glyph's distance field; none for blanks and sprites.</summary>
    public Picture? Field { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>The colour that a tag gave it in place of the text's own.</summary>
    public Color? Color { get; init; }
}
