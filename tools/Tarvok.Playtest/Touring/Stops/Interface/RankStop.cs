using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The rank widget, as the menu root shows it after a level.</summary>
internal sealed class RankStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton();
        SUtil.cumulatedScore = 1900;

        var isFilled = false;
        IMenuManager.ShowProgression(1149, () => isFilled = true);
        game.RunUntil(() => isFilled);
        tour.Shoot("rank");
    }
}
