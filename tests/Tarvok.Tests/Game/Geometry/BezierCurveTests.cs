using System.Globalization;
using Corvane.Internal;

namespace Tarvok.Tests;

public sealed class BezierCurveTests : GeometryFixture
{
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
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };

        curve.CurveExtraction();

        CultureInfo.CurrentCulture = culture;
        AssertNumbers(distances, curve.bezierPosList.Select(frame => frame.totalDistance));
        AssertNumbers(distances, curve.bezierPosList.Select(frame => frame.position.Z));
    }

    [Theory]
    [InlineData(NodeType.Free, "2 0 0 1")]
    [InlineData(NodeType.Aligned, "2 0 -1 0")]
    [InlineData(NodeType.Mirrored, "2 0 -2 0")]
    [InlineData(NodeType.Corner, "0 0 0 0")]
    [InlineData(NodeType.SmoothAligned, "0 1.8 0 -0.6")]
    [InlineData(NodeType.SmoothMirrored, "0 1.2 0 -1.2")]
    public void Records_and_node_objects_obey_the_same_handle_rules(NodeType type, string handles)
    {
        Application.IsEditor = true;
        var curve = Spawn(BezierCurve.Through([new(0, -2, 0), default, new(0, 6, 0)], type: NodeType.Free));
        curve.Transform.SetPose(new Vector3(5, 1, 2), Quaternion.Euler(10, 20, 30));
        var record = curve.bezierNodesInfo[1];
        record.nodeType = type;
        (record.startControlPointLocalPos, record.endControlPointLocalPos) = (new(2, 0, 0), new(0, 1, 0));
        var nodes = curve.bezierNodesInfo.ConvertAll(info => NodeObject(info, curve));

        nodes[1].UpdateNodesAround(nodes[0], nodes[2]);
        nodes[1].UpdateControlPoints(nodes[1].controlPointStart!.Transform);
        curve.GetBezierNodes();

        foreach (var result in new[] { record, new BezierNodeInfo(nodes[1]) })
        {
            var (start, end) = (result.startControlPointLocalPos, result.endControlPointLocalPos);
            AssertNumbers(handles, [start.X, start.Y, end.X, end.Y]);
        }
    }

    [Fact]
    public void Random_curves_have_true_lengths_and_orthonormal_frames_free_of_twist()
    {
        var random = new Random(8);
        for (var shape = 0; shape < 20; shape++)
        {
            var points = Truth.Star(random, 6, 4, 8).Select(point => point.WithZ(random.NextSingle() * 4));
            var type = shape % 4 == 0 ? NodeType.Corner : NodeType.SmoothAligned;
            var curve = Spawn(BezierCurve.Through(points, loop: shape % 2 == 1, type));
            curve.Init();

            var fine = curve.bezierList
                .SelectMany(segment => Enumerable.Range(0, 501).Select(i => BezierCurve.GetPosAtT(i / 500f, segment)));
            Assert.Equal(fine.Zip(fine.Skip(1), Vector3.Distance).Sum(), curve.totalCurveLength, 0.005f);
            Assert.All(curve.bezierPosList, at => Near.Equal(at.forward, Vector3.Cross(at.right, at.normal)));
            if (type == NodeType.Corner)
                continue;

            foreach (var (before, after) in curve.bezierPosList.Zip(curve.bezierPosList.Skip(1)))
            {
                var twist = Vector3.Dot(before.right, after.normal) - Vector3.Dot(before.normal, after.right);
                Assert.Equal(0, twist, 0.002f);
                Assert.InRange(Vector3.Distance(before.position, after.position), 0, 0.125f);
            }

            var distance = random.NextSingle() * curve.totalCurveLength;
            var exact = curve.GetBezierPointAt(distance)!;
            var reflected = BezierCurve.GetOrientation_RotationFrame_2(exact, exact.prevBezierPos!);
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

        var closing = curve.bezierList[^1].endBezierPos;
        Assert.Equal(40, curve.bezierPosList.Count);
        Assert.DoesNotContain(closing, curve.bezierPosList);
        Assert.Same(curve.bezierPosList[^1], curve.bezierPosList[0].prevBezierPos);
        Assert.Same(curve.bezierPosList[1], closing.nextBezierPos);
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
        AssertNumbers("0 45 90 90", frames.Select(frame => frame!.normal.AngleTo(Vector3.Up)));
        Assert.All(level.GetBezierPointList(BEZIER_POINT_TYPE.NORMAL)!, normal => Near.Equal(Vector3.Up, normal));
        Near.Equal(new Vector3(0, 90, 0), level.GetBezierPointList(BEZIER_POINT_TYPE.GLOBAL_ROTATION)![^1], 0.01f);
        Assert.Null(Line().GetBezierPointAt(0));
    }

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

    [Theory]
    [InlineData(BezierMeshBender.FillingMode.Once, 3, 1, "1 4")]
    [InlineData(BezierMeshBender.FillingMode.Once, 30, 0, "0 10")]
    [InlineData(BezierMeshBender.FillingMode.Repeat, 3, 0, "0 3 6 9")]
    [InlineData(BezierMeshBender.FillingMode.Repeat, 5, 0, "0 5 10")]
    [InlineData(BezierMeshBender.FillingMode.Repeat, 30, 0, "")]
    [InlineData(BezierMeshBender.FillingMode.Repeat, 0, 0, "")]
    [InlineData(BezierMeshBender.FillingMode.StretchToInterval, 3, 2, "2 10")]
    [InlineData(BezierMeshBender.FillingMode.StretchToInterval, 0, 2, "2")]
    public void A_bent_mesh_covers_the_curve_by_its_mode(
        BezierMeshBender.FillingMode mode, float length, float start, string sections)
    {
        var bender = Spawn(new BezierMeshBender
        {
            bezierCurve = Line(4, 6),
            mesh = Shape.Box(1, 1, 1),
            scale = new Vector3(length, -1, 1),
            fillingMode = mode,
            intervalStart = start,
        });
        if (length == 0 && mode == BezierMeshBender.FillingMode.Repeat)
            Game.ExpectError("mesh has no length");

        Game.Step();

        AssertNumbers(sections, bender.result!.Vertices.Select(vertex => MathF.Round(vertex.Z, 2)).Distinct().Order());
        if (mode == BezierMeshBender.FillingMode.Once)
            Assert.Equal(bender.result.Bounds.Size.Z, Truth.ClosedVolume(bender.result), 0.01f);
    }

    [Theory]
    [InlineData(-1, 0, "interval start must be 0 or greater and lesser than bezier length (was -1)")]
    [InlineData(float.NaN, 0, "interval start must be 0 or greater and lesser than bezier length (was NaN)")]
    [InlineData(2, 1, "interval end must be 0 or greater than interval start, and lesser than bezier length (was 1)")]
    public void A_bad_interval_is_refused(float start, float end, string message)
    {
        var (curve, bender) = (Line(10), Spawn(new BezierMeshBender()));
        curve.Init();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => bender.SetInterval(curve, start, end));

        Assert.Equal(message, error.Message);
        Assert.Null(bender.bezierCurve);
    }

    private static BezierNode NodeObject(BezierNodeInfo record, BezierCurve curve)
    {
        var holder = new SceneObject("Node", curve);
        new SceneObject("Start", holder).Add<BezierControlNode>();
        new SceneObject("End", holder).Add<BezierControlNode>();
        var node = holder.Add<BezierNode>();
        record.UpdateBezierNode(node);
        return node;
    }
}
