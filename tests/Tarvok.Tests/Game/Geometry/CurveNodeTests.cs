/*
 * Checks the two forms of a curve node against each other: the BezierNodeInfo record and the
 * BezierNode component with its handle objects. NodeObject writes a record into a new scene
 * object, and the BezierNodeInfo constructor reads one back. Between the two, tests change the
 * handles, prepare a split, flatten positions or destroy the objects, and then compare the
 * outcome. The application flags decide whether node objects may stay alive, so a test has to set
 * them to suit its case.
 */
using Corvane.Internal;

namespace Tarvok.Tests;

public sealed class CurveNodeTests : GeometryFixture
{
    /// <summary>
    /// Handles start as (2, 0) and (0, 1), and the start handle leads. Aligned turns the end handle
    /// opposite but keeps its length of 1; mirrored copies the length too. The smooth types ignore
    /// both handles and follow the neighbours, 6 units ahead and 2 behind: 0.3 of each distance
    /// gives 1.8 and 0.6, and mirrored uses the mean distance of 4 for 1.2 on both sides.
    /// </summary>
    [Theory]
    [InlineData(NodeType.Free, "2 0 0 1")]
    [InlineData(NodeType.Aligned, "2 0 -1 0")]
    [InlineData(NodeType.Mirrored, "2 0 -2 0")]
    [InlineData(NodeType.Corner, "0 0 0 0")]
    [InlineData(NodeType.SmoothAligned, "0 1.8 0 -0.6")]
    [InlineData(NodeType.SmoothMirrored, "0 1.2 0 -1.2")]
    public void Records_and_node_objects_obey_the_same_handle_rules(NodeType type, string handles)
    {
        var curve = Spawn(BezierCurve.Through([new(0, -2, 0), default, new(0, 6, 0)], type: NodeType.Free));
        // Handles are stored in local space, so this tilted pose must not show in the results.
        curve.Transform.SetPose(new Vector3(5, 1, 2), Quaternion.Euler(10, 20, 30));
        var record = curve.bezierNodesInfo[1];
        record.nodeType = type;
        (record.startControlPointLocalPos, record.endControlPointLocalPos) = (new(2, 0, 0), new(0, 1, 0));
        var nodes = curve.bezierNodesInfo.ConvertAll(info => NodeObject(info, curve));

        // The neighbours have to be known before the handles are updated, because the smooth types
        // measure the distances to them.
        nodes[1].UpdateNodesAround(nodes[0], nodes[2]);
        nodes[1].UpdateControlPoints(nodes[1].controlPointStart!.Transform);
        // Applies the same rules to the records, so `record` can be read next to the node object's
        // copy.
        curve.GetBezierNodes();

        foreach (var result in new[] { record, new BezierNodeInfo(nodes[1]) })
        {
            var (start, end) = (result.startControlPointLocalPos, result.endControlPointLocalPos);
            AssertNumbers(handles, [start.X, start.Y, end.X, end.Y]);
        }
    }

    /// <summary>
    /// The end handle (0, 1) leads in three rows: the start handle turns to (0, -1), and on an
    /// aligned node it keeps its length and becomes (0, -2). On a mirrored node with nothing
    /// selected both handles stay as they were.
    /// </summary>
    [Theory]
    [InlineData(NodeType.Aligned, false, "0 -2 0 1")]
    [InlineData(NodeType.Aligned, true, "0 -2 0 1")]
    [InlineData(NodeType.Mirrored, false, "2 0 0 1")]
    [InlineData(NodeType.Mirrored, true, "0 -1 0 1")]
    public void The_end_handle_leads_when_it_is_selected_and_on_an_aligned_node_when_nothing_is(
        NodeType type, bool isEndSelected, string handles)
    {
        var node = NodeObject(Record(type), Spawn(new BezierCurve()));
        node.NodeTypeValueChanged();

        node.UpdateControlPoints(isEndSelected ? node.controlPointEnd!.Transform : null);

        var (start, end) = (node.controlPointStart!.Transform.Position, node.controlPointEnd!.Transform.Position);
        AssertNumbers(handles, [start.X, start.Y, end.X, end.Y]);
        // The update has to leave the mark for a changed type cleared.
        Assert.False(node.nodeTypeChanged);
    }

    [Fact]
    public void A_record_comes_back_whole_from_its_node_object()
    {
        var curve = Spawn(new BezierCurve());
        curve.Transform.SetPose(new Vector3(5, 1, 2), Quaternion.Euler(10, 20, 30));
        // The fields differ from their neighbours in value, so two that were swapped on the way
        // would show.
        var record = new BezierNodeInfo(
            new(1, 2, 3), new(4, 5, 6), new(7, 8, 9), scale: new(2), rotation: new(0, 45, 0), NodeType.Aligned,
            hardEdge: true, forceRotation: true, newRotation: new(0, 0, 15), roll: 20, curvature: 0.7f, "Bend");
        var node = NodeObject(record, curve);

        var copy = new BezierNodeInfo(node);

        // Reading a node also makes the new record the node's own, in place of the one it was
        // built from.
        Assert.Same(copy, node.bezierNodeInfo);
        // Near and not equal, since the poses go through the curve's tilted transform and back.
        Assert.All(Poses(record).Zip(Poses(copy)), pair => Near.Equal(pair.First, pair.Second));
        Assert.Equal(
            (NodeType.Aligned, true, true, 20, 0.7f, "Bend"),
            (copy.nodeType, copy.hardEdge, copy.forceRotation, copy.roll, copy.autoSmoothCurvature, copy.name));

        static Vector3[] Poses(BezierNodeInfo of) =>
        [
            of.localPosition, of.startControlPointLocalPos, of.endControlPointLocalPos, of.localScale,
            of.localRotationEuler, of.newRotation,
        ];
    }

