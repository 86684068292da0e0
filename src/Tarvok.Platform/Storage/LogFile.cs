/*
 * Formats each log entry as one line and appends it to a capped text file, which Open creates with
 * a heading for the launch.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>Keeps the log in the data folder. Each launch begins with the game's version and the system's.</summary>
public static class LogFile
{
    public const string Name = "tarvok.log";
    public const int CapInBytes = 256 * 1024;

    private static readonly LaunchLocal<CappedTextFile> Lines = new(Open);

    public static string Path => DataFolder.Current.PathOf(Name);

    /// <summary>
    /// The level is padded to seven characters so that messages line up, and the invariant culture
    /// keeps the time's separators fixed.
    /// </summary>
    internal static void Append(LogEntry entry) => Lines.Value.Append(
        string.Create(CultureInfo.InvariantCulture, $"{Calendar.Now:HH:mm:ss.fff} {entry.Level,-7} {entry.Message}"));

    private static CappedTextFile Open()
    {
        var system = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";
        // The date stands only here, since the entries carry just the time of day.
        var heading = string.Create(
            CultureInfo.InvariantCulture,
            $"--- {Calendar.Now:yyyy-MM-dd} {Application.Name} {Application.Version} on {system}");
        return new CappedTextFile(DataFolder.Current, Name, CapInBytes, heading);
    }
}
