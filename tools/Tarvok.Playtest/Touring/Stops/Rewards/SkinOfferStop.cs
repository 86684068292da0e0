/*
 * Ends two won levels in one game, setting the static skin progress before each: first partway,
 * then one step from full.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The skin bar on its way, then full, and the offer that follows.</summary>
internal sealed class SkinOfferStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(level: 11);
        SkinProgressionManager._progress = 5;
        game.EndLevel(won: true, coinsFound: 24);
        game.WaitFor("Claim");
        tour.Shoot("skin-bar");
        game.LeaveLevelEnd();

        // One step short, so the won level below fills the bar. The first level end must be left
        // before this one starts.
        SkinProgressionManager._progress = SkinProgressionManager.StepsNeeded - 1;
        game.EndLevel(won: true, coinsFound: 27);
        game.RunUntil(() => SceneGraph.Find<SkinProgressionView>() is { Root.IsActive: true });
        tour.ShootSequence("skin-bar-full", pictures: 8, secondsApart: 0.4f);
        game.WaitFor("Decline Skin");
        tour.Shoot("skin-offer");
    }
}
