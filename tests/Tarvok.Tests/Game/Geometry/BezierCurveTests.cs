/*
 * Checks how a Bezier curve is cut into a chain of frames, which hold a position, a distance along
 * the curve and three axes. Tests take a curve from the fixture or from BezierCurve.Through, set
 * its options and then have it built, by Init, by CurveExtraction, by a game step or by the first
 * query, which builds the curve on demand. Options therefore have to be set before that first
 * query. Results are compared with numbers worked out by hand or with a finer sampling of the same
 * segments.
 */
using System.Globalization;
using Corvane.Internal;

namespace Tarvok.Tests;

public sealed class BezierCurveTests : GeometryFixture
{
    /// <summary>
    /// The pattern lists step sizes, read forward and then back: "1,2" over 6.5 units steps 1, 2,
    /// 2, 1 and a rest of 0.5. Empty and tiny sizes are skipped, and with no usable size the step
    /// is 1. A rest as small as the 0.001 left by three steps of 0.333 adds no frame. A hard middle
    /// node gets its own frame and restarts the steps there. Stretching resizes the steps to fit:
    /// 0.4 goes two and a half times into 1 and becomes two steps of 0.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f }, "0.1", false, false, "0 0.1 0.2 0.3 0.4 0.5 0.6 0.7 0.8 0.9 1")]
    [InlineData(new[] { 1f }, "0.333", false, false, "0 0.33 0.67 1")]
    [InlineData(new[] { 1f, 1 }, "0.3", false, false, "0 0.3 0.6 0.9 1.2 1.5 1.8 2")]
    [InlineData(new[] { 1f, 1 }, "0.3", true, false, "0 0.3 0.6 0.9 1 1.3 1.6 1.9 2")]
    [InlineData(new[] { 2.5f, 4 }, "1,2", false, false, "0 1 3 5 6 6.5")]
    [InlineData(new[] { 3f }, "0.5,,0.005, 2", false, false, "0 0.5 2.5 3")]
    [InlineData(new[] { 2.5f }, "0", false, false, "0 1 2 2.5")]
    [InlineData(new[] { 1f }, "0.3", false, true, "0 0.33 0.67 1")]
    [InlineData(new[] { 1f }, "0.4", false, true, "0 0.5 1")]
    [InlineData(new[] { 1f }, "2", false, true, "0 1")]
    [InlineData(new[] { 1f, 2 }, "2", true, true, "0 1 2.5 3")]
    public void Frames_follow_the_pattern_in_any_culture(
        float[] lengths, string pattern, bool hardMiddle, bool stretch, string distances)
    {
        var curve = Line(lengths);
        (curve.segmentsSizes, curve.doStretch, curve.bezierNodesInfo[1].hardEdge) = (pattern, stretch, hardMiddle);
        var culture = CultureInfo.CurrentCulture;
        // In this culture the point is a group separator, so a pattern parsed with the current
        // culture would read "0.1" as 1. A new CultureInfo is needed because the shared invariant
        // one is read-only.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };

        curve.CurveExtraction();

        // Restored ahead of the assertions, so that one that fails does not leave the odd culture
        // to later code.
        CultureInfo.CurrentCulture = culture;
        AssertNumbers(distances, curve.bezierPosList.Select(frame => frame.totalDistance));
        // The line runs along Z from the origin, so Z must equal the distance travelled.
        AssertNumbers(distances, curve.bezierPosList.Select(frame => frame.position.Z));
    }

