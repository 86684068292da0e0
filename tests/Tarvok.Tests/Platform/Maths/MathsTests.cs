/*
 * Checks the maths types against answers that can be worked out by hand: rotations, damping,
 * colour parsing, curves, rays and planes, and flat geometry. Each test stands alone and keeps no
 * state between calls. The rotation tests pin the handedness and the order of turns first, then
 * send a grid of angles through the conversions and back. Results are compared within small
 * tolerances where floating-point rounding comes in.
 */
namespace Tarvok.Tests;

public sealed class MathsTests
{
    [Fact]
    public void Euler_angles_turn_left_handedly_about_z_then_x_then_y()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Tells the order of turns apart: about z, right becomes up; about x, up becomes forward;
        // about y, forward becomes right again. Another order would end elsewhere.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles are read back from 0 up to 360, so -20 returns as 340.
        Near.Equal(new Vector3(10, 340, 30), Quaternion.Euler(10, -20, 30).EulerAngles);
    }

    [Fact]
    public void Rotations_survive_the_way_through_angles_and_directions()
    {
        // An x of 90 or 270 points forward straight down or up, where the y and z turns share one
        // axis and the usual up direction is no help to Look.
        float[] angles = [0, 35, 90, 180, 270, 300];
        foreach (var euler in from x in angles from y in angles from z in angles select new Vector3(x, y, z))
        {
            Quaternion turn = Quaternion.Euler(euler);
            var forward = turn * Vector3.Forward;

            // Compares the turns and not the angles, because different triples can describe the
            // same rotation.
            Assert.InRange(turn.AngleTo(Quaternion.Euler(turn.EulerAngles)), 0, 0.01f);
            Assert.InRange(turn.AngleTo(Quaternion.Look(forward, turn * Vector3.Up)), 0, 0.01f);
            // Without an up vector the roll is lost, so just the direction is compared.
            Near.Equal(forward, Quaternion.Look(forward) * Vector3.Forward);
            Near.Equal(forward, Quaternion.FromTo(Vector3.Forward, forward) * Vector3.Forward);
        }

        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
    }

    [Fact]
    public void Damping_takes_the_same_path_at_any_frame_rate_and_the_short_way_round()
    {
        // Both calls cover half a second, once in steps of 1/30 s and once in steps of 1 ms.
        Assert.Equal(AfterHalfASecond(15), AfterHalfASecond(500), 0.01f);
        // The short way from 350 to 10 leads up through 360, so the angle closes in on 370 and is
        // not wrapped. The long way round would fall below 350.
        Assert.InRange(AfterHalfASecond(15), 365, 370);

        static float AfterHalfASecond(int frames)
        {
            (float angle, float velocity) = (350, 0);
            for (int i = 0; i < frames; i++)
                angle = Damping.StepAngle(angle, 10, ref velocity, smoothTime: 0.3f, 0.5f / frames);
            return angle;
        }
    }

    [Theory]
    [InlineData("#f80", "#ff8800ff")]
    [InlineData("#f808", "#ff880088")]
    [InlineData("#23204A", "#23204aff")]
    [InlineData("#23204a80", "#23204a80")]
    [InlineData("teal", "#008080ff")]
    [InlineData("23204a", null)]
    [InlineData("#23204", null)]
    [InlineData("#ggg", null)]
    [InlineData("", null)]
    public void Colours_are_read_from_html(string html, string? expected) =>
        Assert.Equal(expected, Color.TryParse(html, out var color) ? color.ToString() : null);

    /// <summary>
    /// At 0.25 the line gives 2 + 4 * 0.25 = 3. The smooth curve eases by 3t² - 2t³ = 0.15625,
    /// which gives 2 + 4 * 0.15625 = 2.625. Times before the first key or after the last take that
    /// key's value.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, 2)]
    [InlineData(0.25f, 3, 2.625f)]
    [InlineData(1, 6, 6)]
    [InlineData(9, 6, 6)]
    public void Curves_pass_through_their_keys_and_hold_their_ends(float time, float linear, float smooth)
    {
        Assert.Equal(linear, Curve.Linear((0, 2), (1, 6)).Evaluate(time), 1e-4f);
        Assert.Equal(smooth, Curve.Smooth((0, 2), (1, 6)).Evaluate(time), 1e-4f);
    }

    [Fact]
    public void A_ray_hits_a_plane_only_ahead_of_itself()
    {
        var floor = Plane.Through(Vector3.Up, Vector3.Up);
        var eye = new Vector3(0, 4, 0);

        // The direction has length 5 and falls 3, just the drop from height 4 to the plane at
        // height 1. The distance is therefore 5 world units, not 1 length of the given vector.
        Assert.True(new Ray(eye, new Vector3(0, -3, 4)).Hits(floor, out float distance));
        Assert.Equal(5, distance, 1e-4f);
        Assert.False(new Ray(eye, Vector3.Up).Hits(floor, out _));
        Assert.False(new Ray(eye, Vector3.Forward).Hits(floor, out _));
    }

    /// <summary>
    /// The segment runs from the origin to (length, 0). The point (7, -4) lies beyond the end at
    /// (4, 0), so it measures 3 across and 4 down, which is 5. A segment of length 0 counts as a
    /// point.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4, 1)]
    [InlineData(2, 0, 4, 0)]
    [InlineData(-3, 4, 4, 5)]
    [InlineData(7, -4, 4, 5)]
    [InlineData(3, 4, 0, 5)]
    public void A_point_measures_to_a_segment_across_it_or_to_its_nearer_end(float x, float y, float length, float distance) =>
        Assert.Equal(distance, PlaneGeometry.SegmentDistance(new(x, y), Vector2.Zero, new(length, 0)), 1e-5f);

    [Fact]
    public void Parallelograms_overlap_unless_an_axis_across_an_edge_of_either_parts_them()
    {
        Vector2[] square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        // The diamond's bounds start at 0.9 and so overlap the square in x and in y. Along x + y
        // the square ends at 2 and the diamond starts at 2.8, a gap that shows just across the
        // diamond's own edges. Comparisons with NaN are false, so a test that merely looked for a
        // gap would call the last case an overlap.
        var table = new (string Case, Vector2[] Other, bool Overlaps)[]
        {
            ("apart", Shifted(square, new(1.5f, 0)), false),
            ("across", Shifted(square, new(0.5f, 0.5f)), true),
            ("touching", Shifted(square, new(1, 0)), true),
            ("past the corner, parted only along the diamond's edges",
                [new(1.9f, 0.9f), new(2.9f, 1.9f), new(1.9f, 2.9f), new(0.9f, 1.9f)], false),
            ("scaled to nothing", [.. square.Select(_ => new Vector2(float.NaN))], false),
        };

        foreach (var (name, other, overlaps) in table)
        {
            // Both orders are tried, so the parting axis may belong to either the first or the
            // second shape.
            Assert.True(overlaps == PlaneGeometry.ParallelogramsOverlap(square, other), name);
            Assert.True(overlaps == PlaneGeometry.ParallelogramsOverlap(other, square), name);
        }

        static Vector2[] Shifted(Vector2[] corners, Vector2 by) => [.. corners.Select(corner => corner + by)];
    }
}
