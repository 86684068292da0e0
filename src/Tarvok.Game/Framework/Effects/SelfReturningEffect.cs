namespace Tarvok.Framework;

/// <summary>A pooled effect that looks every few frames whether it has finished, and then returns itself.</summary>
public abstract class SelfReturningEffect(int framesBeforeFirstCheck) : PooledTemplateBehaviour
{
    private const int FramesBetweenChecks = 4;

    private int _nextCheck;

    protected abstract bool HasFinished { get; }

    protected override void OnEnabled() => _nextCheck = Time.Frame + framesBeforeFirstCheck;

    protected override void OnFrame()
    {
        if (Time.Frame < _nextCheck)
            return;

        _nextCheck = Time.Frame + FramesBetweenChecks;
        if (HasFinished)
            ReturnToPool();
    }
}
