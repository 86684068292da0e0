using System.Globalization;

namespace MarrowPackages.Tech.Items;

/// <summary>Amounts as short text.</summary>
public static class ExtensionMethodsDouble
{
    private const int GroupDigits = 3;
    private const int Letters = 26;

    /// <summary>The suffix for each count of thousands groups.</summary>
    public static IReadOnlyList<string> StringUnits { get; } =
        ["", .. "kmbtqQuUsSpPoOnNdDgGhHlLiIjJnNcCxXwWyYzZ".Select(letter => letter.ToString())];

    /// <summary>Three digits, cut rather than rounded, and a suffix: 1999 reads "1.99k".</summary>
    public static string ToShortString(this double value)
    {
        if (value < 1)
            return "0";
        if (double.IsInfinity(value))
            return "Inf";

        var digits = value.ToString("#", CultureInfo.InvariantCulture);
        if (digits.Length <= GroupDigits)
            return digits;

        var beforePoint = digits.Length % GroupDigits;
        var leading = beforePoint == 0 ? digits[..GroupDigits] : digits[..GroupDigits].Insert(beforePoint, ".");
        var groups = (digits.Length - 1) / GroupDigits;
        return leading + (groups < StringUnits.Count ? StringUnits[groups] : GetNewIndex(groups - StringUnits.Count));
    }

    /// <summary>The suffixes that follow the table: "aa", "ab" and so on.</summary>
    public static string GetNewIndex(int i) => new([(char)('a' + i / Letters), (char)('a' + i % Letters)]);
}
