/*
 * Takes two visits through one running game, first on day 4 and then on day 7, with ComeBack
 * preparing each before the gift is opened and photographed.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The week of gifts: a day of coins, and the last day's gun.</summary>
internal sealed class DailyGiftStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(level: 4, coins: 35);
        ComeBack(game, day: 4);
        tour.Shoot("daily-gift");
        game.TapControl("Open Gift");
        tour.ShootSequence("daily-gift-opening", pictures: 8, secondsApart: 0.3f);

        ComeBack(game, day: 7);
        game.TapControl("Open Gift");
        tour.ShootSequence("daily-gift-gun", pictures: 4, secondsApart: 0.4f);
    }

    private static void ComeBack(GameDriver game, int day)
    {
        // The index counts from zero, so day 4 is stored as 3. It is set before the relaunch one
        // day later.
        DailyRewardManager.Instance!.CurrentDailyIndex = day - 1;
        game.Relaunch(after: TimeSpan.FromDays(1));
        game.WaitFor("Open Gift");
    }
}
