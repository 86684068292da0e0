namespace MarrowPackages.Tech.EasedAnimations;

/// <summary>What an <see cref="EasedAnimation"/> does. Each part acts only while its toggle is on.</summary>
public class AnimationData : Asset
{
    /// <summary>Added to the resting position.</summary>
    public Vector3Data position = new();

    /// <summary>Degrees added to the resting angles.</summary>
    public Vector3Data rotation = new();

    /// <summary>A factor on the resting scale.</summary>
    public Vector3Data scale = new();

    public FloatData alpha = new();
    public RotateData rotate = new();
    public float duration = 1;
    public float beforeDelay;
    public float afterDelay;
    public bool loop;

    /// <summary>How far the animation that last played this is through its current phase.</summary>
    public float percentage;

    public void Reset() => percentage = 0;
}

/// <summary>A number over the course of an animation.</summary>
public class FloatData
{
    public const int ByCurve = 0;

    public bool toggle;

    /// <summary><see cref="ByCurve"/>, or anything else to go from the start value to the end value and back.</summary>
    public int methodChoice;

    public Curve curve = new();
    public float multiplier = 1;
    public float startValue;
    public float endValue;

    public static FloatData Along(Curve curve) => new() { toggle = true, curve = curve };

    public static FloatData ThereAndBack(float start, float end) =>
        new() { toggle = true, methodChoice = 1, startValue = start, endValue = end };

    public float ValueAt(float progress)
    {
        if (!toggle)
            return 0;

        return methodChoice == ByCurve
            ? curve.Evaluate(progress) * multiplier
            : Scalar.Lerp(startValue, endValue, 1 - MathF.Abs(2 * progress - 1));
    }
}

/// <summary>
/// A vector over the course of an animation: one number for all axes if that is on, else one for each.
/// </summary>
public class Vector3Data
{
    public bool toggle;
    public FloatData xyzData = new();
    public FloatData xData = new();
    public FloatData yData = new();
    public FloatData zData = new();

    public static Vector3Data Uniform(FloatData value) => new() { toggle = true, xyzData = value };

    public Vector3 ValueAt(float progress) => xyzData.toggle
        ? new Vector3(xyzData.ValueAt(progress))
        : new Vector3(xData.ValueAt(progress), yData.ValueAt(progress), zData.ValueAt(progress));
}

/// <summary>A steady spin, in degrees per second.</summary>
public class RotateData
{
    public bool toggle;
    public Vector3 rotate;
    public float multiplier = 1;
}
