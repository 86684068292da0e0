using Corvane.Internal;

namespace Tarvok.Content;

/// <summary>
/// Floating garden islands beside the floor, raised from an outline whose top is level with it or above it: a solid one
/// is a prism, a hollow one holds a pond. Flowers are scattered over them and studs stand on them in rows.
/// </summary>
internal static class Gardens
{
    private const float FlowerSpacing = 0.75f;
    private const float StudSpacing = 0.9f;

    /// <summary>Studs stand closer on the small garden under a target.</summary>
    private const float CloseStudSpacing = 0.55f;
    private const float HoleShare = 0.32f;

    /// <summary>The middle of a garden that a target stands on, which is left bare for its feet.</summary>
    private const float FeetRoom = 0.6f;

    /// <summary>An outline in its object's x-y plane, which this lays level with the floor, the prism below it.</summary>
    private static readonly Quaternion Flat = Quaternion.Euler(90, 0, 0);

    private static SceneObject Stud => Resources.Declare("Garden Stud", () => Template.Build(() =>
    {
        var stud = new SceneObject("Stud");
        var mesh = Resources.Declare("Stud", () => new MeshBuilder()
            .Add(Solids.Dome, Color.White, scale: new Vector3(0.42f, 0.3f, 0.42f)).Build("Stud"));
        stud.AddMesh(mesh, SceneryMaterials.Trim);
        return stud;
    }));

    /// <summary>A garden whose top is a target's ledge: flowers on a round or leaf one, studs on the others.</summary>
    public static void UnderTarget(
        Leg leg, Vector2 at, float height, OutlineShape shape, SceneObject level, SceneryBuilder scenery)
    {
        var sown = shape is OutlineShape.Round or OutlineShape.Leaf;
        var garden = new OutlinePlan(
            at.X, at.Y, shape, EnemyPlan.GardenSize, height, Flowers: sown, Studs: !sown);
        Raise(garden, leg.At(at.X, at.Y, height), leg.Heading, level, scenery, FeetRoom);
    }

    public static void Add(Leg leg, SceneObject level, SceneryBuilder scenery)
    {
        foreach (var garden in leg.Plan.Outlines)
        {
            var lift = Vector3.Up * garden.Above;
            var island = Raise(garden, leg.At(garden.At) + lift, leg.Heading + garden.Turn, level, scenery);
            if (garden.Mirror)
                Mirror(island, leg.At(garden.MirroredAt) + lift, leg.Heading - garden.Turn, garden, level, scenery);
        }
    }

    private static ExtrusionSource Raise(
        OutlinePlan garden, Vector3 centre, float heading, SceneObject level, SceneryBuilder scenery, float bare = 0)
    {
        var island = new SceneObject($"{garden.Shape} garden", level);
        island.Transform.SetPose(centre, Quaternion.Euler(0, heading, 0) * Flat);
        var corners = garden.Shape is OutlineShape.Round or OutlineShape.Leaf ? NodeType.SmoothAligned : NodeType.Corner;
        var outline = island.Add(BezierCurve.Through(Outline(garden.Shape, garden.Radius), loop: true, corners));
        var hole = garden.Hollow
            ? island.Add(BezierCurve.Through(Outline(OutlineShape.Round, HoleShare * garden.Size), loop: true))
            : null;

        Ground(scenery, centre, garden);
        if (garden.Flowers)
            Scatter(island, outline, hole, scenery, bare);
        if (garden.Studs)
            Rows(island, outline, bare, bare > 0 ? CloseStudSpacing : StudSpacing);

        if (hole is null)
        {
            return island.Add(new CvPolygonExtrusion
            {
                meshParent = new SceneObject("Prism", island),
                bezierCurve = [outline],
                meshMaterial = SceneryMaterials.Growth,
                meshHeight = garden.Height,
                centerMesh = false,
                simplifyCurve = 0.02f,
            });
        }

        return island.Add(new PolygonExtrusion
        {
            outsideBezierCurve = outline,
            holeBezierCurves = [hole],
            polygonMaterial = SceneryMaterials.Growth,
            extrudeMesh = true,
            extrusionDepth = garden.Height,
            addMeshCollider = false,
            simplifyCurve = 0.02f,
            createMeshAtStart = true,
        });
    }

