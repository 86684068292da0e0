namespace Tarvok.Platform;

/// <summary>
/// Models in code by placing coloured shapes into one mesh, which is then a single draw:
/// <code>
/// new MeshBuilder()
///     .Add(Shape.Cylinder(0.1f, 0.8f), blue, at: new(0, 0, 0.4f), euler: new(90, 0, 0))
///     .Add(Shape.Sphere(0.2f), gold)
///     .Build("Gun");
/// </code>
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<List<int>> _subMeshes = [[]];
    private int _subMesh;

    /// <summary>What is added from here on is drawn with the renderer's material of this index.</summary>
    public MeshBuilder SubMesh(int index)
    {
        while (_subMeshes.Count <= index)
            _subMeshes.Add([]);
        _subMesh = index;
        return this;
    }

    /// <summary>Adds a shape, or a whole model built earlier: scaled, then turned, then moved.</summary>
    public MeshBuilder Add(
        Mesh shape, Color? color = null, Vector3 at = default, Vector3 euler = default, Vector3? scale = null) =>
        Place(shape, color ?? Color.White, Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler)) * Matrix4x4.CreateTranslation(at));

    public MeshBuilder Place(Mesh shape, Color color, Matrix4x4 placement)
    {
        AddTriangles(shape.Triangles, mirrored: placement.GetDeterminant() < 0);
        Matrix4x4.Invert(placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);

        for (var i = 0; i < shape.VertexCount; i++)
        {
            var normal = i < shape.Normals.Length ? shape.Normals[i] : Vector3.UnitY;
            _vertices.Add(Vector3.Transform(shape.Vertices[i], placement));
            _normals.Add(Vector3.TransformNormal(normal, normalPlacement).Normalized);
            _uvs.Add(i < shape.Uvs.Length ? shape.Uvs[i] : default);
            _colors.Add(i < shape.Colors.Length ? shape.Colors[i] * color : color);
        }

        return this;
    }

    /// <summary>
    /// Adds a capsule whose two round ends are centred on the given points: a finger, a pipe, a strut.
    /// </summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = Shape.DefaultSides) =>
        Place(Shape.Capsule(radius, Vector3.Distance(from, to) + 2 * radius, sides), color,
            Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.UnitY, to - from))
            * Matrix4x4.CreateTranslation((from + to) / 2));

    /// <summary>Adds a flat convex face whose corners run clockwise when seen from its front.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var (first, second) = (corners[1] - corners[0], corners[2] - corners[0]);
        var normal = Vector3.Cross(first.Normalized, second.Normalized).Normalized;
        for (var i = 2; i < corners.Length; i++)
            AddTriangles([0, i - 1, i], mirrored: false);

        for (var i = 0; i < corners.Length; i++)
        {
            _vertices.Add(corners[i]);
            _normals.Add(normal);
            _uvs.Add(new Vector2(i >= 2 ? 1 : 0, i is 1 or 2 ? 1 : 0));
            _colors.Add(color);
        }

        return this;
    }

    public Mesh Build(string name = "Mesh")
    {
        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. _vertices],
            Normals = [.. _normals],
            Uvs = [.. _uvs],
            Colors = [.. _colors],
        };
        for (var i = 0; i < _subMeshes.Count; i++)
            mesh.SetTriangles([.. _subMeshes[i]], i);
        return mesh;
    }

    /// <summary>The indices count from the next vertex to be added.</summary>
    private void AddTriangles(ReadOnlySpan<int> indices, bool mirrored)
    {
        var first = _vertices.Count;
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
            _subMeshes[_subMesh].AddRange(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }
}
