using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// The effects around a fight: the gleam on the start button, the back button, the sparks, coins and slips of a win,
/// and the finger that reminds a beaten player how to pull.
/// </summary>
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

        // A full progress bar is the win.
        Events.ProgressionCompleted.Raise();
        tour.ShootSequence("win-sparks", pictures: 6, secondsApart: 0.15f);
        game.Run(0.5f);
        tour.Shoot("win-slips-close", zoom: 2);
        tour.ShootSequence("win-slips", pictures: 12, secondsApart: 0.25f);

        game = tour.Launch(GameContent.Start);
        game.EndLevel(won: false);
        game.WaitFor("Retry");
        tour.ShootSequence("pull-reminder", pictures: 6, secondsApart: 0.15f);
    }
}
