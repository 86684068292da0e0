namespace Corvane.Internal;

/// <summary>The straight stretch between two points of a curve, in the world.</summary>
public sealed class BezierSegment(BezierPoint start, BezierPoint end)
{
    public readonly BezierPoint startPoint = start;
    public readonly BezierPoint endPoint = end;
    public readonly Vector3 startPos = start.globalPosition;
    public readonly Vector3 endPos = end.globalPosition;

    public Vector3 vector => endPos - startPos;

    public Vector3 normalizedVector => vector.Normalized;
}
