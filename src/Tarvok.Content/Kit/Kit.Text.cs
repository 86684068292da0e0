namespace Tarvok.Content;

// Text.
public static partial class Kit
{
    /// <summary>No text shrinks below this many screen pixels.</summary>
    public const float SmallestText = 32;

    /// <summary>The ink around letters and how far it is drawn out below them, in ems.</summary>
    private const float InkWidth = 0.125f, InkDrop = 0.06f;

    private const float TextMargin = 16;
    private const float LineHeight = 1.3f;

    extension(SceneElement parent)
    {
        /// <summary>One line without an outline. It is as wide as its parent and shrinks to fit.</summary>
        public Label PlainLabel(string text, float size = 48, Color? color = null)
        {
            var line = parent.Node("Label");
            (line.AnchorMin, line.AnchorMax) = (Anchor.Left, Anchor.Right);
            line.SizeDelta = new Vector2(-2 * TextMargin, size * LineHeight);
            return line.With(new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Palette.White,
                ShrinkToFit = true,
                MinFontSize = SmallestText,
            });
        }

        /// <summary>One line outlined in ink. It is as wide as its parent and shrinks to fit.</summary>
        public Label Label(string text, float size = 48, Color? color = null)
        {
            var label = parent.PlainLabel(text, size, color);
            label.Outline = new TextOutline(Palette.Ink, InkWidth, InkDrop);
            return label;
        }

        public Label Title(string text, float size = 104) => parent.Label(text, size, Palette.Yellow).Named("Title");

        /// <summary>A label that wraps; it has room for three lines until it is sized.</summary>
        public Label Paragraph(string text, float size = 44, Color? color = null)
        {
            var label = parent.Label(text, size, color);
            label.Wrap = true;
            label.RectTransform.SizeDelta *= new Vector2(2, 3);
            return label;
        }
    }
}
