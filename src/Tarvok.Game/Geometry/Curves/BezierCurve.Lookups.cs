namespace Corvane.Internal;

// Reading the curve by distance. The first look-up extracts it; a curve without frames answers null.
public sealed partial class BezierCurve
{
    /// <summary>The exact frame at a distance along the curve, at the cost of a search.</summary>
    public BezierPos? GetBezierPointAt(float distance)
    {
        if (!EnsureFrames())
            return null;
        if (distance >= totalCurveLength)
            return bezierPosList[^1];

        var index = bezierList.FindIndex(segment => distance < segment.endBezierPos.totalDistance);
        if (distance <= 0 || index < 0)
            return bezierPosList[0];

        var segment = bezierList[index];
        var next = segment.points.First(frame => frame.totalDistance > distance);
        var inSegment = distance - segment.startBezierPos.totalDistance;
        var found = FrameOn(index, FindTValue(inSegment, segment), inSegment, distance);
        Orient(found, next.prevBezierPos!);
        return found.Between(next.prevBezierPos, next);
    }

    /// <summary>The frame at a distance along the curve, interpolated between the extracted ones.</summary>
    public BezierPos? GetBezierPointFastAt(float distance)
    {
        if (!EnsureFrames())
            return null;
        if (distance <= 0)
            return bezierPosList[0];
        if (distance >= totalCurveLength)
            return bezierList[^1].endBezierPos;

        var segment = SegmentReaching(distance);
        var (before, after, share) = Bracket(segment, distance - segment.startBezierPos.totalDistance);
        return Blend(before, after, share);
    }

    public static float Find_t_From_Distance_Fast(float distance, Bezier segment)
    {
        if (distance <= 0)
            return 0;
        if (distance >= segment.endBezierPos.distance)
            return 1;

        var (before, after, share) = Bracket(segment, distance);
        return float.Lerp(before.t, after.t, share);
    }

    public float Find_t_From_Distance_Fast(float totalDistance, out Bezier segment)
    {
        segment = totalDistance >= totalCurveLength ? bezierList[^1] : SegmentReaching(totalDistance);
        return Find_t_From_Distance_Fast(totalDistance - segment.startBezierPos.totalDistance, segment);
    }

    /// <summary>One vector for each frame of <see cref="bezierPosList"/>.</summary>
    public List<Vector3>? GetBezierPointList(BEZIER_POINT_TYPE kind) =>
        EnsureFrames() ? bezierPosList.ConvertAll(frame => Read(frame, kind)) : null;

    /// <summary>A frame on the curve that has yet to be oriented.</summary>
    internal BezierPos FrameOn(int index, float t, float distance, float totalDistance) => new(
        index, t, distance, totalDistance, GetPosAtT(t, bezierList[index]), Quaternion.Identity,
        GetVelocity(t, bezierList[index]), localToWorldMatrix);

    /// <summary>The two frames on either side of a distance into a segment, and the share between them.</summary>
    private static (BezierPos Before, BezierPos After, float Share) Bracket(Bezier segment, float distance)
    {
        var frames = segment.points;
        var index = 1;
        while (index < frames.Count - 1 && frames[index].distance < distance)
            index++;

        var (before, after) = (frames[index - 1], frames[index]);
        return (before, after, Scalar.InverseLerp(before.distance, after.distance, distance));
    }

    private Bezier SegmentReaching(float distance) =>
        bezierList.Find(segment => segment.endBezierPos.totalDistance >= distance) ?? bezierList[^1];

    private BezierPos Blend(BezierPos before, BezierPos after, float share)
    {
        var t = float.Lerp(before.t, after.t, share);
        var rotation = Quaternion.Lerp(before.rotation, after.rotation, share);
        var frame = new BezierPos(
            before.bezierIndex, t, float.Lerp(before.distance, after.distance, share),
            float.Lerp(before.totalDistance, after.totalDistance, share), GetPosAtT(t, bezierList[before.bezierIndex]),
            rotation, rotation * Vector3.Forward, localToWorldMatrix);
        return frame.Between(before, after);
    }

    private bool EnsureFrames()
    {
        Init();
        return bezierPosList.Count > 0;
    }

    private Vector3 Read(BezierPos frame, BEZIER_POINT_TYPE kind) => kind switch
    {
        BEZIER_POINT_TYPE.POSITION => frame.position,
        BEZIER_POINT_TYPE.GLOBAL_POSITION => Vector3.Transform(frame.position, localToWorldMatrix),
        BEZIER_POINT_TYPE.TANGENT => frame.forward,
        BEZIER_POINT_TYPE.GLOBAL_TANGENT => Vector3.TransformNormal(frame.forward, localToWorldMatrix),
        BEZIER_POINT_TYPE.NORMAL => frame.normal,
        BEZIER_POINT_TYPE.GLOBAL_NORMAL => Vector3.TransformNormal(frame.normal, localToWorldMatrix),
        BEZIER_POINT_TYPE.PERPENDICULAR => frame.right,
        BEZIER_POINT_TYPE.GLOBAL_PERPENDICULAR => Vector3.TransformNormal(frame.right, localToWorldMatrix),
        BEZIER_POINT_TYPE.ROTATION => frame.rotation.EulerAngles,
        // The world rotation itself: turning the frame's Euler angles as if they were a direction would give an
        // extrusion path the wrong heading on any curve object that is itself turned.
        BEZIER_POINT_TYPE.GLOBAL_ROTATION => (Transform.Rotation * frame.rotation).EulerAngles,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
