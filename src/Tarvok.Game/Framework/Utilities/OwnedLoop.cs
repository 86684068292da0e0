namespace Tarvok.Framework;

/// <summary>A loop that runs on its owner for as long as there is work. Disabling the owner stops it.</summary>
public abstract class OwnedLoop(Component owner)
{
    private Routine? _internalRoutine;

    protected Component _owner { get; } = owner;

    private bool IsLooping { get; set; }

    public void StartLoop()
    {
        // The loop may call back, or even finish, before its handle is returned.
        IsLooping = true;
        _internalRoutine = _owner.StartRoutine(Loop());
    }

    public void StopLoop()
    {
        _internalRoutine?.Stop();
        _internalRoutine = null;
        IsLooping = false;
    }

    public abstract int Count { get; }

    /// <summary>Does one piece of work and says what to wait for before the next.</summary>
    protected abstract Wait Advance();

    protected void EnsureLooping()
    {
        if (!IsLooping)
            StartLoop();
    }

    private IEnumerator<Wait> Loop()
    {
        while (Count > 0)
            yield return Advance();
        IsLooping = false;
    }
}
