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

    /// <summary>The bytes of the file, or null when there is none.</summary>
    public byte[]? Read(string name)
    {
        if (!Exists(name))
            return null;

        var file = new FileInfo(PathOf(name));
        return file.Length <= LargestReadableFile
            ? Access(() => File.ReadAllBytes(file.FullName))
            : throw new IOException($"{name} is too large to be one of the game's files.");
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

        var target = PathOf(name);
        var temporary = target + TemporarySuffix;
        Create();
        Access(() =>
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        });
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
            Log.Error($"Could not save {name}: {failure.Message}");
            return false;
        }
    }

    public void Delete(string name)
    {
        if (Exists(name))
            Access(() => File.Delete(PathOf(name)));
    }

    /// <summary>Keeps a copy of an unreadable file, so that the next write does not destroy the evidence.</summary>
    public void SetAside(string name)
    {
        try
        {
            Access(() => File.Copy(PathOf(name), PathOf(name) + DamagedSuffix, overwrite: true));
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not keep a copy of the damaged {name}: {failure.Message}");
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
