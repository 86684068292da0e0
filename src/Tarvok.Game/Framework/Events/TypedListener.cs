namespace Tarvok.Framework;

/// <summary>Keeps a listener registered with <see cref="gameEvent"/> while it is enabled.</summary>
public abstract class TypedListener<TSelf, TEvent> : ICvGameEventListener
    where TSelf : TypedListener<TSelf, TEvent>
    where TEvent : ICvGameEvent<TSelf>
{
    [Wired] public TEvent gameEvent = null!;

    protected override void OnEnabled() => gameEvent?.RegisterListener((TSelf)this);

    protected override void OnDisabled() => gameEvent?.UnregisterListener((TSelf)this);
}
