namespace Corvane.Internal;

/// <summary>Points against line segments.</summary>
public static class VectorUtil
{
    /// <summary>The point of the segment closest to <paramref name="point"/>.</summary>
    public static Vector3 ClampPoint(Vector3 point, Vector3 segmentStart, Vector3 segmentEnd) =>
        ClampProjection(ProjectPoint(point, segmentStart, segmentEnd), segmentStart, segmentEnd);

    /// <summary>The foot of <paramref name="point"/> on the endless line through the segment.</summary>
    public static Vector3 ProjectPoint(Vector3 point, Vector3 segmentStart, Vector3 segmentEnd) =>
        segmentStart + (point - segmentStart).ProjectedOn(segmentEnd - segmentStart);

    /// <summary>Brings a point on the segment's line within its ends.</summary>
    public static Vector3 ClampProjection(Vector3 point, Vector3 start, Vector3 end)
    {
        var (toStart, toEnd) = (Vector3.DistanceSquared(point, start), Vector3.DistanceSquared(point, end));
        if (Math.Max(toStart, toEnd) <= Vector3.DistanceSquared(start, end))
            return point;
        return toStart > toEnd ? end : start;
    }
}
