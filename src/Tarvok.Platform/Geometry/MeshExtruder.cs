namespace Tarvok.Platform;

/// <summary>Makes a solid of a flat mesh by carrying it through a series of placements.</summary>
public sealed class MeshExtruder
{
    private readonly Mesh _face;
    private readonly IReadOnlyList<Matrix4x4> _placements;
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    private MeshExtruder(Mesh face, IReadOnlyList<Matrix4x4> placements) => (_face, _placements) = (face, placements);

    /// <summary>
    /// Walls along the face's boundary, capped at both ends and facing outward whichever way the sweep runs. Walls
    /// share no vertices with each other or with the caps, and the normals are left to the caller.
    /// </summary>
    public static Mesh Sweep(Mesh face, IReadOnlyList<Matrix4x4> placements)
    {
        var solid = new MeshExtruder(face, placements);
        solid.AddCap(placements[0], face.Triangles);
        solid.AddCap(placements[^1], Enumerable.Reverse(face.Triangles));
        foreach (var (from, to) in BoundaryOf(face.Triangles))
            solid.AddWall(from, to);
        if (solid.IsInsideOut())
            solid._indices.Reverse();

        return new Mesh { Vertices = [.. solid._vertices], Uvs = [.. solid._uvs], Triangles = [.. solid._indices] };
    }

    /// <summary>The edges that no neighbouring triangle runs along the other way.</summary>
    private static IEnumerable<(int From, int To)> BoundaryOf(int[] triangles)
    {
        var edges = triangles.Select((from, i) => (From: from, To: triangles[i - i % 3 + (i + 1) % 3])).ToList();
        return edges.Except(edges.Select(edge => (edge.To, edge.From)));
    }

    private void AddCap(Matrix4x4 placement, IEnumerable<int> triangles)
    {
        var first = _vertices.Count;
        _indices.AddRange(triangles.Select(index => first + index));
        for (var i = 0; i < _face.VertexCount; i++)
            AddVertex(i, placement, _face.Uvs.ElementAtOrDefault(i));
    }

    private void AddWall(int from, int to)
    {
        for (var section = 0; section < _placements.Count; section++)
        {
            var (first, along) = (_vertices.Count, section / Math.Max(1f, _placements.Count - 1));
            AddVertex(from, _placements[section], _face.Uvs.ElementAtOrDefault(from).WithY(along));
            AddVertex(to, _placements[section], _face.Uvs.ElementAtOrDefault(to).WithY(along));
            if (section > 0)
                _indices.AddRange(first - 1, first - 2, first, first - 1, first, first + 1);
        }
    }

    private void AddVertex(int index, Matrix4x4 placement, Vector2 uv)
    {
        _vertices.Add(Vector3.Transform(_face.Vertices[index], placement));
        _uvs.Add(uv);
    }

    /// <summary>The volume that the triangles enclose is negative when they face inward.</summary>
    private bool IsInsideOut() => _indices.Chunk(3).Sum(corners =>
        Vector3.Dot(_vertices[corners[0]], Vector3.Cross(_vertices[corners[1]], _vertices[corners[2]]))) < 0;
}
