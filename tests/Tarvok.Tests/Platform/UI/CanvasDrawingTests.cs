/*
 * Checks what reaches the quad batch when a canvas is drawn: partly filled images, group opacity,
 * disabled colours, and that a settled interface costs no memory. Tests build boxes on the
 * fixture's root or on a camera canvas of their own. Drawn then draws the interface into the
 * shared QuadBatch.Frame and returns its vertices, while RunFrames steps and draws ten frames for
 * their side effects alone.
 */
namespace Tarvok.Tests;

public sealed class CanvasDrawingTests : InterfaceFixture
{
    [Theory]
    [InlineData(ImageFill.None, false, -100, -100, 100, 100)]
    [InlineData(ImageFill.Horizontal, false, -100, -100, -50, 100)]
    [InlineData(ImageFill.Vertical, true, -100, 50, 100, 100)]
    [InlineData(ImageFill.Radial, false, 0, 0, 100, 100)]
    [InlineData(ImageFill.Radial, true, 0, -100, 100, 0)]
    public void A_quarter_fill_covers(ImageFill fill, bool reversed, float left, float bottom, float right, float top)
    {
        var image = Box("Image").Get<Image>();
        (image.Fill, image.FillReversed, image.FillAmount) = (fill, reversed, 0.25f);

        // The bounds are compared as offsets from the screen's centre, where the 200 by 200 box
        // spans -100 to 100: a quarter of its width is 50, so the horizontal fill ends at -50.
        var drawn = Bounds.Of([.. Drawn().Select(vertex => vertex.Position)]);

        Near.Equal(Screen.Center + new Vector2(left, bottom), drawn.Min.XY, 0.01f);
        Near.Equal(Screen.Center + new Vector2(right, top), drawn.Max.XY, 0.01f);
    }

    [Fact]
    public void Groups_multiply_and_a_disabled_control_shows_its_disabled_colour()
    {
        Root.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        var button = Box("Button").Add(new Button { Interactable = false, DisabledColor = Color.Red });
        button.SceneObject.Add<CanvasGroup>().TweenAlpha(0.4f, 0.1f);

        // Outlasts the tween of 0.1 seconds, so the groups stand at 0.5 and 0.4 and the red is
        // drawn at 0.5 * 0.4 = 0.2.
        Game.Run(0.2f);

        Assert.Equal(Color.Red.WithAlpha(0.2f).Packed, Drawn()[0].Color);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_and_never_enters_a_hidden_panel()
    {
        var view = Box("View", Canvas.Create("Menu", camera: MenuCamera())).Add<ScrollView>();
        view.SceneObject.Add<Mask>();
        view.Content = Box("Grid", view).Add<GridLayout>().RectTransform;
        Box("Button", view.Content).Add<Button>().SceneObject.Add<OutlineEffect>();
        var row = Box("Row", view.Content).Add<RowLayout>();
        RectTransform.Create("Text", row).SceneObject.Add(new Label { Text = "Go" })
            .SceneObject.Add(new SizeFitter { Horizontal = true });
        var hidden = Box("Hidden").Add(new CanvasGroup { Alpha = 0 }).SceneObject.Add<GridLayout>();
        var cell = Box("Cell", hidden).RectTransform;
        // Warms up first: buffers grow and layouts settle here, outside the measured frames.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The cell keeps the size that Box gave it, which shows that the frames skipped the
        // transparent panel's grid. UpdateLayouts does not skip it.
        Assert.NotEqual(hidden.CellSize, cell.Size);
        Canvas.UpdateLayouts();
        Assert.Equal(hidden.CellSize, cell.Size);
    }

    private static QuadVertex[] Drawn()
    {
        UserInterface.Current.Draw(QuadBatch.Frame);
        return QuadBatch.Frame.Vertices.ToArray();
    }

    private void RunFrames()
    {
        for (var frame = 0; frame < 10; frame++)
        {
            Game.Step();
            UserInterface.Current.Draw(QuadBatch.Frame);
        }
    }
}
