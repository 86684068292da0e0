namespace Tarvok.Platform;

/// <summary>Measures between points, segments and parallelograms in a plane.</summary>
public static class PlaneGeometry
{
    /// <summary>The point of the segment from <paramref name="from"/> to <paramref name="to"/> nearest to a point.</summary>
    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return from + along * share;
    }

    /// <summary>
    /// From a point to the nearest point of the segment between two others, which is one of its ends when the point
    /// lies beyond them; a segment without length is its one point.
    /// </summary>
    public static float SegmentDistance(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, NearestOnSegment(point, from, to));

    /// <summary>
    /// Whether two parallelograms, each given by its four corners in order round it, overlap or touch: no axis across
    /// the edges of either separates them.
    /// </summary>
    public static bool ParallelogramsOverlap(ReadOnlySpan<Vector2> one, ReadOnlySpan<Vector2> other)
    {
        ReadOnlySpan<Vector2> axes =
            [Across(one[1] - one[0]), Across(one[2] - one[1]), Across(other[1] - other[0]), Across(other[2] - other[1])];
        foreach (var axis in axes)
        {
            var (oneLow, oneHigh) = Extent(one, axis);
            var (otherLow, otherHigh) = Extent(other, axis);

            // Written so that a corner that is not a number, as that of an outline scaled to nothing, overlaps nothing.
            if (!(otherLow <= oneHigh && oneLow <= otherHigh))
                return false;
        }

        return true;

        static Vector2 Across(Vector2 edge) => new(-edge.Y, edge.X);
    }

    private static (float Low, float High) Extent(ReadOnlySpan<Vector2> points, Vector2 axis)
    {
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var point in points)
        {
            var along = Vector2.Dot(point, axis);
            (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
        }

        return (low, high);
    }
}
