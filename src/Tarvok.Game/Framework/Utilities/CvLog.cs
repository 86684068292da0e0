/*
 * Builds tagged lines and passes them to the platform's log. Ordinary lines depend on DEBUG or the
 * editor, while warnings and errors are written regardless.
 */
using System.Globalization;

namespace Tarvok.Framework;

/// <summary>The hub's tagged, time-stamped log lines.</summary>
public static class CvLog
{
    public const string TAG = "CVHUB";

    private static readonly LaunchLocal<bool> Verbose = new();
    private static readonly LaunchLocal<int> Level = new();

    /// <summary>Ordinary lines are written only in the editor, or while this is set.</summary>
    public static bool DEBUG
    {
        get => Verbose.Value;
        set => Verbose.Value = value;
    }

    public static int _logLevel => Level.Value;

    public static void SetLogLevel(int level) => Level.Value = level;

    /// <summary>
    /// The check comes before Format, so a suppressed line costs no formatting.
    /// </summary>
    public static void Log(string tag, string message)
    {
        if (DEBUG || Application.IsEditor)
            Platform.Log.Info(Format(tag, message));
    }

    public static void LogW(string tag, string message) => Platform.Log.Warning(Format(tag, message));

    public static void LogE(string tag, string message) => Platform.Log.Error(Format(tag, message));

    /// <summary>
    /// Tag "Ads" and message "ready" give the current time, then " - CVHUB/Ads: ready". The
    /// invariant culture keeps the date's form the same on every device.
    /// </summary>
    public static string Format(string tag, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"{Calendar.Now} - {TAG}/{tag}: {message}");
}
