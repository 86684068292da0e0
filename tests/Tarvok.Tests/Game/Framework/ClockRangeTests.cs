/*
 * Puts the game under clocks and stored dates at the edges of the calendar. One theory makes a
 * first launch at such a clock, another slips such a launch between two ordinary ones, and both
 * read the table of stored dates to see that nothing was written. A third theory damages a single
 * stored date and expects a warning about that key while the coins stay. The driver's calendar
 * supplies the time, so a test moves the clock by setting it between launches.
 */
using System.Globalization;
using Tarvok.Content;

namespace Tarvok.Tests;

public class ClockRangeTests
{
    private const string EventKey = TemporaryEventsManager.TemporaryEventsSave;
    private const string LastDayKey = "TimeManager_LastDay";
    private const string DayCountKey = "TimeManager_DayCount";

    /// <summary>Every date that the game keeps, and the count of days, read as they are stored: empty when absent.</summary>
    private static readonly (string Key, Func<string> Read)[] StoredDates =
    [
        (LastDayKey, () => Stored(BinaryPrefs.GetDouble(LastDayKey), LastDayKey)),
        (DayCountKey, () => Stored(BinaryPrefs.GetInt(DayCountKey), DayCountKey)),
        (EventKey, () => BinaryPrefs.GetString(EventKey)),
        .. new[]
        {
            DailyRewardManager.LAST_DAILY_REWARD_DATE, ButtonWOF.SaveTimeWOF, FreeChestButton.LAST_OPEN_TIME,
            DateTimeExtension.LastOpenTimeKey, RetentionDays.InstallTimeKey,
        }.Select(key => (key, (Func<string>)(() => Preferences.GetString(key)))),
    ];

    /// <summary>
    /// The last entry stays a day below the largest value, while the first leaves no room at all:
    /// taking even a tick from it would throw.
    /// </summary>
    public static TheoryData<DateTimeOffset> ClocksOutsideTheStoredDates =>
    [
        DateTimeOffset.MinValue,
        new(1, 6, 15, 12, 0, 0, TimeSpan.Zero),
        new(99, 12, 31, 23, 0, 0, TimeSpan.Zero),
        new(9999, 6, 1, 12, 0, 0, TimeSpan.Zero),
        DateTimeOffset.MaxValue.AddDays(-1),
    ];

    private static TemporaryEventsManager Events => TemporaryEventsManager.Instance!;

    /// <summary>
    /// Read afresh at every access, so a copy must be held in a variable to compare the state
    /// before with the state after.
    /// </summary>
    private static string[] Snapshot => [.. StoredDates.Select(date => $"{date.Key}={date.Read()}")];

    [Theory]
    [MemberData(nameof(ClocksOutsideTheStoredDates))]
    public void A_first_launch_at_such_a_clock_plays_stores_no_date_and_dates_come_with_the_real_time(
        DateTimeOffset clock)
    {
        using var game = new GameDriver(GameContent.Start);
        // Kept before the clock is moved, as the second launch has to return to it.
        var realTime = game.Calendar.Now;
        game.Calendar.Now = clock;
        game.EndLevel(won: true);
        game.LeaveLevelEnd();
        // In memory the reward date does follow the odd clock; the next assertion shows that it
        // was not written down.
        Assert.Equal(clock.Year, DailyRewardManager.Instance!.LastCollectDate.Year);
        Assert.All(StoredDates, date => Assert.Equal("", date.Read()));
        Assert.Equal((1, 1), (TimeManager.SessionCount, TimeManager.DailySessionCount));

        game.Quit();
        game.Calendar.Now = realTime;
        game.Launch();
        game.RunToStartButton();
        // The win made under the odd clock was saved, so holding back the dates did not hold back
        // the progress.
        Assert.Equal(2, Values.SavedLevel.value);
        // The day is stored as an OLE Automation date, a count of days in a double. Both sides are
        // cut to the date, since the time of day may differ.
        Assert.Equal(realTime.Date, DateTime.FromOADate(BinaryPrefs.GetDouble(LastDayKey)).Date);
        Assert.Equal(realTime.Date, DailyRewardManager.Instance!.LastCollectDate.Date);
    }

