namespace Corvane.Internal;

// The mathematics of one segment.
public sealed partial class BezierCurve
{
    private const int LengthResolution = 20;
    private const int MostNewtonSteps = 1001;
    private const float NewtonTolerance = 0.001f;
    private const float JustAfterStart = 1e-4f;
    private const float JustBeforeEnd = 0.999f;

    public static Vector3 DeCasteljausAlgorithm(float t, Bezier segment) => segment.Shape.Point(t);

    public static Vector3 GetPosAtT(float t, Bezier segment) => DeCasteljausAlgorithm(t, segment);

    /// <summary>At an end whose handle sits on its node, where the curve stands still, the way it sets off.</summary>
    public static Vector3 DeCasteljausAlgorithmDerivative(float t, Bezier segment) =>
        (t == 0 && segment.p0.IsCloseTo(segment.p1)) || (t == 1 && segment.p2.IsCloseTo(segment.p3))
            ? segment.p2 - segment.p1
            : segment.Shape.Derivative(t);

    /// <summary>At an end whose handle sits on its node, the derivative a little way in.</summary>
    public static Vector3 DeCasteljausAlgorithmDerivative(float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        new Cubic(a, b, c, d).Derivative(t switch
        {
            0 when a.IsCloseTo(b) => JustAfterStart,
            1 when c.IsCloseTo(d) => JustBeforeEnd,
            _ => t,
        });

    public static Vector3 GetVelocity(float t, Bezier segment) =>
        DeCasteljausAlgorithmDerivative(t, segment).Normalized;

    public static Vector3 GetVelocity(float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        DeCasteljausAlgorithmDerivative(t, a, b, c, d).Normalized;

    public static Vector3 GetSecondDerivativeVec(float t, Bezier segment) => segment.Shape.SecondDerivative(t);

    /// <summary>The true speed, which is 0 at an end whose handle sits on its node.</summary>
    public static float GetArcLengthIntegrand(float t, Bezier segment) => segment.Shape.Derivative(t).Length();

    public static float GetLengthSimpsons(Bezier segment, int resolution) =>
        GetLengthSimpsons(0, 1, segment, resolution);

    public static float GetLengthSimpsons(float tStart, float tEnd, Bezier segment, int resolution)
    {
        var step = (tEnd - tStart) / resolution;
        double sum = GetArcLengthIntegrand(tStart, segment) + GetArcLengthIntegrand(tEnd, segment);
        for (var i = 1; i < resolution; i++)
            sum += (i % 2 == 1 ? 4 : 2) * GetArcLengthIntegrand(tStart + i * step, segment);
        return (float)(sum * (tEnd - tStart) / (3 * resolution));
    }

    /// <summary>The parameter at an arc length from the segment's start, by Newton's method.</summary>
    public static float FindTValue(float distance, Bezier segment)
    {
        var guess = distance / segment.curveLength;
        var t = guess;
        for (var step = 0; step < MostNewtonSteps; step++)
        {
            var speed = GetArcLengthIntegrand(t, segment);
            if (speed == 0)
                break;

            var correction = (GetLengthSimpsons(0, t, segment, LengthResolution) - distance) / speed;
            if (MathF.Abs(correction) < NewtonTolerance)
                break;
            t -= correction;
        }

        return t is >= 0 and <= 1 ? t : guess;
    }
}
