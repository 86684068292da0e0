using System.Globalization;

namespace MarrowPackages.Tech.Times;

/// <summary>
/// Counts sessions and days, ticks the timers and words countdowns. Each one created counts a session.
/// </summary>
public class TimeManager : SingletonMB<TimeManager>
{
    private const string LastDayKey = "TimeManager_LastDay";
    private const string DayCountKey = "TimeManager_DayCount";
    private const string SessionCountKey = "TimeManager_SessionCount";
    private const string DailySessionCountKey = "TimeManager_DailySessionCount";

    public string suffixDays = "days";
    public string suffixHours = "h";
    public string suffixMinutes = "m";
    public string suffixSeconds = "s";

    // Changes wait for the next step, so that a timer's handlers may start and stop timers freely.
    private readonly List<Timer> timers = [];
    private readonly List<Timer> timersToAdd = [];
    private readonly List<Timer> timersToRemove = [];

    public static int DayCount => BinaryPrefs.GetInt(DayCountKey, 1, 1, int.MaxValue);

    public static int SessionCount => BinaryPrefs.GetInt(SessionCountKey, 0, 0, int.MaxValue);

    public static int DailySessionCount => BinaryPrefs.GetInt(DailySessionCountKey, 0, 0, int.MaxValue);

    public static void IncreaseDayCount()
    {
        IncreaseDayCountExternal();
        CountSession();
    }

    /// <summary>Counts a new day without a session.</summary>
    public static void IncreaseDayCountExternal()
    {
        StoreToday();
        Increment(DayCountKey);
        BinaryPrefs.SetInt(DailySessionCountKey, 0);
    }

    public static void ResetValues()
    {
        StoreToday();
        BinaryPrefs.SetInt(DayCountKey, 1);
        BinaryPrefs.SetInt(DailySessionCountKey, 1);
        BinaryPrefs.SetInt(SessionCountKey, 1);
    }

    public static TimeSpan GetInterval(DateTime start, DateTime end) => end > start ? end - start : TimeSpan.Zero;

    public static double GetIntervalSeconds(DateTime start, DateTime end) => GetInterval(start, end).TotalSeconds;

    public static bool IsDelayExpired(DateTime start, DateTime end) => start >= end;

    /// <summary>The time left in its largest unit, rounded up; nothing for the last second.</summary>
    public string GetCountdownDisplayValue(DateTime start, DateTime end)
    {
        var left = end - start;
        var seconds = Math.Floor(left.TotalSeconds);
        return left switch
        {
            { TotalDays: > 1 } => Count(TimeSpan.SecondsPerDay, suffixDays),
            { TotalHours: > 1 } => Count(TimeSpan.SecondsPerHour, suffixHours),
            { TotalMinutes: > 1 } => Count(TimeSpan.SecondsPerMinute, suffixMinutes),
            { TotalSeconds: > 1 } => Count(1, suffixSeconds),
            _ => "",
        };

        string Count(long unit, string suffix) =>
            string.Create(CultureInfo.InvariantCulture, $"{Math.Ceiling(seconds / unit)}{suffix}");
    }

    public void AddTimer(Timer timer)
    {
        timersToRemove.Remove(timer);
        if (!timers.Contains(timer) && !timersToAdd.Contains(timer))
            timersToAdd.Add(timer);
    }

    public void RemoveTimer(Timer timer)
    {
        timersToAdd.Remove(timer);
        if (timers.Contains(timer) && !timersToRemove.Contains(timer))
            timersToRemove.Add(timer);
    }

    /// <summary>Timers tick whether or not a level has started.</summary>
    public void ONFixedUpdate(bool gameHasStarted)
    {
        timers.AddRange(timersToAdd);
        timersToAdd.Clear();
        foreach (var timer in timersToRemove)
            timers.Remove(timer);
        timersToRemove.Clear();

        foreach (var timer in timers)
            timer.Update(Time.PhysicsStep);
    }

    /// <summary>A clock outside the stored dates cannot tell the day: the session counts, and the day waits.</summary>
    protected override void OnCreated()
    {
        if (!Calendar.IsInRange || LastDay() == Calendar.Now.Date)
            CountSession();
        else
            IncreaseDayCount();
    }

    /// <summary>The day on which the last new day was counted; none, never or damaged read as null.</summary>
    private static DateTime? LastDay() => BinaryPrefs.GetDouble(LastDayKey, 0) is not 0 and var days
        ? StoredDate.FromAutomation(LastDayKey, days)?.Date
        : null;

    private static void StoreToday()
    {
        if (Calendar.IsInRange)
            BinaryPrefs.SetDouble(LastDayKey, Calendar.Now.ToOADate());
    }

    private static void CountSession()
    {
        Increment(DailySessionCountKey);
        Increment(SessionCountKey);
    }

    private static void Increment(string key) => BinaryPrefs.SetInt(key, BinaryPrefs.GetInt(key, 0) + 1);
}
