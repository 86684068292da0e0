namespace Tarvok.Content;

/// <summary>Coins: in the interface, and on the path.</summary>
public static class CoinTemplates
{
    private const float Radius = 0.26f;
    private const float Thickness = 0.06f;
    private const float HeightAbovePath = 0.6f;
    private const int StarPoints = 5;

    public static CoinUI Flying => Resources.Declare("Flying Coin", () => Template.Build(() =>
    {
        var root = RectTransform.Create("Flying Coin", null);
        return root.With(new CoinUI
        {
            rect = root,
            coinRenderer = root.Image(Icons.Coin, 92).Transform,
            prepoolTotal = RewardManager.loopCoinsEarnDivide,
        });
    }));

    public static Coin3D OnPath => Resources.Declare("Path Coin", () => Template.Build(() =>
    {
        var coin = Spinning("Path Coin");
        coin.SceneObject.Add(new CollectOnApproach
        {
            coin = coin,
            gameHasStarted = Values.GameHasStarted,
            onCoinFound = Events.CoinFound,
        });
        return coin;
    }));

    /// <summary>A coin that spins for show: nothing collects it, and it goes back to its pool before a reload.</summary>
    public static Coin3D ForShow => Resources.Declare("Show Coin", () => Template.Build(() => Spinning("Show Coin")));

    /// <summary>Marks a place on the ground over which a coin will spin once the level has been built.</summary>
    public static Coin3DSelfSpawn PlaceOnPath(SceneElement parent, Vector3 localGroundPosition)
    {
        var spot = new SceneObject("Coin", parent);
        spot.Transform.LocalPosition = localGroundPosition + HeightAbovePath * Vector3.Up;
        return spot.Add(new Coin3DSelfSpawn { template = OnPath });
    }

    private static Coin3D Spinning(string name)
    {
        var root = new SceneObject(name);
        var model = new SceneObject("Model", root);
        model.AddMesh(Model(), Material.Lit(Color.White));

        // A spawner enlarges the coins that it places.
        model.Transform.LocalScale = Vector3.One / Coin3DSpawnable.CoinScale;
        return root.Add(new Coin3D
        {
            particlesGO = new SceneObject("Particles", root),
            onCollectCoinEvent = Events.CoinCollected,
        });
    }

    private static Mesh Model()
    {
        var upright = new Vector3(90, 0, 0);
        var coin = new MeshBuilder()
            .Add(Shape.Cylinder(Radius, Thickness, sides: 16), Color.Hex(0xffa812), euler: upright)
            .Add(Shape.Torus(Radius, 0.75f * Thickness, sides: 16), Palette.Yellow, euler: upright);

        // A slab must be convex, so the star is five kites.
        Vector2[] kite = [Vector2.Zero, new(-0.052f, 0.072f), new(0, 0.185f), new(0.052f, 0.072f)];
        var point = Shape.Slab(kite, 1.6f * Thickness);
        for (var i = 0; i < StarPoints; i++)
            coin.Add(point, Color.Hex(0xfff3a8), euler: new Vector3(0, 0, i * 360f / StarPoints));

        return coin.Build("Coin");
    }
}