    [Fact]
    public void Random_curves_have_true_lengths_and_orthonormal_frames_free_of_twist()
    {
        // The fixed seed gives the same twenty shapes on each run.
        var random = new Random(8);
        for (var shape = 0; shape < 20; shape++)
        {
            var points = Truth.Star(random, 6, 4, 8).Select(point => point.WithZ(random.NextSingle() * 4));
            // Shapes 0, 4, 8, 12 and 16 have corners; all of them are open, since only odd shapes
            // loop.
            var type = shape % 4 == 0 ? NodeType.Corner : NodeType.SmoothAligned;
            var curve = Spawn(BezierCurve.Through(points, loop: shape % 2 == 1, type));
            curve.Init();

            // Sums 500 chords per segment as an independent length. Neighbouring segments share an
            // end point, which adds only a chord of zero length.
            var fine = curve.bezierList
                .SelectMany(segment => Enumerable.Range(0, 501).Select(i => BezierCurve.GetPosAtT(i / 500f, segment)));
            Assert.Equal(fine.Zip(fine.Skip(1), Vector3.Distance).Sum(), curve.totalCurveLength, 0.005f);
            Assert.All(curve.bezierPosList, at => Near.Equal(at.forward, Vector3.Cross(at.right, at.normal)));
            // At a corner the axes and the direction jump, so the checks on smooth change below do
            // not apply.
            if (type == NodeType.Corner)
                continue;

            foreach (var (before, after) in curve.bezierPosList.Zip(curve.bezierPosList.Skip(1)))
            {
                // For a turn by an angle a about the direction of travel this is 2 sin a in size,
                // and zero without twist. The tolerance of 0.002 thus allows about 0.001 radians
                // per frame.
                var twist = Vector3.Dot(before.right, after.normal) - Vector3.Dot(before.normal, after.right);
                Assert.Equal(0, twist, 0.002f);
                Assert.InRange(Vector3.Distance(before.position, after.position), 0, 0.125f);
            }

            var distance = random.NextSingle() * curve.totalCurveLength;
            var exact = curve.GetBezierPointAt(distance)!;
            // Carries the previous frame's orientation over to the exact point; its up axis must
            // agree with the normal found there.
            var reflected = BezierCurve.GetOrientation_RotationFrame_2(exact, exact.prevBezierPos!);
            // The query is lifted 0.1 along the normal, so it stays abreast of the same point and
            // must lead back to the same distance.
            var closest = curve.GetClosestBezierPoint(exact.position + exact.normal * 0.1f, true, 1)!;
            Near.Equal(exact.position, curve.GetBezierPointFastAt(distance)!.position, 0.02f);
            Near.Equal(exact.normal, reflected * Vector3.Up, 0.01f);
            Assert.Equal(distance, closest.totalDistance, 0.03f);
        }
    }

    [Fact]
    public void A_loop_leaves_out_its_closing_frame_and_links_past_it()
    {
        var curve = Square(0, 1);
        curve.extractCurveAtStart = true;

        Game.Step();

        // The frame at the end of the last segment coincides with the first frame. It stays
        // reachable through its segment but is kept out of the list, where it would double that
        // point.
        var closing = curve.bezierList[^1].endBezierPos;
        // Four sides of 1 unit at the default spacing of 0.1 give 40 frames.
        Assert.Equal(40, curve.bezierPosList.Count);
        Assert.DoesNotContain(closing, curve.bezierPosList);
        Assert.Same(curve.bezierPosList[^1], curve.bezierPosList[0].prevBezierPos);
        // The closing frame's successor is the second frame, because the first lies at the same
        // place.
        Assert.Same(curve.bezierPosList[1], closing.nextBezierPos);
        // A distance past the end is answered with the closing frame.
        Assert.Same(closing, curve.GetBezierPointFastAt(99));
    }

