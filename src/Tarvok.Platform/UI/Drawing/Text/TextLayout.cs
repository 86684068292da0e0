using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// A text broken into lines, shrunk and aligned in a box. It is laid out again only when something changed.
/// </summary>
[NotCopied]
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    private const float LinePitch = 1.18f;

    private const float ShrinkStep = 0.97f;

    /// <summary>
    /// Canvas units by which a text may exceed its box, so that a box sized to the text always holds it.
    /// </summary>
    private const float Slack = 0.05f;

    private readonly List<TextMark> _read = [];
    private readonly List<Line> _lines = [];
    private readonly List<TextMark> _placed = [];
    private (string Text, TextStyle Style, Vector2 Box) _laidOut;

    /// <summary>The size of the laid-out text.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the text lies, from the bottom left of its box.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>
    /// The part of <see cref="Bounds"/> from the foot to the top of the capitals, first line to last: where the letters of
    /// a text in capitals are drawn.
    /// </summary>
    public Rect Capitals { get; private set; }

    /// <summary>The height of an em after any shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Whether the text, shrunk as far as it may be, still sticks out of its box.</summary>
    public bool IsClipped { get; private set; }

    /// <summary>The visible glyphs and sprites.</summary>
    public ReadOnlySpan<TextMark> Marks => CollectionsMarshal.AsSpan(_placed);

    /// <summary>Lays the text out. A box that is infinite in a direction takes the text's own size there.</summary>
    public void Update(string text, in TextStyle style, Vector2 box)
    {
        if (_laidOut == (text, style, box))
            return;

        _laidOut = (text, style, box);
        var font = Font.Default;
        Markup.Read(text, font, style.RichText, _read);
        Fit(style, box);
        Place(style, font, new Vector2(float.IsFinite(box.X) ? box.X : Size.X, float.IsFinite(box.Y) ? box.Y : Size.Y));
    }

    private void Fit(in TextStyle style, Vector2 box)
    {
        var smallest = style.MinSize > 0 ? MathF.Min(style.MinSize, style.Size) : style.Size;
        for (FontSize = style.Size; ; FontSize = MathF.Max(smallest, FontSize * ShrinkStep))
        {
            BreakLines(style.Wrap ? (box.X + Slack) / FontSize : float.PositiveInfinity, out var splitAWord);
            Size = new Vector2(WidestLine(), 1 + (_lines.Count - 1) * LinePitch) * FontSize;
            IsClipped = _read.Count > 0 && (Size.X > box.X + Slack || Size.Y > box.Y + Slack);
            if (!(IsClipped || splitAWord) || !(FontSize > smallest))
                return;
        }
    }

    private void BreakLines(float widestAllowed, out bool splitAWord)
    {
        _lines.Clear();
        splitAWord = false;
        int start = 0, lastSpace = -1;
        var width = 0f;
        for (var index = 0; index < _read.Count; index++)
        {
            var mark = _read[index];
            if (mark.CodePoint == ' ')
                lastSpace = index;

            width += mark.Advance;
            var overflows = width > widestAllowed && index > start;
            if (mark.CodePoint != '\n' && !overflows)
                continue;

            var end = overflows && lastSpace > start ? lastSpace : index;
            var endsAtBlank = _read[end].CodePoint is ' ' or '\n';
            splitAWord |= !endsAtBlank;
            AddLine(start, end);
            start = endsAtBlank ? end + 1 : end;
            index = start - 1;
            width = 0;
        }

        AddLine(start, _read.Count);
    }

    private void AddLine(int start, int end)
    {
        var width = 0f;
        for (var index = start; index < end; index++)
            width += _read[index].Advance;
        _lines.Add(new Line(start, end, width));
    }

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        return widest;
    }

    private void Place(in TextStyle style, Font font, Vector2 box)
    {
        var across = style.Align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 };
        var up = style.Anchor switch { TextAnchor.Bottom => 0, TextAnchor.Middle => 0.5f, _ => 1 };
        Bounds = new Rect((box.X - Size.X) * across, (box.Y - Size.Y) * up, Size.X, Size.Y);

        // Capitals are centred in their em, which is what makes a caption look centred on its button.
        var baseline = Bounds.Max.Y - (1 + font.CapHeight) / 2 * FontSize;
        var lastBaseline = baseline - Math.Max(0, _lines.Count - 1) * LinePitch * FontSize;
        Capitals = Rect.Between(
            new Vector2(Bounds.Min.X, lastBaseline), new Vector2(Bounds.Max.X, baseline + font.CapHeight * FontSize));
        _placed.Clear();
        foreach (var line in _lines)
        {
            PlaceLine(line, new Vector2((box.X - line.Width * FontSize) * across, baseline));
            baseline -= LinePitch * FontSize;
        }
    }

    private void PlaceLine(Line line, Vector2 pen)
    {
        for (var index = line.Start; index < line.End; index++)
        {
            var mark = _read[index];
            Vector2 corner = pen + mark.Area.Min * FontSize, size = mark.Area.Size * FontSize;
            if (size != Vector2.Zero)
                _placed.Add(mark with { Area = new Rect(corner.X, corner.Y, size.X, size.Y) });
            pen.X += mark.Advance * FontSize;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
