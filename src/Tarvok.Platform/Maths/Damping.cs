namespace Tarvok.Platform;

/// <summary>
/// Steps of a critically damped spring, solved exactly, so the path is the same at any frame rate. The caller keeps the
/// velocity between steps; the smooth time is roughly how long the spring takes to arrive.
/// </summary>
public static class Damping
{
    private const float ShortestSmoothTime = 1e-4f;

    public static Vector3 Step(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        // With offset x, velocity v and rate w, the offset after t is (x + (v + wx)t)·exp(−wt).
        float rate = 2 / MathF.Max(smoothTime, ShortestSmoothTime);
        float decay = MathF.Exp(-rate * seconds);
        var offset = current - target;
        var drift = (velocity + rate * offset) * seconds;
        velocity = (velocity - rate * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static float Step(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var motion = new Vector3(velocity);
        float next = Step(new Vector3(current), new Vector3(target), ref motion, smoothTime, seconds).X;
        velocity = motion.X;
        return next;
    }

    /// <summary>Turns the shorter way round.</summary>
    public static float StepAngle(float current, float target, ref float velocity, float smoothTime, float seconds) =>
        Step(current, current + Scalar.DeltaAngle(current, target), ref velocity, smoothTime, seconds);
}
