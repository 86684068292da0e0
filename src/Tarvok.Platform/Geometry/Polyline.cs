using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;

namespace Tarvok.Platform;

/// <summary>Lines through points that lie in one plane, whichever way that plane faces.</summary>
public static class Polyline
{
    /// <summary>Drops the points that lie within the tolerance of the line left behind. Both ends stay.</summary>
    public static List<Vector3> Simplify(IReadOnlyList<Vector3> points, float tolerance)
    {
        if (points.Count < 3)
            return [.. points];

        var origin = points[0];
        var along = (points.MaxBy(point => Vector3.DistanceSquared(point, origin)) - origin).Normalized;
        var across = points
            .Select(point => (point - origin).ProjectedOnPlane(along))
            .MaxBy(offset => offset.LengthSquared()).Normalized;

        // The library works in two dimensions and carries the third along, so that one holds the point's index.
        var flat = points.Select(Coordinate (point, index) =>
            new CoordinateZ(Vector3.Dot(point - origin, along), Vector3.Dot(point - origin, across), index));
        var simple = DouglasPeuckerSimplifier.Simplify(new LineString([.. flat]), Math.Max(tolerance, 0));
        return [.. simple.Coordinates.Select(kept => points[(int)kept.Z])];
    }

    /// <summary>Simplifies a closed ring, which is given and returned without a closing copy of its start.</summary>
    public static List<Vector3> SimplifyRing(IReadOnlyList<Vector3> ring, float tolerance) =>
        ring.Count == 0 ? [] : Simplify([.. ring, ring[0]], tolerance)[..^1];
}
