/*
 * Supplies Collider with a single convex box, rebuilt after its placement or a dimension changes.
 */
namespace Tarvok.Platform;

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Convex[] Shape(in Matrix4x4 placement, Convex[] pieces)
    {
        var scale = new Vector3(placement.X.Length(), placement.Y.Length(), placement.Z.Length());
        // A sheared matrix may not decompose; the transform's own rotation then stands in.
        var rotation = Matrix4x4.Decompose(placement, out _, out var turn, out _) ? turn : Transform.Rotation;
        // Scale is already non-negative, so Abs matters for a negative Size.
        var halfSize = Vector3.Abs(Size * scale) / 2;
        return Only(Convex.Box(Vector3.Transform(Center, placement), rotation, halfSize), pieces);
    }
}
