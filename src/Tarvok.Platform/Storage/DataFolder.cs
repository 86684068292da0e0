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

    public DataFolder Subfolder(string name) => new(PathOf(name));

    /// <summary>Makes the folder now. Writes make it when they need it.</summary>
    public void Create() => Access(() => Directory.CreateDirectory(Path));

    public bool Exists(string name) => IsValidName(name) && File.Exists(PathOf(name));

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

    /// <summary>Replaces the file, unless it already holds these bytes. A failure leaves the old file whole.</summary>
    public void Write(string name, byte[] bytes)
    {
        if (TryRead(name) is { } present && present.AsSpan().SequenceEqual(bytes))
            return;

        Replace(name, bytes);
    }

    /// <summary>
    /// Writes a temporary copy, flushes it to disk, renames it over the file and flushes the folder that holds the
    /// new name. A failure leaves the old file whole and no temporary copy behind.
    /// </summary>
    public void Replace(string name, byte[] bytes)
    {
        var target = PathOf(name);
        var temporary = target + TemporarySuffix;
        Create();
        try
        {
            Access(() =>
            {
                using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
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
    }

    /// <summary>As <see cref="Write"/>, but a failure is logged instead of thrown.</summary>
    public bool TryWrite(string name, byte[] bytes)
    {
        try
        {
            Write(name, bytes);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not save {name}: {failure.Message}");
            return false;
        }
    }

    public void Delete(string name)
    {
        if (Exists(name))
            Access(() => File.Delete(PathOf(name)));
    }

    /// <summary>Removes the temporary copies that a write cut short by the death of the process left.</summary>
    public void RemoveTemporaries()
    {
        foreach (var name in List(TemporarySuffix))
            RemoveTemporary(PathOf(name));
    }

    /// <summary>
    /// Keeps a copy of an unreadable file, so that the next write does not destroy the evidence. The copy holds at most
    /// the first megabyte: a file of any size may be damaged, and its copy must not fill the disk.
    /// </summary>
    public void SetAside(string name)
    {
        // Copying reads it, and what is not a regular file may never end.
        if (FileKind.Of(PathOf(name)) is not FileKind.Kind.Regular)
            return;

        try
        {
            Access(() =>
            {
                using var source = FileOpening.OpenForReading(PathOf(name));
                using var copy = new FileStream(PathOf(name) + DamagedSuffix, FileMode.Create, FileAccess.Write);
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
    /// Moves what stands under the name, when it is not a regular file (a folder, a pipe, a device or a link to one),
    /// aside to the name of a damaged copy, so that the file can be written again. True when something was moved.
    /// </summary>
    public bool MoveAsideUnlessRegular(string name)
    {
        var path = PathOf(name);
        if (FileKind.Of(path) is not FileKind.Kind.Other)
            return false;

        var aside = path + DamagedSuffix;
        Access(() =>
        {
            // An older copy of a damaged file gives way, as it does to a newer copy.
            if (FileKind.Of(aside) is FileKind.Kind.Regular)
                File.Delete(aside);

            // A rename moves a link itself, never what it leads to.
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside, overwrite: false);
        });
        return true;
    }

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
