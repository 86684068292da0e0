using Corvane.Internal;

namespace Tarvok.Content;

/// <summary>
/// Builds a level from its file when the level is created. The level list loads every template at start-up, so a
/// template is no more than this and the <see cref="Level"/> after it, which then finds its waypoints in place. In a
/// level made ahead (<c>LevelAhead</c>) the build runs before the copy wakes, in the parts that it names: each enemy,
/// each leg's pickups, the floor, the kerb, each leg's blocks and furnishings, the skyline, each garden's prisms, and
/// last the scenery's one mesh with the clouds and the haze.
/// </summary>
internal sealed class LevelBuilder : Component, IBuildsWhenCreated
{
    /// <summary>Pickups end this far short of a stop, so that none is left hanging in front of the fight.</summary>
    private const float PickupMargin = 1;

    [NotCopied] private Mesh? _scenery;
    [NotCopied] private Mesh? _fences;

    public required string File { get; init; }

    /// <summary>Whether the tutorial's hand points at the first enemy.</summary>
    public bool Teaches { get; init; }

    public MadeAhead? Ahead { get; set; }

    public Level Build()
    {
        foreach (var _ in BuildInParts())
        {
        }

        return Get<Level>();
    }

    public IEnumerable<string> BuildInParts()
    {
        var (level, course) = (Get<Level>(), Courses.Of(File));
        foreach (var leg in course.Legs)
        {
            if (leg != course.Legs[0])
                level.AddStop(leg.Start);
            var stop = level.AddStop(leg.Stop);
            foreach (var enemy in leg.Plan.Enemies)
            {
                PlaceEnemy(stop, leg, enemy, SceneObject);
                yield return "enemy";
            }

            PlacePickups(leg);
            yield return "pickups";
        }

        if (Teaches)
            TutorialHands.Teach(level, level.waypointsParent.FindInChildren<Ennemy>()!);

        var scenery = new SceneryBuilder();
        foreach (var part in Walkway.Build(course, SceneObject, scenery))
            yield return part;
        foreach (var leg in course.Legs)
        {
            Furnish(leg, scenery);
            yield return "furnishings";
        }

        new Skyline(course, scenery).Build();
        yield return "skyline";

        // A prism is raised from its outline when it is made rather than when it wakes, so that a level made ahead
        // wakes without raising them all in one frame.
        foreach (var prism in this.AllInChildren<ICvPolygonExtrusion>(includeInactive: true))
        {
            prism.BuildAhead();
            yield return "prism";
        }

        _scenery = scenery.ShowOn(new SceneObject("Scenery", this));
        Clouds.Add(SceneObject);
        Haze.Add(SceneObject, course.Plan.Haze);
    }

    public void Discard() => _scenery?.Destroy();

    protected override void OnCreated()
    {
        if (Ahead is { } made)
            made.Wake();
        else
            SceneObject.Build(Build);
    }

    /// <summary>A tiler bends nothing until its object is live.</summary>
    protected override void OnFirstFrame() => _fences = Fences.Lay(SceneObject);

    protected override void OnDestroyed()
    {
        _scenery?.Destroy();
        _fences?.Destroy();
    }

    private static void PlaceEnemy(Waypoint stop, Leg leg, EnemyPlan enemy, SceneObject level)
    {
        var offset = leg.At(enemy.Right, enemy.Ahead, enemy.Ledge) - leg.Stop;
        var placed = EnemyTemplates.Place(enemy.Kind, stop, offset, headingDegrees: 90 - (-offset).XZ.Angle);
        if (enemy.IsOnLift)
            Lifts.Raise(stop, leg, enemy, placed, level);
    }

    /// <summary>What stands beside a stop and its walk without being in the way.</summary>
    private void Furnish(Leg leg, SceneryBuilder scenery)
    {
        Spinners.Add(leg, SceneObject, scenery);
        Gardens.Add(leg, SceneObject, scenery);
        Fences.Add(leg, SceneObject);
        Avenues.Add(leg, SceneObject);
    }

    /// <summary>Spaces the coins evenly along the walk. A key takes the last place of the row.</summary>
    private void PlacePickups(Leg leg)
    {
        var count = leg.Plan.Coins + (leg.Plan.Key ? 1 : 0);
        for (var i = 0; i < count; i++)
        {
            var ahead = float.Lerp(-leg.Plan.Walk, -PickupMargin, (i + 1f) / count);
            if (i < leg.Plan.Coins)
                CoinTemplates.PlaceOnPath(this, leg.At(0, ahead));
            else
                KeyTemplates.PlaceOnPath(this, leg.At(0, ahead));
        }
    }
}
