namespace Tarvok.Platform;

/// <summary>The subscribers of one finger notification. They may come and go while it is being raised.</summary>
internal sealed class FingerHandlers
{
    private Action<Finger>? _handlers;

    public void Add(Action<Finger>? handler) => _handlers += handler;

    public void Remove(Action<Finger>? handler) => _handlers -= handler;

    public void Raise(Finger finger)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(_handlers))
        {
            if (handler.Target is EngineObject { IsDestroyed: true })
                Remove(handler);
            else
                Log.Guard(finger, handler);
        }
    }
}
