namespace Tarvok.Platform;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal)
{
    /// <summary>A mesh's x runs along a curve, whose frames look along their z.</summary>
    private static readonly Quaternion XToForward = Quaternion.Euler(0, -90, 0);

    /// <summary>Puts the vertex's cross-section, its y and z, on a frame of a curve.</summary>
    public MeshVertex CarriedTo(Vector3 position, Quaternion rotation) =>
        new(position + rotation * XToForward * Position.WithX(0), rotation * XToForward * Normal);
}

/// <summary>A mesh that has been turned and then scaled, ready to be bent along its x axis.</summary>
[SharedByCopies]
public sealed class SourceMesh
{
    private readonly Mesh _mesh;

    public SourceMesh(Mesh mesh, Quaternion rotation, Vector3 scale)
    {
        var placement = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateScale(scale);
        _mesh = new MeshBuilder().Place(mesh, Color.White, placement).Build();
        Vertices = [.. _mesh.Vertices.Zip(_mesh.Normals, (position, normal) => new MeshVertex(position, normal))];
    }

    public IReadOnlyList<MeshVertex> Vertices { get; }

    public float MinX => _mesh.Bounds.Min.X;

    public float Length => _mesh.Bounds.Size.X;

    /// <summary>Fills a mesh with whole copies of this one, given each copy's vertices in turn.</summary>
    public void Write(Mesh result, IReadOnlyList<MeshVertex> bent)
    {
        var copies = Enumerable.Range(0, bent.Count / Math.Max(Vertices.Count, 1)).ToList();
        result.Vertices = [.. bent.Select(vertex => vertex.Position)];
        result.Normals = [.. bent.Select(vertex => vertex.Normal)];
        result.Uvs = [.. copies.SelectMany(_ => _mesh.Uvs)];
        result.Colors = [.. copies.SelectMany(_ => _mesh.Colors)];
        result.Triangles = [.. copies.SelectMany(_ => _mesh.Triangles, (copy, index) => copy * Vertices.Count + index)];
    }
}
