/*
 * Raises events with one, two or three values by walking the registered listeners newest first.
 * The walk comes from ICvGameEvent, which keeps its place when handlers register, unregister or
 * raise again.
 */
namespace Tarvok.Framework;

/// <summary>An event that carries one value.</summary>
public abstract class PayloadEvent<TListener, T> : ICvGameEvent<TListener>
    where TListener : PayloadListener<TListener, T>
{
    public void Raise(T value)
    {
        // The foreach also disposes the walk, even if a handler throws, and so removes this
        // raise's entry from the event's list of raises under way.
        foreach (var listener in NewestFirst())
            listener.OnEventRaised(value);
    }
}

/// <summary>An event that carries two values.</summary>
public abstract class PayloadEvent<TListener, T0, T1> : ICvGameEvent<TListener>
    where TListener : PayloadListener<TListener, T0, T1>
{
    public void Raise(T0 first, T1 second)
    {
        foreach (var listener in NewestFirst())
            listener.OnEventRaised(first, second);
    }
}

/// <summary>An event that carries three values.</summary>
public abstract class PayloadEvent<TListener, T0, T1, T2> : ICvGameEvent<TListener>
    where TListener : PayloadListener<TListener, T0, T1, T2>
{
    public void Raise(T0 first, T1 second, T2 third)
    {
        foreach (var listener in NewestFirst())
            listener.OnEventRaised(first, second, third);
    }
}
