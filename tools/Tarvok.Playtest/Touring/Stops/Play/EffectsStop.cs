using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The effects around a fight: the gleam on the start button, the back button, the sparks and the slips.</summary>
internal sealed class EffectsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start);
        game.WaitFor("Start");
        tour.ShootSequence("start-gleam", pictures: 6, secondsApart: 0.3f);

        game.PressWhenReady("Start");
        game.Run(1);
        tour.Shoot("back-button");

        Events.FightWon.Raise();
        tour.ShootSequence("win-sparks", pictures: 6, secondsApart: 0.15f);

        Events.GameWinLose.Raise(true);
        game.Run(0.5f);
        tour.Shoot("win-slips-close", zoom: 2);
        tour.ShootSequence("win-slips", pictures: 12, secondsApart: 0.25f);
    }
}
