/*
 * Turns a call such as On(heard, a, b) into one listener component that holds the event and both
 * handlers. The overloads differ in how many values the event carries and in whether the handlers
 * take them. Those with a list of handlers go through Listen, while the one with a fixed argument
 * builds its listener itself. Each returns the scene object, so calls can be chained.
 */
namespace Tarvok.Content;

/// <summary>
/// Binds handlers to events: each call adds one listener to the object and returns the object, so that an object's
/// bindings read as one block. Bind method groups, which a copy of a template can retarget.
/// </summary>
public static class EventBindings
{
    /// <summary>
    /// Two handlers in one call share a listener, while two chained calls add two listeners. A call
    /// without handlers still adds a listener, with nothing bound to it.
    /// </summary>
    public static SceneObject On(this SceneElement host, CvGameEvent heard, params Action[] handlers) =>
        host.Listen(new CvGameEventListener { soGameEvent = heard }, each => each.response.Add, handlers);

    /// <summary>
    /// Calls the handler with a fixed argument: <c>.On(Events.StartClicked, hint.SetActive, false)</c>.
    /// </summary>
    public static SceneObject On<T>(this SceneElement host, CvGameEvent heard, Action<T> handler, T argument) =>
        host.SceneObject.Add(new CvGameEventListener { soGameEvent = heard, response = { { handler, argument } } })
            .SceneObject;

    /// <summary>
    /// The event's type arguments name its listener type, so the compiler infers TListener and
    /// callers need not write it.
    /// </summary>
    public static SceneObject On<TListener, T>(
        this SceneElement host, PayloadEvent<TListener, T> heard, params Action<T>[] handlers)
        where TListener : PayloadListener<TListener, T>, new() =>
        host.Listen(new TListener { gameEvent = heard }, each => each.Action.Add, handlers);

    /// <summary>
    /// For handlers that have no use for the payload. The element type of the array settles
    /// THandler as Action, which in turn picks the matching Add overload.
    /// </summary>
    public static SceneObject On<TListener, T>(
        this SceneElement host, PayloadEvent<TListener, T> heard, params Action[] handlers)
        where TListener : PayloadListener<TListener, T>, new() =>
        host.Listen(new TListener { gameEvent = heard }, each => each.Action.Add, handlers);

    public static SceneObject On<TListener, T0, T1>(
        this SceneElement host, PayloadEvent<TListener, T0, T1> heard, params Action<T0, T1>[] handlers)
        where TListener : PayloadListener<TListener, T0, T1>, new() =>
        host.Listen(new TListener { gameEvent = heard }, each => each.Action.Add, handlers);

    public static SceneObject On<TListener, T0, T1>(
        this SceneElement host, PayloadEvent<TListener, T0, T1> heard, params Action[] handlers)
        where TListener : PayloadListener<TListener, T0, T1>, new() =>
        host.Listen(new TListener { gameEvent = heard }, each => each.Action.Add, handlers);

    public static SceneObject On<TListener, T0, T1, T2>(
        this SceneElement host, PayloadEvent<TListener, T0, T1, T2> heard, params Action<T0, T1, T2>[] handlers)
        where TListener : PayloadListener<TListener, T0, T1, T2>, new() =>
        host.Listen(new TListener { gameEvent = heard }, each => each.Action.Add, handlers);

    public static SceneObject On<TListener, T0, T1, T2>(
        this SceneElement host, PayloadEvent<TListener, T0, T1, T2> heard, params Action[] handlers)
        where TListener : PayloadListener<TListener, T0, T1, T2>, new() =>
        host.Listen(new TListener { gameEvent = heard }, each => each.Action.Add, handlers);

    /// <summary>
    /// The caller supplies the listener with its event already set, and binderOf picks the Add
    /// method of that listener's response.
    /// </summary>
    private static SceneObject Listen<TListener, THandler>(
        this SceneElement host, TListener listener, Func<TListener, Action<THandler>> binderOf, THandler[] handlers)
        where TListener : ICvGameEventListener
    {
        // Handlers are bound in argument order, and before the listener joins the object, so Add
        // receives it complete.
        Array.ForEach(handlers, binderOf(listener));
        return host.SceneObject.Add(listener).SceneObject;
    }
}
