namespace Corvane.Internal;

// How frames are turned: carried along without twist, held to a fixed normal, or blended towards their nodes.
public sealed partial class BezierCurve
{
    private const float VanishedTangentSquared = 1e-4f;

    /// <summary>The previous frame's rotation, turned by what takes its tangent onto this frame's.</summary>
    public static Quaternion GetOrientation_RotationFrame(BezierPos frame, BezierPos previous)
    {
        if (frame.forward.IsCloseTo(-previous.forward))
            return RotateQuaternion(previous.rotation, 180, previous.right);

        var axis = Vector3.Cross(previous.forward, frame.forward);
        return RotateQuaternion(previous.rotation, previous.forward.AngleTo(frame.forward), axis);
    }

    public static Quaternion GetRotationMinimisingFrame(BezierPos frame, BezierPos previous) =>
        GetOrientation_RotationFrame(frame, previous);

    /// <summary>The same transport by two reflections: across the chord's midplane, then onto the tangent.</summary>
    public static Quaternion GetOrientation_RotationFrame_2(BezierPos frame, BezierPos previous)
    {
        var chord = (frame.position - previous.position).Normalized;
        var mirror = (frame.forward - Vector3.Reflect(previous.forward, chord)).Normalized;
        var right = Vector3.Reflect(Vector3.Reflect(previous.right, chord), mirror);
        return Quaternion.Look(frame.forward, Vector3.Cross(frame.forward, right));
    }

    public static Quaternion GetRotationMinimisingFrame(BezierPos frame) =>
        GetOrientation_UpRef(frame.forward, frame.normal);

    public static Quaternion GetOrientation_UpRef(Vector3 tangent, Vector3 up) => Quaternion.Look(tangent, up);

    public static Quaternion RotateQuaternion(Quaternion rotation, float degrees, Vector3 axis) =>
        Quaternion.About(axis, degrees) * rotation;

    /// <summary>Blends the nodes' forced rotations, or else the end node's roll, into a segment's frames.</summary>
    /// <param name="lastBezierLoop">The segment closes a loop, so its end node's roll is in the frames already.</param>
    public void UpdateForceRotation(Bezier segment, bool lastBezierLoop)
    {
        var (start, end) = (ForcedRotation(segment.startNode), ForcedRotation(segment.endNode));
        if (start is null && end is null)
        {
            if (segment.endNode.roll == 0 || lastBezierLoop)
                return;
            end = segment.endBezierPos.rotation * Roll(segment.endNode);
        }

        foreach (var frame in segment.points)
            frame.UpdateRotation(Quaternion.Lerp(start ?? frame.rotation, end ?? frame.rotation, frame.t));
    }

    internal void OrientFirst(BezierPos frame, BezierNodeInfo node)
    {
        var tangent = frame.forward;
        var isVertical = tangent.IsCloseTo(Vector3.Up) || tangent.IsCloseTo(-Vector3.Up);
        var up = isVertical ? Quaternion.About(Vector3.Forward, 90) * tangent : Vector3.Up;
        var facing = forceNormals
            ? Quaternion.Look(tangent.ProjectedOnPlane(forceNormal), forceNormal)
            : Quaternion.Look(tangent, up);
        Turn(frame, facing * Roll(node));
    }

    internal void Orient(BezierPos frame, BezierPos previous)
    {
        if (!forceNormals)
        {
            Turn(frame, GetOrientation_RotationFrame(frame, previous));
            return;
        }

        var flat = frame.forward.ProjectedOnPlane(forceNormal);
        var runsAlongNormal = flat.LengthSquared() < VanishedTangentSquared;
        Turn(frame, runsAlongNormal ? previous.rotation : Quaternion.Look(flat, forceNormal));
    }

    private static Quaternion Roll(BezierNodeInfo node) => Quaternion.Euler(0, 0, node.roll);

    private void Turn(BezierPos frame, Quaternion rotation)
    {
        frame.UpdateRotation(rotation);
        if (forceNormals)
            frame.forceForward = rotation * Vector3.Forward;
    }

    private Quaternion? ForcedRotation(BezierNodeInfo node) =>
        node.forceRotation ? Transform.Rotation * Quaternion.Euler(node.newRotation) * Roll(node) : null;
}
