namespace Tarvok.Platform;

/// <summary>The device's date and time. The player can set it to anything, forwards or back.</summary>
public static class Calendar
{
    /// <summary>
    /// The earliest date that every stored form of a date can hold: an automation date begins here.
    /// </summary>
    public static readonly DateTime EarliestDate = new(100, 1, 1, 0, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The end of the dates that are stored, a year short of the last date, so that a stored date plus any wait that
    /// the game reckons is still a date.
    /// </summary>
    public static readonly DateTime LatestDate = new(9999, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The local time. At the very ends of time it stops at the first or last date rather than fail.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>
    /// Whether the clock stands where a stored date can. Outside, whatever reckons time takes no step, so that a clock
    /// at year 1 neither grants nor takes away anything, and nothing is stored that could not be read back.
    /// </summary>
    public static bool IsInRange => Holds(Now);

    /// <summary>Whether a date lies where a stored date can: anything else read from storage is damage.</summary>
    public static bool Holds(DateTime date) => date >= EarliestDate && date < LatestDate;

    private static TimeProvider Provider => Engine.Current.Options.Calendar;
}
