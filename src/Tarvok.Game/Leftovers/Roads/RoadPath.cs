using System.Runtime.InteropServices;

namespace Corvane.Tamsk;

/// <summary>A smooth road through the markers under it, which is asked for points by distance.</summary>
public class RoadPath : Road
{
    public List<RoadPathPoint>? roadPathPointList;

    /// <summary>The straight pieces by which each segment is measured.</summary>
    public int pathPrecision = 10;
    public Color pathColor = Color.Red;
    public List<LineSegmentPoint> lineSegmentPoints = [];
    public float linerendererPrecision;

    private readonly List<Vector3> _shown = [];

    private List<RoadPathPoint> Markers => roadPathPointList ?? [];

    /// <summary>The uniform Catmull-Rom curve from y1 to y2.</summary>
    public static float CatmullInterpolate(float y0, float y1, float y2, float y3, float mu)
    {
        var a0 = -0.5f * y0 + 1.5f * y1 - 1.5f * y2 + 0.5f * y3;
        var a1 = y0 - 2.5f * y1 + 2 * y2 - 0.5f * y3;
        var a2 = -0.5f * y0 + 0.5f * y2;
        return ((a0 * mu + a1) * mu + a2) * mu + y1;
    }

    /// <summary>
    /// The point at t between p1 and p2. A missing neighbour continues the segment in a straight line.
    /// </summary>
    public static Vector3 CurveInterpolation(Vector3? p0, Vector3 p1, Vector3 p2, Vector3? p3, float t)
    {
        var (before, after) = (p0 ?? p1 - (p2 - p1), p3 ?? p2 + (p2 - p1));
        return new Vector3(
            CatmullInterpolate(before.X, p1.X, p2.X, after.X, t),
            CatmullInterpolate(before.Y, p1.Y, p2.Y, after.Y, t),
            CatmullInterpolate(before.Z, p1.Z, p2.Z, after.Z, t));
    }

    public override void INIT()
    {
        if (roadPathPointList is null)
            Survey();
    }

    /// <summary>Finds the markers and samples the segments between them.</summary>
    public void CurveExtract()
    {
        roadPathPointList = AllInChildren<RoadPathPoint>();
        if (Markers.Count == 0)
            return;

        (startPosition, endPosition) = (Markers[0].Transform.Position, Markers[^1].Transform.Position);
        foreach (var (segment, marker) in Markers.SkipLast(1).Index())
        {
            var steps = Enumerable.Range(0, pathPrecision + 1);
            marker.segmentsPositions = [.. steps.Select(step => PointOn(segment, (float)step / pathPrecision))];
        }
    }

    public float GetPathLength()
    {
        if (roadPathPointList is null)
            CurveExtract();

        foreach (var marker in Markers.SkipLast(1))
        {
            var samples = marker.segmentsPositions;
            marker.segmentsLength = [.. samples.Zip(samples.Skip(1), Vector3.Distance)];
            marker.splinePortionLength = marker.segmentsLength.Sum();
        }

        return Markers.SkipLast(1).Sum(marker => marker.splinePortionLength);
    }

    /// <summary>Within a segment, distance is taken to grow evenly with the curve's parameter.</summary>
    public Vector3 GetPathPoint(float distance)
    {
        if (distance < 0)
            return startPosition;

        for (var segment = 0; segment < Markers.Count - 1; segment++)
        {
            var length = Markers[segment].splinePortionLength;
            if (distance < length)
                return PointOn(segment, distance / length);
            distance -= length;
        }

        return endPosition;
    }

    /// <summary>Samples the whole road a step apart. A step of 0 or less gives no line.</summary>
    public void InitLineRenderer(float step)
    {
        lineSegmentPoints = [];
        if (roadLength <= 0 || step <= 0)
            return;

        while (lineSegmentPoints.Count * step < roadLength)
            Sample(lineSegmentPoints.Count * step);
        if (lineSegmentPoints.Count * step > roadLength)
            Sample(roadLength);
    }

    /// <summary>Shows the line between two distances, or hides it when no sample lies between them.</summary>
    public void UpdateLineRenderer(float start, float end, float step)
    {
        if (step <= 0 || line is null)
            return;

        if (step != linerendererPrecision)
            InitLineRenderer(linerendererPrecision = step);

        _shown.Clear();
        foreach (var sample in lineSegmentPoints)
        {
            if (sample.distance > start && sample.distance < end)
                _shown.Add(sample.pos);
        }

        if (_shown.Count > 0)
            _shown.Insert(0, GetPathPoint(start));

        line.SharedMaterial?.RibbonTiling = new Vector2(2 * _shown.Count, 1);
        line.SceneObject.SetActive(_shown.Count > 0);
        line.SetPositions(CollectionsMarshal.AsSpan(_shown));
    }

    /// <summary>This road has no obstacles that move.</summary>
    public void UpdateObstaclePositions(float speed) { }

    protected override void OnCreated() => Survey();

    private void Survey()
    {
        CurveExtract();
        roadLength = GetPathLength();
    }

    private void Sample(float distance) => lineSegmentPoints.Add(new(GetPathPoint(distance), distance));

    private Vector3 PointOn(int segment, float t) => CurveInterpolation(
        Markers.ElementAtOrDefault(segment - 1)?.Transform.Position,
        Markers[segment].Transform.Position,
        Markers[segment + 1].Transform.Position,
        Markers.ElementAtOrDefault(segment + 2)?.Transform.Position,
        t);
}
