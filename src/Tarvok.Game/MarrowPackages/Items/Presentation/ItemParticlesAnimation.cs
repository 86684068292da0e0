/*
 * Moves and scales one icon along two legs, first out to a scatter point and then on to the
 * destination. ItemParticlesAnimator fills in itemAnimationData and itself, calls SetUp, and later
 * starts each leg in turn. Both legs run through Travel, which ends by putting the icon on its end
 * values and reporting to the animator. After the second report the animator frees the icon for
 * another burst.
 */
namespace MarrowPackages.Tech.Items;

/// <summary>One pooled icon of a reward burst. It moves on game time.</summary>
public class ItemParticlesAnimation : Component
{
    [Wired] public Image image = null!;

    /// <summary>
    /// Set in SetUp and cleared by ItemParticlesAnimator.SetUnused; while it is true, the pool does
    /// not hand the icon out.
    /// </summary>
    [NotCopied] public bool isUsed;

    /// <summary>The burst that it belongs to, or last belonged to.</summary>
    [NotCopied] public ItemAnimation itemAnimationData = null!;

    [NotCopied] internal ItemParticlesAnimator animator = null!;

    private Vector3 toPosition;
    private bool _isAppearing;

    private ItemAnimationData Settings => itemAnimationData.animationData;

    private Leg Appearing => new(
        Settings.delayAppearing, Settings.speedAppearing, Settings.scaleAppearing, Settings.endScaleAppearing);

    private Leg Grouping => new(
        Settings.delayGrouping, Settings.speedGrouping, Settings.scaleGrouping, Settings.endScaleGrouping);

    public static Vector3 CalculateVectorInterpolationCustom(
        Curve curve, bool reversed, Vector3 start, Vector3 end, float time) =>
        reversed ? Vector3.Lerp(end, start, curve.Evaluate(time)) : Vector3.Lerp(start, end, curve.Evaluate(time));

    /// <summary>
    /// Reversing swaps the ends but not the time: from 0 to 10 with a linear easing, time 0.25
    /// gives 7.5 instead of 2.5.
    /// </summary>
    public static Vector3 CalculateVectorInterpolation(
        CalculationEasing.Function easing, bool reversed, Vector3 start, Vector3 end, float time)
    {
        var (from, to) = reversed ? (end, start) : (start, end);
        return new Vector3(easing(from.X, to.X, time), easing(from.Y, to.Y, time), easing(from.Z, to.Z, time));
    }

    public void SetUp()
    {
        (image.Sprite, image.Color) = (itemAnimationData.sprite, itemAnimationData.color);
        Name = CatalogueId.ToKey(itemAnimationData.itemId);
        isUsed = true;
    }

    public void SetAppearingToPosition(Vector3 position) => toPosition = position;

    public Vector3 GetToPosition() => toPosition;

    public void StartAppearing()
    {
        _isAppearing = true;
        Transform.LocalScale = Settings.startScaleAppearing;
        StartRoutine(Travel(Appearing, FinishAppearing));
    }

    public void StartGrouping(Vector3 destination)
    {
        // The schedule and the appearing end on the same second, and rounding decides which gets there first.
        if (_isAppearing)
        {
            // Left running, the first routine would steer towards the new toPosition and report
            // the appearance a second time.
            StopAllRoutines();
            FinishAppearing();
        }

        toPosition = destination;
        // Needed when the appearing does not animate its scale, since Arrive then leaves the start
        // scale in place.
        Transform.LocalScale = Settings.endScaleAppearing;
        StartRoutine(Travel(Grouping, FinishGrouping));
    }

    private IEnumerator<Wait> Travel(Leg leg, Action finish)
    {
        var (fromPosition, fromScale) = (Transform.Position, Transform.LocalScale);
        // A leg of 1 second with frames of 0.4 is drawn at 0, 0.4 and 0.8, so its end is left to
        // finish. With zero seconds the body is skipped, and nothing is divided by zero.
        for (var elapsed = 0f; elapsed < leg.Seconds; elapsed += Time.Delta)
        {
            if (leg.Motion.useCurve)
                Transform.Position = leg.Motion.Between(fromPosition, toPosition, elapsed / leg.Seconds);
            if (leg.Growth.useCurve)
                Transform.LocalScale = leg.Growth.Between(fromScale, leg.EndScale, elapsed / leg.Seconds);
            yield return Wait.NextFrame;
        }

        finish();
    }

    private void FinishAppearing()
    {
        _isAppearing = false;
        Arrive(Appearing);
        animator.ReportAppeared(this);
    }

    private void FinishGrouping()
    {
        Arrive(Grouping);
        animator.ReportGrouped(this);
    }

    private void Arrive(Leg leg)
    {
        // A quantity that is not animated is not moved to its end value either.
        if (leg.Motion.useCurve)
            Transform.Position = toPosition;
        if (leg.Growth.useCurve)
            Transform.LocalScale = leg.EndScale;
    }

    private readonly record struct Leg(
        float Seconds, ItemAnimationData.Curve Motion, ItemAnimationData.Curve Growth, Vector3 EndScale);
}
