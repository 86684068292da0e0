/*
 * Advances the heaviest fight by a fixed number of frames, calling FillTheAir before every step,
 * so that the picture shows a sustained load.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The fight that the benchmark measures.</summary>
internal sealed class CrowdStop : ITourStop
{
    private const int Frames = 70;

    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start);
        var fight = new HeaviestFight(game);
        for (var frame = 0; frame < Frames; frame++)
        {
            fight.FillTheAir();
            game.Step();
        }

        tour.Shoot("crowd");
    }
}
