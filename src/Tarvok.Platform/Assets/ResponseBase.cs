using System.Collections;

namespace Tarvok.Platform;

/// <summary>
/// Handlers that content binds, called in the order of their binding. Bind method groups, so that copies can retarget
/// them: <c>Clicked = { panel.Hide, { counter.Add, 5 } }</c>.
/// </summary>
public abstract class ResponseBase<THandler> : IEnumerable where THandler : Delegate
{
    // Replaced on every change, so that a handler may bind and unbind while the response is being invoked.
    private protected Binding[] Bindings = [];

    public void Add(THandler handler) => Bindings = [.. Bindings, new Binding(handler)];

    /// <summary>Binds a handler that is called with a fixed argument, whatever the payload.</summary>
    public void Add<TArgument>(Action<TArgument> handler, TArgument argument) =>
        Bindings = [.. Bindings, new FixedBinding<TArgument>(handler, argument)];

    /// <summary>Removes every binding of a handler.</summary>
    public void Remove(THandler handler) =>
        Bindings = Array.FindAll(Bindings, binding => !binding.Handler.Equals(handler));

    public void Clear() => Bindings = [];

    IEnumerator IEnumerable.GetEnumerator() => Bindings.Select(binding => binding.Handler).GetEnumerator();

    private protected class Binding(Delegate handler)
    {
        public Delegate Handler { get; } = handler;

        /// <summary>A handler of a destroyed object is skipped, as the object counts as absent.</summary>
        public bool IsLive => Handler.Target is not EngineObject { IsDestroyed: true };

        public virtual THandler? WithPayload => Handler as THandler;

        public virtual void CallWithoutPayload() => ((Action)Handler)();
    }

    private sealed class FixedBinding<TArgument>(Action<TArgument> handler, TArgument argument) : Binding(handler)
    {
        public override THandler? WithPayload => null;

        public override void CallWithoutPayload() => ((Action<TArgument>)Handler)(argument);
    }
}
