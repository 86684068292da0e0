using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;

namespace Tarvok.Platform;

/// <summary>A connected area of the plane, without holes.</summary>
[SharedByCopies]
public sealed class Region
{
    private readonly Polygon _area;

    private Region(LinearRing ring)
    {
        _area = new Polygon(ring);
        Vector2[] corners = [.. ring.Coordinates.Skip(1).Select(corner => new Vector2((float)corner.X, (float)corner.Y))];
        if (ring.IsCCW)
            Array.Reverse(corners);
        Outline = [.. corners.Where((corner, i) => Vector2.Distance(corner, corners[(i + 1) % corners.Length]) > 0.01f)];
    }

    /// <summary>Clockwise, without the first corner repeated.</summary>
    public IReadOnlyList<Vector2> Outline { get; }

    /// <summary>All that overlapping outlines cover, with any gap that they enclose filled in.</summary>
    /// <exception cref="ArgumentException">The outlines do not make one piece.</exception>
    public static Region Union(IEnumerable<IReadOnlyList<Vector2>> outlines) =>
        OverlayNGRobust.Union(outlines.Select(Geometry (outline) => new Polygon(Ring(outline))).ToList()) is Polygon whole
            ? new Region(whole.Shell)
            : throw new ArgumentException("The outlines do not make one piece.", nameof(outlines));

    /// <summary>True when a line lies inside, and keeps its distance from the edge.</summary>
    public bool Covers(Vector2 from, Vector2 to, float clearance) =>
        _area.Covers(Line(from, to)) && _area.Shell.Distance(Line(from, to)) >= clearance;

    /// <summary>0 for a line that touches the area.</summary>
    public float DistanceTo(Vector2 from, Vector2 to) => (float)_area.Distance(Line(from, to));

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector2 point) => DistanceTo(point, point);

    private static Coordinate At(Vector2 point) => new(point.X, point.Y);

    private static Geometry Line(Vector2 from, Vector2 to) =>
        from == to ? new Point(At(from)) : new LineString([At(from), At(to)]);

    private static LinearRing Ring(IReadOnlyList<Vector2> outline) => new([.. outline.Select(At), At(outline[0])]);
}
