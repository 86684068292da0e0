/*
 * Holds a shape already placed in world space, so that the tests on pairs need no transform of
 * their own. Each constructor works out the centre, the half thickness and the enclosing Extent
 * once; callers compare extents first and run the exact tests in Intersection only when those
 * meet. Intersection picks a closed form by Kind, or hands the piece to Jitter2, which sees it
 * only through SupportMap and GetCenter.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvok.Platform;

/// <summary>One convex piece of a collider, in world space: a sphere, a box, a triangle or a hull of points.</summary>
internal readonly struct Convex : ISupportMappable
{
    private readonly Vector3[]? _points;
    private readonly int _firstPoint;
    private readonly int _pointCount;

    private Convex(Vector3 center, float radius)
    {
        (Kind, Center, Radius) = (ConvexKind.Sphere, center, radius);
        Extent = Bounds.Around(center, new Vector3(2 * radius));
    }

    private Convex(Vector3 center, Quaternion rotation, Vector3 halfSize)
    {
        (Kind, Center, Rotation, HalfSize) = (ConvexKind.Box, center, rotation, halfSize);
        Radius = Least(halfSize);
        // Each rotated half edge adds its absolute reach on every world axis. A box of half size
        // (1, 1, 1) turned 45° about Y reaches 1.41 on X and Z and 1 on Y.
        var reach = Vector3.Abs(Vector3.Transform(Vector3.UnitX * halfSize.X, rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY * halfSize.Y, rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * halfSize.Z, rotation));
        Extent = Bounds.Around(center, 2 * reach);
    }

    private Convex(Vector3[] points, int first, int count)
    {
        (Kind, _points, _firstPoint, _pointCount) = (ConvexKind.Hull, points, first, count);
        // The centre and extent are taken from the points now, so a piece must be built again once
        // its array is rewritten.
        Extent = Bounds.Nowhere;
        foreach (var point in Points)
        {
            Center += point / count;
            Extent = Extent.Join(new Bounds(point, point));
        }

        // A triangle lying flat in a plane of two world axes has no size on the third, so its
        // Radius is 0.
        Radius = Least(Extent.Size) / 2;
    }

    public ConvexKind Kind { get; }

    public Vector3 Center { get; }

    /// <summary>Half the piece's thickness: how far it may move in one step and skip over nothing.</summary>
    public float Radius { get; }

    public Quaternion Rotation { get; }

    public Vector3 HalfSize { get; }

    public Bounds Extent { get; }

    private ReadOnlySpan<Vector3> Points => _points.AsSpan(_firstPoint, _pointCount);

    public static Convex Sphere(Vector3 center, float radius) => new(center, radius);

    public static Convex Box(Vector3 center, Quaternion rotation, Vector3 halfSize) => new(center, rotation, halfSize);

    /// <summary>The hull of a run of points, which it keeps referring to. Three points make a triangle.</summary>
    public static Convex Hull(Vector3[] points, int first, int count) => new(points, first, count);

    /// <summary>The point of the piece that lies farthest along a direction.</summary>
    public Vector3 Farthest(Vector3 direction) => Kind switch
    {
        ConvexKind.Sphere => Center + direction.Normalized * Radius,
        ConvexKind.Box => FromBoxSpace(Vector3.CopySign(HalfSize, TurnToBoxSpace(direction))),
        _ => FarthestPoint(direction),
    };

    /// <summary>
    /// Needs a piece made by Box, as the other kinds leave Rotation unset. The conjugate undoes a
    /// unit rotation.
    /// </summary>
    public Vector3 TurnToBoxSpace(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 FromBoxSpace(Vector3 point) => Center + Vector3.Transform(point, Rotation);

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Center;

    private static float Least(Vector3 sizes) => MathF.Min(sizes.X, MathF.Min(sizes.Y, sizes.Z));

    private Vector3 FarthestPoint(Vector3 direction)
    {
        // The comparison is strict, so of several equally far points the first wins.
        var (farthest, reach) = (Center, float.MinValue);
        foreach (var point in Points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
                (farthest, reach) = (point, along);
        }

        return farthest;
    }
}

internal enum ConvexKind
{
    Sphere,
    Box,
    Hull,
}