    [Theory]
    [MemberData(nameof(ClocksOutsideTheStoredDates))]
    public void Away_at_such_a_clock_nothing_is_granted_lost_or_stored_and_all_goes_on_when_it_is_back(
        DateTimeOffset clock)
    {
        using var game = GameDriver.Boot(level: 12, prepare: _ => Upgrades.OfflineEarnings.Level.value = 4);
        game.Quit();
        // Reckoned before the clock is moved. The day that lies between the quit and this moment
        // is what makes the offers at the end of the test due.
        var back = game.Calendar.Now.AddDays(1);
        game.Calendar.Now = clock;
        game.Launch();
        // The event starts at the moment of return, so it must be inactive at the odd clock and
        // active afterwards. It is written before the snapshot, which therefore covers it too.
        BinaryPrefs.SetString(EventKey, EventText(TemporaryEventType.GOLD_BONUS, back.LocalDateTime));
        var stored = Snapshot;

        // Either button ends the wait, so a gift that should not be offered fails the next
        // assertion.
        game.RunUntil(() => game.CanPress("Start") || game.CanPress("Open Gift"));
        Assert.False(game.CanPress("Open Gift") || game.CanPress("Wheel") || IsOfferingOfflineCoins);
        Assert.False(Events.IsEventActif(TemporaryEventType.GOLD_BONUS));
        game.EndLevel(won: true);
        game.LeaveLevelEnd();
        Assert.Equal(stored, Snapshot);
        game.Quit();

        game.Calendar.Now = back;
        game.Launch();
        game.RunUntil(() => IsOfferingOfflineCoins);
        Assert.True(IsOfferingOfflineCoins);
        Assert.True(SceneGraph.Find<ButtonWOF>()!.m_Button.SceneObject.IsActive);
        Assert.True(Events.IsEventActif(TemporaryEventType.GOLD_BONUS));
        Assert.True(DailyRewardManager.Instance!.IsRewardAvailable);
    }

    /// <summary>
    /// The type of the second argument matters, as it helps to pick the store written to. As OLE
    /// Automation dates, 3e6 lies past the last one that exists, whereas 2958465.5 is still a date:
    /// noon on 31 December 9999.
    /// </summary>
    [Theory]
    [InlineData(LastDayKey, 3e6)]
    [InlineData(LastDayKey, 2958465.5)]
    [InlineData(DailyRewardManager.LAST_DAILY_REWARD_DATE, "2958191.5")]
    [InlineData(EventKey, """{"LastEventEventTypeIndex":0,"LastEventLaunchDate":15463008000000000}""")]
    [InlineData(ButtonWOF.SaveTimeWOF, "-6068177956854775808")]
    [InlineData(ButtonWOF.SaveTimeWOF, "15463008000000000")]
    [InlineData(ButtonWOF.SaveTimeWOF, "soon")]
    [InlineData(RetentionDays.InstallTimeKey, "06/01/9999 00:00:00")]
    public void A_stored_date_out_of_range_is_damage_that_costs_that_value_alone(string key, object stored)
    {
        using var game = new GameDriver(GameContent.Start);
        game.SetProgress(level: 12, coins: 500);
        // A sound install time for all the cases; the case that damages this very key overwrites
        // it below.
        Preferences.SetString(RetentionDays.InstallTimeKey, Calendar.Now.ToString(CultureInfo.InvariantCulture));
        // A double goes to the binary store, and so does the text of the event; other texts go to
        // the preferences. The guarded case has to stand before the plain string case, which would
        // take the event as well.
        switch (stored)
        {
            case double days:
                BinaryPrefs.SetDouble(key, days);
                break;
            case string text when key == EventKey:
                BinaryPrefs.SetString(key, text);
                break;
            case string text:
                Preferences.SetString(key, text);
                break;
        }

        game.RunToStartButton();
        game.EndLevel(won: true);
        game.LeaveLevelEnd();

        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning
            && entry.Message.StartsWith($"{key} holds", StringComparison.Ordinal)
            && entry.Message.Contains("damaged", StringComparison.Ordinal));
        Assert.Equal(500, game.Coins);
    }

    /// <summary>
    /// The value has already been read when this runs, and a missing key may read as a plain zero.
    /// Asking for the key tells a stored zero from none.
    /// </summary>
    private static string Stored(IFormattable value, string key) =>
        BinaryPrefs.HasKey(key) ? value.ToString(null, CultureInfo.InvariantCulture) : "";

    /// <summary>
    /// Comparing with true turns the null of a scene without this container into false.
    /// </summary>
    private static bool IsOfferingOfflineCoins =>
        SceneGraph.Find<UICollectOfflineEarningsContainer>()?.container.IsActiveInHierarchy == true;

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and double ones insert a value. ToBinary
    /// packs the ticks together with the kind, so a local time is read back as local.
    /// </summary>
    private static string EventText(TemporaryEventType type, DateTime start) => FormattableString.Invariant(
        $$"""{"LastEventEventTypeIndex":{{(int)type}},"LastEventLaunchDate":{{start.ToBinary()}}}""");
}
