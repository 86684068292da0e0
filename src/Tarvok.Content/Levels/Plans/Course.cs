namespace Tarvok.Content;

/// <summary>
/// A level plan laid out in the world: its legs end to end, and the one floor that they make together.
/// </summary>
public sealed class Course
{
    /// <summary>The course ends on a round landing that is wide enough for its gate.</summary>
    public const float FinishRadius = 4.1f;

    private const int LandingCorners = 24;

    public Course(LevelPlan plan)
    {
        Plan = plan;
        List<Leg> legs = [];
        foreach (var stop in plan.Stops)
            legs.Add(new Leg(
                stop, legs.LastOrDefault()?.End ?? default, (legs.LastOrDefault()?.Heading ?? 0) + stop.Turn));

        Legs = legs;
        Floor = Region.Union(
        [
            .. legs.Select(leg => InWorld(leg, leg.PathOutline)),
            .. legs.Select(leg => InWorld(leg, leg.ArenaOutline)),
            .. legs.Select(leg => Landing(leg.Start, Leg.RoadHalfWidth)),
            Landing(legs[^1].End, FinishRadius),
        ]);
    }

    public LevelPlan Plan { get; }

    public IReadOnlyList<Leg> Legs { get; }

    /// <summary>Seen from above, in world x and z.</summary>
    public Region Floor { get; }

    /// <summary>Both ends, and the corners between the legs.</summary>
    public IEnumerable<Vector3> Landings => Legs.Select(leg => leg.End).Prepend(Legs[0].Start);

    public static Vector2[] InWorld(Leg leg, Vector2[] outline) => Array.ConvertAll(outline, point => leg.At(point).XZ);

    private static Vector2[] Landing(Vector3 centre, float radius) =>
    [
        .. Enumerable.Range(0, LandingCorners)
            .Select(corner => centre.XZ + Vector2.FromAngle(360f * corner / LandingCorners) * radius),
    ];
}
