/*
 * Checks session and day counting, the countdown text, and the timers that TimeManager drives. The
 * calendar is moved by the driver, either between launches or directly, so day changes need no
 * waiting. Timers are advanced by calling the manager's fixed update by hand, which makes elapsed
 * time an exact number of steps.
 */
namespace Tarvok.Tests;

public sealed class TimeManagerTests : IDisposable
{
    private readonly GameDriver _game = new(() => new SceneObject("Clock").Add<TimeManager>());

    private static (int, int, int) Counts =>
        (TimeManager.DayCount, TimeManager.SessionCount, TimeManager.DailySessionCount);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sessions_are_counted_by_calendar_day()
    {
        Assert.Equal((1, 1, 1), Counts);

        // One minute before midnight is still the first day, so only the session counts rise. Two
        // minutes later the date has changed: the day count rises and the daily count starts again
        // at 1.
        _game.Relaunch(after: Calendar.Now.Date.AddDays(1).AddMinutes(-1) - Calendar.Now);
        Assert.Equal((1, 2, 2), Counts);

        _game.Relaunch(after: TimeSpan.FromMinutes(2));
        Assert.Equal((2, 3, 1), Counts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9999)]
    public void Days_counted_by_hand_at_a_clock_outside_the_stored_dates_keep_the_last_day(int year)
    {
        var lastDay = BinaryPrefs.GetDouble("TimeManager_LastDay");
        _game.Calendar.Now = new DateTimeOffset(year, 6, 15, 12, 0, 0, TimeSpan.Zero);

        TimeManager.IncreaseDayCountExternal();
        TimeManager.ResetValues();

        Assert.Equal(lastDay, BinaryPrefs.GetDouble("TimeManager_LastDay"));
    }

    /// <summary>
    /// Days, hours and minutes round up, so 51 hours show as 3 days and 90 minutes as 2h, while
    /// seconds are cut off. An exact 24 hours or 60 minutes stays in the smaller unit, and a second
    /// or less shows nothing.
    /// </summary>
    [Theory]
    [InlineData(51 * 3600, "3days")]
    [InlineData(48 * 3600, "2days")]
    [InlineData(24 * 3600, "24h")]
    [InlineData(90 * 60, "2h")]
    [InlineData(3600, "60m")]
    [InlineData(59.5, "59s")]
    [InlineData(1, "")]
    [InlineData(-30, "")]
    public void A_countdown_shows_its_largest_unit(double seconds, string text) => Assert.Equal(
        text, TimeManager.Required.GetCountdownDisplayValue(Calendar.Now, Calendar.Now.AddSeconds(seconds)));

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_timer_started_again_runs_at_single_speed(int stepsBetween)
    {
        using var timer = new Timer();
        timer.Start(1);
        Step(stepsBetween);
        // Ten steps make 0.2 seconds. A timer registered more than once would run ahead, and one
        // that kept its earlier three steps would show 0.26.
        timer.Start(1);
        timer.Start(1);

        Step(10);

        Assert.Equal(0.2f, timer.Past, precision: 4);
    }

    [Fact]
    public void A_timer_ticks_loops_pauses_and_can_be_restarted_by_its_own_end()
    {
        using var looping = new Timer(1, tickRate: 0.5f, loop: true);
        using var chained = new Timer(0.49f);
        int ticks = 0, loops = 0, ends = 0;
        looping.Ticked += _ => ticks++;
        looping.Looped += _ => loops++;
        chained.Stopped += timer =>
        {
            ends++;
            timer.Start();
        };
        looping.Start();
        chained.Start();

        Step(110);
        looping.IsRunning = false;
        Step(100);

        // The looping timer runs for 110 steps, 2.2 seconds, so it loops twice and adds nothing
        // while paused. The chained one needs 25 steps to pass 0.49 seconds and runs throughout,
        // so 210 steps give 8 ends.
        Assert.Equal((5, 2, 8), (ticks, loops, ends));
    }

    private static void Step(int steps)
    {
        for (var i = 0; i < steps; i++)
            TimeManager.Required.ONFixedUpdate(false);
    }
}
