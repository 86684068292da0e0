/*
 * Connects a callback-based event asset to a response: enabling adds ActionCalled to the event's
 * Action, and each raise then passes its values through to the listener's own Action, which is a
 * separate member. Disabling removes the callback again. The classes differ only in how many
 * values they carry.
 */
namespace Tarvok.Framework;

// The listeners of the callback-based events.

public class CvGameEventListenerT<T, EventT, ActionT> : ICvGameEventListener
    where EventT : CvGameEventT<T>
    where ActionT : Response<T>, new()
{
    [Wired] public EventT gameEvent = null!;
    public ActionT Action = new();

    public void ActionCalled(T value) => Action.Invoke(value);

    protected override void OnEnabled() => gameEvent?.Action += ActionCalled;

    /// <summary>
    /// A raise already under way works on the old callback list, so it still calls a listener that
    /// is disabled in the middle of it.
    /// </summary>
    protected override void OnDisabled() => gameEvent?.Action -= ActionCalled;
}

public class CvGameEventListenerT0T1<T0, T1, EventT, ActionT> : ICvGameEventListener
    where EventT : CvGameEventT0T1<T0, T1>
    where ActionT : Response<T0, T1>, new()
{
    [Wired] public EventT gameEvent = null!;
    public ActionT Action = new();

    public void ActionCalled(T0 t0, T1 t1) => Action.Invoke(t0, t1);

    protected override void OnEnabled() => gameEvent?.Action += ActionCalled;

    protected override void OnDisabled() => gameEvent?.Action -= ActionCalled;
}

public class CvGameEventListenerT0T1T2<T0, T1, T2, EventT, ActionT> : ICvGameEventListener
    where EventT : CvGameEventT0T1T2<T0, T1, T2>
    where ActionT : Response<T0, T1, T2>, new()
{
    [Wired] public EventT gameEvent = null!;
    public ActionT Action = new();

    public void ActionCalled(T0 t0, T1 t1, T2 t2) => Action.Invoke(t0, t1, t2);

    protected override void OnEnabled() => gameEvent?.Action += ActionCalled;

    protected override void OnDisabled() => gameEvent?.Action -= ActionCalled;
}
