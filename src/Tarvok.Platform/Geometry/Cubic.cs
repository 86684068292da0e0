namespace Tarvok.Platform;

/// <summary>A cubic Bezier segment from <paramref name="A"/> to <paramref name="D"/>, for t from 0 to 1.</summary>
public readonly record struct Cubic(Vector3 A, Vector3 B, Vector3 C, Vector3 D)
{
    /// <summary>Measured from the nearer end, so the ends and any unvarying coordinate are exact.</summary>
    public Vector3 Point(float t)
    {
        var (s, end) = (1 - t, t < 0.5f ? A : D);
        return end + s * s * s * (A - end) + 3 * s * t * (s * (B - end) + t * (C - end)) + t * t * t * (D - end);
    }

    public Vector3 Derivative(float t)
    {
        var s = 1 - t;
        return 3 * (s * s * (B - A) + 2 * s * t * (C - B) + t * t * (D - C));
    }

    public Vector3 SecondDerivative(float t) => 6 * ((1 - t) * (A - 2 * B + C) + t * (B - 2 * C + D));
}
