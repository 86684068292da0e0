/*
 * Builds an island of the world map in code, from a name and three colours. Theme returns the data
 * whose template makes the scene: one mesh for ground, cliff and trees, then a row of markers with
 * their connectors, sparks and numbers. PlaceOf fixes the winding path, and both the markers and
 * the trees are placed from it, so a change there moves them together.
 */
namespace Tarvok.Content;

/// <summary>A theme of the world map: an island with a winding chain of level markers.</summary>
internal sealed record MapIsland(string Name, Color Ground, Color Cliff, Color Plants)
{
    public const int Markers = 8;

    private const float MarkerSpacing = 3.7f;
    private const float Swing = 3.2f;
    private const float GroundHeight = 1.1f;
    private const float MarkerRadius = 1.45f;
    private const float MarkerHeight = 1;

    /// <summary>The current marker pulses by two units of scale, which at this scale is a fifth.</summary>
    private const float MarkerScale = 10;

    public static MapIsland Meadow { get; } =
        new("Meadow", Color.Hex(0xa6ec7c), Color.Hex(0xc98f5f), Color.Hex(0x27b567));

    public static MapIsland Dunes { get; } = new("Dunes", Color.Hex(0xffe3ad), Color.Hex(0xf08f6c), Palette.Pink);

    public WorldMapThemeData Theme()
    {
        var data = new WorldMapThemeData { Name = Name };
        // The closure captures data, so the built theme and the caller share one object. Each run
        // of this build appends one ThemeData per marker, in path order.
        data.template = Template.Build(() =>
        {
            var island = new SceneObject(Name);
            island.AddMesh(Scenery(), Material.Matte(Color.White));
            for (var index = 0; index < Markers; index++)
            {
                Marker(island, PlaceOf(index));
                data.datas.Add(new ThemeData());
            }

            return island.Add(new WorldMapTheme
            {
                datas = data,
                matCompleted = Material.Matte(Palette.Blue),
                matCurrent = Material.Matte(Palette.Gold),
                matLocked = Material.Matte(Palette.Grey),
                matGround = Material.Matte(Palette.White),
            });
        });
        return data;
    }

    /// <summary>
    /// The cosine takes X through -3.2, 0, 3.2, 0 and round again, while Z grows by 3.7 a step.
    /// Index 2 therefore lies at X 3.2, Z 7.4.
    /// </summary>
    private static Vector3 PlaceOf(int index) =>
        new(-Swing * MathF.Cos(index * MathF.PI / 2), 0, index * MarkerSpacing);

    private static void Marker(SceneObject island, Vector3 place)
    {
        var marker = Child("Marker", island, place);
        // The cylinder is one unit tall about its centre, so half its height above the offset is
        // its upper face, where the sparks and the number sit.
        var top = IWorldMapTheme.CylinderOffset.Y + MarkerHeight / 2;

        // The theme sets the cylinder off to one side; its seat brings it back over the path.
        var cylinder = new SceneObject("Cylinder", Child("Seat", marker, -IWorldMapTheme.CylinderOffset.WithY(0)));
        // The mesh radius is divided by this same scale, so 0.145 times 10 gives the 1.45 wanted.
        // Y stays at 1, which leaves the height as modelled.
        cylinder.Transform.SetScale(MarkerScale, 1, MarkerScale);
        var connector = new SceneObject("Connector", marker);

        marker.Add(new WorldMapLevel
        {
            cylinderRenderer = cylinder.AddMesh(Resources.Declare("Map/Marker", () =>
                Shape.Cylinder(MarkerRadius / MarkerScale, MarkerHeight, sides: 40))),
            betweenLevel = connector.Transform,
            rendererBetweenObstacle = new SceneObject("Bar", connector).AddMesh(Resources.Declare("Map/Bar", () =>
                Shape.Box(1, 0.3f, 0.9f))),
            particleCurrentLevel = Sparks(Child("Sparks", marker, Vector3.Up * top)),
            textLevel = Number(marker, top),
        });
    }

    private static ParticleEffect Sparks(SceneObject host)
    {
        host.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        return host.Add(new ParticleEffect
        {
            SharedMaterial = Material.Disc(Color.White),
            Loops = true,
            Rate = 22,
            ConeAngle = 70,
            Radius = MarkerRadius,
            Speed = (1.5f, 3),
            Size = (0.25f, 0.5f),
            ColorOverLifetime = Gradient.FadeOut(0.6f),
        });
    }

    private static Label Number(SceneObject marker, float height)
    {
        // At a scale of 0.01 the 270 units become 2.7, which fits within the marker's 2.9
        // diameter.
        var sign = RectTransform.Create("Sign", marker).Sized(270);
        sign.With(new Canvas { Mode = CanvasMode.World });
        sign.LocalPosition = Vector3.Up * height;
        sign.SetScale(0.01f);
        return sign.Label("1", 160);
    }

    private static SceneObject Child(string name, SceneObject parent, Vector3 place)
    {
        var child = new SceneObject(name, parent);
        child.Transform.LocalPosition = place;
        return child;
    }

    private Mesh Scenery()
    {
        // Halfway along the path, at Z 12.95, so the 33-long ground reaches about 3.5 past the
        // first and last markers. The ground's top lies at GroundHeight, and the cliff's top
        // reaches into the ground so that no gap shows.
        var middle = Vector3.Forward * (MarkerSpacing * (Markers - 1) / 2);
        var scenery = new MeshBuilder()
            .Add(Shape.BevelledBox(new(14.5f, 1, 33), 0.45f), Ground, middle.WithY(GroundHeight - 0.5f))
            .Add(Shape.BevelledBox(new(13.7f, 3, 32.2f), 0.8f), Cliff, middle.WithY(GroundHeight - 2));

        // Plants grow where the path has swung away from.
        for (var index = 0; index < Markers; index += 2)
        {
            // Mirrors X to the side across from the marker: at index 0 the marker is at -3.2, the
            // clearing at 3.2 and the first tree at 5.1. Odd indexes are skipped by the loop;
            // their X is about zero, so its sign would hang on rounding.
            var clearing = PlaceOf(index) * new Vector3(-1, 1, 1);
            var outward = MathF.Sign(clearing.X);
            Tree(scenery, clearing + new Vector3(outward * 1.9f, 0, 0.9f), 1.25f);
            Tree(scenery, clearing + new Vector3(outward * 0.1f, 0, -0.4f), 0.85f);
            Tree(scenery, clearing + new Vector3(outward * 2.5f, 0, -1.6f), 0.65f);
        }

        return scenery.Build(Name);
    }

    /// <summary>
    /// The foot's own Y is replaced, so only its X and Z count. The trunk stands on the ground and
    /// ends 1.4 sizes up, inside the crown, which is centred at 2 sizes.
    /// </summary>
    private void Tree(MeshBuilder scenery, Vector3 foot, float size) => scenery
        .Add(Shape.Cylinder(0.25f * size, 1.4f * size), Cliff, foot.WithY(GroundHeight + 0.7f * size))
        .Add(Shape.Sphere(size), Plants, foot.WithY(GroundHeight + 2 * size));
}
