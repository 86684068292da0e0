namespace Tarvok.Platform;

/// <summary>The stretch of a spline between two nodes, measured so that it can be read by distance.</summary>
public sealed class SplineCurve
{
    private const int Chords = 128;

    /// <summary>A node without handles has no tangent exactly on it.</summary>
    private const float EndMargin = 1e-3f;

    private readonly SplineNode _start;
    private readonly SplineNode _end;
    private readonly Cubic _shape;
    private readonly float[] _distances = new float[Chords + 1];

    internal SplineCurve(SplineNode start, SplineNode end)
    {
        (_start, _end) = (start, end);
        _shape = new Cubic(
            start.Position, start.Position + start.Direction, end.Position - end.Direction, end.Position);

        double length = 0;
        for (var i = 1; i <= Chords; i++)
        {
            length += Vector3.Distance(_shape.Point((i - 1f) / Chords), _shape.Point((float)i / Chords));
            _distances[i] = (float)length;
        }
    }

    public float Length => _distances[^1];

    /// <summary>A distance beyond either end gives that end.</summary>
    public SplineSample SampleAt(float distance)
    {
        var found = Array.BinarySearch(_distances, distance);
        var chord = Math.Clamp(found >= 0 ? found : ~found - 1, 0, Chords - 1);
        var t = (chord + Scalar.InverseLerp(_distances[chord], _distances[chord + 1], distance)) / Chords;

        var tangent = _shape.Derivative(t).Normalized;
        if (tangent == Vector3.Zero)
            tangent = _shape.Derivative(Math.Clamp(t, EndMargin, 1 - EndMargin)).Normalized;
        return new SplineSample(
            _shape.Point(t), tangent, Vector3.Lerp(_start.Up, _end.Up, t), Vector2.Lerp(_start.Scale, _end.Scale, t),
            float.Lerp(_start.Roll, _end.Roll, t));
    }
}
