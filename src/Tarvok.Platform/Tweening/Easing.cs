namespace Tarvok.Platform;

/// <summary>
/// Evaluates the <see cref="Ease"/> curves. Each family is defined by its "in" form; "out" is that form turned end
/// over end, and "in-out" is half of each.
/// </summary>
public static class Easing
{
    private const double BackOvershoot = 1.70158;
    private const double InOutBackOvershoot = BackOvershoot * 1.525;
    private const double ElasticPeriod = 0.3;
    private const double BounceStiffness = 7.5625;
    private const double BounceSpan = 2.75;
    private const double SlopeStep = 1e-6;

    /// <summary>The eased fraction: exactly 0 up to t = 0 and exactly 1 from t = 1.</summary>
    public static float Evaluate(Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : (float)Shape(ease, t);

    /// <summary>The derivative of the curve at t.</summary>
    public static float Slope(Ease ease, float t)
    {
        var before = Math.Clamp(t - SlopeStep, 0, 1 - SlopeStep);
        var after = Math.Clamp(t + SlopeStep, SlopeStep, 1);
        return (float)((Shape(ease, after) - Shape(ease, before)) / (after - before));
    }

    private static double Shape(Ease ease, double t) => ease switch
    {
        Ease.Linear => t,
        Ease.Spring => Spring(t),
        _ => FormOf(ease) switch
        {
            Form.In => In(ease, t),
            Form.Out => 1 - In(ease, 1 - t),
            _ => t < 0.5 ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
        },
    };

    private static Form FormOf(Ease ease) => (Form)((ease < Ease.Linear ? (int)ease : ease - Ease.EaseInBounce) % 3);

    private static double In(Ease family, double t) => family switch
    {
        <= Ease.EaseInOutQuad => t * t,
        <= Ease.EaseInOutCubic => t * t * t,
        <= Ease.EaseInOutQuart => t * t * t * t,
        <= Ease.EaseInOutQuint => t * t * t * t * t,
        <= Ease.EaseInOutSine => 1 - Math.Cos(t * Math.PI / 2),
        <= Ease.EaseInOutExpo => Expo(t),
        <= Ease.EaseInOutCirc => 1 - Math.Sqrt(1 - t * t),
        <= Ease.EaseInOutBounce => 1 - Fall(1 - t),
        <= Ease.EaseOutBack => Back(t, BackOvershoot),
        Ease.EaseInOutBack => Back(t, InOutBackOvershoot),
        _ => Expo(t) * Math.Cos((t - 1) * Math.Tau / ElasticPeriod),
    };

    private static double Expo(double t) => Math.Pow(2, 10 * (t - 1));

    private static double Back(double t, double overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>A drop onto 1 and three rebounds, each a quarter as high as the one before.</summary>
    private static double Fall(double t)
    {
        var (peakAt, peak) = (t * BounceSpan) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5, 0.75),
            < 2.5 => (2.25, 0.9375),
            _ => (2.625, 0.984375),
        };
        var sincePeak = t - peakAt / BounceSpan;
        return peak + BounceStiffness * sincePeak * sincePeak;
    }

    private static double Spring(double t) =>
        (Math.Sin(t * Math.PI * (0.2 + 2.5 * t * t * t)) * Math.Pow(1 - t, 2.2) + t) * (1 + 1.2 * (1 - t));

    private enum Form { In, Out, InOut }
}
