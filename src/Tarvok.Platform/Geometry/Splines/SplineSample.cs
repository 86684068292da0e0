namespace Tarvok.Platform;

/// <summary>A spline at one place along it, in its local space. The tangent is a unit vector.</summary>
public readonly record struct SplineSample(Vector3 Location, Vector3 Tangent, Vector3 Up, Vector2 Scale, float Roll)
{
    /// <summary>Faces along the tangent.</summary>
    public Quaternion Rotation => Quaternion.Look(Tangent, Up) * Quaternion.Euler(0, 0, Roll);
}
