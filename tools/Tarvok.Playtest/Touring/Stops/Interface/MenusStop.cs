/*
 * Follows one game from loading through the menu and its settings to a won level and then a lost
 * one. The loss is staged in the level after the win.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The screens around a level, in the order in which a player meets them.</summary>
internal sealed class MenusStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start);
        // Both bounds are exclusive, so the bar is caught part-filled. A page not found yet fails
        // the pattern, and the wait goes on.
        game.RunUntil(() => SceneGraph.Find<UILoadingPage>() is { fillImage.FillAmount: > 0.45f and < 1 });
        tour.Shoot("loading");

        game.WaitFor("Start");
        tour.Shoot("menu");
        game.TapControl("Gear");
        game.PressWhenReady("Sound");
        game.Run(0.5f);
        tour.Shoot("settings");
        game.TapControl("Close Options");

        game.EndLevel(won: true);
        game.WaitFor("Next");
        tour.Shoot("win");
        game.TapControl("Next");
        game.RunToNextLevel();

        game.EndLevel(won: false);
        game.WaitFor("Retry");
        tour.Shoot("lose");
    }
}
