using System.Buffers.Binary;
using System.Text;

namespace Tarvok.Platform;

/// <summary>
/// Makes every save one transaction across the stores of the data folder. The new bytes of each changed file go
/// into one journal, which is flushed, before any file is replaced; the journal goes once every file holds its new
/// bytes. A whole journal found at start-up is played forward and a torn one dropped, so whenever the process dies,
/// the files together hold the whole state before a save or the whole state after it.
/// </summary>
/// <remarks>
/// Stores read through <see cref="Read"/> and hand their files to <see cref="Contribute"/>. A change marks the
/// journal, and the end of the frame commits it. What was last written is kept in memory, so a commit touches only
/// the files whose bytes changed.
/// </remarks>
public sealed class SaveJournal
{
    public const string Name = "save.journal";

    /// <summary>How long a failed save waits before it is tried again, unless a change comes first.</summary>
    public const float RetryDelayInSeconds = 3;

    private static readonly LaunchLocal<SaveJournal?> Opened = new();

    private readonly DataFolder _folder;
    private readonly List<Action<IDictionary<string, byte[]?>>> _contributors = [];

    // Absent: not known yet. Null: the file is known to be absent.
    private readonly Dictionary<string, byte[]?> _onDisk = new(StringComparer.Ordinal);

    // What the journal on disk holds that no file holds yet. Reads see it, so a relaunch shows the state after.
    private Dictionary<string, byte[]?> _pending = new(StringComparer.Ordinal);
    private bool _hasChanges;
    private bool _isJournalOnDisk;
    private int _holds;
    private float _retryIn;

    private SaveJournal(DataFolder folder) => _folder = folder;

    /// <summary>The journal of this launch's data folder. Its first use plays forward what a killed launch left.</summary>
    public static SaveJournal Current => Opened.Value ??= Open(DataFolder.Current);

    /// <summary>Whether the last save failed. It is tried again until it succeeds.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Counts the failed saves that came after a good one, so that a failure is told once.</summary>
    public int FailureCount { get; private set; }

    /// <summary>
    /// Adds a store. At each commit it puts the bytes of every file it keeps (null for one it has deleted) into the
    /// table it is given.
    /// </summary>
    public void Contribute(Action<IDictionary<string, byte[]?>> collect) => _contributors.Add(collect);

    /// <summary>Asks for a commit at the end of this frame.</summary>
    public void MarkChanged() => _hasChanges = true;

    /// <summary>
    /// Keeps every commit back until the hold is released, so that an event whose changes span frames is saved whole.
    /// Releasing twice is harmless; the commit that waited comes at the end of that frame.
    /// </summary>
    public IDisposable Hold()
    {
        _holds++;
        return new Released(() => _holds--);
    }

    /// <summary>The file as the last commit left it, or null when there is none.</summary>
    public byte[]? Read(string name)
    {
        if (_pending.TryGetValue(name, out var waiting))
            return waiting;

        var bytes = _folder.Read(name);
        _onDisk[name] = bytes;
        return bytes;
    }

    /// <summary>As <see cref="Read"/>, but a file that cannot be read is logged and counts as absent.</summary>
    public byte[]? TryRead(string name)
    {
        try
        {
            return Read(name);
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not read {name}: {failure.Message}");
            return null;
        }
    }

    /// <summary>As <see cref="DataFolder.List"/>, with the files that the journal still holds.</summary>
    public string[] List(string suffix) =>
        _folder.List(suffix)
            .Concat(_pending.Keys.Where(name => name.EndsWith(suffix, StringComparison.Ordinal)))
            .Where(Exists)
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToArray();

    public bool Exists(string name) =>
        _pending.TryGetValue(name, out var waiting) ? waiting is not null : _folder.Exists(name);

    /// <summary>
    /// Saves every store now. A failure is logged once and tried again; the old files stay whole. While held, it saves
    /// nothing and answers false.
    /// </summary>
    public bool Commit()
    {
        if (_holds > 0)
        {
            _hasChanges = true;
            return false;
        }

        _hasChanges = false;
        var entries = ChangedEntries();
        if (entries.Count > 0 && !TryWriteJournal(entries))
            return Failed();

        _pending = entries;
        if (!TryApplyPending())
            return Failed();

        if (IsFailing)
            Log.Info("Saving works again.");
        IsFailing = false;
        return true;
    }

    /// <summary>Commits what changed during the frame, and tries a failed save again after a while.</summary>
    public static void EndFrame(float realSeconds)
    {
        if (Opened.Value is not { } journal)
            return;

        journal._retryIn -= realSeconds;
        if (journal._hasChanges || (journal.IsFailing && journal._retryIn <= 0))
            journal.Commit();
    }

    private sealed class Released(Action release) : IDisposable
    {
        private Action? _release = release;

        public void Dispose() => Interlocked.Exchange(ref _release, null)?.Invoke();
    }

    private static SaveJournal Open(DataFolder folder)
    {
        var journal = new SaveJournal(folder);
        journal.Recover();
        return journal;
    }