    /// <summary>
    /// Positions are clamped to 0..1 first: 1.3 is stored as 1 and -1 as 0. At either end there is
    /// nothing to split, so no segment is prepared.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, true)]
    [InlineData(1.3f, 1, false)]
    [InlineData(-1, 0, false)]
    public void A_split_is_prepared_only_strictly_inside_the_segment(float asked, float stored, bool isPrepared)
    {
        var curve = Line(3);
        var nodes = curve.bezierNodesInfo.ConvertAll(record => NodeObject(record, curve));
        // The split needs the next node, which ends the segment at Z = 3.
        nodes[0].UpdateNodesAround(null, nodes[1]);
        (nodes[0].splitCurve, nodes[0].splitCurvePosition) = (true, asked);

        nodes[0].SplitCurve();

        // The request flag is cleared in every row, whether or not a segment was prepared.
        Assert.Equal((false, stored, curve), (nodes[0].splitCurve, nodes[0].splitCurvePosition, nodes[0].bezierCurve));
        Assert.Equal(isPrepared ? 3 : null, nodes[0].currentBezier?.p3.Z);
    }

    [Fact]
    public void In_the_game_a_node_finds_its_one_handle_and_removes_itself_but_not_its_objects()
    {
        var holder = new SceneObject("Node");
        holder.Transform.LocalPosition = Vector3.One;
        var handle = new SceneObject("Handle", holder).Add<BezierControlNode>();

        var node = holder.Add<BezierNode>();
        Game.Step();

        // With one handle to be found, it serves as both the start and the end.
        Assert.Equal((handle, handle), (node.controlPointStart, node.controlPointEnd));
        Assert.Equal(Vector3.One, node.posRotScale!.localPosition);
        // Only the node component goes, after its pose has been kept in `posRotScale`; the handle
        // stays.
        Assert.Equal((false, true), (node.Exists, handle.Exists));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void Only_a_running_game_flattens_the_records_and_destroys_the_node_objects(bool isPlaying, float z)
    {
        var curve = Spawn(BezierCurve.Through([new(1, 3, 2), new(4, 5, 2)]));
        var node = NodeObject(curve.bezierNodesInfo[0], curve);
        curve.bezierNodes = [node];
        Application.IsPlaying = isPlaying;

        curve.ForcePositionsIn2D();
        curve.DestroyBezierNodes();
        // Gives the destruction a step to take effect before the node is looked at.
        Game.Step();

        var record = curve.bezierNodesInfo[0];
        Assert.Equal((new Vector3(1, 3, z), z), (record.localPosition, record.startControlPointLocalPos.Z));
        // The list is emptied in both rows, although outside a running game the node object itself
        // survives.
        Assert.Equal((!isPlaying, 0), (node.Exists, curve.bezierNodes.Count));
    }

    [Fact]
    public void A_node_object_is_flattened_with_its_handles()
    {
        var node = NodeObject(Record(NodeType.Free), Spawn(new BezierCurve()));
        node.Transform.LocalPosition = new Vector3(1, 0, 5);
        // Puts the handle at (1, 2, 3) times 2 from its node, which is (3, 4, 11) in the world and
        // (3, 4, 0) once flattened.
        node.controlPointStart!.UpdatePosition(1, 2, 3, scale: 2);

        // The normal has a length of 3, so the projection must not depend on a unit normal.
        node.ForcePositionsIn2D(new Plane(Vector3.Forward * 3, 0));

        Near.Equal(new Vector3(1, 0, 0), node.Transform.Position);
        Near.Equal(new Vector3(3, 4, 0), node.controlPointStart.Transform.Position);
    }

    private static BezierNodeInfo Record(NodeType type) =>
        new() { nodeType = type, startControlPointLocalPos = new(2, 0, 0), endControlPointLocalPos = new(0, 1, 0) };

    /// <summary>
    /// Builds a node object below the curve and fills it from the record. The editor flag comes
    /// first, because without it a node component removes itself within a step.
    /// </summary>
    private static BezierNode NodeObject(BezierNodeInfo record, BezierCurve curve)
    {
        Application.IsEditor = true;
        var holder = new SceneObject("Node", curve);
        new SceneObject("Start", holder).Add<BezierControlNode>();
        new SceneObject("End", holder).Add<BezierControlNode>();
        var node = holder.Add<BezierNode>();
        record.UpdateBezierNode(node);
        return node;
    }
}
