/*
 * Checks how a QuadBatch gathers sprites, text and fills into runs, shapes sliced and radial
 * quads, drops what an opaque fill hides, and places pictures in its atlas. No window is needed:
 * the tests read Runs, Vertices and the atlas cells straight from the batch. DrawButton supplies
 * the usual mix of a sliced sprite and outlined text, and the pictures throw if anything paints
 * them.
 */
namespace Tarvok.Tests;

public sealed class QuadBatchTests
{
    private static readonly Rect Square = new(0, 0, 100, 100);

    private readonly QuadBatch _batch = new();
    private readonly Sprite _sliced = new("Sliced", Unpaintable(64, 64)) { Border = Borders.All(32) };
    private readonly TextLayout _text = new();

    [Fact]
    public void Sprites_and_text_share_a_draw_call_until_the_clip_or_the_source_changes()
    {
        DrawButton();
        DrawButton();
        _batch.PushClip(new Rect(10, 10, 50, 50));
        _batch.PushClip(new Rect(40, 40, 50, 50));
        // Nested clips intersect: 10 to 60 and 40 to 90 leave 40 to 60 on both axes, a square of
        // 20.
        DrawButton();
        _batch.PopClip();
        _batch.PopClip();
        _batch.Fill(Square, Color.White);

        var runs = _batch.Runs.ToArray();
        Assert.Equal([QuadSource.Atlas, QuadSource.Atlas, QuadSource.Solid], runs.Select(run => run.Source));
        Assert.Equal(new Rect(40, 40, 20, 20), runs[1].Clip);
        // The clipped button still has all its quads, so the clip belongs to the run and cuts no
        // vertices.
        Assert.Equal(2 * runs[1].Count, runs[0].Count);
    }

    [Fact]
    public void Borders_too_large_for_the_rectangle_shrink_alike_in_both_directions()
    {
        // Two borders of 32 need 64 but the height is 20, so they shrink by 20 / 64 to 10. The
        // width has room for them, yet its borders shrink to 10 as well, which keeps the corners
        // in proportion.
        _batch.DrawSliced(_sliced, new Rect(0, 0, 200, 20), Color.White);
        Assert.Equal(new Vector3(10, 10, 1), _batch.Vertices[2].Position);
    }

    [Theory]
    [InlineData(0.25f, true, 50, 50, 100, 100)]
    [InlineData(0.25f, false, 0, 50, 50, 100)]
    [InlineData(0.5f, true, 50, 0, 100, 100)]
    public void A_radial_fill_sweeps_from_the_top(
        float amount, bool clockwise, int left, int bottom, int right, int top)
    {
        _batch.DrawRadial(null, Square, amount, 0, clockwise, Color.White);

        // Rounded, because the sweep's corners may carry small floating-point errors.
        var covered = Bounds.Of([.. _batch.Vertices.ToArray().Select(vertex => Vector3.Round(vertex.Position))]);
        Assert.Equal(new Bounds(new(left, bottom, 1), new(right, top, 1)), covered);
    }

    [Theory]
    [InlineData(1920, 1, true)]
    [InlineData(1900, 1, false)]
    [InlineData(1920, 0.9f, false)]
    public void Only_an_opaque_fill_of_the_whole_screen_drops_what_is_under_it(int height, float opacity, bool covers)
    {
        // The button goes into layer 10 before the fill, so a covering fill leaves one run and
        // reports that layer as hidden. A strip of 20 left bare, or an opacity of 0.9, keeps both
        // runs.
        _batch.Layer = 10;
        DrawButton();
        _batch.Opacity = opacity;
        _batch.Fill(new Rect(0, 0, Screen.Width, height), Color.Blue);
        Assert.Equal((covers ? 1 : 2, covers), (_batch.Runs.Length, _batch.HiddenUpTo >= 10));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        DrawButton();
        // The first button grows the buffers, and Clear must keep them for the second to cost
        // nothing.
        _batch.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawButton();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Atlas_cells_never_overlap_and_a_repacked_atlas_grows_only_for_what_is_shown()
    {
        var (atlas, firstHeight) = (_batch.Atlas, _batch.Atlas.Height);
        // Sizes are scattered but repeatable, from 30 to 429: picture 11 is 30 + 407 % 400 = 37
        // wide.
        var pictures = Enumerable.Range(0, 120).Select(i => Unpaintable(30 + i * 37 % 400, 30 + i * 53 % 400)).ToList();
        var regions = pictures.Select((picture, i) => atlas.RegionOf(picture, halvings: i % 2)).ToList();
        // Each region overlaps exactly one in the list, which is itself.
        Assert.All(regions, region => Assert.Single(regions, region.Overlaps));
        Assert.True(atlas.IsOverfull);

        // Only what the callback asks for again survives a repack, here a single picture, so the
        // atlas keeps its first height.
        atlas.Repack(_batch, _ => atlas.RegionOf(pictures[0]));
        Assert.Equal((1, 1, firstHeight), (atlas.Generation, atlas.Cells.Count, atlas.Height));

        atlas.Repack(_batch, _ => pictures.ForEach(picture => atlas.RegionOf(picture)));
        Assert.All(atlas.Cells, cell => Assert.InRange(cell.Y + cell.Height, 0, atlas.Height));
    }

    [Theory]
    [InlineData(0.5f, 1, 1)]
    [InlineData(0.5f, 1.2f, 0)]
    [InlineData(1, 1, 0)]
    public void A_sprite_is_kept_halved_only_if_it_is_shown_at_half_its_size(float zoom, float scale, int halvings)
    {
        (_batch.Zoom, _batch.Transform) = (zoom, Matrix4x4.CreateRotationZ(1) * Matrix4x4.CreateScale(scale));
        _batch.Draw(new Sprite("Icon", Unpaintable(100, 100)), new Rect(0, 0, 100, 100), Color.White);
        Assert.Equal(halvings, Assert.Single(_batch.Atlas.Cells).Halvings);
    }

    /// <summary>Placing and batching must never paint.</summary>
    private static Picture Unpaintable(int width, int height) =>
        new(width, height, () => throw new InvalidOperationException("Painted without a window."));

    private void DrawButton()
    {
        _text.Update("GO", new TextStyle(), Square.Size);
        _batch.DrawSliced(_sliced, Square, Color.Green);
        _batch.DrawText(_text, Square, Color.White, new TextOutline(Color.Black, 0.1f));
    }
}
