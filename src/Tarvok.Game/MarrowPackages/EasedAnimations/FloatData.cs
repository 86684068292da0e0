namespace MarrowPackages.Tech.EasedAnimations;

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