    private void Recover()
    {
        _folder.RemoveTemporaries();
        byte[]? bytes;
        try
        {
            bytes = _folder.Read(Name);
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not read {Name}, so it is dropped: {failure.Message}");
            bytes = [];
        }

        if (bytes is null)
            return;

        if (JournalFormat.Parse(bytes) is { } entries)
        {
            _pending = entries;
            _isJournalOnDisk = true;
            if (!TryApplyPending())
                Failed();
            return;
        }

        Log.Warning($"{Name} was cut short, so the save it began never happened.");
        TryDelete(Name);
    }

    /// <summary>What the journal still holds, with every file whose wanted bytes differ from those on disk.</summary>
    private Dictionary<string, byte[]?> ChangedEntries()
    {
        var wanted = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        foreach (var collect in _contributors)
            collect(wanted);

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
                present = _folder.Read(name);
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
            _folder.Replace(Name, JournalFormat.Write(entries));
            _isJournalOnDisk = true;
            return true;
        }
        catch (IOException failure)
        {
            Warn($"Could not save: {failure.Message}");
            return false;
        }
    }

    /// <summary>Replaces each file that the journal holds; the journal goes once none is left.</summary>
    private bool TryApplyPending()
    {
        foreach (var (name, bytes) in _pending.ToArray())
        {
            try
            {
                if (bytes is null)
                    _folder.Delete(name);
                else
                    _folder.Replace(name, bytes);
                _onDisk[name] = bytes;
                _pending.Remove(name);
            }
            catch (IOException failure)
            {
                Warn($"Could not save {name}, which waits in {Name}: {failure.Message}");
            }
        }

        return _pending.Count == 0 && (!_isJournalOnDisk || TryDelete(Name));
    }

    private bool TryDelete(string name)
    {
        try
        {
            _folder.Delete(name);
            _isJournalOnDisk &= name != Name;
            return true;
        }
        catch (IOException failure)
        {
            Warn($"Could not remove {name}: {failure.Message}");
            return false;
        }
    }

    private bool Failed()
    {
        if (!IsFailing)
            FailureCount++;
        IsFailing = true;
        _retryIn = RetryDelayInSeconds;
        return false;
    }

    // Said once for each run of failures, not at every retry.
    private void Warn(string message)
    {
        if (!IsFailing)
            Log.Warning(message);
    }

    /// <summary>
    /// The journal's bytes: a heading and the count, then for each entry its name, whether it deletes, its length, its
    /// checksum and its bytes, and last a checksum of all that precedes it.
    /// </summary>
    private static class JournalFormat
    {
        private const int Heading = 0x4C4E524A;
        private const byte Replaces = 1;
        private const byte Deletes = 0;

        public static byte[] Write(Dictionary<string, byte[]?> entries)
        {
            using var stream = new MemoryStream();
            using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(Heading);
                writer.Write(entries.Count);
                foreach (var (name, bytes) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                {
                    writer.Write(name);
                    writer.Write(bytes is null ? Deletes : Replaces);
                    writer.Write(bytes?.Length ?? 0);
                    writer.Write(Checksum(bytes ?? []));
                    writer.Write(bytes ?? []);
                }
            }

            var body = stream.ToArray();
            var whole = new byte[body.Length + sizeof(uint)];
            body.CopyTo(whole, 0);
            BinaryPrimitives.WriteUInt32LittleEndian(whole.AsSpan(body.Length), Checksum(body));
            return whole;
        }

        /// <summary>The entries, or null when anything in the bytes is wrong.</summary>
        public static Dictionary<string, byte[]?>? Parse(byte[] whole)
        {
            if (whole.Length < sizeof(int) * 3)
                return null;

            var body = whole.AsSpan(0, whole.Length - sizeof(uint));
            if (BinaryPrimitives.ReadUInt32LittleEndian(whole.AsSpan(body.Length)) != Checksum(body))
                return null;

            try
            {
                return ParseBody(body.ToArray());
            }
            catch (Exception failure) when (failure is IOException or FormatException or ArgumentException)
            {
                return null;
            }
        }

        private static Dictionary<string, byte[]?>? ParseBody(byte[] body)
        {
            using var reader = new BinaryReader(new MemoryStream(body), Encoding.UTF8);
            if (reader.ReadInt32() != Heading)
                return null;

            var entries = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var name = reader.ReadString();
                var kind = reader.ReadByte();
                var length = reader.ReadInt32();
                var checksum = reader.ReadUInt32();
                var bytes = reader.ReadBytes(length);
                if (!DataFolder.IsValidName(name) || name == Name || kind > Replaces || bytes.Length != length
                    || Checksum(bytes) != checksum)
                    return null;
                entries[name] = kind == Replaces ? bytes : null;
            }

            return reader.BaseStream.Position == body.Length ? entries : null;
        }

        private static uint Checksum(ReadOnlySpan<byte> bytes)
        {
            var sum = uint.MaxValue;
            for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
                sum = BitOperations.Crc32C(sum, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
            foreach (var value in bytes)
                sum = BitOperations.Crc32C(sum, value);
            return ~sum;
        }
    }
}
