/*
 * Joins elements, formatted in the invariant culture, into one braced line.
 */
namespace Tarvok.Framework;

/// <summary>Collections as text, for log lines.</summary>
public static class DebugUtils
{
    public static string ToString<T>(T[]? array) =>
        Braced(array?.Select(element => FormattableString.Invariant($"{element}")));

    public static string ToString<K, V>(IReadOnlyDictionary<K, V>? dictionary) =>
        Braced(dictionary?.Select(entry => FormattableString.Invariant($"{entry.Key}:{entry.Value}")));

    /// <summary>
    /// Keeps null apart from empty: null gives "null", no elements give "{}", and 1 and 2 give "{1,
    /// 2}".
    /// </summary>
    private static string Braced(IEnumerable<string>? texts) =>
        texts is null ? "null" : "{" + string.Join(", ", texts) + "}";
}
