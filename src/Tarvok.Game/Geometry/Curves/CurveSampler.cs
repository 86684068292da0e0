namespace Corvane.Internal;

/// <summary>One walk along a built curve, which gives every segment its frames and chains them.</summary>
internal sealed class CurveSampler(BezierCurve curve, List<float> pattern)
{
    /// <summary>A step that misses a node by less than this share of itself counts as landing on it.</summary>
    private const float LandingTolerance = 0.01f;

    private readonly List<Bezier> _segments = curve.bezierList;
    private readonly List<BezierPos> _frames = [];
    private int _stepIndex;
    private float _stretch;
    private float _segmentStart;

    /// <summary>How far the last step went past the end of its segment; none when it stopped there.</summary>
    private float? _overshoot;

    private float Step => pattern[_stepIndex % pattern.Count] * _stretch;

    /// <returns>The frames that lie on the pattern; nodes that it steps over are only in their segments.</returns>
    public List<BezierPos> Sample()
    {
        for (var index = 0; index < _segments.Count; index++)
        {
            _stretch = curve.doStretch ? StretchOfSection(index) : 1;
            Open(index);
            Close(index, Walk(index));
        }

        if (curve.loop)
            JoinEnds();
        else
            _segments[^1].endNode.UpdateTangent(_segments[^1].endBezierPos);
        return _frames;
    }

    /// <summary>Fits whole patterns between the start of the curve and the hard edge ahead.</summary>
    private float StretchOfSection(int index)
    {
        var last = _segments.FindIndex(index, segment => segment.endNode.hardEdge);
        var length = _segments.Take(last < 0 ? _segments.Count : last + 1).Sum(segment => segment.curveLength);
        var patterns = length / curve.totalSegmentsLengths;
        return patterns / MathF.Round(patterns, MidpointRounding.ToEven);
    }

    private void Open(int index)
    {
        var segment = _segments[index];
        var start = curve.FrameOn(index, 0, 0, _segmentStart);
        start.isControlPoint = true;
        if (index == 0)
        {
            curve.OrientFirst(start, segment.startNode);
            start.prevBezierPos = start;
            _frames.Add(start);
        }
        else
        {
            start.prevBezierPos = _segments[index - 1].endBezierPos;
            curve.Orient(start, start.prevBezierPos);
        }

        segment.Reset();
        segment.points.Add(start);
        segment.startNode.UpdateTangent(start);
    }

    /// <returns>The distance into the segment of the first step that found no room in it.</returns>
    private float Walk(int index)
    {
        var segment = _segments[index];
        var distance = _overshoot ?? Step;
        while (distance < segment.curveLength)
        {
            _frames.Add(Append(index, BezierCurve.FindTValue(distance, segment), distance));
            _stepIndex++;
            distance += Step;
            if (LandsOnEnd(distance, segment))
                break;
        }

        return distance;
    }

    private void Close(int index, float reached)
    {
        var segment = _segments[index];
        var isLast = index == _segments.Count - 1;
        var end = Append(index, 1, segment.curveLength);
        end.isControlPoint = true;
        end.nextBezierPos = end;
        if (index > 0)
            _segments[index - 1].endBezierPos.nextBezierPos = segment.points[1];

        var stopsHere = LandsOnEnd(reached, segment) || segment.endNode.hardEdge || isLast;
        if (stopsHere)
            _frames.Add(end);

        curve.UpdateForceRotation(segment, isLast && curve.loop);
        _overshoot = stopsHere ? null : reached - segment.curveLength;
        _stepIndex++;
        _segmentStart += segment.curveLength;
    }

    private BezierPos Append(int index, float t, float distance)
    {
        var points = _segments[index].points;
        var frame = curve.FrameOn(index, t, distance, _segmentStart + distance);
        curve.Orient(frame, points[^1]);
        frame.prevBezierPos = points[^1];
        points[^1].nextBezierPos = frame;
        points.Add(frame);
        return frame;
    }

    private bool LandsOnEnd(float distance, Bezier segment) =>
        MathF.Abs(distance - segment.curveLength) < Step * LandingTolerance;

    /// <summary>The closing frame lies on the first one, so it leaves the list and only bridges the chain.</summary>
    private void JoinEnds()
    {
        var closing = _frames[^1];
        _frames.RemoveAt(_frames.Count - 1);
        _frames[^1].nextBezierPos = closing;
        _frames[0].prevBezierPos = _frames[^1];
        closing.Between(_frames[^1], _segments[0].points[1]);
    }
}
