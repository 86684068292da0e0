namespace Corvane.Internal;

/// <summary>A probe for editing tools: shows where a set of curves comes closest to its object.</summary>
public sealed class ClosestBezierPoint : Component
{
    /// <summary>Read up to the first missing entry.</summary>
    public List<BezierCurve?> bezierCurveList = [];

    /// <summary>The world position to mark; none when no curve has frames.</summary>
    public Vector3? FindClosest() => bezierCurveList
        .TakeWhile(curve => curve.Exists)
        .Select(curve => curve!.GetClosestBezierPoint(Transform.Position, false, 1)?.position)
        .Where(point => point.HasValue)
        .MinBy(point => Vector3.DistanceSquared(point!.Value, Transform.Position));
}
