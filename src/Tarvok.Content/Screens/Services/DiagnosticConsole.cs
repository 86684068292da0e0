namespace Tarvok.Content;

/// <summary>The on-screen console, and the location check that writes to it. No shipped scene holds them.</summary>
public static class DiagnosticConsole
{
    private const float BarWidth = Screen.Width * 0.05f;
    private const float BarHeight = Screen.Width * 0.035f;
    private const float Margin = 16;

    public static TestLocationService LocationCheck => Resources.Declare("Location Check", () => Template.Build(() =>
    {
        var console = Create();
        return console.With(new TestLocationService { console = console });
    }));

    public static ScrollingTextArea Create()
    {
        var screen = Kit.Canvas("Console", order: 2);
        var window = screen.Shape("Window", null, Color.Black with { A = 0.7f });
        window.TouchTarget = true;
        var viewport = window.Node("Viewport").Stretched(Margin, Margin, Margin + BarWidth, BarHeight);
        viewport.With(new Mask());

        var lines = viewport.Node("Lines").With(new Label { FontSize = 28, Alignment = Anchor.TopLeft });
        lines.RectTransform.Place(Anchor.TopLeft, Vector2.Zero, Vector2.Zero).Pivot = Anchor.TopLeft;
        lines.With(new SizeFitter { Horizontal = true, Vertical = true });

        var bar = window.Node("Bar");
        bar.AnchorMin = Anchor.BottomRight;
        bar.OffsetMin = new Vector2(-BarWidth, 0);
        var foot = window.Node("Foot");
        foot.AnchorMax = Anchor.BottomRight;
        foot.OffsetMax = new Vector2(-BarWidth, BarHeight);
        var scrolling = window.With(new ScrollView
        {
            Viewport = viewport,
            Content = lines.RectTransform,
            VerticalThumb = bar.Shape("Thumb", Shapes.Pill, Palette.Grey).RectTransform,
            HorizontalThumb = foot.Shape("Thumb", Shapes.Pill, Palette.Grey).RectTransform,
            Movement = ScrollMovement.Clamped,
        });

        return screen.With(new ScrollingTextArea
        {
            scrollView = scrolling,
            label = lines,
            height = 520,
            xPadding = 30,
            yPadding = 30,
        });
    }
}
