/*
 * Declares the world map's data and its object tree as named resources, and opens the scene by
 * copying that tree. Build sets the shared level value before it makes the copy, and the manager
 * in the tree is given that value's holder, not a number.
 */
namespace Tarvok.Content;

/// <summary>The world map. The shipped game goes from level to level without it, so it has no build index.</summary>
public static class WorldMapScene
{
    public static WorldMapData Data => Resources.Declare("WorldMapData", () => new WorldMapData
    {
        levelsByTheme = MapIsland.Markers,
        themeDatas = [MapIsland.Meadow.Theme(), MapIsland.Dunes.Theme()],
    });

    public static WorldLevelManager Map => Resources.Declare("World Map", () => Template.Build(() =>
    {
        var map = new SceneObject("World Map");
        // The mask is every layer except UI, so this camera leaves the interface out of its
        // picture.
        var camera = new SceneObject("Camera", map).Add(new Camera
        {
            IsMain = true,
            FieldOfView = 46,
            CullingMask = ~LayerMask.Of(LayersInt.UI),
            Sky = new SkyGradient(Palette.Royal, Color.Hex(0x8fdcff)),
        });
        // Pitched 53 degrees down from a height of 41, the view's centre meets height 0 about 30.9
        // ahead (41 / tan 53°), near z = 12.3.
        camera.Transform.SetPose(new Vector3(0, 41, -18.6f), Quaternion.Euler(53, 0, 0));

        var screen = Kit.Canvas("Interface", 0, map);
        screen.Title("WORLD MAP").At(540, 260);
        var play = screen.Button("Play", "PLAY", icon: Icons.Play).At(540, 1770);

        // The click curve dips to -0.15 at 0.1, reaches 1 at 0.35 and ends at 1.
        var manager = map.Add(new WorldLevelManager
        {
            buttonPlay = play.Transform,
            animCurveClickPlay = Curve.Smooth((0, 0), (0.1f, -0.15f), (0.35f, 1), (1, 1)),
            worldMapData = Data,
            currentLevel = Values.WorldMapLevel,
        });
        play.Clicked.Add(manager.OnClickedButtonPlay);
        return manager;
    }));

    public static void Build()
    {
        Values.WorldMapLevel.value = Settings.CurrentLevel.currentLevel;
        Map.Copy();
    }
}
