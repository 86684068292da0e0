namespace MarrowPackages.Tech.Items;

/// <summary>
/// How a burst of reward icons spreads out ("appearing") and then flies off ("grouping"). Times are seconds.
/// </summary>
public class ItemAnimationData : Asset
{
    public float delayAppearing = 1;
    public Disc disc = new();

    /// <summary>The share of a full turn over which the icons scatter.</summary>
    public float dispersion = 1;

    public Curve scaleAppearing = new();
    public Vector3 startScaleAppearing;
    public Vector3 endScaleAppearing;
    public Curve speedAppearing = new();
    public float delayAfterAppear;

    public float delayGrouping = 1;
    public bool allTogether;
    public float delayBetweenRewards;
    public Curve scaleGrouping = new();
    public Vector3 endScaleGrouping;
    public Curve speedGrouping = new();

    /// <summary>The ring into which the icons spread.</summary>
    public class Disc
    {
        public float radiusMin = 1;
        public float radiusMax = 1.2f;
        public float radiusFactor = 100;

        public float DrawRadius() => Chance.Range(radiusMin * radiusFactor, radiusMax * radiusFactor);
    }

    /// <summary>The shape of one motion.</summary>
    public class Curve
    {
        /// <summary>When false, the quantity is not animated at all.</summary>
        public bool useCurve = true;

        public bool reversed;
        public Tarvok.Platform.Curve curve = new();

        /// <summary>
        /// One more than the number of an <see cref="Ease"/>. Anything else selects <see cref="curve"/>.
        /// </summary>
        public int curveTypeIndex;

        public static Curve Of(Ease ease) => new() { curveTypeIndex = (int)ease + 1 };

        public Vector3 Between(Vector3 start, Vector3 end, float time) =>
            CalculationEasing.GetEasingFunction((Ease)(curveTypeIndex - 1)) is { } easing
                ? ItemParticlesAnimation.CalculateVectorInterpolation(easing, reversed, start, end, time)
                : ItemParticlesAnimation.CalculateVectorInterpolationCustom(curve, reversed, start, end, time);
    }
}
