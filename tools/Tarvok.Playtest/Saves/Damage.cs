using System.Text;

namespace Tarvok.Playtest;

/// <summary>One way of harming one saved value.</summary>
/// <param name="Victim">The preference's key or the file's name; what the game may lose.</param>
internal sealed record Damage(string Victim, string Kind, Action<DataFolder> Apply)
{
    private const int FlipsPerFile = 4;

    // What a flipped sign or exponent leaves in a file that still decodes.
    private static readonly object[] OddNumbers =
    [
        -1, 1 << 30, int.MinValue, int.MaxValue,
        -1f, float.MaxValue, float.NaN,
        -1d, 1e-300, 1e300, double.PositiveInfinity, double.NaN,
    ];

    public static IEnumerable<Damage> AllOf(SavedGame save, Random dice) =>
    [
        .. save.Files.SelectMany(file => OfBytes(file.Key, file.Value, dice)),
        .. save.Files.Where(file => file.Key.EndsWith(BinaryUtility.Extension, StringComparison.Ordinal))
            .SelectMany(file => OfStoredValue(file.Key, file.Value)),
        .. save.Preferences.SelectMany(preference => OfPreference(preference.Key, preference.Value)),
        .. save.Preferences.Keys.SelectMany(key => OfLine(key, dice)),
    ];

    public override string ToString() => $"{Victim} {Kind}";

    private static IEnumerable<Damage> OfBytes(string name, byte[] bytes, Random dice)
    {
        yield return Overwrite(name, "emptied", []);
        yield return Overwrite(name, "truncated", bytes[..dice.Next(1, bytes.Length)]);
        yield return Overwrite(name, "replaced by a record of another type", NrbfWriter.Write(new SavedPack("?")));
        for (var i = 0; i < FlipsPerFile; i++)
        {
            var bit = dice.Next(8 * bytes.Length);
            yield return Overwrite(name, Text($"with bit {bit} flipped"), Flipped(bytes, bit));
        }
    }

    /// <summary>
    /// A save file has no checksum, so the game must also live with any value that it can be made to hold.
    /// </summary>
    private static IEnumerable<Damage> OfStoredValue(string name, byte[] bytes)
    {
        var stored = SavedGame.Reader.Read(bytes);
        if (stored is string or ValueType)
        {
            foreach (var value in InPlaceOf(stored).Append(OfAnotherType(stored)))
                yield return Overwrite(name, Text($"holding '{value}'"), NrbfWriter.Write(value));
            yield break;
        }

        foreach (var field in SavedGame.FieldsOf(stored))
        {
            foreach (var value in InPlaceOf(field.GetValue(stored)!))
            {
                var record = SavedGame.Reader.Read(bytes);
                field.SetValue(record, value);
                yield return Overwrite(name, Text($"with {field.Name} '{value}'"), NrbfWriter.Write(record));
            }
        }
    }

    /// <summary>
    /// These get past the checksum and into the spare copy, as a careless edit or an older version would.
    /// </summary>
    private static IEnumerable<Damage> OfPreference(string key, object stored) =>
        InPlaceOf(stored).Append(OfAnotherType(stored))
            .Select(value => Edit(key, Text($"set to '{value}'"), values => values[key] = value))
            .Append(Edit(key, "removed", values => values.Remove(key)));

    /// <summary>The preference's line is harmed in the spare copy too, so that nothing can mend it.</summary>
    private static IEnumerable<Damage> OfLine(string key, Random dice)
    {
        var place = dice.NextDouble();
        yield return Rewrite(key, "line emptied", _ => "");
        yield return Rewrite(key, "line truncated", line => line[..(int)(place * line.Length)]);
        yield return Rewrite(key, "line with a bit flipped", line => Flipped(line, (int)(place * 8 * line.Length)));
    }

    private static IEnumerable<object> InPlaceOf(object stored) => stored switch
    {
        bool flag => [!flag],
        string text => ["", text[..(text.Length / 2)], "-1", "1e300", "NaN", "null", "{}", .. WithNumbersChanged(text)],
        _ => OddNumbers.Where(number => number.GetType() == stored.GetType()),
    };

    /// <summary>
    /// The text with its first digit flipped to a letter, and with each of its numbers in turn gone wild.
    /// </summary>
    private static IEnumerable<string> WithNumbersChanged(string text)
    {
        var starts = Enumerable.Range(0, text.Length)
            .Where(at => char.IsAsciiDigit(text[at]) && (at == 0 || !char.IsAsciiDigit(text[at - 1]))).ToList();
        return starts.Take(1).Select(at => Flipped(text, 8 * at + 6))
            .Concat(starts.SelectMany(at => new[] { text.Insert(at, "-1"), text.Insert(at, "9999999") }));
    }

    private static object OfAnotherType(object stored) => stored is string ? 7 : "seven";

    private static byte[] Flipped(byte[] bytes, int bit)
    {
        byte[] copy = [.. bytes];
        copy[bit / 8] ^= (byte)(1 << bit % 8);
        return copy;
    }

    private static string Flipped(string text, int bit) =>
        Encoding.UTF8.GetString(Flipped(Encoding.UTF8.GetBytes(text), bit));

    private static Damage Rewrite(string key, string kind, Func<string, string> change) => new(key, kind, folder =>
    {
        var lines = File.ReadAllLines(folder.PathOf(PreferenceFile.Name))
            .Select(line => line.StartsWith($"{key}\t", StringComparison.Ordinal) ? change(line) : line);
        foreach (var name in (string[])[PreferenceFile.Name, PreferenceFile.SpareName])
            File.WriteAllText(folder.PathOf(name), string.Join('\n', lines));
    });

    private static Damage Overwrite(string name, string kind, byte[] bytes) =>
        new(name, kind, folder => File.WriteAllBytes(folder.PathOf(name), bytes));

    private static Damage Edit(string key, string kind, Action<Dictionary<string, object>> change) =>
        new(key, kind, folder =>
        {
            var values = PreferenceFile.Load(folder);
            change(values);
            PreferenceFile.TrySave(folder, values);
        });

    private static string Text(FormattableString text) => FormattableString.Invariant(text);
}
