namespace Tarvok.Platform;

/// <summary>
/// Indexed triangles, clockwise when seen from the front, in one or more sub-meshes that each take a material. The
/// mesh keeps the arrays it is given: after changing one in place, assign it again.
/// </summary>
public sealed class Mesh : Asset
{
    private int[][] _subMeshes = [[]];
    private Bounds? _bounds;

    /// <summary>Grows at every change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    public Vector3[] Vertices { get; set => Change(out field, value); } = [];

    /// <summary>One per vertex, or none: the surface is then lit as if it faced up.</summary>
    public Vector3[] Normals { get; set => Change(out field, value); } = [];

    /// <summary>One per vertex, or none. (0, 0) is a texture's bottom left corner.</summary>
    public Vector2[] Uvs { get; set => Change(out field, value); } = [];

    /// <summary>One per vertex, or none for white. They multiply the material's colour.</summary>
    public Color[] Colors { get; set => Change(out field, value); } = [];

    /// <summary>The indices of all sub-meshes in order. Setting them leaves one sub-mesh.</summary>
    public int[] Triangles
    {
        get => _subMeshes.Length == 1 ? _subMeshes[0] : [.. _subMeshes.SelectMany(indices => indices)];
        set => Change(out _subMeshes, [value]);
    }

    public int VertexCount => Vertices.Length;

    public int SubMeshCount => _subMeshes.Length;

    /// <summary>The box around the vertices, always up to date.</summary>
    public Bounds Bounds => _bounds ??= Bounds.Of(Vertices);

    public int[] GetTriangles(int subMesh) => _subMeshes[subMesh];

    /// <summary>Sets one sub-mesh, adding empty ones before it as needed.</summary>
    public void SetTriangles(int[] indices, int subMesh)
    {
        int[][] subMeshes = [.. _subMeshes, .. Enumerable.Repeat<int[]>([], Math.Max(0, subMesh + 1 - SubMeshCount))];
        subMeshes[subMesh] = indices;
        Change(out _subMeshes, subMeshes);
    }

    public void Clear() => (Vertices, Normals, Uvs, Colors, Triangles) = ([], [], [], [], []);

    /// <summary>Gives each vertex the mean normal of the triangles that use it.</summary>
    public void RecalculateNormals() => Normals = MeshNormals.Shared(Vertices, Triangles);

    /// <summary>Also smooths between separate vertices in one place, where faces meet below the given angle.</summary>
    public void RecalculateNormals(float smoothingDegrees) =>
        Normals = MeshNormals.Smoothed(Vertices, Triangles, smoothingDegrees);

    private void Change<T>(out T channel, T value)
    {
        channel = value;
        _bounds = null;
        Version++;
    }
}
