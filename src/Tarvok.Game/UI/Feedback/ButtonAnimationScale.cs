/// <summary>Swells and sinks back for as long as it is enabled.</summary>
public sealed class ButtonAnimationScale : Component
{
    /// <summary>
    /// Target of the swell as a multiple of the scale at creation: an object resting at 2 swells to
    /// 2.2.
    /// </summary>
    private const float SwollenScale = 1.1f;
    private const float Seconds = 0.3f;

    private Vector3 _defaultScale;
    [NotCopied] private Tween? tweener;

    protected override void OnCreated() => _defaultScale = Transform.LocalScale;

    protected override void OnEnabled() =>
        tweener = Transform.TweenScale(SwollenScale * _defaultScale, Seconds).Forever(LoopKind.Yoyo);

    /// <summary>
    /// The tween must be killed before the scale is restored, or it would go on writing over it.
    /// </summary>
    protected override void OnDisabled()
    {
        tweener?.Kill();
        tweener = null;
        Transform.LocalScale = _defaultScale;
    }
}