    /// <summary>A twin across the stop, which shows the same meshes and costs no draw of its own.</summary>
    private static void Mirror(
        ExtrusionSource source, Vector3 centre, float heading, OutlinePlan garden, SceneObject level,
        SceneryBuilder scenery)
    {
        var twin = new SceneObject($"{garden.Shape} garden twin", level);
        twin.Transform.SetPose(centre, Quaternion.Euler(0, heading, 0) * Flat);
        twin.Add(source is PolygonExtrusion hollow
            ? new PolygonExtrusionClone { polygonExtrusionHoleSource = hollow }
            : new PolygonExtrusionClone { polygonExtrusionSource = (ICvPolygonExtrusion)source });
        Ground(scenery, centre, garden);
    }

    /// <summary>The rock that a garden floats on, and the water of its pond.</summary>
    private static void Ground(SceneryBuilder scenery, Vector3 centre, OutlinePlan garden)
    {
        var rock = garden.Radius * new Vector3(1.5f, 2.4f, 1.5f);
        scenery.From(centre).Add(Solids.Rock, Coat.Decor, Vector3.Down * (garden.Height - 0.05f), rock);
        if (!garden.Hollow)
            return;

        var pond = 2 * HoleShare * garden.Size;
        scenery.Add(Solids.Drum, Coat.Decor, Vector3.Down * 0.35f, new(pond, 0.1f, pond));
    }

    /// <summary>
    /// Flowers fall where the scatter puts them, into the still scenery: one draw for all. The scatter is seeded by
    /// where the garden floats, so a level grows the same flowers whether it is built at once or a part a frame, while
    /// the game goes on drawing from the shared source between the parts.
    /// </summary>
    private static void Scatter(
        SceneObject island, BezierCurve outline, BezierCurve? hole, SceneryBuilder scenery, float bare)
    {
        var at = island.Transform.Position;
        var spawner = island.Add(new PoissonDiscSpawner
        {
            minimumRadius = FlowerSpacing,
            randomSeed = (int)MathF.Round(10 * at.X) * 7919 + (int)MathF.Round(10 * at.Z),
        });
        var points = spawner.GetPositionsInsidePolygon(outline, FlowerSpacing, parent: null) ?? [];
        hole?.CurveExtraction();
        var pond = OutlineSpawner.ConvertArray(hole?.GetBezierPointList(BEZIER_POINT_TYPE.POSITION) ?? []);
        foreach (var (index, point) in points.Index())
        {
            if ((pond.Length > 0 && OutlineSpawner.ContainsPoint(pond, point.X, point.Y)) || point.Length() < bare)
                continue;

            var foot = island.Transform.PointToWorld(point);
            var height = 0.3f + 0.08f * (index % 3);
            scenery.From(foot)
                .Add(Solids.Column, Coat.Plain, Vector3.Zero, new(0.05f, height, 0.05f), shade: 0.85f)
                .Add(Solids.Ball, index % 2 == 0 ? Coat.Trim : Coat.Plain, Vector3.Up * height, new(0.26f));
        }
    }

    /// <summary>Studs share one mesh, so however many there are they cost one draw.</summary>
    private static void Rows(SceneObject island, BezierCurve outline, float bare, float spacing)
    {
        var spawner = island.Add(new BezierPointSpawner
        {
            radiusBetweenPoints = spacing,
            hexagonalPositions = true,
            spawnPrefabList = [Stud],
        });
        spawner.GetPositionsInsidePolygon(outline, radius: 0, parent: null);
        spawner.pointList.RemoveAll(point => point.Length() < bare);
        spawner.SpawnPrefabs();
        foreach (var stud in spawner.spawnedPrefabs)
            stud.Transform.Rotation = Quaternion.Identity;
    }

    private static IEnumerable<Vector3> Outline(OutlineShape shape, float radius) => shape switch
    {
        OutlineShape.Star => Ring(10, i => i % 2 == 0 ? radius : 0.6f * radius),
        OutlineShape.Leaf => Ring(8, i => radius * (i % 4 == 0 ? 1 : i % 2 == 0 ? 0.5f : 0.75f)),
        OutlineShape.Cross => Cross(radius),
        _ => Ring(10, _ => radius),
    };

    private static IEnumerable<Vector3> Ring(int corners, Func<int, float> radius) => Enumerable.Range(0, corners)
        .Select(i => (Vector2.FromAngle(90 - 360f * i / corners) * radius(i)).WithZ(0));

    private static IEnumerable<Vector3> Cross(float radius)
    {
        var (arm, reach) = (0.36f * radius, radius);
        Vector2[] quarter = [new(arm, arm), new(arm, reach), new(-arm, reach)];
        return Enumerable.Range(0, 4).SelectMany(turn =>
            quarter.Select(point => (Quaternion.Euler(0, 0, -90 * turn) * point.WithZ(0))));
    }
}
