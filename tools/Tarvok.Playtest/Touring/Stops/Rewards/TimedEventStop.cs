/*
 * Loses levels one after another, with the calendar moved on each time, until each of three event
 * types has been photographed or the tries run out.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The banner and the countdown of each timed event.</summary>
internal sealed class TimedEventStop : ITourStop
{
    /// <summary>
    /// Bounds the loop, since which event comes next is not chosen here.
    /// </summary>
    private const int MostLevels = 30;

    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(level: 11, coins: 20);
        var events = TemporaryEventsManager.Instance!;
        events.PercentToAppear = 1;
        var pictures = new Dictionary<TemporaryEventType, string>
        {
            [TemporaryEventType.GOLD_BONUS] = "timed-event",
            [TemporaryEventType.SPEED_BONUS] = "timed-event-speed",
            [TemporaryEventType.FREE_SKIN] = "timed-event-skin",
        };

        for (var tries = 0; pictures.Count > 0 && tries < MostLevels; tries++)
        {
            game.Calendar.Advance(TimeSpan.FromMinutes(20));
            game.EndLevel(won: false);
            game.LeaveLevelEnd();
            game.Run(1.6f);
            // Remove succeeds only the first time a type comes up, so a repeated event takes no
            // second picture and the dictionary holds what is still missing.
            if (pictures.Remove(events.LastEvent.EventType, out var name))
                tour.Shoot(name);
        }

        if (pictures.Count > 0)
            tour.Report.Fail("Not every kind of timed event came up.");
    }
}
