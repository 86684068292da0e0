/*
 * Builds camera-facing strips from lines of points, appending them all to one shared vertex and
 * index list until Clear. Each point yields a row of three vertices, left edge, middle and right
 * edge, and each row after a strip's first is joined to the one before.
 */
using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>Strips that turn toward the eye. Their normals curve across the width, so a lit one looks round.</summary>
public sealed class RibbonMesh
{
    private const int VerticesAcross = 3;

    private readonly List<DrawVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    internal void Add(ReadOnlySpan<RibbonPoint> points, Color tint, Vector2 tiling, CameraView view)
    {
        var side = view.Right;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            // The direction runs from the previous point to the next; at either end the point
            // itself stands in for the missing neighbour.
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var toEye = view.DirectionToEye(position);
            // The cross product vanishes where points coincide or the strip runs straight at the
            // eye. The last good side is then kept, or the camera's right at the start.
            if (Vector3.Cross(toEye, along) is var across && across.LengthSquared() > 1e-14f)
                side = Vector3.Normalize(across);

            if (i > 0)
                JoinToPrevious();

            // This needs at least two points, since a single one would divide zero by zero.
            var (packed, u) = (PackedColor.Straight(color * tint), i / (points.Length - 1f));
            _vertices.Add(new DrawVertex(position - side * (width / 2), -side, new Vector2(u, 0) * tiling, packed));
            _vertices.Add(new DrawVertex(position, toEye, new Vector2(u, 0.5f) * tiling, packed));
            _vertices.Add(new DrawVertex(position + side * (width / 2), side, new Vector2(u, 1) * tiling, packed));
        }
    }

    private void JoinToPrevious()
    {
        // Runs before the new row is added, so the count is that row's first index. With 3
        // vertices present, next = 3 gives triangles 0, 3, 4 and 0, 4, 1.
        for (var next = _vertices.Count; next < _vertices.Count + VerticesAcross - 1; next++)
        {
            var previous = next - VerticesAcross;
            _indices.AddRange(previous, next, next + 1, previous, next + 1, previous + 1);
        }
    }
}
