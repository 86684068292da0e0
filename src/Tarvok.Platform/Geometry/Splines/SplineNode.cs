namespace Tarvok.Platform;

/// <summary>A point that a spline passes through, in the spline's local space.</summary>
/// <param name="Direction">From the node to its outgoing handle. The incoming handle mirrors it.</param>
public readonly record struct SplineNode(Vector3 Position, Vector3 Direction)
{
    public Vector3 Up { get; init; } = Vector3.Up;

    /// <summary>Scales what is laid along the spline here: across it (x) and upwards (y).</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Degrees about the tangent.</summary>
    public float Roll { get; init; }
}
