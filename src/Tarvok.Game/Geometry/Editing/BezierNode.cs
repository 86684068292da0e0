/*
 * Keeps a node's two handles in line with its node type while a designer edits the curve.
 * UpdateNodesAround supplies the neighbours, and UpdateControlPoints then moves the handles
 * through HandleRules. That work reads and writes world positions through StartHandle and
 * EndHandle, so both handle references must be set first. Smoothing and splitting also rely on the
 * neighbour references being current.
 */
namespace Corvane.Internal;

/// <summary>
/// A curve node as an object that a designer can move, with two handle objects under it. The running game works from
/// the curve's records alone, so there the component removes itself.
/// </summary>
public sealed class BezierNode : Component
{
    public bool nodeTypeChanged;
    public NodeType nodeType;
    public BezierControlNode? controlPointStart;
    public BezierControlNode? controlPointEnd;
    public bool hardEdge;
    public bool forceRotation;
    public Vector3 newRotation = new(0, 90, 0);
    public Vector3 normal = Vector3.Up;
    public float roll;
    public float autoSmoothCurvature = BezierNodeInfo.DefaultCurvature;
    public BezierNode? prevNode;
    public BezierNode? nextNode;
    public CvLocalPositions? posRotScale;
    public BezierNodeInfo? bezierNodeInfo;
    public Vector3 tangent;
    public Quaternion orientation;
    public BezierCurve? bezierCurve;
    public float splitCurvePosition = 0.5f;
    public bool splitCurve;
    [NotCopied] public Bezier? currentBezier;

    /// <summary>The start handle's world position.</summary>
    internal Vector3 StartHandle
    {
        get => controlPointStart!.Transform.Position;
        set => controlPointStart!.Transform.Position = value;
    }

    /// <summary>The end handle's world position.</summary>
    internal Vector3 EndHandle
    {
        get => controlPointEnd!.Transform.Position;
        set => controlPointEnd!.Transform.Position = value;
    }

    public void UpdateNodesAround(BezierNode? previous, BezierNode? next) => (prevNode, nextNode) = (previous, next);

    public void NodeTypeValueChanged() => nodeTypeChanged = true;

    /// <summary>Applies the node type's rule, led by the handle that the designer has selected.</summary>
    public void UpdateControlPoints(Transform? selected)
    {
        if (nodeType is NodeType.Aligned or NodeType.Mirrored)
            nodeTypeChanged = false;

        var node = Transform.Position;
        switch (nodeType)
        {
            case NodeType.Aligned when selected == controlPointStart!.Transform:
                EndHandle = HandleRules.Align(node, StartHandle, EndHandle);
                break;
            // With the start handle not selected, the end handle leads, even when nothing is
            // selected. With the node at the origin, an end handle at (1, 0, 0) and a start handle
            // 2 away, the start handle goes to (-2, 0, 0).
            case NodeType.Aligned:
                StartHandle = HandleRules.Align(node, EndHandle, StartHandle);
                break;
            case NodeType.Mirrored when selected == controlPointStart!.Transform:
                EndHandle = HandleRules.Mirror(node, StartHandle);
                break;
            // If neither handle is selected there is no leader, and a mirrored node's handles stay
            // put.
            case NodeType.Mirrored when selected == controlPointEnd!.Transform:
                StartHandle = HandleRules.Mirror(node, EndHandle);
                break;
            case NodeType.Corner:
                StartHandle = EndHandle = node;
                break;
            case NodeType.SmoothAligned or NodeType.SmoothMirrored:
                SmoothNode(nodeType == NodeType.SmoothMirrored);
                break;
        }
    }

    /// <summary>
    /// A missing neighbour is replaced by the node itself, which gives that side length zero. With
    /// the node at the origin, neighbours at (-2, 0, 0) and (4, 0, 0) and curvature 0.5, the start
    /// handle goes to (2, 0, 0) and the end handle to (-1, 0, 0); mirrored, both use the mean
    /// length 3 and sit 1.5 away.
    /// </summary>
    public void SmoothNode(bool mirrored) => (StartHandle, EndHandle) = HandleRules.Smooth(
        Transform.Position, prevNode.OrNull()?.Transform.Position, nextNode.OrNull()?.Transform.Position,
        autoSmoothCurvature, mirrored);

    public void UpdateTangent(BezierPos frame) =>
        (orientation, normal, tangent) = frame.Axes(forceRotation ? newRotation : null);

    public void ForcePositionsIn2D(Plane plane)
    {
        // The node is flattened in its parent's space and goes first, because moving it carries
        // the handles under it; they are then dropped onto the given world plane.
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
        // DotCoordinate is a true distance only for a unit normal. With a normal of length 2, a
        // handle 3 above the plane would be moved by 12.
        plane = Plane.Normalize(plane);
        EndHandle -= plane.Normal * Plane.DotCoordinate(plane, EndHandle);
        StartHandle -= plane.Normal * Plane.DotCoordinate(plane, StartHandle);
    }

    /// <summary>Prepares the segment that leaves this node for an editing tool to split.</summary>
    public void SplitCurve()
    {
        splitCurve = false;
        bezierCurve = bezierCurve.OrNull() ?? FindInParents<BezierCurve>();
        splitCurvePosition = Math.Clamp(splitCurvePosition, 0, 1);
        // A split at 0 or 1 would leave one side empty, so those positions, like a missing curve,
        // record or next node, leave currentBezier as it was.
        if (splitCurvePosition is > 0 and < 1 && bezierCurve is not null
            && bezierNodeInfo is not null && nextNode?.bezierNodeInfo is { } next)
        {
            currentBezier = new Bezier(bezierNodeInfo, next);
        }
    }

    // Hooks that editing tools call on every node, and that this kind has no use for.
    public void DoUpdate() { }

    public void UpdateTangent(Vector3 tangent) { }

    public void Subdivide(BezierCurve curve, Bezier segment, float t) { }

    /// <summary>
    /// Without a parent, curve space is world space and the point comes back unchanged.
    /// </summary>
    internal Vector3 ToCurveSpace(Vector3 point) => Transform.Parent?.PointToLocal(point) ?? point;

    internal Vector3 FromCurveSpace(Vector3 point) => Transform.Parent?.PointToWorld(point) ?? point;

    protected override void OnCreated()
    {
        // One missing handle is enough to reassign both, from the first and last found below. A
        // single find fills both fields, and none leaves them as they were.
        if (!(controlPointStart.Exists && controlPointEnd.Exists)
            && AllInChildren<BezierControlNode>() is [_, ..] handles)
        {
            (controlPointStart, controlPointEnd) = (handles[0], handles[^1]);
        }

        posRotScale = new CvLocalPositions(Transform);
    }

    protected override void OnEnabled()
    {
        if (!Application.IsEditor)
            DestroyComponent();
    }
}
