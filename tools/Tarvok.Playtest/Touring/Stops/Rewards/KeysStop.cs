using MarrowPackages.Tech.ChestRoom;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The first key of the game: on the path, as it is taken, and in the row that counts the keys.</summary>
internal sealed class KeysStop : ITourStop
{
    private const int LastLevelToSearch = 10;
    private const float ViewingDistance = 7;

    public void Visit(Tour tour)
    {
        var (game, key) = FirstKey(tour);
        game.FindKeys(1);
        new Bot(game).PlayUntil(
            () => Vector3.Distance(Camera.Main!.Transform.Position, key.Transform.Position) < ViewingDistance);
        tour.Shoot("key-on-path");
        tour.ShootSequence("key-taken", secondsApart: 0.1f);
        tour.Shoot("keys");
    }

    private static (GameDriver, KeyCollectable) FirstKey(Tour tour)
    {
        for (var level = 1; level <= LastLevelToSearch; level++)
        {
            var game = tour.Launch(GameContent.Start).RunToStartButton(level);
            if (SceneGraph.Find<KeyCollectable>() is { } key)
                return (game, key);
        }

        throw new PlaytestFailure($"None of the first {LastLevelToSearch} levels has a key.");
    }
}
