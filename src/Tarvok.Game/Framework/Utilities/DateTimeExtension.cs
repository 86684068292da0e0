using System.Globalization;

namespace Tarvok.Framework;

/// <summary>Dates kept in the preferences, and time spans that saturate instead of overflowing.</summary>
public static class DateTimeExtension
{
    public const string LastOpenTimeKey = "LAST_OPEN_TIME";

    public static void SaveDate(this DateTime date, string key = LastOpenTimeKey) =>
        Preferences.SetString(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The minimum date when nothing, or nothing that is a stored date, is saved.</summary>
    public static DateTime GetSavedDate(string key = LastOpenTimeKey)
    {
        var text = Preferences.GetString(key, "");
        if (text.Length == 0)
            return DateTime.MinValue;

        var date = long.TryParse(text, CultureInfo.InvariantCulture, out var binary)
            ? StoredDate.FromBinary(key, binary)
            : StoredDate.Lost(key, text);
        return date ?? DateTime.MinValue;
    }

    /// <summary>
    /// The hours since a saved date, or null while the clock stands outside the stored dates. A date still to come,
    /// left by a clock set back, gives fewer than none and is kept: saved again as now, it would count the hours that
    /// the clock was set back once the clock is right again, and free what waits early.
    /// </summary>
    public static double? HoursSince(DateTime date) => Calendar.IsInRange ? (Calendar.Now - date).TotalHours : null;

    public static void ResetSavedDate() => Preferences.Delete(LastOpenTimeKey);

    public static TimeSpan AddTimeSpan(this TimeSpan a, TimeSpan b) =>
        new(long.CreateSaturating((Int128)a.Ticks + b.Ticks));
}
