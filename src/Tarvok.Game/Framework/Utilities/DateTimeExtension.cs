using System.Globalization;

namespace Tarvok.Framework;

/// <summary>Dates kept in the preferences, and time spans that saturate instead of overflowing.</summary>
public static class DateTimeExtension
{
    public const string LastOpenTimeKey = "LAST_OPEN_TIME";

    public static void SaveDate(this DateTime date, string key = LastOpenTimeKey) =>
        Preferences.SetString(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The minimum date when nothing, or nothing that is a date, is saved.</summary>
    public static DateTime GetSavedDate(string key = LastOpenTimeKey)
    {
        if (!long.TryParse(Preferences.GetString(key, ""), CultureInfo.InvariantCulture, out var binary))
            return DateTime.MinValue;

        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return DateTime.MinValue;
        }
    }

    public static void ResetSavedDate() => Preferences.Delete(LastOpenTimeKey);

    public static TimeSpan AddTimeSpan(this TimeSpan a, TimeSpan b) =>
        new(long.CreateSaturating((Int128)a.Ticks + b.Ticks));
}