    [Fact]
    public void A_roll_blends_in_and_carries_on_while_a_forced_normal_holds_frames_level()
    {
        var rolled = Line(2, 2);
        rolled.bezierNodesInfo[1].roll = 90;
        var level = Spawn(BezierCurve.Through([default, new(3, 0, 0), new(3, 3, 0)], type: NodeType.Corner));
        level.forceNormals = true;

        var frames = new[] { 0f, 1, 2, 4 }.Select(rolled.GetBezierPointFastAt);
        // The roll grows from 0 to 90 over the first 2 units, so it is 45 at distance 1. The last
        // node sets no roll of its own, yet the 90 carries on to distance 4.
        AssertNumbers("0 45 90 90", frames.Select(frame => frame!.normal.AngleTo(Vector3.Up)));
        Assert.All(level.GetBezierPointList(BEZIER_POINT_TYPE.NORMAL)!, normal => Near.Equal(Vector3.Up, normal));
        // The last stretch climbs straight up, but with the normal forced the frame keeps the
        // level heading of 90 degrees.
        Near.Equal(new Vector3(0, 90, 0), level.GetBezierPointList(BEZIER_POINT_TYPE.GLOBAL_ROTATION)![^1], 0.01f);
        // A single node makes no segment, so there is no point to return.
        Assert.Null(Line().GetBezierPointAt(0));
    }

    /// <summary>
    /// Each pair of digits is one segment, as the indices of its start and end nodes. A loop adds a
    /// segment from the last node to the first, which for a lone node joins it to itself.
    /// </summary>
    [Theory]
    [InlineData(3, false, "01 12")]
    [InlineData(3, true, "01 12 20")]
    [InlineData(1, false, "")]
    [InlineData(1, true, "00")]
    public void Segments_join_each_node_to_the_next(int nodes, bool loop, string segments)
    {
        var curve = Line(Enumerable.Repeat(1f, nodes - 1).ToArray());
        var records = curve.bezierNodesInfo;
        curve.loop = loop;

        curve.Init();

        Assert.Equal(segments, string.Join(' ', curve.bezierList.Select(
            segment => $"{records.IndexOf(segment.startNode)}{records.IndexOf(segment.endNode)}")));
        Assert.Same(loop ? records[^1] : null, records[0].prevBezierNodeInfo);
        // A lone node gives no point list, not even when its loop has produced a segment.
        Assert.Equal(nodes < 2, curve.GetBezierPointList(BEZIER_POINT_TYPE.POSITION) is null);
    }

    /// <summary>
    /// With the handles on the nodes, x = 24t² - 16t³. For t = 0.25 that is 1.5 - 0.25 = 1.25, and
    /// for t = 0.5 it is 6 - 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.25f, 0.25f)]
    [InlineData(4, 0.5f)]
    [InlineData(8, 1)]
    public void A_segment_whose_handles_sit_on_its_nodes_still_has_a_direction_and_a_parameter(float distance, float t)
    {
        var curve = Spawn(BezierCurve.Through([default, new(8, 0, 0)], type: NodeType.Corner));
        curve.Init();
        var segment = curve.bezierList[0];

        Assert.Equal(t, BezierCurve.FindTValue(distance, segment), 0.002f);
        Assert.Equal(t, curve.Find_t_From_Distance_Fast(distance, out _), 0.002f);
        // The raw derivative, 48t - 48t², is zero at both ends, so a plain normalisation would
        // give no direction there. The result must still be the unit vector along the segment.
        Near.Equal(Vector3.Right, BezierCurve.GetVelocity(t, segment));
        Near.Equal(Vector3.Right, BezierCurve.GetVelocity(t, segment.p0, segment.p1, segment.p2, segment.p3));
        Near.Equal(new Vector3(48 - 96 * t, 0, 0), BezierCurve.GetSecondDerivativeVec(t, segment));
    }

