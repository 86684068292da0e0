using Corvane.Internal;

namespace Tarvok.Content;

/// <summary>
/// Floating garden islands beside the floor, raised from an outline whose top is level with it: a solid one is a
/// prism, a hollow one holds a pond. Flowers are scattered over them and studs stand on them in rows.
/// </summary>
internal static class Gardens
{
    private const float FlowerSpacing = 0.75f;
    private const float StudSpacing = 0.9f;
    private const float HoleShare = 0.32f;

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

    public static void Add(Leg leg, SceneObject level, SceneryBuilder scenery)
    {
        foreach (var garden in leg.Plan.Outlines)
        {
            var island = Raise(garden, leg.At(garden.At), leg.Heading + garden.Turn, level, scenery);
            if (garden.Mirror)
                Mirror(island, leg.At(garden.MirroredAt), leg.Heading - garden.Turn, garden, level, scenery);
        }
    }

    private static ExtrusionSource Raise(
        OutlinePlan garden, Vector3 centre, float heading, SceneObject level, SceneryBuilder scenery)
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
            Scatter(island, outline, hole, scenery);
        if (garden.Studs)
            Rows(island, outline);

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

    /// <summary>Flowers fall where the scatter puts them, into the still scenery: one draw for all.</summary>
    private static void Scatter(SceneObject island, BezierCurve outline, BezierCurve? hole, SceneryBuilder scenery)
    {
        var spawner = island.Add(new PoissonDiscSpawner { minimumRadius = FlowerSpacing });
        var points = spawner.GetPositionsInsidePolygon(outline, FlowerSpacing, parent: null) ?? [];
        hole?.CurveExtraction();
        var pond = OutlineSpawner.ConvertArray(hole?.GetBezierPointList(BEZIER_POINT_TYPE.POSITION) ?? []);
        foreach (var (index, point) in points.Index())
        {
            if (pond.Length > 0 && OutlineSpawner.ContainsPoint(pond, point.X, point.Y))
                continue;

            var foot = island.Transform.PointToWorld(point);
            var height = 0.3f + 0.08f * (index % 3);
            scenery.From(foot)
                .Add(Solids.Column, Coat.Plain, Vector3.Zero, new(0.05f, height, 0.05f), shade: 0.85f)
                .Add(Solids.Ball, index % 2 == 0 ? Coat.Trim : Coat.Plain, Vector3.Up * height, new(0.26f));
        }
    }

    /// <summary>Studs share one mesh, so however many there are they cost one draw.</summary>
    private static void Rows(SceneObject island, BezierCurve outline)
    {
        var spawner = island.Add(new BezierPointSpawner
        {
            radiusBetweenPoints = StudSpacing,
            hexagonalPositions = true,
            spawnPrefabList = [Stud],
        });
        spawner.GetPositionsInsidePolygon(outline, radius: 0, parent: null);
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
