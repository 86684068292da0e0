namespace Tarvok.Framework;

/// <summary>A collected coin's farewell: it spins, hops up, swells and vanishes.</summary>
public class CoinCollectedPoolObject : TimedFXPoolObject
{
    private const float DegreesPerSecond = 720;

    [NotCopied] private Tween? _onCollectFX;

    protected override void OnEnabled()
    {
        transform.SetScale(1);
        var start = localPosition.Y;
        _onCollectFX = Tween.Sequence()
            .Append(transform.TweenLocalPositionY(start + 6, 0.3f))
            .Append(transform.TweenLocalPositionY(start + 5, 0.1f))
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
