namespace Tarvok.Framework;

/// <summary>A loop that runs on its owner for as long as there is work. Disabling the owner stops it.</summary>
public abstract class OwnedLoop(Component owner)
{
    private Routine? _internalRoutine;
    private bool _isLooping;

    protected Component _owner { get; } = owner;

    public abstract int Count { get; }

    public void StartLoop()
    {
        // The loop may call back, or even finish, before its handle is returned.
        _isLooping = true;
        _internalRoutine = _owner.StartRoutine(Loop());
    }

    public void StopLoop()
    {
        _internalRoutine?.Stop();
        _internalRoutine = null;
        _isLooping = false;
    }

    /// <summary>Does one piece of work and says what to wait for before the next.</summary>
    protected abstract Wait Advance();

    protected void EnsureLooping()
    {
        if (!_isLooping)
            StartLoop();
    }

    private IEnumerator<Wait> Loop()
    {
        while (Count > 0)
            yield return Advance();
        _isLooping = false;
    }
}
