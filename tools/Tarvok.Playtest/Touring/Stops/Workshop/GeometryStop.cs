/*
 * Builds seven exhibits on one floor, each made by its own method from a curve, an outline or a
 * mesh, and photographs them together. Visit sets up the camera first, since captions are placed
 * through it and the drawn prism needs it to aim the pointer. Meander supplies the open curves and
 * Star the closed outlines, both as plain points that the exhibits turn into curves on their own
 * object. Two exhibits also drive the game: DrawPrism draws with the pointer, and Shatter lets
 * time pass.
 */
using Corvane.Internal;
using Corvane.Internal.Spline;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Everything that is made from curves and outlines, side by side on a floor.</summary>
internal sealed class GeometryStop : ITourStop
{
    /// <summary>
    /// How far towards the camera from its exhibit's centre a caption sits, in world units along z.
    /// </summary>
    private const float CaptionDrop = 2.5f;

    /// <summary>Outlines are drawn in their object's x-y plane; this lays that plane on the floor.</summary>
    private static readonly Quaternion Flat = Quaternion.Euler(90, 0, 0);

    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Install);
        var camera = BuildSet();
        var captions = Canvas.Create("Captions");

        BendMesh(Exhibit("BENT MESH", -2.9f, 10.8f));
        TileSpline(Exhibit("TILED SPLINE", 2.9f, 10.8f));
        SowSpline(Exhibit("SOWN SPLINE", -2.7f, 4.7f));
        FillOutline(Exhibit("FILLED OUTLINE", 2.7f, 4.7f));
        ExtrudeWithHole(Exhibit("EXTRUSION", -2.5f, -1.6f));
        DrawPrism(Exhibit("DRAWN PRISM", 2.5f, -1.6f), game, camera);
        // Comes last because its pieces are in motion, and the picture has to follow at once.
        Shatter(Exhibit("SHATTER", 0, -8), game);
        tour.Shoot("geometry");

        // Uses the camera and the caption canvas of Visit, so both must exist before the first
        // call. The caption goes where the camera sees the floor in front of the exhibit: for
        // SHATTER, at z -8, that is the point at z -10.5.
        SceneObject Exhibit(string name, float x, float z)
        {
            var below = camera.WorldToScreenPoint(new Vector3(x, 0, z - CaptionDrop)).XY;
            RectTransform.Create(name, captions).Place(Anchor.BottomLeft, below, new Vector2(480, 60)).SceneObject
                .Add(new Label { Text = name, FontSize = 44, Outline = new TextOutline(Palette.Ink, 0.14f) });
            var exhibit = new SceneObject(name);
            exhibit.Transform.Position = new Vector3(x, 0, z);
            return exhibit;
        }
    }

    /// <summary>
    /// A narrow field of view from far away keeps the near and far exhibits close to the same size.
    /// </summary>
    private static Camera BuildSet()
    {
        new SceneObject("Floor").AddMesh(Shape.Floor(60, 80), Material.Chequered(Color.White, 1.5f));
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, FieldOfView = 30 });
        camera.Transform.Position = new Vector3(0, 30, -24);
        camera.Transform.LookAt(new Vector3(0, 0, -0.6f));
        return camera;
    }

    /// <summary>
    /// An open, winding line about 4 units wide, at one height throughout, so that each curve
    /// exhibit follows the same course.
    /// </summary>
    private static Vector3[] Meander(float height) =>
        [new(-2, height, -1.3f), new(-1.1f, height, 1.3f), new(0.9f, height, -1.1f), new(2, height, 1.5f)];

    /// <summary>
    /// Goes round in 2 * tips equal steps from straight up, with even points on the outer radius
    /// and odd ones on the inner. Five tips give ten points 36 degrees apart; two tips with equal
    /// radii give four points 90 degrees apart, which is a square standing on its corner.
    /// </summary>
    private static IEnumerable<Vector3> Star(int tips, float outer, float inner) => Enumerable.Range(0, 2 * tips)
        .Select(i => (Vector2.FromAngle(90 + 180f * i / tips) * (i % 2 == 0 ? outer : inner)).WithZ(0));

    private static SceneObject Model(Mesh mesh, Color color) =>
        Template.Build(() => new SceneObject(mesh.Name).AddMesh(mesh, Material.Lit(color)).SceneObject);

    /// <summary>
    /// The lathe's profile runs from 0 to 1 along y in 120 steps. The turn of -90 degrees about z
    /// lays that length along x before the mesh is bent.
    /// </summary>
    private static void BendMesh(SceneObject exhibit) => exhibit.Add(new BezierMeshBender
    {
        bezierCurve = exhibit.Add(BezierCurve.Through(Meander(0.4f))),
        mesh = Shape.Lathe([.. Enumerable.Range(0, 121).Select(i => new Vector2(Bulge(i / 120f), i / 120f))], 16, 180),
        rotate = new Vector3(0, 0, -90),
        material = Material.Lit(Palette.Pink),
        fillingMode = BezierMeshBender.FillingMode.StretchToInterval,
    });

    /// <summary>
    /// The radius is zero at both ends and 0.4 in the middle; the square root makes the ends blunt.
    /// At 0.25 the sine is 0.707 and its root 0.841, so the radius is about 0.34. Abs keeps a
    /// negative sine from giving NaN.
    /// </summary>
    private static float Bulge(float along) => 0.4f * MathF.Sqrt(MathF.Abs(float.SinPi(along)));

    /// <summary>
    /// The path goes on the object before the tiler, and Init is called last, when the tiler has
    /// its settings.
    /// </summary>
    private static void TileSpline(SceneObject exhibit)
    {
        exhibit.Add(SplinePath.Through(Meander(0.2f)));
        var tile = Shape.BevelledBox(new Vector3(0.4f, 0.4f, 0.7f), 0.06f);
        exhibit.Add(new MeshAlongSplineV2
        {
            meshPrefab = [Model(tile, Palette.Blue), Model(tile, Palette.Violet)],
            meshShift = 0.04f,
            stretchMeshes = true,
        }).Init();
    }

    /// <summary>
    /// The cone is lifted by half its height of 0.9, so that its base, not its middle, sits on the
    /// curve.
    /// </summary>
    private static void SowSpline(SceneObject exhibit)
    {
        exhibit.Add(SplinePath.Through(Meander(0)));
        exhibit.Add(new PrefabAlongSpline
        {
            prefab = Model(new MeshBuilder().Add(Shape.Cone(0.25f, 0.9f), at: new(0, 0.45f, 0)).Build(), Palette.Green),
            scale = 0.8f,
            scaleRange = 0.5f,
            spacing = 0.55f,
            spacingRange = 0.15f,
        }).Sow();
    }

    private static void FillOutline(SceneObject exhibit)
    {
        // The height is a little more than the balls' radius of 0.15, which keeps them clear of
        // the floor.
        exhibit.Transform.SetPose(exhibit.Transform.Position.WithY(0.17f), Flat);
        var spawner = exhibit.Add(new BezierPointSpawner
        {
            radiusBetweenPoints = 0.3f,
            hexagonalPositions = true,
            spawnPrefabList = [Model(Shape.Sphere(0.15f, 12), Palette.Gold)],
        });
        var outline = exhibit.Add(BezierCurve.Through(Star(5, 2.2f, 1), loop: true, NodeType.Corner));
        // Finds the places first; SpawnPrefabs then fills them, so the two calls cannot change
        // places.
        spawner.GetPositionsInsidePolygon(outline, radius: 0, parent: null);
        spawner.SpawnPrefabs();
    }

    /// <summary>
    /// The hole's corners lie 0.8 from the centre, well within the star's inner radius of 1.3, so
    /// the two outlines do not cross.
    /// </summary>
    private static void ExtrudeWithHole(SceneObject exhibit)
    {
        exhibit.Transform.Rotation = Flat;
        exhibit.Add(new PolygonExtrusion
        {
            outsideBezierCurve = exhibit.Add(BezierCurve.Through(Star(5, 1.9f, 1.3f), loop: true)),
            holeBezierCurves = [exhibit.Add(BezierCurve.Through(Star(2, 0.8f, 0.8f), loop: true, NodeType.Corner))],
            simplifyCurve = 0.01f,
            polygonMaterial = Material.Lit(Palette.Violet),
            extrudeMesh = true,
            extrusionDepth = 0.7f,
            createMeshAtStart = true,
        });
    }

    private static void DrawPrism(SceneObject exhibit, GameDriver game, Camera camera)
    {
        // The prism rises along the plane's z, so this plane faces up.
        exhibit.Transform.Rotation = Flat.Inverted;
        // A thin plate in the drawing plane, 2.5 units to each side of the centre. The heart stays
        // on it, reaching 1.7 sideways and 1.8 towards the camera.
        exhibit.Add(new BoxCollider { Size = new Vector3(5, 5, 0.01f) });
        var builder = new SceneObject("Prism").Add<PrismBuilder>();
        exhibit.Add(new CvPolygonDrawingExtrusion
        {
            drawingPlane = exhibit.Transform,
            meshParent = builder.SceneObject,
            prismBuilder = builder,
            meshMaterial = Material.Lit(Palette.Pink),
            meshHeight = 0.6f,
            maxLineLength = 20,
            activateOnAwake = true,
        });

        // Draws in one stroke: press at 0 degrees, 71 moves from 5 to 355, then release. The last
        // move stops one step short of the start.
        game.Press(OnHeart(0));
        for (var degrees = 5; degrees < 360; degrees += 5)
            game.MoveTo(OnHeart(degrees));
        game.Release();

        // Gives the screen position of a point on a heart around the exhibit. At 0 degrees it is
        // the notch, at z 0.6; at 180 it is the tip, at z -1.8.
        Vector2 OnHeart(float degrees)
        {
            var (cos, sin) = (Vector2.FromAngle(degrees).X, Vector2.FromAngle(degrees).Y);
            var point = new Vector3(1.7f * sin * sin * sin, 0, 0.5f + cos * (1.9f - cos * (1.1f + 0.7f * cos)));
            return camera.WorldToScreenPoint(exhibit.Transform.Position + point).XY;
        }
    }

    private static void Shatter(SceneObject exhibit, GameDriver game)
    {
        // Raised by its own radius, so that the ball rests on the floor before it breaks.
        exhibit.Transform.Position += new Vector3(0, 1.1f, -0.6f);
        exhibit.AddMesh(Shape.Sphere(1.1f, 12), Material.Lit(Palette.Blue));
        // The force is static and is set before the call that breaks the mesh.
        MeshTriangulator.explosionForce = 300;
        MeshTriangulator.Triangulate(exhibit.Transform);
        game.Run(0.2f);
    }
}
