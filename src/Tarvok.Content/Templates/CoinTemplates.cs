namespace Tarvok.Content;

/// <summary>Coins: in the interface, and on the path.</summary>
public static class CoinTemplates
{
    private const float Radius = 0.26f;
    private const float Thickness = 0.06f;
    private const float HeightAbovePath = 0.6f;
    private const int StarPoints = 5;

    /// <summary>A thrown coin is a little larger than one on the path, to be seen as it tumbles.</summary>
    private const float ThrownSize = 1.25f;

    /// <summary>The scale of the place where picked coins leap, which sets the height of the leap.</summary>
    public const float LeapPlaceScale = 0.2f;

    private const float LeapSize = 0.65f;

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

    /// <summary>A coin thrown out of a foe, which bounces and tumbles until the player's body touches it.</summary>
    public static PhysicsCoin3D Thrown => Resources.Declare("Thrown Coin", () => Template.Build(() =>
    {
        var root = new SceneObject("Thrown Coin") { Layer = LayersInt.COIN3D };
        AddModel(root, ThrownSize);

        var box = root.Add(new BoxCollider
        {
            Size = ThrownSize * new Vector3(2 * Radius, 2 * Radius, 2.5f * Thickness),
            Material = new PhysicsMaterial { Friction = 0.35f, Bounciness = 0.45f },
        });
        var coin = root.Add(new PhysicsCoin3D
        {
            rigidbody = root.Add(new PhysicsBody { Mass = 0.05f, AngularDrag = 0.4f }),
            boxCollider = box,
            onCollectCoinEvent = Events.CoinCollected,
        });
        root.Add(new PhysicsCoinContact { coin = coin, onPicked = Events.PhysicsCoinPicked })
            .touched.Add(coin.DOCollisionEnterLogic);
        return coin;
    }));

    /// <summary>The leap that shows a thrown coin taken, made for a place of <see cref="LeapPlaceScale"/>.</summary>
    public static CoinCollectedPoolObject Leap => Resources.Declare("Coin Leap", () => Template.Build(() =>
    {
        var root = new SceneObject("Coin Leap");
        AddModel(root, LeapSize / LeapPlaceScale);
        return root.Add(new CoinCollectedPoolObject { prepoolTotal = 3 });
    }));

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
        // A spawner enlarges the coins that it places.
        AddModel(root, 1 / Coin3DSpawnable.CoinScale);
        return root.Add(new Coin3D
        {
            particlesGO = new SceneObject("Particles", root),
            onCollectCoinEvent = Events.CoinCollected,
        });
    }

    private static void AddModel(SceneObject root, float scale)
    {
        var model = new SceneObject("Model", root);
        model.AddMesh(Model(), Material.Lit(Color.White));
        model.Transform.LocalScale = new Vector3(scale);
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
