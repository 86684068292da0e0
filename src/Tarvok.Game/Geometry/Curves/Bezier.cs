namespace Corvane.Internal;

/// <summary>One cubic segment. It keeps the four points that its nodes had when it was made.</summary>
public sealed class Bezier(BezierNodeInfo start, BezierNodeInfo end)
{
    public readonly Vector3 p0 = start.localPosition;
    public readonly Vector3 p1 = start.startControlPointLocalPos;
    public readonly Vector3 p2 = end.endControlPointLocalPos;
    public readonly Vector3 p3 = end.localPosition;
    public readonly BezierNodeInfo startNode = start;
    public readonly BezierNodeInfo endNode = end;
    public float curveLength;

    /// <summary>The segment's frames in order, both ends included; empty until the curve is extracted.</summary>
    public List<BezierPos> points = [];

    public BezierPos startBezierPos => points[0];

    public BezierPos endBezierPos => points[^1];

    public Cubic Shape => new(p0, p1, p2, p3);

    public void Reset() => points = [];

    public float SetCurveLength(float length) => curveLength = length;

    public void RemoveIndex(int index)
    {
        if (index < 0 || index >= points.Count)
            return;

        var removed = points[index];
        if (removed.prevBezierPos is { } previous)
        {
            previous.nextBezierPos = removed.nextBezierPos;
            removed.nextBezierPos?.prevBezierPos = previous;
        }

        points.RemoveAt(index);
    }
}
