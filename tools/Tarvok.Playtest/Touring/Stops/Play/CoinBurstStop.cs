using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>A giant's death throws its coins, which bounce and tumble toward the player, who walks on to take them.</summary>
internal sealed class CoinBurstStop : ITourStop
{
    /// <summary>A level whose second stop is one giant alone.</summary>
    private const int GiantLevel = 9;

    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(GiantLevel);
        var bot = new Bot(game);
        bot.PlayUntil(() => SceneGraph.FindAll<PhysicsCoin3D>().Count > 0);
        tour.ShootSequence("coin-burst", pictures: 8, secondsApart: 0.12f);
        game.Run(0.6f);
        tour.Shoot("coins-lying");
        bot.PlayUntil(() => SceneGraph.FindAll<CoinCollectedPoolObject>().Exists(leap => leap.SceneObject.IsActive));
        tour.ShootSequence("coin-leap", pictures: 6, secondsApart: 0.1f);
    }
}
