/*
 * Animates one coin through two phases that its owner starts separately: DOScale pops it up at a
 * scattered place, and DOMove flies it to the target, where it lands and returns to the pool.
 * Appear resets what an earlier use left behind, so it must run before either animation; DOScale
 * calls it itself.
 */
namespace Tarvok.UI;

/// <summary>A pooled coin of the interface, which pops up tumbling and then flies to a counter.</summary>
public sealed class CoinUI : RewardPickup
{
    private const float ScatterRadius = 2;
    private const float PopSecondsPerCard = 0.005f;
    private const float PopScale = 2;
    private const float DelayPerCoin = 0.05f;
    private const float LongestDelay = 0.7f;
    private const float FlightSeconds = 0.5f;
    private const float HalfFlight = FlightSeconds / 2;
    private const float LandingScale = 0.15f;

    [Wired] public RectTransform rect = null!;
    [Wired] public Transform coinRenderer = null!;
    public SceneObject? particle;

    /// <summary>The pop or the flight, whichever began last, has finished.</summary>
    public bool isCompleted;

    public bool IsMoving;
    public float delay;

    public void DOScale(RectTransform start, RectTransform target, int index, Action? callback, bool forceStartPos)
    {
        var centre = forceStartPos ? start.Position : Vector3.Zero;
        Appear(centre + new Vector3(Chance.InsideUnitCircle * ScatterRadius, 0));

        // The same time serves the growth to double size and the return to normal, so a draw of 60
        // means 0.3 seconds each way.
        var seconds = CvRandom.GetRandom100("COINUI") * PopSecondsPerCard;
        rect.LocalScale = Vector3.Zero;
        rect.TweenScale(PopScale, seconds).OnComplete(() => rect.TweenScale(1, seconds).OnComplete(() =>
        {
            // A flight may begin before the pop ends, and then the pop must not report the coin as
            // finished.
            isCompleted = !IsMoving;
            callback?.Invoke();
        }));
    }

    /// <summary>Puts the coin at a world position, full size and tumbling.</summary>
    public void Appear(Vector3 at)
    {
        isCompleted = IsMoving = false;
        particle?.SetActive(false);
        rect.Position = at;
        rect.LocalScale = Vector3.One;
        coinRenderer.KillTweens();
        coinRenderer.LocalPosition = Vector3.Zero;
        coinRenderer.LocalRotation = Quaternion.Identity;
        coinRenderer.SpinForever(new Vector3(TumbleRate(), TumbleRate(), TumbleRate()), seconds: 1);
    }

    public void DOMove(RectTransform start, RectTransform target, int index, Action? callback)
    {
        isCompleted = false;
        IsMoving = true;
        // The delay climbs by 0.05 a coin up to 0.7 and then falls again: coin 14 waits 0.7
        // seconds, coin 20 only 0.4. However many coins fly, none waits longer.
        delay = Scalar.PingPong(DelayPerCoin * index, LongestDelay);
        // Out and back take a quarter second each, so the sideways swing is over just as the
        // flight ends.
        coinRenderer.TweenLocalPositionX(CvRandom.RandomRange(-1f, 1f), HalfFlight)
            .WithDelay(delay).WithLoops(2, LoopKind.Yoyo).WithEase(Ease.Linear);
        rect.TweenPosition(target.Position, FlightSeconds).WithDelay(delay)
            .OnStart(() => rect.TweenScale(LandingScale, HalfFlight).WithDelay(HalfFlight).WithEase(Ease.Linear))
            .OnComplete(() => Land(callback));
    }

    public override void OnDespawned()
    {
        // The tumbling has no end of its own, so it must be killed before the coin is reused.
        coinRenderer.KillTweens();
        rect.KillTweens();
    }

    protected override void OnDisabled() => OnDespawned();

    private static float TumbleRate() => CvRandom.RandomRange(90f, 360f);

    private void Land(Action? callback)
    {
        HapticHelper.LightImpact();
        isCompleted = true;
        callback?.Invoke();
        SoundManager.PlayFX(CoinUiParent.CoinSound);
        ReturnToPool();
    }
}
