namespace Tarvok.Desktop;

/// <summary>
/// Everything the program itself says to whoever started it: usage, version, refusals to start. On Windows the program
/// has no console of its own, so <see cref="WindowsAnnouncer"/> finds one or shows a message box instead.
/// </summary>
internal static class Announcer
{
    /// <summary>Whether an error is shown in a message box rather than printed, so that nobody shows it twice.</summary>
    public static bool ShowsErrorsInABox => OperatingSystem.IsWindows() && !WindowsAnnouncer.ReachesError;

    public static void Out(string text)
    {
        if (OperatingSystem.IsWindows())
            WindowsAnnouncer.Out(text);
        else
            Console.Out.WriteLine(text);
    }

    public static void Error(string text)
    {
        if (OperatingSystem.IsWindows())
            WindowsAnnouncer.Error(text);
        else
            Console.Error.WriteLine(text);
    }
}
