namespace Tarvok.Desktop;

/// <summary>Things on the graphics card, made on first use and freed when they have long gone unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, Func<TKey, bool>? mustKeep = null)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries.Add(key, entry = new Entry(create(key)));
            entry.WasUsed = true;
            return entry.Value;
        }
    }

    /// <summary>Frees what was not used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in _entries)
        {
            if (!entry.WasUsed && mustKeep?.Invoke(key) != true)
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }

            entry.WasUsed = false;
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public bool WasUsed { get; set; }
    }
}
