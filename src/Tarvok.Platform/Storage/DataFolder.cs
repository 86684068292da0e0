namespace Tarvok.Platform;

/// <summary>
/// A folder whose files are replaced whole or not at all: whenever the process dies, each holds either its old
/// bytes or its new ones. Every failure of the file system surfaces as an <see cref="IOException"/>.
/// </summary>
public sealed class DataFolder(string path)
{
    /// <summary>Appended to the name of the copy that <see cref="SetAside"/> keeps.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>Appended to the name of a file while it is being written.</summary>
    public const string TemporarySuffix = ".tmp";

    private const int LongestName = 200;
    private const int LargestReadableFile = 16 * 1024 * 1024;

    /// <summary>How much of a damaged file its copy keeps: enough to tell what harmed it, never a disk's worth.</summary>
    private const int LargestKeptCopy = 1024 * 1024;

    /// <summary>What a read first makes room for when the file does not tell its length.</summary>
    private const int FirstReadSize = 4096;

    private static readonly LaunchLocal<DataFolder> PerLaunch = new(() => new(Engine.Current.Options.DataFolder));

    /// <summary>Where this launch keeps everything that it saves.</summary>
    public static DataFolder Current => PerLaunch.Value;

    /// <summary>For files that can be fetched or made again.</summary>
    public static DataFolder Cache => Current.Subfolder("Cache");

    public string Path { get; } = path;

    /// <summary>Whether this system accepts the text as the name of a file directly inside a folder.</summary>
    public static bool IsValidName(string name) =>
        name is { Length: > 0 and <= LongestName } and not ("." or "..")
        && name.IndexOfAny(System.IO.Path.GetInvalidFileNameChars()) < 0;

    public string PathOf(string name) =>
        IsValidName(name)
            ? System.IO.Path.Combine(Path, name)
            : throw new IOException($"\"{name}\" is not a valid file name.");

    private DataFolder(DataFolder parent, string name)
        : this(parent.PathOf(name)) => _within = (parent, name);

    // The folder that holds a subfolder, and its name there. Only the data folder itself may be a link.
    private readonly (DataFolder Parent, string Name)? _within;

    public DataFolder Subfolder(string name) => new(this, name);

    /// <summary>
    /// Makes the folder now. Writes make it when they need it. What stands under a subfolder's name and is no folder of
    /// its own, a link above all, is moved aside first. Returns the lines that tell what was moved.
    /// </summary>
    /// <exception cref="IOException">It cannot be made; the message names it and tells why.</exception>
    public IReadOnlyList<string> Create()
    {
        var told = new List<string>();
        if (_within is var (parent, name))
        {
            told.AddRange(parent.Create());
            if (parent.MoveAside(name, unless: FileKind.Entry.Folder) is { } movedAside)
                told.Add(movedAside);
        }

        if (WhyNotMade() is { } reason)
            throw new IOException($"The folder {Path} cannot be made: {reason}");
        return told;
    }

    /// <summary>Makes the folder if it is missing. Null when it is there by now, or else the reason why it cannot be.</summary>
    public string? WhyNotMade()
    {
        try
        {
            Access(() => Directory.CreateDirectory(Path));
            return null;
        }
        catch (IOException failure)
        {
            // The runtime tells only that a part of the path was not found when the part is a file.
            return FileOnTheWay() is { } file ? $"{file} is a file, not a folder." : failure.Message;
        }
    }

    /// <summary>A link that leads nowhere holds no file.</summary>
    public bool Exists(string name) =>
        IsValidName(name) && File.Exists(PathOf(name)) && FileKind.Of(PathOf(name)) is not FileKind.Kind.None;

