/*
 * Holds one node's place, handles and turning options, which the curve reads to build segments and
 * orient frames. The curve links neighbours before it calls UpdateControlPoints, because smoothing
 * reads their positions. The constructor that takes a node object and UpdateBezierNode carry the
 * same values in opposite directions, converting the handles to and from curve space.
 */
namespace Corvane.Internal;

/// <summary>One node of a <see cref="BezierCurve"/>, in the curve object's local space.</summary>
public sealed class BezierNodeInfo
{
    public const float DefaultCurvature = 0.3f;

    public Vector3 localPosition;
    public Vector3 localScale = Vector3.One;
    public Vector3 localRotationEuler;
    public string name = "";
    public NodeType nodeType;

    /// <summary>The handle of the segment that leaves this node.</summary>
    public Vector3 startControlPointLocalPos;

    /// <summary>The handle of the segment that arrives at this node.</summary>
    public Vector3 endControlPointLocalPos;

    /// <summary>The node always gets a frame, and sampling starts afresh after it.</summary>
    public bool hardEdge;

    public bool forceRotation;
    public Vector3 newRotation;
    /// <summary>
    /// Applied on top of a forced rotation. If neither end of a segment is forced, the end node's
    /// roll is blended in by t, so a roll of 90 has turned the frame at t = 0.5 by about 45
    /// degrees.
    /// </summary>
    public float roll;
    public float autoSmoothCurvature = DefaultCurvature;

    /// <summary>
    /// Both links are set by the curve's LinkNodes and are null past the ends of an open curve.
    /// Three nodes give two segments, or three when looped, as the last then links to the first.
    /// </summary>
    [NotCopied] public BezierNodeInfo? prevBezierNodeInfo;
    [NotCopied] public BezierNodeInfo? nextBezierNodeInfo;
    public Quaternion orientation;
    public Vector3 normal;
    public Vector3 tangent;

    /// <summary>
    /// Handles start at the curve's origin, not on the node, so a caller sets them along with
    /// localPosition.
    /// </summary>
    public BezierNodeInfo()
    {
    }

    public BezierNodeInfo(
        Vector3 position, Vector3 startHandle, Vector3 endHandle, Vector3 scale, Vector3 rotation, NodeType type,
        bool hardEdge, bool forceRotation, Vector3 newRotation, float roll, float curvature, string name)
    {
        localPosition = position;
        startControlPointLocalPos = startHandle;
        endControlPointLocalPos = endHandle;
        localScale = scale;
        localRotationEuler = rotation;
        nodeType = type;
        this.hardEdge = hardEdge;
        this.forceRotation = forceRotation;
        this.newRotation = newRotation;
        this.roll = roll;
        autoSmoothCurvature = curvature;
        this.name = name;
    }

    /// <summary>Records a node object, and tells it so.</summary>
    public BezierNodeInfo(BezierNode node) : this(
        node.Transform.LocalPosition, node.ToCurveSpace(node.StartHandle), node.ToCurveSpace(node.EndHandle),
        node.Transform.LocalScale, node.Transform.LocalEulerAngles, node.nodeType, node.hardEdge, node.forceRotation,
        node.newRotation, node.roll, node.autoSmoothCurvature, node.SceneObject.Name)
    {
        node.bezierNodeInfo = this;
    }

    /// <summary>Makes a node object match this record.</summary>
    public void UpdateBezierNode(BezierNode node)
    {
        node.Transform.LocalPosition = localPosition;
        node.Transform.LocalScale = localScale;
        node.Transform.LocalEulerAngles = localRotationEuler;
        node.nodeType = nodeType;
        node.StartHandle = node.FromCurveSpace(startControlPointLocalPos);
        node.EndHandle = node.FromCurveSpace(endControlPointLocalPos);
        node.hardEdge = hardEdge;
        node.forceRotation = forceRotation;
        node.newRotation = newRotation;
        node.roll = roll;
        node.autoSmoothCurvature = autoSmoothCurvature;
        node.bezierNodeInfo = this;
        node.SceneObject.Name = name;
    }

    /// <summary>Brings the handles in line with <see cref="nodeType"/>.</summary>
    public void UpdateControlPoints()
    {
        var node = localPosition;
        // These are references, so assigning to them below writes the fields themselves.
        ref var start = ref startControlPointLocalPos;
        ref var end = ref endControlPointLocalPos;
        switch (nodeType)
        {
            case NodeType.Aligned:
                end = HandleRules.Align(node, start, end);
                // Reads the end handle just written above, so the order of the two calls matters.
                start = HandleRules.Align(node, end, start);
                break;
            // The handle farther from the node wins: with start 3 away and end 1 away, end is
            // rewritten. On a tie, start is.
            case NodeType.Mirrored when Vector3.DistanceSquared(node, start) > Vector3.DistanceSquared(node, end):
                end = HandleRules.Mirror(node, start);
                break;
            case NodeType.Mirrored:
                start = HandleRules.Mirror(node, end);
                break;
            case NodeType.Corner:
                start = end = node;
                break;
            case NodeType.SmoothAligned or NodeType.SmoothMirrored:
                SmoothNode(nodeType == NodeType.SmoothMirrored);
                break;
        }
    }

    /// <summary>
    /// Only neighbours' positions are read, not their handles, so nodes can be smoothed in any
    /// order.
    /// </summary>
    public void SmoothNode(bool mirrored) =>
        (startControlPointLocalPos, endControlPointLocalPos) = HandleRules.Smooth(
            localPosition, prevBezierNodeInfo?.localPosition, nextBezierNodeInfo?.localPosition,
            autoSmoothCurvature, mirrored);

    /// <summary>
    /// The handles are flattened too, or the segments would still bulge out of the plane.
    /// </summary>
    public void ForcePositionsIn2D() =>
        localPosition.Z = startControlPointLocalPos.Z = endControlPointLocalPos.Z = 0;

    /// <summary>
    /// Expects a frame that is already oriented, since its axes are copied unless newRotation
    /// replaces them.
    /// </summary>
    public void UpdateTangent(BezierPos frame) =>
        (orientation, normal, tangent) = frame.Axes(forceRotation ? newRotation : null);
}
