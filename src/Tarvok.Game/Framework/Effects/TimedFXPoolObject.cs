namespace Tarvok.Framework;

/// <summary>A pooled effect that returns itself after a set time.</summary>
public class TimedFXPoolObject : PooledTemplateBehaviour
{
    [NotCopied] private Tween? _killTween;

    /// <summary>
    /// The duration is real time. A negative one leaves the effect out until something else returns it.
    /// </summary>
    public TimedFXPoolObject Init(Transform? parent, Vector3 worldPosition, float duration)
    {
        transform.SetParent(parent, keepWorldPose: true);
        position = worldPosition;
        if (duration >= 0)
            _killTween = this.After(duration, ReturnToPool);
        return this;
    }

    protected override void OnDisabled()
    {
        _killTween?.Kill();
        _killTween = null;
    }
}
