/*
 * Checks the world map: which theme and markers it shows for a saved level, and how it is left for
 * the hub. Open stores the level, loads the map scene and returns its manager, from which the
 * tests read the current theme. The hub is registered as an empty scene, so leaving the map has
 * somewhere to go.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class WorldMapTests : IDisposable
{
    private const int MapIndex = 5;

    private readonly GameDriver _game = new(GameContent.Install);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A theme covers eight levels, and Meadow returns at 17 after Dunes has had 9 to 16. For level
    /// 11, markers 9 and 10 are completed and the third is current.
    /// </summary>
    [Theory]
    [InlineData(1, "Meadow", 1, "*-------")]
    [InlineData(8, "Meadow", 1, "+++++++*")]
    [InlineData(11, "Dunes", 9, "++*-----")]
    [InlineData(17, "Meadow", 17, "*-------")]
    public void The_map_shows_the_level_among_its_themes_markers(int level, string name, int firstLabel, string states)
    {
        var theme = Open(level).currentTheme!;

        Assert.Equal(name, theme.Name);
        Assert.Equal(Enumerable.Range(firstLabel, 8), theme.levels.Select(marker => marker.level));
        Assert.Equal(states, string.Concat(theme.levels.Select(marker => marker.cylinderRenderer.SharedMaterial switch
        {
            var shown when shown == theme.matCompleted => '+',
            var shown when shown == theme.matCurrent => '*',
            _ => '-',
        })));
        // The right end of each connector, one unit along its own axis, must touch the next
        // marker. The last marker is left out.
        Assert.All(theme.levels.SkipLast(1), marker =>
            Near.Equal(marker.after!.Transform.Position, marker.betweenLevel!.PointToWorld(Vector3.Right)));
    }

    [Fact]
    public void The_map_stays_until_play_is_pressed_and_the_cover_has_closed()
    {
        Open(level: 1);
        _game.Run(3);
        Assert.Equal(MapIndex, SceneLoader.Active!.BuildIndex);

        _game.TapControl("Play");
        // The tap alone must not change the scene; that happens only in later frames, once the
        // cover has closed.
        Assert.Equal(MapIndex, SceneLoader.Active.BuildIndex);
        _game.RunUntil(() => SceneLoader.Active.BuildIndex == BuildIndex.Hub);
    }

    private IWorldLevelManager Open(int level)
    {
        // The level is saved before the scene is loaded, so that the map is built for it, and the
        // step lets the load happen before the manager is looked up.
        Values.SavedLevel.value = level;
        SceneLoader.Register(BuildIndex.Hub, "Empty", () => { });
        SceneLoader.Register(MapIndex, "World Map", () =>
        {
            FadeCover.Create();
            WorldMapScene.Build();
        });
        SceneLoader.Load(MapIndex);
        _game.Step();
        return SceneGraph.Find<IWorldLevelManager>()!;
    }
}
