using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;

namespace Tarvok.Platform;

/// <summary>
/// Counter-clockwise triangles over <paramref name="Points"/>, which are numbered in order of first use.
/// </summary>
public sealed record Triangulation(Vector2[] Points, int[] Indices);

/// <summary>Fills a polygon with well-shaped triangles made of its own corners; equal corners become one.</summary>
public static class Triangulator
{
    /// <summary>The rings may wind either way. An outline that encloses nothing gives no triangles.</summary>
    /// <exception cref="ArgumentException">Two edges cross.</exception>
    public static Triangulation Fill(IReadOnlyList<Vector2> outline, params IEnumerable<IReadOnlyList<Vector2>> holes)
    {
        if (outline.Count < 3)
            return new Triangulation([], []);

        var polygon = new Polygon(Ring(outline), [.. holes.Where(hole => hole.Count >= 3).Select(Ring)]);
        var points = new OrderedDictionary<Vector2, int>();
        var indices = new List<int>();
        foreach (var piece in PolygonExtracter.GetPolygons(Separated(polygon)).Where(piece => !piece.IsEmpty))
        {
            foreach (var triangle in new ConstrainedDelaunayTriangulator(piece).GetTriangles())
            {
                // The library winds its triangles clockwise.
                for (var corner = 2; corner >= 0; corner--)
                {
                    var coordinate = triangle.GetCoordinate(corner);
                    var point = new Vector2((float)coordinate.X, (float)coordinate.Y);
                    points.TryAdd(point, points.Count);
                    indices.Add(points[point]);
                }
            }
        }

        return new Triangulation([.. points.Keys], [.. indices]);
    }

    private static LinearRing Ring(IReadOnlyList<Vector2> points)
    {
        var ring = new CoordinateList(points.Select(point => new Coordinate(point.X, point.Y)).ToArray(), false);
        ring.CloseRing();
        return new LinearRing(ring.Count >= LinearRing.MinimumValidSize ? ring.ToCoordinateArray() : []);
    }

    /// <summary>Splits a polygon where it touches itself. Only a true crossing needs a corner it never had.</summary>
    private static Geometry Separated(Polygon polygon)
    {
        if (polygon.IsValid)
            return polygon;

        var pieces = GeometryFixer.Fix(polygon);
        if (pieces.Coordinates.Except(polygon.Coordinates).FirstOrDefault() is { } crossing)
            throw new ArgumentException($"The outline crosses itself or a hole at {crossing}.");
        return pieces;
    }
}
