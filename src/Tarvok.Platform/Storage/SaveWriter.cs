namespace Tarvok.Platform;

/// <summary>
/// The disk work of a save: the journal first, then each changed file, then the journal goes. It touches nothing of
/// the launch but its folder, so it may run off the game's thread; one save at a time, in order.
/// </summary>
internal sealed class SaveWriter(DataFolder folder)
{
    // Absent: not known yet. Null: the file is known to be absent.
    private readonly Dictionary<string, byte[]?> _onDisk = new(StringComparer.Ordinal);

    // What the journal on disk holds that no file holds yet.
    private Dictionary<string, byte[]?> _pending = new(StringComparer.Ordinal);
    private List<string> _warnings = [];
    private bool _isJournalOnDisk;
    private bool _isFailing;

    /// <summary>Plays forward what a killed launch left, and returns the files that its journal still holds.</summary>
    public SaveOutcome Recover(out IReadOnlyDictionary<string, byte[]?> waiting)
    {
        waiting = _pending;
        _warnings.AddRange(folder.RemoveTemporaries());
        byte[]? bytes;
        try
        {
            // What is not a file holds no journal: no save was begun.
            if (TryMoveAside(SaveJournal.Name))
                return Finish(true);

            bytes = folder.Read(SaveJournal.Name);
        }
        catch (IOException failure)
        {
            _warnings.Add($"Could not read {SaveJournal.Name}, so it is dropped: {failure.Message}");
            bytes = [];
        }

        if (bytes is null)
            return Finish(true);

        if (JournalFormat.Parse(bytes) is { } entries)
        {
            _pending = entries;
            waiting = new Dictionary<string, byte[]?>(entries, StringComparer.Ordinal);
            _isJournalOnDisk = true;
            return Finish(TryApplyPending());
        }

        _warnings.Add($"{SaveJournal.Name} was cut short, so the save it began never happened.");
        TryDelete(SaveJournal.Name);
        return Finish(true);
    }

    /// <summary>Makes the files hold <paramref name="wanted"/>, a whole snapshot of every store.</summary>
    public SaveOutcome Write(IReadOnlyDictionary<string, byte[]?> wanted)
    {
        var entries = ChangedEntries(wanted);
        if (entries.Count > 0 && !TryWriteJournal(entries))
            return Finish(false);

        _pending = entries;
        return Finish(TryApplyPending());
    }

    private SaveOutcome Finish(bool succeeded)
    {
        _isFailing = !succeeded;
        var outcome = new SaveOutcome(succeeded, _warnings);
        _warnings = [];
        return outcome;
    }

    /// <summary>What the journal still holds, with every file whose wanted bytes differ from those on disk.</summary>
    private Dictionary<string, byte[]?> ChangedEntries(IReadOnlyDictionary<string, byte[]?> wanted)
    {
        var entries = new Dictionary<string, byte[]?>(_pending, StringComparer.Ordinal);
        foreach (var (name, bytes) in wanted)
        {
            if (Holds(name, bytes))
                entries.Remove(name);
            else
                entries[name] = bytes;
        }

        return entries;
    }

    private bool Holds(string name, byte[]? bytes)
    {
        if (!_onDisk.TryGetValue(name, out var present))
        {
            try
            {
                present = folder.Read(name);
                _onDisk[name] = present;
            }
            catch (IOException)
            {
                return false;
            }
        }

        return present is null ? bytes is null : bytes is not null && present.AsSpan().SequenceEqual(bytes);
    }

    private bool TryWriteJournal(Dictionary<string, byte[]?> entries)
    {
        try
        {
            Replace(SaveJournal.Name, JournalFormat.Write(entries));
            _isJournalOnDisk = true;
            return true;
        }
        catch (IOException failure)
        {
            Warn($"Could not save: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Replaces each file that the journal holds; the journal goes once none is left. A save that fails is told in one
    /// line, however many of its files failed, with the first reason: they fail together, of a full or refusing disk.
    /// </summary>
    private bool TryApplyPending()
    {
        var (failed, reason) = (new List<string>(), "");
        foreach (var (name, bytes) in _pending.ToArray())
        {
            try
            {
                if (bytes is null)
                    folder.Delete(name);
                else
                    Replace(name, bytes);
                _onDisk[name] = bytes;
                _pending.Remove(name);
            }
            catch (IOException failure)
            {
                failed.Add(name);
                if (failed.Count == 1)
                    reason = failure.Message;
            }
        }

        if (failed.Count > 0)
            Warn($"Could not save {string.Join(", ", failed)}, which wait in {SaveJournal.Name}: {reason}");
        return _pending.Count == 0 && (!_isJournalOnDisk || TryDelete(SaveJournal.Name));
    }

    /// <summary>
    /// What stood under the name and was no file of its own, which would make every save of it fail or lead it out of
    /// the folder, is moved aside and told; once moved, it is never in the way again. A failure to move it is the
    /// failure of the save that needed it.
    /// </summary>
    private void Replace(string name, byte[] bytes) => _warnings.AddRange(folder.Replace(name, bytes));

    private bool TryMoveAside(string name)
    {
        if (folder.MoveAsideUnlessFile(name) is not { } movedAside)
            return false;

        _warnings.Add(movedAside);
        return true;
    }

    private bool TryDelete(string name)
    {
        try
        {
            folder.Delete(name);
            _isJournalOnDisk &= name != SaveJournal.Name;
            return true;
        }
        catch (IOException failure)
        {
            Warn($"Could not remove {name}: {failure.Message}");
            return false;
        }
    }

    // Said once for each run of failures, not at every retry.
    private void Warn(string message)
    {
        if (!_isFailing)
            _warnings.Add(message);
    }
}
