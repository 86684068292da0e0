/*
 * Backs the list-valued preference assets, whose Value setters and _Value getters come here with
 * their key. A setter builds the whole text first and writes it in one call. A getter checks the
 * stored text in stages, and returns an empty array at the first check that fails. A missing key
 * also gives an empty array, but logs nothing.
 */
using System.Buffers.Binary;

namespace Tarvok.Framework;

/// <summary>
/// Packs a list into one preference text. Numbers are the Base64 of a type byte and little-endian values; texts are
/// the Base64 of a type byte and one length byte each, then "|", then the texts joined. Faults are logged, not thrown.
/// </summary>
internal static class PreferenceLists
{
    private const byte IntCode = 1;
    private const byte TextCode = 3;
    private const char Separator = '|';

    public static void SetInts(string key, IReadOnlyList<int> values)
    {
        var bytes = new byte[1 + sizeof(int) * values.Count];
        bytes[0] = IntCode;
        for (var i = 0; i < values.Count; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + sizeof(int) * i), values[i]);
        Preferences.SetString(key, Convert.ToBase64String(bytes));
    }

    public static int[] GetInts(string key)
    {
        if (!Preferences.Has(key))
            return [];

        var bytes = Decode(Preferences.GetString(key, ""));
        // One type byte and four bytes per value always leave a remainder of 1: three values take
        // 13 bytes, an empty list 1. Text that is not Base64 decodes to 0 bytes and stops here
        // too, so bytes[0] exists below.
        if (bytes.Length % sizeof(int) != 1)
            return Corrupt<int>(key);
        if (bytes[0] != IntCode)
            return Refuse<int>($"{key} is not a Int32 array");

        var values = new int[bytes.Length / sizeof(int)];
        for (var i = 0; i < values.Length; i++)
            values[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes[(1 + sizeof(int) * i)..]);
        return values;
    }

    public static void SetTexts(string key, IReadOnlyList<string?> texts)
    {
        List<byte> header = [TextCode];
        foreach (var text in texts)
        {
            // Each length must fit in one header byte. Returning before anything is written leaves
            // the previously stored list as it was.
            if (text is null || text.Length > byte.MaxValue)
            {
                Log.Error(text is null
                    ? $"Can't save null entries in the string array when setting {key}"
                    : $"Strings cannot be longer than 255 characters when setting {key}");
                return;
            }

            header.Add((byte)text.Length);
        }

        Preferences.SetString(key, Convert.ToBase64String([.. header]) + Separator + string.Concat(texts));
    }

    public static string[] GetTexts(string key)
    {
        if (!Preferences.Has(key))
            return [];

        var stored = Preferences.GetString(key, "");
        var split = stored.IndexOf(Separator);
        // The first separator ends the header, because Base64 never contains "|"; the texts after
        // it may.
        var header = split < 0 ? [] : Decode(stored[..split]);
        if (header.IsEmpty)
            return Corrupt<string>(key);
        if (header[0] != TextCode)
            return Refuse<string>($"{key} is not a string array");

        var texts = new List<string>();
        var rest = stored.AsSpan(split + 1);
        // The lengths alone mark where texts end: for "ab" and "c" the header is 3, 2, 1, and
        // "abc" is cut after two characters, then after one.
        foreach (var length in header[1..])
        {
            if (length > rest.Length)
                return Corrupt<string>(key);
            texts.Add(rest[..length].ToString());
            rest = rest[length..];
        }

        return [.. texts];
    }

    /// <summary>No bytes at all when the text is not Base64.</summary>
    private static ReadOnlySpan<byte> Decode(string base64)
    {
        // Base64 yields at most three bytes for four characters, so a buffer as long as the text
        // suffices.
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out var length) ? bytes.AsSpan(0, length) : [];
    }

    private static T[] Corrupt<T>(string key) => Refuse<T>($"Corrupt preference file for {key}");

    private static T[] Refuse<T>(string reason)
    {
        Log.Error(reason);
        return [];
    }
}
