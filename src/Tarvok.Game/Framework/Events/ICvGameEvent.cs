namespace Tarvok.Framework;

/// <summary>
/// An event asset. A raise reaches each listener that is still registered once, newest first, even when handlers
/// enable or disable listeners or raise the event again; one registered meanwhile waits for the next raise.
/// </summary>
public abstract class ICvGameEvent<T> : Asset
    where T : ICvGameEventListener
{
    private readonly List<T> eventListeners = [];

    /// <summary>For each raise under way, outermost first: how many listeners it has yet to call.</summary>
    private readonly List<int> _remaining = [];

    public TextDescription _textDescription;

    public int count => eventListeners.Count;

    public void RegisterListener(T listener) => eventListeners.Add(listener);

    public void UnregisterListener(T listener)
    {
        var index = eventListeners.IndexOf(listener);
        if (index < 0)
            return;

        eventListeners.RemoveAt(index);
        for (var raise = 0; raise < _remaining.Count; raise++)
        {
            if (index < _remaining[raise])
                _remaining[raise]--;
        }
    }

    protected Walk NewestFirst() => new(this);

    /// <summary>One raise's allocation-free walk over the listeners.</summary>
    protected ref struct Walk
    {
        private readonly ICvGameEvent<T> _event;
        private readonly int _depth;

        public Walk(ICvGameEvent<T> raised)
        {
            _event = raised;
            _depth = raised._remaining.Count;
            raised._remaining.Add(raised.count);
        }

        public readonly T Current => _event.eventListeners[_event._remaining[_depth]];

        public readonly Walk GetEnumerator() => this;

        public readonly bool MoveNext() => --_event._remaining[_depth] >= 0;

        public readonly void Dispose() => _event._remaining.RemoveAt(_depth);
    }
}
