namespace Corvane.Internal;

/// <summary>A frame on a curve: a place and an orientation, linked to the frames before and after it.</summary>
public sealed class BezierPos(int bezierIndex, Matrix4x4 localToWorldMatrix)
{
    public int bezierIndex = bezierIndex;
    public BezierPos? prevBezierPos;
    public BezierPos? nextBezierPos;
    public float t;

    /// <summary>Arc length from the start of the frame's segment.</summary>
    public float distance;

    /// <summary>Arc length from the start of the curve.</summary>
    public float totalDistance;

    public Vector3 position;
    public Quaternion rotation;

    /// <summary>The curve's true tangent, which a forced rotation need not agree with.</summary>
    public Vector3 forward;

    public Vector3 normal;
    public Vector3 right;

    /// <summary>Where the frame faces under a forced normal; zero otherwise.</summary>
    public Vector3 forceForward;

    public Vector3 globalPosition;
    public Quaternion globalRotation;
    public Vector3 globalForward;
    public Vector3 globalNormal;
    public Vector3 globalRight;
    public Vector3 globalForceForward;

    /// <summary>The frame sits on a node.</summary>
    public bool isControlPoint;

    public Matrix4x4 localToWorldMatrix = localToWorldMatrix;

    public BezierPos(
        int bezierIndex, float t, float distance, float totalDistance, Vector3 position, Quaternion rotation,
        Vector3 forward, Matrix4x4 matrix) : this(bezierIndex, matrix)
    {
        this.t = t;
        this.distance = distance;
        this.totalDistance = totalDistance;
        this.position = position;
        this.forward = forward;
        UpdateRotation(rotation);
    }

    public BezierPos(int bezierIndex, BezierPos? bezierPosToCopy, Matrix4x4 matrix) : this(bezierIndex, matrix)
    {
        if (bezierPosToCopy is not { } original)
        {
            Log.Info("bezierPosToCopy is null");
            return;
        }

        (t, distance, totalDistance) = (original.t, original.distance, original.totalDistance);
        (position, rotation) = (original.position, original.rotation);
        (forward, normal, right) = (original.forward, original.normal, original.right);
        Between(original.prevBezierPos, original.nextBezierPos);
    }

    public void UpdateRotation(Quaternion value)
    {
        rotation = value;
        normal = value * Vector3.Up;
        right = value * Vector3.Right;
    }

    public void ComputeGlobalPosition(Matrix4x4 matrix)
    {
        localToWorldMatrix = matrix;
        var turn = Quaternion.Look(
            Vector3.TransformNormal(Vector3.Forward, matrix), Vector3.TransformNormal(Vector3.Up, matrix));
        globalPosition = Vector3.Transform(position, matrix);
        globalRotation = turn * rotation;
        globalForward = turn * forward;
        globalNormal = turn * normal;
        globalRight = turn * right;
        globalForceForward = turn * forceForward;
    }

    /// <summary>Links this frame to two others, without linking them back.</summary>
    internal BezierPos Between(BezierPos? previous, BezierPos? next)
    {
        (prevBezierPos, nextBezierPos) = (previous, next);
        return this;
    }

    /// <summary>What a node records of this frame, unless it imposes Euler angles of its own.</summary>
    internal (Quaternion Orientation, Vector3 Normal, Vector3 Tangent) Axes(Vector3? forcedAngles)
    {
        if (forcedAngles is not { } angles)
            return (rotation, normal, forward);

        var forced = Quaternion.Euler(angles);
        return (forced, forced * Vector3.Up, forced * Vector3.Forward);
    }

    /// <summary>How far a point lies ahead of the plane across the curve at this frame; negative behind it.</summary>
    internal float Lead(Vector3 point) => Vector3.Dot(point - position, forward);

    /// <summary>The point of the plane across the curve at this frame that is nearest to the given one.</summary>
    internal Vector3 FootOnPlane(Vector3 point) => point - forward * Lead(point);
}