    /// <summary>The names of the files that end in the suffix, in ordinal order.</summary>
    public string[] List(string suffix = "")
    {
        if (!Directory.Exists(Path))
            return [];

        return Access(() => new DirectoryInfo(Path).EnumerateFiles()
            .Select(file => file.Name)
            .Where(name => name.EndsWith(suffix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToArray());
    }

    /// <summary>
    /// The bytes of the file, or null when there is none. Anything but a regular file (a pipe, a device, a folder)
    /// cannot be read, and no more than the size limit is ever read, whatever length the file claims.
    /// </summary>
    public byte[]? Read(string name)
    {
        if (!IsValidName(name))
            return null;

        var path = PathOf(name);
        switch (FileKind.Of(path))
        {
            case FileKind.Kind.None:
                return null;
            case FileKind.Kind.Other:
                throw new IOException($"{name} is not a regular file.");
        }

        return Access(() => ReadAtMost(path, LargestReadableFile))
            ?? throw new IOException($"{name} is too large to be one of the game's files.");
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

    /// <summary>
    /// Replaces the file, unless it already holds these bytes. A failure leaves the old file whole. Returns what was
    /// moved aside to make way, each told in a line.
    /// </summary>
    public IReadOnlyList<string> Write(string name, byte[] bytes)
    {
        if (TryRead(name) is { } present && present.AsSpan().SequenceEqual(bytes))
            return [];

        return Replace(name, bytes);
    }

    /// <summary>
    /// Writes a temporary copy, made anew and never through a link, flushes it to disk, renames it over the file and
    /// flushes the folder that holds the new name. What stands under the name and is no file of its own is moved aside
    /// first. A failure leaves the old file whole and no temporary copy behind. Returns what was moved aside or
    /// removed to make way, each told in a line.
    /// </summary>
    public IReadOnlyList<string> Replace(string name, byte[] bytes)
    {
        var target = PathOf(name);
        var temporary = target + TemporarySuffix;
        var told = new List<string>(Create());
        try
        {
            if (MoveAsideUnlessFile(name) is { } movedAside)
                told.Add(movedAside);
            if (ClearForNewFile(name + TemporarySuffix) is { } cleared)
                told.Add(cleared);
            Access(() =>
            {
                using (var stream = CreateNew(temporary))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }

                File.Move(temporary, target, overwrite: true);
            });
            FolderSync.Flush(Path);
        }
        catch (IOException)
        {
            RemoveTemporary(temporary);
            throw;
        }

        return told;
    }

    /// <summary>As <see cref="Write"/>, but a failure is logged instead of thrown, as is what was moved aside.</summary>
    public bool TryWrite(string name, byte[] bytes)
    {
        try
        {
            foreach (var line in Write(name, bytes))
                Log.Warning(line);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not save {name}: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Adds the bytes at the end of the file, making it if it is missing, and never through a link: what stands under
    /// the name and is no file of its own is moved aside first. Returns the lines that tell what was moved.
    /// </summary>
    public IReadOnlyList<string> Append(string name, byte[] bytes)
    {
        var path = PathOf(name);
        var told = new List<string>(Create());
        if (MoveAsideUnlessFile(name) is { } movedAside)
            told.Add(movedAside);
        Access(() =>
        {
            using var stream = FileOpening.OpenForAppending(path);
            stream.Write(bytes);
        });
        return told;
    }

    public void Delete(string name)
    {
        if (Exists(name))
            Access(() => File.Delete(PathOf(name)));
    }

    /// <summary>
    /// Removes the temporary copies that a write cut short by the death of the process left, and any link under such a
    /// name, never what it leads to. Returns the lines that tell of the links.
    /// </summary>
    public IReadOnlyList<string> RemoveTemporaries()
    {
        if (!Directory.Exists(Path))
            return [];

        var names = Access(() => new DirectoryInfo(Path).EnumerateFileSystemInfos()
            .Where(entry => entry.Name.EndsWith(TemporarySuffix, StringComparison.Ordinal))
            .Select(entry => entry.Name)
            .Order(StringComparer.Ordinal)
            .ToArray());
        var told = new List<string>();
        foreach (var name in names)
        {
            try
            {
                if (ClearForNewFile(name) is { } removed)
                    told.Add(removed);
            }
            catch (IOException failure)
            {
                told.Add($"Could not remove {name}: {failure.Message}");
            }
        }

        return told;
    }

    /// <summary>
    /// Keeps a copy of an unreadable file, so that the next write does not destroy the evidence. The copy holds at most
    /// the first megabyte: a file of any size may be damaged, and its copy must not fill the disk. It is made anew:
    /// an older copy gives way, and a link there is removed, never written through.
    /// </summary>
    public void SetAside(string name)
    {
        // Copying reads it, and what is not a regular file may never end.
        if (FileKind.Of(PathOf(name)) is not FileKind.Kind.Regular)
            return;

        try
        {
            if (ClearForNewFile(name + DamagedSuffix) is { } removed)
                Log.Warning(removed);
            Access(() =>
            {
                using var source = FileOpening.OpenForReading(PathOf(name));
                using var copy = CreateNew(PathOf(name) + DamagedSuffix);
                var buffer = new byte[64 * 1024];
                for (var left = LargestKeptCopy; left > 0;)
                {
                    var count = source.Read(buffer, 0, Math.Min(buffer.Length, left));
                    if (count == 0)
                        break;
                    copy.Write(buffer, 0, count);
                    left -= count;
                }
            });
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not keep a copy of the damaged {name}: {failure.Message}");
        }
    }

    /// <summary>
    /// Moves what stands under the name, when it is no file of its own (a link, wherever it leads, a folder, a pipe or
    /// a device), aside to the name of a damaged copy, so that the file can be made anew there. A rename moves a link
    /// itself, never what it leads to. Returns the line that tells of it, or null when nothing was moved.
    /// </summary>
    public string? MoveAsideUnlessFile(string name) => MoveAside(name, unless: FileKind.Entry.File);

    private string? MoveAside(string name, FileKind.Entry unless)
    {
        var path = PathOf(name);
        var entry = FileKind.EntryOf(path);
        if (entry == FileKind.Entry.None || entry == unless)
            return null;

        var aside = path + DamagedSuffix;
        Access(() =>
        {
            // An older copy of a damaged file gives way, as it does to a newer copy.
            if (FileKind.EntryOf(aside) is not (FileKind.Entry.None or FileKind.Entry.Folder))
                File.Delete(aside);

            // The runtime moves what leads to a folder, a link too, only as a folder.
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside, overwrite: false);
        });
        return $"{name} was {Described(entry)}, so it is moved aside as {name}{DamagedSuffix}.";
    }

    /// <summary>
    /// Clears a name that the folder makes files under afresh, a temporary copy or a damaged one: whatever stands there
    /// but a folder is removed, a link itself and never what it leads to. A folder stays, and the making fails.
    /// Returns the line that tells of a link, or null.
    /// </summary>
    private string? ClearForNewFile(string name)
    {
        var path = PathOf(name);
        var entry = FileKind.EntryOf(path);
        if (entry is FileKind.Entry.None or FileKind.Entry.Folder)
            return null;

        Access(() => File.Delete(path));
        return entry is FileKind.Entry.Link
            ? $"{name} was a link, so it is removed, and what it led to is left alone."
            : null;
    }

    /// <summary>Fails when anything stands under the name, a link that leads nowhere too: it never follows one.</summary>
    private static FileStream CreateNew(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>The path itself, or the folder nearest to it on its way, when that is a file.</summary>
    private string? FileOnTheWay()
    {
        for (var at = Path; !string.IsNullOrEmpty(at); at = System.IO.Path.GetDirectoryName(at))
        {
            switch (FileKind.Of(at))
            {
                case FileKind.Kind.Regular:
                    return at;
                case FileKind.Kind.Other when Directory.Exists(at):
                    return null;
            }
        }

        return null;
    }

    private static string Described(FileKind.Entry entry) => entry switch
    {
        FileKind.Entry.Link => "a link",
        FileKind.Entry.Folder => "a folder",
        FileKind.Entry.File => "a file",
        _ => "not a file",
    };

    private static void RemoveTemporary(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {System.IO.Path.GetFileName(path)}: {failure.Message}");
        }
    }

    /// <summary>
    /// The bytes of the file, or null when it holds more than the limit. A file that tells its length is refused by
    /// it before anything is read or made room for.
    /// </summary>
    private static byte[]? ReadAtMost(string path, int limit)
    {
        using var stream = FileOpening.OpenForReading(path);
        var length = stream.CanSeek ? stream.Length : 0;
        if (length > limit)
            return null;

        var buffer = new byte[Math.Max(length, FirstReadSize) + 1];
        var filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                if (buffer.Length > limit)
                    return null;
                Array.Resize(ref buffer, (int)Math.Min(limit + 1L, buffer.Length * 2L));
            }

            var count = stream.Read(buffer, filled, buffer.Length - filled);
            if (count == 0)
                return buffer[..filled];
            filled += count;
        }
    }

    private static void Access(Action operation) => Access(() =>
    {
        operation();
        return true;
    });

    private static T Access<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
