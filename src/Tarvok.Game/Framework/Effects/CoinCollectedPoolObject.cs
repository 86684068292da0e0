namespace Tarvok.Framework;

/// <summary>A collected coin's farewell: it spins, hops up, swells and vanishes.</summary>
public class CoinCollectedPoolObject : TimedFXPoolObject
{
    private const float DegreesPerSecond = 720;
    private const float HopHeight = 6;
    private const float DropHeight = 1;

    [NotCopied] private Tween? _onCollectFX;

    protected override void OnEnabled()
    {
        transform.SetScale(1);

        // Relative, because whoever takes the coin from its pool places it only after it has been enabled.
        _onCollectFX = Tween.Sequence()
            .Append(transform.TweenLocalPositionY(HopHeight, 0.3f).Relative())
            .Append(transform.TweenLocalPositionY(-DropHeight, 0.1f).Relative())
            .Append(transform.TweenScale(1.1f, 0.1f))
            .Append(transform.TweenScale(0, 0.1f));
    }

    protected override void OnFrame() => transform.LocalEulerAngles = Vector3.Up * (DegreesPerSecond * (Time.Now % 1));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _onCollectFX?.Kill();
    }
}
