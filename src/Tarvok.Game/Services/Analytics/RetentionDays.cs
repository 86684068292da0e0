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

    /// <summary>A clock outside the stored dates records nothing: the first launch in range is the install.</summary>
    public static void RecordInstall()
    {
        if (Calendar.IsInRange)
            Preferences.SetString(InstallTimeKey, Calendar.Now.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A damaged install time reports no day.</summary>
    public static void ReportDay()
    {
        var stored = Preferences.GetString(InstallTimeKey);
        if (!Calendar.IsInRange || StoredDate.FromText(InstallTimeKey, stored) is not { } installTime)
            return;

        var day = (Calendar.Now - installTime).Days;
        if (day <= Preferences.GetInt(LastDayKey, -1) || day > LastTrackedDay)
            return;

        Analytics.Design(string.Create(CultureInfo.InvariantCulture, $"D{day}"));
        Preferences.SetInt(LastDayKey, day);
    }
}
