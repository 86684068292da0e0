using System.Globalization;

namespace Tarvok.Platform;

/// <summary>
/// Reads dates back from storage, in either stored form. A value that is no date, or a date where no stored date
/// can lie, is damage: it is logged and reads as none, and that value alone is lost.
/// </summary>
public static class StoredDate
{
    /// <summary>An automation date lies strictly between these numbers of days.</summary>
    private const double EarliestDays = -657435, LatestDays = 2958466;

    /// <summary>The 64-bit form, which keeps the kind of the date.</summary>
    public static DateTime? FromBinary(string key, long binary)
    {
        try
        {
            return Checked(key, binary, DateTime.FromBinary(binary));
        }
        catch (ArgumentException)
        {
            return Lost(key, binary);
        }
    }

    /// <summary>Days since the end of 1899, with the time of day as the fraction.</summary>
    public static DateTime? FromAutomation(string key, double days) =>
        days is > EarliestDays and < LatestDays ? Checked(key, days, DateTime.FromOADate(days)) : Lost(key, days);

    /// <summary>A date written as invariant text; none when nothing is written.</summary>
    public static DateTime? FromText(string key, string text)
    {
        if (text.Length == 0)
            return null;

        return DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date)
            ? Checked(key, text, date)
            : Lost(key, text);
    }

    /// <summary>A stored value that cannot be a date.</summary>
    public static DateTime? Lost(string key, object stored)
    {
        Log.Warning(string.Create(
            CultureInfo.InvariantCulture, $"{key} holds \"{stored}\", which is not a date: it is damaged, and lost."));
        return null;
    }

    private static DateTime? Checked(string key, object stored, DateTime date) =>
        Calendar.Holds(date) ? date : Lost(key, stored);
}
