namespace Tarvok.Platform;

/// <summary>A sphere. Under an uneven scale it grows with the largest of the three factors.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex[] Shape(in Matrix4x4 placement, Convex[] pieces)
    {
        var scaleSquared = MathF.Max(
            placement.X.LengthSquared(), MathF.Max(placement.Y.LengthSquared(), placement.Z.LengthSquared()));
        return Only(Convex.Sphere(Vector3.Transform(Center, placement), Radius * MathF.Sqrt(scaleSquared)), pieces);
    }
}
