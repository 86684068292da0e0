using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

namespace Tarvok.Platform;

/// <summary>A connected area of the plane, without holes.</summary>
[SharedByCopies]
public sealed class Region
{
    /// <summary>Edges that nearly coincide leave slivers in a union; those under this size are smoothed away.</summary>
    private const double SmallestDetail = 0.03;

    private readonly Polygon _area;

    private Region(LinearRing ring)
    {
        _area = (Polygon)TopologyPreservingSimplifier.Simplify(new Polygon(ring), SmallestDetail);
        var corners = _area.Shell.Coordinates.Skip(1).Select(corner => new Vector2((float)corner.X, (float)corner.Y));
        Outline = [.. _area.Shell.IsCCW ? corners.Reverse() : corners];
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
