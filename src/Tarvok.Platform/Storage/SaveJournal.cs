namespace Tarvok.Platform;

/// <summary>
/// Makes every save one transaction across the stores of the data folder. The new bytes of each changed file go
/// into one journal, which is flushed, before any file is replaced; the journal goes once every file holds its new
/// bytes. A whole journal found at start-up is played forward and a torn one dropped, so whenever the process dies,
/// the files together hold the whole state before a save or the whole state after it.
/// </summary>
/// <remarks>
/// Stores read through <see cref="Read"/> and hand their files to <see cref="Contribute"/>. A change marks the
/// journal, and the end of the frame takes a snapshot of every store. The disk work of it (<see cref="SaveWriter"/>)
/// runs in the frame, or on a thread of its own when the host asks for <see cref="EngineOptions.SavesInBackground"/>;
/// reads see the newest snapshot either way. Going away and quitting wait for the disk, within a bound.
/// </remarks>
public sealed class SaveJournal : IDisposable
{
    public const string Name = "save.journal";

    /// <summary>How long a failed save waits before it is tried again, unless a change comes first.</summary>
    public const float RetryDelayInSeconds = 3;

    /// <summary>How long going away or quitting waits for the saves in progress: the process must still end soon.</summary>
    public static readonly TimeSpan DiskWaitBound = TimeSpan.FromMilliseconds(500);

    private static readonly LaunchLocal<SaveJournal?> Opened = new();

    private readonly DataFolder _folder;
    private readonly SaveWriter _writer;
    private readonly BackgroundSaver? _background;
    private readonly List<Action<IDictionary<string, byte[]?>>> _contributors = [];

    // The newest bytes of every file that a snapshot or the journal left held. Null: the file is deleted.
    private readonly Dictionary<string, byte[]?> _latest = new(StringComparer.Ordinal);
    private bool _hasChanges;
    private float _retryIn;

    private SaveJournal(DataFolder folder, bool inBackground)
    {
        _folder = folder;
        _writer = new SaveWriter(folder);
        if (inBackground)
            _background = new BackgroundSaver(_writer);
    }

    /// <summary>The journal of this launch's data folder. Its first use plays forward what a killed launch left.</summary>
    public static SaveJournal Current =>
        Opened.Value ??= Open(DataFolder.Current, Engine.Current.Options.SavesInBackground);

    /// <summary>Whether the last save failed. It is tried again until it succeeds.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>
    /// Counts the saves of a change that failed, and the first failure after a good save, so that the player hears of
    /// every event that could not be saved; a retry that fails again adds nothing.
    /// </summary>
    public int FailureCount { get; private set; }

    /// <summary>
    /// Adds a store. At each commit it puts the bytes of every file it keeps (null for one it has deleted) into the
    /// table it is given.
    /// </summary>
    public void Contribute(Action<IDictionary<string, byte[]?>> collect) => _contributors.Add(collect);

    /// <summary>Asks for a commit at the end of this frame.</summary>
    public void MarkChanged() => _hasChanges = true;

    /// <summary>The file as the last commit left it, or null when there is none.</summary>
    public byte[]? Read(string name) => _latest.TryGetValue(name, out var newest) ? newest : _folder.Read(name);

    /// <summary>As <see cref="Read"/>, but a file that cannot be read is logged and counts as absent.</summary>
    public byte[]? TryRead(string name) => _latest.TryGetValue(name, out var newest) ? newest : _folder.TryRead(name);

    /// <summary>As <see cref="DataFolder.List"/>, with the files that only the newest snapshot holds yet.</summary>
    public string[] List(string suffix) =>
        _folder.List(suffix)
            .Concat(_latest.Keys.Where(name => name.EndsWith(suffix, StringComparison.Ordinal)))
            .Where(Exists)
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToArray();

    public bool Exists(string name) =>
        _latest.TryGetValue(name, out var newest) ? newest is not null : _folder.Exists(name);

    /// <summary>
    /// Saves every store now; in the background, hands the snapshot over. A failure is logged once and tried again;
    /// the old files stay whole. False when the save is known to have failed.
    /// </summary>
    public bool Commit()
    {
        var carriesChanges = _hasChanges;
        _hasChanges = false;
        _retryIn = RetryDelayInSeconds;
        var snapshot = TakeSnapshot();
        if (_background is null)
            Apply(_writer.Write(snapshot) with { CarriesChanges = carriesChanges });
        else
            _background.Submit(snapshot, carriesChanges);
        return !IsFailing;
    }

    /// <summary>Saves every store and waits, within <see cref="DiskWaitBound"/>, until the disk holds it.</summary>
    public bool CommitAndWait()
    {
        Commit();
        if (_background is not null)
        {
            if (!_background.WaitUntilIdle(DiskWaitBound))
                Log.Warning("The last save was still being written when the game stopped waiting for it.");
            TakeOutcomes();
        }

        return !IsFailing;
    }

    /// <summary>Commits what changed during the frame, and tries a failed save again after a while.</summary>
    public static void EndFrame(float realSeconds)
    {
        if (Opened.Value is not { } journal)
            return;

        journal.TakeOutcomes();
        journal._retryIn -= realSeconds;
        if (journal._hasChanges || (journal.IsFailing && journal._retryIn <= 0))
            journal.Commit();
    }

    /// <summary>Stops the writer; a snapshot not yet begun is dropped, as a launch ended without a quit saves nothing.</summary>
    public void Dispose() => _background?.Dispose();

    private static SaveJournal Open(DataFolder folder, bool inBackground)
    {
        var journal = new SaveJournal(folder, inBackground);
        journal.Apply(journal._writer.Recover(out var waiting));
        foreach (var (name, bytes) in waiting)
            journal._latest[name] = bytes;
        Application.FocusChanged += journal.OnFocusChanged;
        return journal;
    }

    // Told after the stores have been, so what they flushed is in the snapshot that the wait covers.
    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            CommitAndWait();
    }

    private Dictionary<string, byte[]?> TakeSnapshot()
    {
        var wanted = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        // A store that a collection opens for the first time joins, and is collected too.
        for (var i = 0; i < _contributors.Count; i++)
            _contributors[i](wanted);
        foreach (var (name, bytes) in wanted)
            _latest[name] = bytes;
        return wanted;
    }

    private void TakeOutcomes()
    {
        if (_background is null)
            return;
        foreach (var outcome in _background.TakeOutcomes())
            Apply(outcome);
    }

    private void Apply(SaveOutcome outcome)
    {
        foreach (var warning in outcome.Warnings)
            Log.Warning(warning);

        if (outcome.Succeeded)
        {
            if (IsFailing)
                Log.Info("Saving works again.");
            IsFailing = false;
            return;
        }

        if (!IsFailing || outcome.CarriesChanges)
            FailureCount++;
        IsFailing = true;
        _retryIn = RetryDelayInSeconds;
    }
}
