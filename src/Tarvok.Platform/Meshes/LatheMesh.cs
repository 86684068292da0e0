/*
 * Spins a profile about the y axis into a mesh, with x as the radius. Build drops repeated points,
 * Rings gives each remaining point one normal or two, and each ring is then swept into a row of
 * vertices. Triangles joins neighbouring rows and relies on the same ring order and row length as
 * that sweep.
 */
namespace Tarvok.Platform;

/// <summary>Builds a surface of revolution: one ring of vertices per profile point, two where it creases.</summary>
internal static class LatheMesh
{
    public static Mesh Build(ReadOnlySpan<Vector2> profile, int sides, float creaseDegrees)
    {
        var rings = Rings(WithoutRepeats(profile), MathF.Cos(float.DegreesToRadians(creaseDegrees)));
        List<Vector3> vertices = [], normals = [];
        List<Vector2> uvs = [];

        for (var ring = 0; ring < rings.Count; ring++)
        {
            var (point, normal) = rings[ring];
            // The row has one vertex more than there are sides, because the seam needs both u = 0
            // and u = 1 at the same place.
            for (var side = 0; side <= sides; side++)
            {
                var (sine, cosine) = float.SinCosPi(2f * side / sides);
                vertices.Add(new Vector3(point.X * cosine, point.Y, point.X * sine));
                normals.Add(new Vector3(normal.X * cosine, normal.Y, normal.X * sine));
                uvs.Add(new Vector2((float)side / sides, ring / (rings.Count - 1f)));
            }
        }

        return new Mesh
        {
            Name = "Lathe",
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Triangles = Triangles(rings, sides),
        };
    }

    private static List<Vector2> WithoutRepeats(ReadOnlySpan<Vector2> profile)
    {
        List<Vector2> points = [];
        foreach (var point in profile)
        {
            // A segment without length would have no normal. Only neighbours are compared, so a
            // closing point equal to the first survives and marks a loop.
            if (points.Count == 0 || Vector2.Distance(points[^1], point) > 1e-6f)
                points.Add(point);
        }

        return points.Count >= 2 ? points : throw new ArgumentException("A profile needs two points.", nameof(profile));
    }

    private static List<Ring> Rings(List<Vector2> points, float leastSmoothCosine)
    {
        Vector2 NormalOf(int segment)
        {
            var along = Vector2.Normalize(points[segment + 1] - points[segment]);
            // A profile that climbs gets normals pointing away from the axis.
            return new Vector2(along.Y, -along.X);
        }

        var last = points.Count - 2;
        var isLoop = Vector2.Distance(points[0], points[^1]) < 1e-6f;
        List<Ring> rings = [];
        for (var i = 0; i < points.Count; i++)
        {
            // An open end uses its single segment for both normals; a loop takes the one across
            // the join.
            var before = NormalOf(i > 0 ? i - 1 : isLoop ? last : 0);
            var after = NormalOf(i <= last ? i : isLoop ? 0 : last);
            // Where a nearly flat segment meets the axis, the normal is set straight up or down.
            if (points[i].X == 0 && MathF.Abs(after.Y) > 0.9f)
                rings.Add(new Ring(points[i], new Vector2(0, MathF.Sign(after.Y))));
            else if (Vector2.Dot(before, after) > leastSmoothCosine)
                rings.Add(new Ring(points[i], Vector2.Normalize(before + after)));
            else
                rings.AddRange(new Ring(points[i], before), new Ring(points[i], after));
        }

        return rings;
    }

    private static int[] Triangles(List<Ring> rings, int sides)
    {
        List<int> triangles = [];
        for (var ring = 0; ring + 1 < rings.Count; ring++)
        {
            var (lower, upper) = (rings[ring].Point, rings[ring + 1].Point);
            // The two rings of a crease share a point and have no surface between them.
            for (var side = 0; side < sides && lower != upper; side++)
            {
                // With 8 sides, ring 1 and side 2, below is 11 and above is 20.
                var below = ring * (sides + 1) + side;
                var above = below + sides + 1;
                // On the axis a ring shrinks to a point, so the triangle with an edge along it
                // would have no area and is left out.
                if (upper.X != 0)
                    triangles.AddRange(below, above, above + 1);
                if (lower.X != 0)
                    triangles.AddRange(below, above + 1, below + 1);
            }
        }

        return [.. triangles];
    }

    private readonly record struct Ring(Vector2 Point, Vector2 Normal);
}
