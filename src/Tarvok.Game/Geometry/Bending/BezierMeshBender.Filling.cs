namespace Corvane.Internal;

// The ways in which the source covers the curve. Without a curve or a prepared source they do nothing.
public sealed partial class BezierMeshBender
{
    public static MeshVertex GetBent(MeshVertex vertex, BezierPos frame) =>
        vertex.CarriedTo(frame.position, frame.rotation);

    public void Compute()
    {
        switch (Mode)
        {
            case FillingMode.Once:
                FillOnce();
                break;
            case FillingMode.Repeat:
                FillRepeat();
                break;
            case FillingMode.StretchToInterval:
                FillStretch();
                break;
        }
    }

    public void FillOnce() => Fill(copies: 1, stretch: 1, wraps: true);

    public void FillRepeat()
    {
        if (bezierCurve is null || Source is null)
            return;

        if (intervalStart >= intervalEnd)
            intervalEnd = bezierCurve.totalCurveLength;
        var hasLength = Source.Length > Measure.Slack;
        if (!hasLength)
            Log.Error($"{Name}: {nameof(mesh)} has no length along x to repeat.");
        Fill(hasLength ? (int)((intervalEnd - intervalStart + Measure.Slack) / Source.Length) : 0, 1, wraps: true);
    }

    public void FillStretch()
    {
        if (bezierCurve is null || Source is null)
            return;

        var end = intervalEnd == 0 ? bezierCurve.totalCurveLength : intervalEnd;
        Fill(copies: 1, Source.Length == 0 ? 0 : (end - intervalStart) / Source.Length, wraps: false);
    }

    /// <param name="copies">How many times the source is laid, end to end.</param>
    /// <param name="stretch">Curve length for each unit of the source's x.</param>
    /// <param name="wraps">Whether what passes the end of a looped curve goes on round it.</param>
    private void Fill(int copies, float stretch, bool wraps)
    {
        if (bezierCurve is not { } curve || Source is not { } source || result is null)
            return;

        var bezierPosCache = new Dictionary<float, BezierPos?>();
        var bent = new List<MeshVertex>();
        for (var copy = 0; copy < copies; copy++)
        {
            foreach (var vertex in source.Vertices)
            {
                var distance = intervalStart + (copy * source.Length + vertex.Position.X - source.MinX) * stretch;
                if (wraps && curve.loop && distance > curve.totalCurveLength)
                    distance %= curve.totalCurveLength;
                if (!bezierPosCache.TryGetValue(distance, out var frame))
                    frame = bezierPosCache[distance] = curve.GetBezierPointFastAt(distance);
                if (frame is not null)
                    bent.Add(GetBent(vertex, frame));
            }
        }

        source.Write(result, bent);
    }
}
