namespace Tarvok.Platform;

/// <summary>The solids that models are made of, centred on the origin. Round ones stand on the y axis.</summary>
public static class Shape
{
    public const int DefaultSides = 20;

    /// <summary>A rectangle in the x-y plane, seen from the front by looking along +z.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        var (x, y) = (width / 2, height / 2);
        return new MeshBuilder()
            .Face(Color.White, new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0))
            .Build(nameof(Quad));
    }

    /// <summary>A rectangle that faces up.</summary>
    public static Mesh Floor(float width = 1, float length = 1) =>
        new MeshBuilder().Add(Quad(width, length), euler: new(90, 0, 0)).Build(nameof(Floor));

    public static Mesh Box(float width, float height, float length) => Box(new Vector3(width, height, length));

    public static Mesh Box(Vector3 size) => BoxMesh.Build(size, bevel: 0);

    /// <summary>A box whose edges are cut back by the bevel and shaded as if rounded.</summary>
    public static Mesh BevelledBox(Vector3 size, float bevel) => BoxMesh.Build(size, bevel);

    /// <summary>A flat-topped prism over a convex outline in the x-y plane (clockwise), extruded along z.</summary>
    public static Mesh Slab(ReadOnlySpan<Vector2> outline, float thickness)
    {
        var front = Array.ConvertAll(outline.ToArray(), point => new Vector3(point, -thickness / 2));
        var back = Array.ConvertAll(front, point => point with { Z = thickness / 2 });
        var slab = new MeshBuilder().Face(Color.White, front).Face(Color.White, [.. Enumerable.Reverse(back)]);
        for (int i = 0, previous = front.Length - 1; i < front.Length; previous = i++)
            slab.Face(Color.White, front[previous], back[previous], back[i], front[i]);
        return slab.Build(nameof(Slab));
    }

    public static Mesh Cylinder(float radius, float height, int sides = DefaultSides) =>
        Cone(radius, height, radius, sides);

    /// <summary>A cone on its base; with a top radius, one with its tip cut off.</summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0, int sides = DefaultSides) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], sides);

    public static Mesh Sphere(float radius, int sides = DefaultSides) =>
        Lathe([.. Arc(Vector2.Zero, radius, -90, 90, sides / 2)], sides, creaseDegrees: 180);

    /// <summary>The height includes both round ends.</summary>
    public static Mesh Capsule(float radius, float height, int sides = DefaultSides)
    {
        var end = new Vector2(0, MathF.Max(0, height / 2 - radius));
        var steps = Math.Max(2, sides / 4);
        return Lathe([.. Arc(-end, radius, -90, 0, steps), .. Arc(end, radius, 0, 90, steps)], sides, 180);
    }

    /// <summary>A ring lying flat, of the given radius to the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = DefaultSides) =>
        Lathe([.. Arc(new Vector2(radius, 0), tubeRadius, -180, 180, Math.Max(6, sides / 2))], sides, 180);

    /// <summary>
    /// Spins a profile of (radius, height) points around the y axis. The outside is on the right of someone who walks
    /// the profile, so a solid runs from bottom to top. Bends sharper than the crease angle stay sharp.
    /// </summary>
    public static Mesh Lathe(ReadOnlySpan<Vector2> profile, int sides = DefaultSides, float creaseDegrees = 50) =>
        LatheMesh.Build(profile, sides, creaseDegrees);

    /// <summary>Points of a circle for a profile; 0 degrees points outward and 90 up.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        for (var step = 0; step <= steps; step++)
        {
            var (sine, cosine) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180);
            yield return center + radius * new Vector2(cosine, sine);
        }
    }
}
