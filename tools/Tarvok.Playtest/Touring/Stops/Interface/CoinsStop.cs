/*
 * Plays out a won level's reward, then upgrades bought in the menu, then the earnings paid after
 * time away. The steps share one game, and each wait for a control must succeed before the picture
 * or tap that follows it.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Earning coins and spending them on upgrades.</summary>
internal sealed class CoinsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start);
        game.EndLevel(won: true, coinsFound: 138);
        game.WaitFor("Claim");
        tour.Shoot("coin-reward");
        game.TapControl("Claim");
        tour.ShootSequence("coin-flight", pictures: 12, secondsApart: 0.2f);

        game.WaitFor("HookSpeed");
        tour.Shoot("upgrade-hand");
        game.WaitFor("Start");
        tour.Shoot("upgrade-hand-start");
        game.TapControl("HookSpeed");
        game.PressWhenReady("SlowFoes");
        game.Run(2.5f);
        tour.Shoot("upgrades");

        // Set before the relaunch, so that the five hours away are counted with the upgrade
        // already owned.
        Upgrades.OfflineEarnings.Level.value = 4;
        game.Relaunch(after: TimeSpan.FromHours(5));
        game.WaitFor("Claim");
        tour.Shoot("offline");
    }
}
