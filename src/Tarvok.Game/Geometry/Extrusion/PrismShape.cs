namespace Corvane.Internal;

/// <summary>The triangles of a prism over a clockwise outline: its top, and once closed its bottom and walls.</summary>
internal sealed class PrismShape
{
    /// <summary>Keeps texture coordinates off the very edge of the texture.</summary>
    private const float UvMargin = 0.005f;

    private readonly Vector2[] _outline;
    private readonly float _bottom;
    private readonly float _top;
    private readonly Triangulation _face;

    public PrismShape(Vector2[] outline, float bottom, float top)
    {
        (_outline, _bottom, _top) = (outline, bottom, top);
        _face = Triangulator.Fill(outline);
        AddFace(top, _face.Indices);
    }

    public List<Vector3> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Close(bool[] isHard)
    {
        AddFace(_bottom, Enumerable.Reverse(_face.Indices));

        // Each corner has a pair of vertices, bottom then top. A hard one has a pair for each of its two walls.
        var first = Vertices.Count;
        foreach (var (i, corner) in _outline.Index())
        {
            for (var pair = 0; pair < (isHard.ElementAtOrDefault(i) ? 2 : 1); pair++)
                Vertices.AddRange(corner.WithZ(_bottom), corner.WithZ(_top));

            var (from, to) = (Vertices.Count - 2, i < _outline.Length - 1 ? Vertices.Count : first);
            Indices.AddRange(to, from, from + 1, to + 1, to, from + 1);
        }
    }

    public Vector2[] Uvs(UV_MODE mode)
    {
        var box = Bounds.Of([.. Vertices]);
        var size = Vector3.Max(box.Size, new Vector3(Vectors.Tolerance));
        return [.. Vertices.Select((vertex, index) =>
        {
            var share = (vertex - box.Min) / size;
            var across = mode == UV_MODE.CYLINDER ? Wrapped(index, share, size.X / (size.X + size.Z)) : share.X;
            return new Vector2(UvMargin) + new Vector2(across, share.Y) * (1 - 2 * UvMargin);
        })];
    }

    private float Wrapped(int index, Vector3 share, float facesShare)
    {
        var (face, wall) = (facesShare / 2, (1 - facesShare) / 2);
        if (index < _face.Points.Length)
            return 2 * face + wall - face * share.X;
        if (index < 2 * _face.Points.Length)
            return face * share.X;
        return Vertices[index].X > 0 ? face + wall + wall * share.Z : 1 - wall * share.Z;
    }

    private void AddFace(float height, IEnumerable<int> indices)
    {
        var first = Vertices.Count;
        Indices.AddRange(indices.Select(index => first + index));
        Vertices.AddRange(_face.Points.Select(point => point.WithZ(height)));
    }
}
