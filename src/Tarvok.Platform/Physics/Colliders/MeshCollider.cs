namespace Tarvok.Platform;

/// <summary>
/// The triangles of a mesh, solid from both sides, or the convex hull around them. The mesh is read when the collider
/// moves or is given one, so set <see cref="Mesh"/> again after changing it.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    public bool IsConvex { get; set => Reshape(ref field, value); }

    [NotCopied] private Vector3[]? _corners;

    private protected override Convex[] Shape(in Matrix4x4 placement, Convex[] pieces)
    {
        if (!Mesh.Exists || Mesh.Triangles.Length == 0)
            return [];

        var corners = PlaceCorners(Mesh, placement);
        if (IsConvex)
            return Only(Convex.Hull(corners, 0, corners.Length), pieces);

        Array.Resize(ref pieces, corners.Length / 3);
        for (var i = 0; i < pieces.Length; i++)
            pieces[i] = Convex.Hull(corners, i * 3, 3);
        return pieces;
    }

    private Vector3[] PlaceCorners(Mesh mesh, in Matrix4x4 placement)
    {
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        Array.Resize(ref _corners, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
            _corners[i] = Vector3.Transform(vertices[triangles[i]], placement);
        return _corners;
    }
}
