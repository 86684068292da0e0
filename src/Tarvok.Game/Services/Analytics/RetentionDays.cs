using System.Globalization;

namespace Tarvok.Services;

/// <summary>
/// Remembers when the game was installed, and reports each of the first thirty days that it is opened on.
/// </summary>
public static class RetentionDays
{
    public const string InstallTimeKey = "FirstInstallDateTime";
    public const string LastDayKey = "LastRetentionDayTracked";

    private const int LastTrackedDay = 30;

    public static bool IsFirstLaunch => !Preferences.Has(InstallTimeKey);

    public static void RecordInstall() =>
        Preferences.SetString(InstallTimeKey, Calendar.Now.ToString(CultureInfo.InvariantCulture));

    public static void ReportDay()
    {
        var stored = Preferences.GetString(InstallTimeKey);
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var installTime))
        {
            Log.Warning($"{InstallTimeKey} holds \"{stored}\", which is not a date: no retention day is reported.");
            return;
        }

        var day = (Calendar.Now - installTime).Days;
        if (day <= Preferences.GetInt(LastDayKey, -1) || day > LastTrackedDay)
            return;

        Analytics.Design(string.Create(CultureInfo.InvariantCulture, $"D{day}"));
        Preferences.SetInt(LastDayKey, day);
    }
}
