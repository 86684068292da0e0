namespace Corvane.Internal;

/// <summary>The measurements of two-dimensional lines that both kinds of outline extrusion offer.</summary>
internal static class FlatLine
{
    /// <summary>From a point to the endless line through two others, or to the one point if they are equal.</summary>
    public static float Distance(Vector2 point, Vector2 start, Vector2 end) =>
        (point - start).WithZ(0).ProjectedOnPlane((end - start).WithZ(0)).Length();

    /// <summary>Splits at the point farthest from the line between the ends, while that is beyond epsilon.</summary>
    public static List<Vector2> Simplify(List<Vector2> points, int first, int last, float epsilon)
    {
        var (split, farthest) = (first, Math.Max(epsilon, 0));
        for (var i = first + 1; i < last; i++)
        {
            if (Distance(points[i], points[first], points[last]) is var distance && distance > farthest)
                (split, farthest) = (i, distance);
        }

        return split == first
            ? [points[first], points[last]]
            : [.. Simplify(points, first, split, epsilon)[..^1], .. Simplify(points, split, last, epsilon)];
    }
}
