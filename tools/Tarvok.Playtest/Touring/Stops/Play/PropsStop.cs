using Corvane.Internal;
using Corvane.Internal.Spline;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// Each kind of prop that levels place, in the first level that has it: first as the player sees it on the way, then
/// close up, from a camera let loose from the player.
/// </summary>
internal sealed class PropsStop : ITourStop
{
    private const float CloseUpDegrees = 50;

    /// <summary>A lift is shown once it has risen, even one that bobs and so rises slowly.</summary>
    private const float RisenSeconds = 2.6f;

    /// <summary>
    /// The prop, the level that first has it, how many fights are won before the stop that has it, and how far from
    /// that stop the player is when it is shown: props along a walk are seen from the middle of it, the others as
    /// the player arrives.
    /// </summary>
    private static readonly (string Prop, int Level, int FightsBefore, float Distance, Func<Level, Transform?> Find)[]
        Firsts =
        [
            ("fence", 1, 1, 14, level => level.FindInChildren<MeshAlongSplineV2>()?.Transform),
            ("spinners", 2, 1, 10, level => level.FindInChildren<ConstantRotation>()?.Transform),
            ("gardens", 3, 1, 10, level => level.FindInChildren<CvPolygonExtrusion>()?.Transform),
            ("flowers", 4, 1, 10, level => level.FindInChildren<PoissonDiscSpawner>()?.Transform),
            ("avenue", 5, 1, 16, level => level.FindInChildren<PrefabAlongSpline>()?.generated?.Transform),
            ("twins", 6, 2, 10, level => level.FindInChildren<PolygonExtrusionClone>()?.Transform),
            ("lift", 7, 0, 7, level => level.FindInChildren<MovingPlatform>()?.platformRigidbody.Transform),
            ("pond", 8, 2, 10, level => level.FindInChildren<PolygonExtrusion>()?.Transform),
            ("lanes", 8, 1, 3, level => level.Transform.FindChild("Lane")),
            ("studs", 9, 1, 10, level => level.FindInChildren<BezierPointSpawner>()?.Transform),
            ("garden-ledges", 10, 0, 7, level => level.FindInChildren<CvPolygonExtrusion>()?.Transform),
            ("bobbing-lift", 11, 0, 7, level => level.FindInChildren<MovingPlatform>()?.platformRigidbody.Transform),
        ];

    public void Visit(Tour tour)
    {
        foreach (var (prop, level, fightsBefore, distance, find) in Firsts)
        {
            var game = tour.Launch(GameContent.Start).RunToStartButton(level);
            var bot = new Bot(game);
            bot.Start();
            while (Bot.IsLevelRunning && !IsArriving(fightsBefore, distance))
                bot.Act();
            if (prop.EndsWith("lift", StringComparison.Ordinal))
                game.Run(RisenSeconds);
            tour.Shoot($"prop-{prop}");

            if (find(GameManager.instance!.level) is not { } shown)
            {
                tour.Report.Fail($"Level {level} has no {prop}.");
                continue;
            }

            CloseUp(GameManager.instance._player.Transform.Position, Centre(shown));
            game.Step();
            tour.Shoot($"prop-{prop}-close");
        }
    }

    /// <summary>On the walk to a fight, which follows a corner after each fight before it.</summary>
    private static bool IsArriving(int fightsBefore, float distance) =>
        GameManager.instance is { level: var level } manager && level.waypointsCompleted == 2 * fightsBefore &&
        Vector3.Distance(manager._player.Transform.Position, level.TargetWaypoint.Transform.Position) < distance;

    /// <summary>Where an object that draws stands, or the middle of what those under it draw.</summary>
    private static Vector3 Centre(Transform shown)
    {
        if (shown.SceneObject.Find<Renderer>() is not null)
            return shown.Position;

        var drawn = shown.SceneObject.AllInChildren<Renderer>().Select(renderer => renderer.Bounds.Center).ToList();
        return drawn.Count == 0 ? shown.Position : drawn.Aggregate(Vector3.Zero, (sum, at) => sum + at) / drawn.Count;
    }

    /// <summary>Looks at the prop from the player's side of it, from above.</summary>
    private static void CloseUp(Vector3 player, Vector3 prop)
    {
        var camera = Camera.Main!;
        camera.FindInParents<SmoothFollow>()!.IsEnabled = false;
        camera.Get<MatchWidthCamera>().IsEnabled = false;
        camera.FieldOfView = CloseUpDegrees;
        var away = (prop - player).WithY(0).Normalized;
        camera.Transform.Position = prop - away * 9 + Vector3.Up * 6;
        camera.Transform.LookAt(prop);
    }
}
