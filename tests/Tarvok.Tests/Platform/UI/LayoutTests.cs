/*
 * Checks where rectangles end up: by their anchors, under a camera canvas, and in grids, rows and
 * columns. The expected numbers follow from a screen of 1080 by 1920 with its centre at (540,
 * 960). Anchored rectangles can be read at once, while camera canvases and layout groups are given
 * a Game.Step first to settle.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class LayoutTests : InterfaceFixture
{
    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_changes_size_and_when_copied()
    {
        var parent = Box("Parent").RectTransform;
        var corner = RectTransform.Create("Corner", parent).Place(Anchor.TopRight, new(-10, -20), new(40));
        var lining = RectTransform.Create("Lining", RectTransform.Create("Inner", parent).Stretched(10)).Stretched(5);

        parent.Size = new Vector2(600, 400);

        // The resized parent reaches 300 by 200 from its centre, so an offset of (-10, -20) from
        // its top right corner gives (290, 180).
        Near.Equal(new Vector3(540 + 290, 960 + 180, 0), corner.Position);
        // Both insets count on both sides: 600 - 2 * 10 - 2 * 5 = 570.
        Near.Equal(new Vector2(570, 370), lining.Size);
        Near.Equal(new Vector2(1070, 1900), corner.Copy(Root).ScreenRect.Center);
        Near.Equal(new Vector2(1070, 1910), lining.Copy(Root).Size);

        // Unlike a copy, which takes its anchors and offsets to the new parent, a moved rectangle
        // stays where it was on the screen.
        corner.SetParent(Root);
        Near.Equal(new Vector2(830, 1140), corner.ScreenRect.Center);
    }

    [Fact]
    public void A_camera_canvas_fills_the_view_at_its_reference_size()
    {
        var canvas = Canvas.Create("Menu", camera: MenuCamera());
        canvas.ReferenceSize = Screen.Size / 2;
        var top = RectTransform.Create("Top", canvas).Place(Anchor.Top, Vector2.Zero, new Vector2(100));

        Game.Step();

        // The view reaches 5 world units up from its centre. At half the screen's size as
        // reference, one canvas unit covers two pixels, so 100 becomes 200 and the screen's lower
        // left corner is (-270, -480).
        Near.Equal(new Vector3(0, 5, 0), top.Position);
        Near.Equal(new Vector2(200), top.ScreenRect.Size, 0.01f);
        Near.Equal(new Vector2(-270, -480), canvas.ScreenToLocal(Vector2.Zero), 0.01f);
    }

    [Fact]
    public void A_grid_wraps_in_reading_order_and_leaves_a_settled_child_to_its_animation()
    {
        var grid = Box("Grid", size: new(340, 500)).Add(new GridLayout
        {
            Spacing = new(10, 20),
            Padding = new Padding(10),
            Alignment = Anchor.TopLeft,
        });
        var cells = Enumerable.Range(0, 5).Select(i => Box($"Cell {i}", grid).Transform).ToList();
        cells[1].SceneObject.SetActive(false);

        Game.Step();
        // The grid has placed the cell by now, so a nudge of 1 must survive the next step: 191,
        // not 190.
        cells[0].LocalPosition += Vector3.Up;
        Game.Step();

        Near.Equal(new Vector3(-110, 191, 0), cells[0].LocalPosition);
        Near.Equal(new Vector3(110, 190, 0), cells[3].LocalPosition);
        // Three cells of 100 with gaps of 10 fill the inner width of 320. The inactive cell takes
        // no place, so cell 4 opens the second row, 100 + 20 below the first.
        Near.Equal(new Vector3(-110, 70, 0), cells[4].LocalPosition);
        Assert.Equal(grid.CellSize, cells[4].RectTransform.Size);
    }

    [Fact]
    public void Fitted_rows_columns_and_labels_settle_in_one_frame()
    {
        var column = Box("Column").Add(new ColumnLayout { Spacing = 10, Alignment = Anchor.Left });
        var row = Box("Row", column).Add(new RowLayout { Spacing = 8, Padding = new Padding(1) });
        var icon = Box("Icon", row, size: new(60));
        var label = RectTransform.Create("Price", row).SceneObject.Add(new Label { Text = "750" });
        var footer = Box("Footer", column, size: new(30));
        // Sizes depend on each other from the inside out: the label sets the row's width and the
        // row the column's. A single step must resolve the whole chain.
        foreach (var fitted in new Component[] { column, row, label })
            fitted.SceneObject.Add(new SizeFitter { Horizontal = true, Vertical = true });

        Game.Step();

        var whole = column.RectTransform.ScreenRect;
        // Width is 1 + 60 + 8 + label + 1, and height is the row's 62, a gap of 10 and the
        // footer's 30.
        Near.Equal(new Vector2(70 + label.PreferredSize.X, 102), whole.Size);
        Near.Equal(whole.Min, footer.RectTransform.ScreenRect.Min);
        // Above the footer's 30 come the gap of 10 and the row's padding of 1.
        Near.Equal(whole.Min + new Vector2(1, 41), icon.RectTransform.ScreenRect.Min);
        Assert.Equal(whole.Max.X - 1, label.RectTransform.ScreenRect.Max.X, 0.01f);
        Assert.False(label.Layout.IsClipped);
    }
}