    [Theory]
    [InlineData(true, false, "40 20 0")]
    [InlineData(false, true, "0 40 80")]
    [InlineData(true, true, "40 60 80")]
    public void A_forced_rotation_fades_along_the_segment(bool atStart, bool atEnd, string headings)
    {
        var curve = Line(2);
        // Both angles are set in every row, so an end whose force flag is off also proves that its
        // angle is ignored and counts as 0.
        var (start, end) = (curve.bezierNodesInfo[0], curve.bezierNodesInfo[1]);
        (start.forceRotation, start.newRotation.Y, end.forceRotation, end.newRotation.Y) = (atStart, 40, atEnd, 80);
        curve.segmentsSizes = "1";

        AssertNumbers(headings, curve.GetBezierPointList(BEZIER_POINT_TYPE.ROTATION)!.Select(angles => angles.Y));
        // The forced rotation turns the frame's angles only and leaves its direction along the
        // line.
        Assert.All(curve.bezierPosList, frame => Near.Equal(Vector3.Forward, frame.forward));
    }

    /// <summary>
    /// The global rows follow from scale, turn and shift: the local end (0, 0, 1) is doubled to (0,
    /// 0, 2), turned by 90 degrees to (2, 0, 0) and moved by 5 to (7, 0, 0). Directions take the
    /// scale too, hence their length of 2.
    /// </summary>
    [Theory]
    [InlineData(BEZIER_POINT_TYPE.POSITION, "0 0 1")]
    [InlineData(BEZIER_POINT_TYPE.GLOBAL_POSITION, "7 0 0")]
    [InlineData(BEZIER_POINT_TYPE.TANGENT, "0 0 1")]
    [InlineData(BEZIER_POINT_TYPE.GLOBAL_TANGENT, "2 0 0")]
    [InlineData(BEZIER_POINT_TYPE.NORMAL, "0 1 0")]
    [InlineData(BEZIER_POINT_TYPE.GLOBAL_NORMAL, "0 2 0")]
    [InlineData(BEZIER_POINT_TYPE.PERPENDICULAR, "1 0 0")]
    [InlineData(BEZIER_POINT_TYPE.GLOBAL_PERPENDICULAR, "0 0 -2")]
    [InlineData(BEZIER_POINT_TYPE.ROTATION, "0 0 0")]
    [InlineData(BEZIER_POINT_TYPE.GLOBAL_ROTATION, "0 90 0")]
    public void Point_lists_are_in_curve_space_or_where_the_curve_stood_when_it_was_built(
        BEZIER_POINT_TYPE kind, string last)
    {
        var curve = Line(1);
        curve.Transform.SetPose(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        curve.Transform.LocalScale = new Vector3(2);
        curve.Init();
        // Moved after the build, so a global list worked out from the present pose would end at 2
        // and not at 7.
        curve.Transform.Position = Vector3.Zero;

        var point = curve.GetBezierPointList(kind)![^1];

        AssertNumbers(last, [point.X, point.Y, point.Z]);
    }

    [Fact]
    public void A_curve_that_sets_off_straight_up_has_its_normal_to_the_left()
    {
        // The direction is parallel to world up, which therefore cannot serve as the normal.
        var curve = Spawn(BezierCurve.Through([default, Vector3.Up]));

        Assert.All(curve.GetBezierPointList(BEZIER_POINT_TYPE.NORMAL)!, normal => Near.Equal(-Vector3.Right, normal));
    }

    [Fact]
    public void The_chain_steps_over_the_second_frame_of_a_node_and_closes_behind_a_removed_frame()
    {
        var curve = Line(1, 1);
        curve.segmentsSizes = "0.3";
        curve.Init();

        // Takes out the frame at 0.6, so 0.3 must link to 0.9. The index 99 below lies outside the
        // segment and must change nothing.
        curve.bezierList[0].RemoveIndex(2);
        curve.bezierList[0].RemoveIndex(99);

        List<BezierPos> chain = [curve.bezierPosList[0]];
        // The last frame of an open curve names itself as its successor, which ends the walk.
        while (chain[^1].nextBezierPos != chain[^1])
            chain.Add(chain[^1].nextBezierPos!);
        // The node at 1 ends one segment and starts the next, but the chain passes it once.
        AssertNumbers("0 0.3 0.9 1 1.2 1.5 1.8 2", chain.Select(frame => frame.totalDistance));
    }
}
