/*
 * Tests the timed events: when one starts, how long it runs and cools down, and what the menu
 * shows meanwhile. An event is stored as a type and a start time, so the tests plant such a save
 * through During or move the calendar relative to the stored start. Refresh acts out a new level
 * and returns the announcements heard, each with a type and whether the event is new. The menu
 * tests raise the announcement themselves or read the countdown from the screen.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class TimedEventTests
{
    private const string SaveKey = TemporaryEventsManager.TemporaryEventsSave;

    private static TemporaryEventsManager Manager => TemporaryEventsManager.Instance!;

    /// <summary>
    /// Level 6 starts an event even at a chance of 0, and level 5 starts none even at 1. Level 7
    /// follows the chance.
    /// </summary>
    [Theory]
    [InlineData(5, 1, false)]
    [InlineData(6, 0, true)]
    [InlineData(7, 0, false)]
    [InlineData(7, 1, true)]
    public void A_launchs_second_level_may_start_an_event_and_the_sixth_always_does(
        int level, float chance, bool starts)
    {
        using var game = GameDriver.Boot(level);
        Manager.PercentToAppear = chance;
        // The first refresh after a launch must start nothing; only the one within Refresh below
        // may.
        Manager.DoRefreshEvents();
        Assert.False(BinaryPrefs.HasKey(SaveKey));

        Assert.Equal(starts, Refresh() is [(not TemporaryEventType.NONE, true)]);
        Assert.Equal(starts ? TextOf(Manager.LastEvent.EventType, Calendar.Now) : "", BinaryPrefs.GetString(SaveKey));
    }

    /// <summary>
    /// The ages are seconds since the start. The event runs from 0 up to but not including 300,
    /// then NONE is announced up to and including 900. From 901 on, or before the start, a new
    /// event begins.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, TemporaryEventType.SPEED_BONUS)]
    [InlineData(299, TemporaryEventType.SPEED_BONUS)]
    [InlineData(300, TemporaryEventType.NONE)]
    [InlineData(900, TemporaryEventType.NONE)]
    [InlineData(901, null)]
    public void A_saved_event_runs_then_cools_down_then_makes_way_for_a_new_one(int age, TemporaryEventType? announced)
    {
        // At level 6 a new event does not depend on chance, which keeps the outer cases
        // repeatable.
        using var game = During(TemporaryEventType.SPEED_BONUS, level: 6);
        game.Calendar.Now = Manager.LastEvent.Date.AddSeconds(age);
        Assert.Equal(age is >= 0 and < 300, Manager.IsEventActif(TemporaryEventType.SPEED_BONUS));

        var (type, isNew) = Assert.Single(Refresh());
        // Null stands for a new event of whatever type, since its type is not fixed.
        Assert.Equal(announced, isNew ? null : type);
    }

    /// <summary>
    /// The second text is valid JSON, but its number is beyond what a DateTime can hold, so it
    /// fails only when the date is made.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"LastEventEventTypeIndex":0,"LastEventLaunchDate":4611686018427387903}""")]
    public void A_damaged_save_counts_as_an_event_long_over(string saved)
    {
        using var game = GameDriver.Boot(prepare: _ => BinaryPrefs.SetString(SaveKey, saved));

        Assert.Equal(DateTime.MinValue, Manager.LastEvent.Date);
    }

    /// <summary>A clock set back before the start ends the event as surely as the end does.</summary>
    [Theory]
    [InlineData(TemporaryEventType.GOLD_BONUS, 300)]
    [InlineData(TemporaryEventType.FREE_SKIN, 300)]
    [InlineData(TemporaryEventType.GOLD_BONUS, -60)]
    public void One_countdown_shows_until_the_event_ends(TemporaryEventType type, double endAge)
    {
        using var game = During(type, level: 11);
        // The time left is cut to whole seconds: at 234.5 there are 65.5 left, shown as 1:05. The
        // halves keep a single frame from crossing into the next second.
        foreach (var (age, text) in ((double, string?)[])[(0.5, "4:59"), (234.5, "1:05"), (294.5, "0:05"), (endAge, null)])
        {
            game.Calendar.Now = Manager.LastEvent.Date.AddSeconds(age);
            game.Step();
            // SingleOrDefault throws on a second text with a colon, so this also proves that there
            // is only one countdown.
            Assert.Equal(text, game.VisibleTexts().SingleOrDefault(shown => shown.Contains(':')));
        }
    }

    [Fact]
    public void The_banner_gives_way_to_the_start_button_and_stays_away_with_no_skin_to_lend()
    {
        using var game = GameDriver.Boot(level: 11);
        Events.TemporaryEventRefreshed.Raise(TemporaryEventType.FREE_SKIN, true);
        game.Run(1);
        Assert.Contains("TRY NEW SKIN!", game.VisibleTexts());
        game.TapControl("Start");
        Assert.DoesNotContain("TRY NEW SKIN!", game.VisibleTexts());

        // With every gun collected, the same announcement has nothing to lend.
        Shop.Required.GetSkinsToUnlockInCategory().ForEach(skin => skin.Collect(1));
        Events.TemporaryEventRefreshed.Raise(TemporaryEventType.FREE_SKIN, true);
        game.Run(1);
        Assert.DoesNotContain("TRY NEW SKIN!", game.VisibleTexts());
    }

    [Fact]
    public void A_refresh_waits_for_the_new_item_popup()
    {
        using var game = GameDriver.Boot(level: 6);
        PanelNewItemUnlockedControllerSO.instance!.ActiveContainer();
        Assert.Empty(Refresh());

        PanelNewItemUnlockedControllerSO.instance.container!.SetActive(false);
        // Closing the popup releases the refresh that was held back, without another call to it.
        Events.NewItemClosed.Raise();
        Assert.True(Manager.IsEventActif(Manager.LastEvent.EventType));
    }

    [Fact]
    public void A_refresh_goes_ahead_where_there_is_no_new_item_popup()
    {
        using var game = GameDriver.Boot(level: 6);
        PanelNewItemUnlockedControllerSO.instance!.SceneObject.DestroyNow();

        Assert.True(Assert.Single(Refresh()).IsNew);
    }

    private static string TextOf(TemporaryEventType type, DateTime start) => FormattableString.Invariant(
        $$"""{"LastEventEventTypeIndex":{{(int)type}},"LastEventLaunchDate":{{start.ToBinary()}}}""");

    private static GameDriver During(TemporaryEventType type, int level)
    {
        var game = GameDriver.Boot(level, prepare: _ => BinaryPrefs.SetString(SaveKey, TextOf(type, Calendar.Now)));
        // Gives the started game a second to take up the planted event.
        game.Run(1);
        return game;
    }

    /// <summary>What a new level's refresh announces.</summary>
    private static List<(TemporaryEventType Type, bool IsNew)> Refresh()
    {
        List<(TemporaryEventType, bool)> heard = [];
        // The ear must listen before the refresh. The scene reload in between is what makes it
        // count as a new level.
        new SceneObject("Ear").On(Events.TemporaryEventRefreshed, (type, isNew) => heard.Add((type, isNew)));
        Manager.OnSceneReloaded();
        Manager.DoRefreshEvents();
        return heard;
    }
}
