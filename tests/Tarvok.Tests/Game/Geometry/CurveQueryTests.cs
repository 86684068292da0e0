/*
 * Checks the questions asked of a finished curve: which frame is closest to a point, how a point
 * projects onto a line, and where copies of templates stand along the curve. The first tests query
 * one curve directly, while the probe test goes through ClosestBezierPoint, which compares
 * several. The last two let the curve spawn templates during a game step and read the positions of
 * the copies.
 */
using Corvane.Internal;

namespace Tarvok.Tests;

public sealed class CurveQueryTests : GeometryFixture
{
    /// <summary>
    /// The query runs one unit beside and one above a line of length 4. Beyond the ends, -5 is
    /// answered with 0 and 9 with 4; 1.98 lies just short of the joint between the segments.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(1.23f, 1.23f)]
    [InlineData(1.98f, 1.98f)]
    [InlineData(9, 4)]
    public void The_closest_frame_lies_abreast_of_the_query_or_at_an_end(float z, float closest)
    {
        var curve = Line(2, 2);
        curve.Transform.Position = new Vector3(10, 0, 0);

        var frame = curve.GetClosestBezierPoint(new Vector3(11, 1, z), returnLocalPosition: false, 1)!;

        Near.Equal(new Vector3(10, 0, closest), frame.position, 0.01f);
    }

    [Fact]
    public void A_query_between_two_frames_leaves_its_feet_on_their_planes()
    {
        var curve = Line(2, 2);
        curve.Transform.Position = new Vector3(10, 0, 0);

        curve.GetClosestBezierPoint(new Vector3(11, 1, 1.23f), returnLocalPosition: false, 1);

        // Frames stand 0.1 apart, so 1.23 falls between 1.2 and 1.3. The feet are in curve space:
        // X is 11 - 10 = 1, and only Z moves onto the frame's plane.
        Near.Equal(new Vector3(1, 1, 1.2f), curve.gizmoPoint1, 0.01f);
        Near.Equal(new Vector3(1, 1, 1.3f), curve.gizmoPoint2, 0.01f);
    }

    /// <summary>
    /// At height 1.1 the upper stretch is nearer, 0.9 against 1.1, but its normal points away from
    /// a query below it. A factor of 1 ignores that; a factor of 4 outweighs the small difference
    /// and picks the lower stretch.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1, 0)]
    [InlineData(1.1f, 1, 2)]
    [InlineData(1.1f, 4, 0)]
    public void The_side_factor_favours_the_stretch_whose_normal_faces_the_query(float y, float factor, float closest)
    {
        // Out along the ground and back two units higher, with every normal up.
        Vector3[] hairpin = [default, new(0, 0, 9), new(0, 2, 9), new(0, 2, 0)];
        var curve = Spawn(BezierCurve.Through(hairpin, type: NodeType.Corner));
        curve.forceNormals = true;

        var frame = curve.GetClosestBezierPoint(new Vector3(0, y, 3), returnLocalPosition: true, factor)!;

        Near.Equal(new Vector3(0, closest, 3), frame.position, 0.01f);
    }

    [Fact]
    public void Outside_a_corner_the_node_is_closest_and_faces_half_way_round()
    {
        var curve = Spawn(BezierCurve.Through([default, new(0, 0, 2), new(2, 0, 2)], type: NodeType.Corner));

        var frame = curve.GetClosestBezierPoint(new Vector3(-1, 0, 3), returnLocalPosition: true, 1)!;

        Near.Equal(new Vector3(0, 0, 2), frame.position);
        // The curve arrives along +Z and leaves along +X, so the blended direction at the node is
        // their mean.
        Near.Equal(new Vector3(1, 0, 1).Normalized, frame.forward);
    }

    [Fact]
    public void The_probe_marks_the_nearest_of_its_curves_up_to_the_first_gap()
    {
        var (far, near, nearest) = (Line(4), Line(4), Line(4));
        (near.Transform.Position, nearest.Transform.Position) = (new Vector3(5, 0, 0), new Vector3(6, 0, 0));
        // The curve without segments is passed over, but the null ends the list. `nearest` stands
        // right at the probe's X and is still not considered.
        var probe = Spawn(new ClosestBezierPoint { bezierCurveList = [far, Line(), near, null, nearest] });
        probe.Transform.Position = new Vector3(6, 0, 1);

        Near.Equal(new Vector3(5, 0, 1), probe.FindClosest()!.Value, 0.01f);
    }

    /// <summary>
    /// GetPoint treats the line as endless, so 9 stays 9 and lies (9 - 1) / 4 = 2 lengths along;
    /// ClampPoint stops it at 5.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 5)]
    public void A_point_is_projected_onto_a_line_or_clamped_to_its_segment(float x, float clamped)
    {
        var (point, start, end) = (new Vector3(x, 7, 0), new Vector3(1, 0, 0), new Vector3(5, 0, 0));
        var foot = BezierCurve.GetPoint(point, start, end);

        Near.Equal(new Vector3(x, 0, 0), foot);
        Near.Equal(new Vector3(clamped, 0, 0), VectorUtil.ClampPoint(point, start, end));
        Assert.Equal((x - 1) / 4, BezierCurve.GetPercentageAlong(foot, start, end), 0.001f);
        Assert.Equal(x < 1, BezierCurve.IsLeft(Vector3.Right, start, point));
    }

    /// <summary>
    /// Copies start half a bar in, at 1, and advance by bar length plus gap while their centre is
    /// not past 10. A gap of -2 cancels the length, so there is no advance; an error is reported
    /// and nothing is placed.
    /// </summary>
    [Theory]
    [InlineData(0, "1 3 5 7 9")]
    [InlineData(1, "1 4 7 10")]
    [InlineData(-2, "")]
    public void Templates_are_placed_end_to_end(float gap, string distances)
    {
        var curve = Line(10);
        (curve.spawnPrefabsAtStart, curve.spawnPrefabList, curve.shiftPosition.Z) = (true, [Bar(2)], gap);
        if (distances == "")
            Game.ExpectError("shiftPosition");

        Game.Step();

        AssertNumbers(distances, curve.spawnedPrefabs.Select(copy => copy.Transform.Position.Z));
    }

    [Fact]
    public void Templates_take_turns_beside_the_curve_and_one_without_a_renderer_counts_as_one_long()
    {
        var curve = Line(10);
        curve.spawnPrefabList = [Bar(2), Template.Build(() => new SceneObject("Bare"))];
        (curve.spawnPrefabsAtStart, curve.prefabScale, curve.shiftPosition) = (true, 2, new Vector3(3, 1, 0));
        Game.Step();

        curve.SpawnPrefabs();
        Game.Step();

        // At scale 2 the bar is 4 long and starts at 2; each later copy advances by its own
        // length, 1 for the bare one and 4 for the bar. The next bar would stand at 12, past the
        // end. Four children also show that the second call replaced the first set.
        AssertNumbers("2 3 7 8", curve.Transform.Children.ToArray().Select(copy => copy.Position.Z));
        Near.Equal(new Vector3(3, 1, 8), curve.spawnedPrefab!.Transform.Position, 0.01f);
        Assert.Equal(new Vector3(2), curve.spawnedPrefab.Transform.LocalScale);
    }
}
