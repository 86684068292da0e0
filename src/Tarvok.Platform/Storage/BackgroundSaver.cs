namespace Tarvok.Platform;

/// <summary>
/// Runs the saves of a <see cref="SaveWriter"/> on a thread of their own, one at a time and in order. A snapshot that
/// has not begun gives way to a newer one, which holds the whole set too. Outcomes wait until the game collects them.
/// </summary>
internal sealed class BackgroundSaver : IDisposable
{
    private readonly SaveWriter _writer;
    private readonly Thread _thread;
    private readonly object _gate = new();
    private readonly Queue<SaveOutcome> _outcomes = new();
    private IReadOnlyDictionary<string, byte[]?>? _next;

    // Whether a snapshot waiting, or one that it replaced, holds a change of the game's.
    private bool _nextCarriesChanges;
    private bool _isWriting;
    private bool _isStopping;

    public BackgroundSaver(SaveWriter writer)
    {
        _writer = writer;
        // A background thread, so that a save still being written never holds the process open; the journal keeps
        // the files whole if it dies in the middle.
        _thread = new Thread(Run) { IsBackground = true, Name = "Saving" };
        _thread.Start();
    }

    public void Submit(IReadOnlyDictionary<string, byte[]?> snapshot, bool carriesChanges)
    {
        lock (_gate)
        {
            _nextCarriesChanges = carriesChanges || (_next is not null && _nextCarriesChanges);
            _next = snapshot;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>The outcomes of the saves finished since the last call, oldest first.</summary>
    public SaveOutcome[] TakeOutcomes()
    {
        lock (_gate)
        {
            if (_outcomes.Count == 0)
                return [];
            var finished = _outcomes.ToArray();
            _outcomes.Clear();
            return finished;
        }
    }

    /// <summary>Waits until every snapshot handed over is on disk, or the bound runs out. True when it is.</summary>
    public bool WaitUntilIdle(TimeSpan bound)
    {
        var deadline = Environment.TickCount64 + (long)bound.TotalMilliseconds;
        lock (_gate)
        {
            while (_next is not null || _isWriting)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0)
                    return false;
                Monitor.Wait(_gate, TimeSpan.FromMilliseconds(left));
            }

            return true;
        }
    }

    /// <summary>Drops what has not begun, and lets the save in progress end.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isStopping = true;
            _next = null;
            Monitor.PulseAll(_gate);
        }

        _thread.Join();
    }

    private void Run()
    {
        while (Take(out var carriesChanges) is { } snapshot)
        {
            SaveOutcome outcome;
            try
            {
                outcome = _writer.Write(snapshot) with { CarriesChanges = carriesChanges };
            }
            catch (Exception failure)
            {
                // Nothing may end the thread, or every later save would wait for ever.
                outcome = new SaveOutcome(false, [$"Could not save: {failure.Message}"], carriesChanges);
            }

            lock (_gate)
            {
                _outcomes.Enqueue(outcome);
                _isWriting = false;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private IReadOnlyDictionary<string, byte[]?>? Take(out bool carriesChanges)
    {
        lock (_gate)
        {
            carriesChanges = false;
            while (_next is null && !_isStopping)
                Monitor.Wait(_gate);
            if (_isStopping)
                return null;

            carriesChanges = _nextCarriesChanges;
            var snapshot = _next;
            _next = null;
            _isWriting = true;
            return snapshot;
        }
    }
}
