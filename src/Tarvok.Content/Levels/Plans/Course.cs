namespace Tarvok.Content;

/// <summary>A level plan laid out in the world: its legs end to end, and the one floor that they make together.</summary>
public sealed class Course
{
    /// <summary>A round landing rounds off every corner, a little wider than the road.</summary>
    public const float LandingRadius = 3.9f;

    private const int LandingCorners = 16;

    public Course(LevelPlan plan)
    {
        Plan = plan;
        List<Leg> legs = [];
        foreach (var stop in plan.Stops)
            legs.Add(new Leg(stop, legs.LastOrDefault()?.End ?? default, (legs.LastOrDefault()?.Heading ?? 0) + stop.Turn));

        Legs = legs;
        Floor = Region.Union(
        [
            .. legs.Select(leg => InWorld(leg, leg.PathOutline)),
            .. legs.Select(leg => InWorld(leg, leg.ArenaOutline)),
            .. Landings.Select(Landing),
        ]);
    }

    public LevelPlan Plan { get; }

    public IReadOnlyList<Leg> Legs { get; }

    /// <summary>Seen from above, in world x and z.</summary>
    public Region Floor { get; }

    public IEnumerable<Vector3> Landings => Legs.Select(leg => leg.End).Prepend(Legs[0].Start);

    public static Vector2[] InWorld(Leg leg, Vector2[] outline) => Array.ConvertAll(outline, point => leg.At(point).XZ);

    private static Vector2[] Landing(Vector3 centre) =>
    [
        .. Enumerable.Range(0, LandingCorners)
            .Select(corner => centre.XZ + Vector2.FromAngle(360f * corner / LandingCorners) * LandingRadius),
    ];
}
