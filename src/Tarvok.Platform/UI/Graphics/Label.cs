namespace Tarvok.Platform;

/// <summary>A text, which may hold <c>&lt;sprite name="..."&gt;</c> and <c>&lt;color=#rrggbb&gt;</c> tags.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    [NotCopied] private TextLayout? _layout;
    [NotCopied] private TextLayout? _unconfined;

    public Label() => TouchTarget = false;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 48;

    /// <summary>One of the nine <see cref="Anchor"/> places.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; }

    /// <summary>Lets a text that is too large for its rectangle shrink as far as <see cref="MinFontSize"/>.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 32;

    /// <summary>The alpha from which it is drawn opaque. The outline dulls translucent letters.</summary>
    public float SolidAlpha { get; set; } = 1;

    /// <summary>When false, tags are shown as they are written.</summary>
    public bool RichText { get; set; } = true;

    public TextOutline Outline { get; set; }

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout => Updated(ref _layout, Style, this.RectTransform.Size);

    /// <summary>
    /// Where the capitals are drawn within the rectangle with their outline around them and its drop below: what another
    /// text must keep off, since letters whose outlines cross read as one smudge.
    /// </summary>
    public Rect InkBounds
    {
        get
        {
            var (letters, size) = (Layout.Capitals, Layout.FontSize);
            var ink = new Vector2(Outline.Width * size);
            return Rect.Between(letters.Min - ink - new Vector2(0, Outline.Drop * size), letters.Max + ink);
        }
    }

    /// <summary>The room the text takes at its full size; a wrapping one keeps to its rectangle's width.</summary>
    public Vector2 PreferredSize => Updated(
        ref _unconfined, Style with { MinSize = 0 },
        new Vector2(Wrap ? this.RectTransform.Size.X : float.PositiveInfinity, float.PositiveInfinity)).Size;

    private TextStyle Style => new()
    {
        Size = FontSize,
        MinSize = ShrinkToFit ? MinFontSize : 0,
        Align = Alignment.X switch { < 0.5f => TextAlign.Left, > 0.5f => TextAlign.Right, _ => TextAlign.Center },
        Anchor = Alignment.Y switch { < 0.5f => TextAnchor.Bottom, > 0.5f => TextAnchor.Top, _ => TextAnchor.Middle },
        Wrap = Wrap,
        RichText = RichText,
    };

    protected override void Draw(QuadBatch batch, Rect rect, Tint tint) =>
        batch.DrawText(Layout, rect, tint * new Color(1, 1, 1, 1 / Math.Max(Alpha, SolidAlpha)), Outline);

    private TextLayout Updated(ref TextLayout? layout, in TextStyle style, Vector2 box)
    {
        layout ??= new TextLayout();
        layout.Update(Text, style, box);
        return layout;
    }
}
