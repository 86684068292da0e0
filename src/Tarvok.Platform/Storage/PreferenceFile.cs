using System.Globalization;
using System.Text;

namespace Tarvok.Platform;

/// <summary>
/// The preferences on disk. Each is one line that ends in its own checksum, so damage stays inside the line that it
/// hit, and a closing line gives the count, so a cut is noticed. What is lost is taken from a spare copy.
/// </summary>
public static class PreferenceFile
{
    public const string Name = "preferences.txt";
    public const string SpareName = "preferences.spare.txt";

    private const char Separator = '\t';
    private const string ClosingWord = "end";
    private const char ByteOrderMark = '\uFEFF';

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The values on disk, with what a damaged file loses mended from the spare and saved.</summary>
    public static Dictionary<string, object> Load(DataFolder folder)
    {
        var values = Load(folder, folder.Read, out var wasDamaged);
        if (wasDamaged)
            TrySave(folder, values);
        return values;
    }

    /// <summary>
    /// The values that the reader gives; it returns null for a file that is absent and throws an
    /// <see cref="IOException"/> for one that cannot be read. Whenever the file cannot give all its values, whether
    /// it is damaged, missing or unreadable, they are taken from the spare, and the caller saves them: defaults are
    /// only ever saved when neither file exists, at the first launch.
    /// </summary>
    public static Dictionary<string, object> Load(DataFolder folder, Func<string, byte[]?> read, out bool wasDamaged)
    {
        var values = new Dictionary<string, object>();
        var main = TryRead(read, Name, out var failure);
        if (main is not null && TryRead(main, Name, values, out var needsWriting))
        {
            wasDamaged = needsWriting;
            return values;
        }

        var spare = TryRead(read, SpareName, out var spareFailure);
        wasDamaged = main is not null || failure is not null || spare is not null || spareFailure is not null;
        if (main is not null)
        {
            Log.Warning($"{Name} is damaged. What cannot be read from it or from {SpareName} returns to its default.");
            folder.SetAside(Name);
        }
        else if (wasDamaged)
        {
            var why = failure is null ? "is missing" : $"cannot be read ({failure.Message})";
            Log.Warning(spare is null
                ? $"{Name} {why}, and {SpareName} cannot be read ({spareFailure?.Message}): every value returns to its default."
                : $"{Name} {why}, so the values are taken from {SpareName}.");
        }

        TryRead(spare ?? [], SpareName, values, out _);
        return values;
    }

    /// <summary>Saves integers, floats and texts by key. A failure is logged.</summary>
    public static bool TrySave(DataFolder folder, IReadOnlyDictionary<string, object> values)
    {
        var bytes = Encode(values);
        return folder.TryWrite(Name, bytes) && folder.TryWrite(SpareName, bytes);
    }

    /// <summary>The bytes of the file, and of its spare, that hold these values.</summary>
    public static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        var lines = values
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => $"{Escape(entry.Key)}{Separator}{Format(entry.Value)}")
            .Append(ClosingLine(values.Count))
            .Select(line => $"{line}{Separator}{Checksum(line)}\n");
        return Encoding.UTF8.GetBytes(string.Concat(lines));
    }

    private static byte[]? TryRead(Func<string, byte[]?> read, string name, out IOException? failure)
    {
        failure = null;
        try
        {
            return read(name);
        }
        catch (IOException unreadable)
        {
            failure = unreadable;
            return null;
        }
    }

    /// <summary>
    /// Adds the sound entries that the table still lacks, and tells whether the whole file was sound. A file that an
    /// editor of another system saved may begin with a byte order mark and end its lines in CR LF; both are read as if
    /// absent. A whole line that holds a value which no play makes is refused by name: the file stays sound, and that
    /// value alone is lost. Either way the file wants writing again, in this form.
    /// </summary>
    private static bool TryRead(byte[] bytes, string file, Dictionary<string, object> values, out bool needsWriting)
    {
        var content = Encoding.UTF8.GetString(bytes);
        var split = content.TrimStart(ByteOrderMark).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        needsWriting = content.StartsWith(ByteOrderMark) || Array.Exists(split, line => line.EndsWith('\r'));
        var lines = split.Select(line => WithoutChecksum(line.EndsWith('\r') ? line[..^1] : line)).ToList();
        var entries = 0;
        foreach (var line in lines)
        {
            if (line?.Split(Separator) is [var key, var kind, var text] && Parse(kind, text) is { } value)
            {
                var name = Uri.UnescapeDataString(key);
                if (IsSound(value))
                    values.TryAdd(name, value);
                else
                {
                    StoredValue.Refuse(name, file, value, "its default");
                    needsWriting = true;
                }

                entries++;
            }
        }

        return lines.Count == entries + 1 && lines[^1] == ClosingLine(entries);
    }

    /// <summary>No play stores a number that is not finite; every float read back is reckoned with.</summary>
    private static bool IsSound(object value) => value is not float number || float.IsFinite(number);

    private static string ClosingLine(int count) => string.Create(Invariant, $"{ClosingWord}{Separator}{count}");

    private static string Format(object value) => value switch
    {
        int number => string.Create(Invariant, $"int{Separator}{number}"),
        float number => string.Create(Invariant, $"float{Separator}{number:R}"),
        _ => $"text{Separator}{Escape((string)value)}",
    };

    private static object? Parse(string kind, string text) => kind switch
    {
        "int" when int.TryParse(text, Invariant, out var number) => number,
        "float" when float.TryParse(text, Invariant, out var number) => number,
        "text" => Uri.UnescapeDataString(text),
        _ => null,
    };

    private static string Escape(string text) => text.Replace("%", "%25").Replace("\t", "%09").Replace("\n", "%0A");

    private static string? WithoutChecksum(string line)
    {
        var cut = line.LastIndexOf(Separator);
        return cut >= 0 && line[(cut + 1)..] == Checksum(line[..cut]) ? line[..cut] : null;
    }

    private static string Checksum(string text) =>
        Encoding.UTF8.GetBytes(text).Aggregate(uint.MaxValue, BitOperations.Crc32C).ToString("x8", Invariant);
}
