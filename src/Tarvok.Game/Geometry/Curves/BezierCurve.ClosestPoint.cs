namespace Corvane.Internal;

// Finding the place on the curve beside a point.
public sealed partial class BezierCurve
{
    /// <summary>Where the last closest-frame query met the planes across the curve at the frames on either side.</summary>
    [NotCopied] public Vector3 gizmoPoint1, gizmoPoint2;

    /// <summary>The foot of <paramref name="point"/> on the line through the other two.</summary>
    public static Vector3 GetPoint(Vector3 point, Vector3 a, Vector3 b) => VectorUtil.ProjectPoint(point, a, b);

    public static Vector3 GetNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Normalized;

    /// <summary>How far a lies from b as a share of the way to c; negative on the far side of b.</summary>
    public static float GetPercentageAlong(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Distance(a, b) / Vector3.Distance(b, c) * (Vector3.Dot(b - a, b - c) < 0 ? -1 : 1);

    /// <summary>Whether b is on or behind the plane through a.</summary>
    public static bool IsLeft(Vector3 normal, Vector3 a, Vector3 b) => Vector3.Dot(normal, b - a) <= 0;

    /// <summary>A new frame on the curve abreast of a world position; null when the curve has no frames.</summary>
    /// <param name="prioritySideFactor">Multiplies the squared distance of frames that face away.</param>
    public BezierPos? GetClosestBezierPoint(Vector3 position, bool returnLocalPosition, float prioritySideFactor)
    {
        if (!EnsureFrames())
            return null;

        var point = Vector3.Transform(position, worldToLocalMatrix);
        var nearest = NearestFrame(point, prioritySideFactor);
        var closest = RoundCorner(nearest, point) ?? Abreast(nearest, point);
        if (!returnLocalPosition)
        {
            closest.position = Vector3.Transform(closest.position, localToWorldMatrix);
            closest.UpdateRotation(Transform.Rotation * closest.rotation);
            closest.forward = closest.rotation * Vector3.Forward;
        }

        return closest;
    }

    private static float ShareBetween(BezierPos before, BezierPos after, Vector3 point)
    {
        var (behind, ahead) = (MathF.Abs(before.Lead(point)), MathF.Abs(after.Lead(point)));
        return behind == 0 ? 0 : behind / (behind + ahead);
    }

    private BezierPos NearestFrame(Vector3 point, float farSideFactor) => bezierList
        .SelectMany(segment => segment.points.SkipLast(1))
        .Append(bezierList[^1].endBezierPos)
        .MinBy(frame => Vector3.DistanceSquared(point, frame.position)
            * (Vector3.Dot(point - frame.position, frame.normal) > 0 ? 1 : farSideFactor))!;

    /// <summary>In the wedge outside a corner the node itself is closest, and only the rotation moves on.</summary>
    private BezierPos? RoundCorner(BezierPos node, Vector3 point)
    {
        var (before, after) = node.t == 0 ? (node.prevBezierPos!, node) : (node, node.nextBezierPos!);
        if (!node.isControlPoint || before.Lead(point) <= 0 || after.Lead(point) > 0)
            return null;

        var rotation = Quaternion.Lerp(before.rotation, after.rotation, ShareBetween(before, after, point));
        return new BezierPos(
            node.bezierIndex, node.t, node.distance, node.totalDistance, node.position, rotation,
            rotation * Vector3.Forward, localToWorldMatrix);
    }

    private BezierPos Abreast(BezierPos nearest, Vector3 point)
    {
        var after = nearest.Lead(point) > 0 ? nearest.nextBezierPos! : ArrivingAt(nearest);
        var before = nearest.Lead(point) > 0 ? nearest : after.prevBezierPos!;
        if (before == after)
            return new BezierPos(after.bezierIndex, after, localToWorldMatrix);

        (gizmoPoint1, gizmoPoint2) = (before.FootOnPlane(point), after.FootOnPlane(point));
        return Blend(before, after, ShareBetween(before, after, point));
    }

    /// <summary>A node has two frames; the stretch behind it ends on the one of the earlier segment.</summary>
    private BezierPos ArrivingAt(BezierPos frame)
    {
        if (!frame.isControlPoint || frame.t >= 1)
            return frame;
        if (frame.bezierIndex > 0)
            return bezierList[frame.bezierIndex - 1].endBezierPos;
        return loop ? bezierList[^1].endBezierPos : frame;
    }
}
