using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Both themes of the world map, which the shipped game does not visit.</summary>
internal sealed class WorldMapStop : ITourStop
{
    private const int SpareBuildIndex = 5;

    public void Visit(Tour tour)
    {
        foreach (var (name, level) in new[] { ("world-map", 4), ("world-map-dunes", 111) })
        {
            var game = tour.Launch(GameContent.Install);
            Values.SavedLevel.value = level;
            SceneLoader.Register(SpareBuildIndex, "World Map", WorldMapScene.Build);
            SceneLoader.Load(SpareBuildIndex);
            game.Run(1);
            tour.Shoot(name);
        }
    }
}
