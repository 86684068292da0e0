using static System.FormattableString;

namespace Tarvok.Content;

/// <summary>What a plan must obey to be playable: nobody walks on air or through a wall, and all can be hit.</summary>
public static class LevelRules
{
    private const float ShortestWalk = 3;
    private const float LongestWalk = 60;
    private const float SharpestTurn = 75;
    private const int FewestStops = 2;
    private const int MostStops = 5;

    /// <summary>Enemies wake when the player reaches their stop, so a stop's enemies are all that fight at once.</summary>
    private const int MostEnemiesAwake = 12;
    private const float NearestEnemy = 5;
    private const float FarthestEnemy = 26;

    /// <summary>The player faces the nearest enemies, so the others must not be far round from those.</summary>
    private const float WidestBearing = 15;

    private const float ShortestAvenue = 14;

    /// <summary>A bobbing ledge's top stays this far above the floor when it is down.</summary>
    private const float LowestBobbingLedge = Lifts.Travel + 0.4f;

    /// <summary>Between a prop and the floor, so that nothing walks into it or is knocked onto it.</summary>
    private const float PropMargin = 0.5f;

    /// <summary>
    /// Between a prop and the sight line from a stop to each of its enemies, and on past the enemy: wide enough for a
    /// giant, so that no prop stands in front of an enemy or close behind it.
    /// </summary>
    private const float SightMargin = 1.4f;

    /// <summary>How far past an enemy its sight line is kept clear, for it to be knocked back along.</summary>
    private const float SightPastEnemy = 3;

    /// <summary>From the player's walk to the edge of a prop that stands up into the camera's view.</summary>
    private const float WalkRoom = 2.5f;

    /// <summary>A prop whose top is no higher than this stays low in the view as the camera passes it.</summary>
    private const float LowestInView = 1.6f;

    /// <summary>
    /// A garden stands no further round than this from straight ahead of its stop, where the player faces the fight:
    /// further round, the edge of the view cuts it in half.
    /// </summary>
    private const float WidestGarden = 12;

    /// <summary>A lane opens no nearer the player than this.</summary>
    private const float NearestLane = 3;

    /// <summary>Half the width of someone walking.</summary>
    private const float Clearance = 0.55f;

    /// <exception cref="LevelFileException">The first rule that the plan breaks.</exception>
    public static void Check(string file, LevelPlan plan)
    {
        if (plan.Stops.Length == 0)
            throw new LevelFileException(file, "$.stops", "A level needs at least one stop.");

        var course = new Course(plan);
        foreach (var (index, leg) in course.Legs.Index())
        {
            var place = Invariant($"$.stops[{index}]");
            if (StopFault(course, leg) is { } fault)
                throw new LevelFileException(file, place, fault);

            foreach (var (number, enemy) in leg.Plan.Enemies.Index())
            {
                if (EnemyFault(course, leg, enemy) is { } enemyFault)
                    throw new LevelFileException(file, Invariant($"{place}.enemies[{number}]"), enemyFault);
            }

            foreach (var (number, spinner) in leg.Plan.Spinners.Index())
            {
                if (PropFault(course, leg.At(spinner.At), spinner.Radius) is { } propFault)
                    throw new LevelFileException(file, Invariant($"{place}.spinners[{number}]"), propFault);
            }

            foreach (var (number, garden) in leg.Plan.Outlines.Index())
            {
                var gardenFault = PropFault(course, leg.At(garden.At), garden.Radius);
                if (garden.Mirror)
                    gardenFault ??= PropFault(course, leg.At(garden.MirroredAt), garden.Radius);
                if (MathF.Abs(garden.At.Angle - 90) > WidestGarden)
                    gardenFault ??= Invariant($"It stands more than {WidestGarden} degrees round from straight ahead: the view would cut it.");
                if (gardenFault is not null)
                    throw new LevelFileException(file, Invariant($"{place}.outlines[{number}]"), gardenFault);
            }
        }

        if (WalkFault(course) is { } walkFault)
            throw new LevelFileException(file, walkFault.Place, walkFault.Fault);

        if (plan.Stops.Length is not (>= FewestStops and <= MostStops))
            throw new LevelFileException(file, "$.stops", Invariant($"A level has {FewestStops} to {MostStops} stops."));
    }

    private static string? StopFault(Course course, Leg leg) => leg.Plan switch
    {
        { Walk: not (>= ShortestWalk and <= LongestWalk) } =>
            Invariant($"The stop is out of reach: a walk is {ShortestWalk} to {LongestWalk} long."),
        { Turn: not (>= -SharpestTurn and <= SharpestTurn) } => Invariant($"A turn is at most {SharpestTurn} degrees."),
        { Enemies.Length: 0 or > MostEnemiesAwake } => Invariant($"A stop has 1 to {MostEnemiesAwake} enemies."),
        { Fence: true, Path: not PathShape.Road } => "A fence runs only along a road.",
        { Avenue: true, Walk: < ShortestAvenue } => Invariant($"An avenue needs a walk of {ShortestAvenue} or more."),
        _ when Blocker(course, leg.Start, leg.Stop) is { } blocker =>
            $"The stop is out of reach: {blocker} stands in the way.",
        _ when leg != course.Legs[^1] && Blocker(course, leg.Stop, leg.End) is { } blocker =>
            $"The next stop is out of reach: {blocker} stands in the way.",
        _ => null,
    };

    private static string? EnemyFault(Course course, Leg leg, EnemyPlan enemy)
    {
        if (enemy.At.Length() is not (>= NearestEnemy and <= FarthestEnemy))
            return Invariant($"An enemy stands {NearestEnemy} to {FarthestEnemy} from its stop.");
        if (MathF.Abs(enemy.At.Angle - 90) > WidestBearing)
            return Invariant($"It stands more than {WidestBearing} degrees to the side of straight ahead: too far to be seen.");
        if (enemy.Garden is not null && (!enemy.IsOnLedge || enemy.IsOnLift))
            return "A garden is raised only under a ledge that stays where it is.";
        if (enemy.Bobs && enemy.Ledge < LowestBobbingLedge)
            return Invariant($"A ledge that bobs is {LowestBobbingLedge} high or more, so that it never sinks into the floor.");
        if (enemy.HasLane && (enemy.Kind == EnemyKind.Target || enemy.IsOnLedge))
            return "Only a walker comes down a lane.";
        if (enemy.HasLane && LaneFault(course, leg, enemy) is { } laneFault)
            return laneFault;
        if (enemy.Kind == EnemyKind.Target)
            return TargetFault(course, leg, enemy);
        if (enemy.IsOnLedge)
            return "Only a target can stand on a ledge; this one would walk off it.";
        if (enemy.IsOnLift)
            return "Only a ledge can rise.";

        var retreat = leg.At(Leg.Retreat(enemy));
        if (!course.Floor.Covers(leg.Stop.XZ, retreat.XZ, Clearance))
            return "Its way to the player, or back from a hit, leaves the floor.";
        return Blocker(course, leg.Stop, retreat) is { } blocker
            ? $"It would walk through a block or a ledge: {blocker}, on its way to the player or back from a hit."
            : null;
    }

    /// <summary>
    /// The camera rides along the player's walk at eye height: a prop that stands up into its view and passes close by
    /// fills the screen for a moment. The gap is from the walk to the prop's edge, seen from above.
    /// </summary>
    private static (string Place, string Fault)? WalkFault(Course course)
    {
        List<Vector3> walk = [course.Legs[0].Start];
        foreach (var leg in course.Legs)
            walk.AddRange(leg == course.Legs[0] ? [leg.Stop] : [leg.Start, leg.Stop]);

        foreach (var (index, leg) in course.Legs.Index())
        {
            foreach (var (place, centre, radius, top) in Props(leg, Invariant($"$.stops[{index}]")))
            {
                var gap = Enumerable.Range(1, walk.Count - 1)
                    .Min(i => PlaneGeometry.SegmentDistance(leg.At(centre).XZ, walk[i - 1].XZ, walk[i].XZ)) - radius;
                if (gap < WalkRoom && top > LowestInView)
                {
                    return (place, Invariant(
                        $"It stands {gap:0.0} from the walk and {top:0.0} high: it would fill the view as the player passes."));
                }
            }
        }

        return null;
    }

    /// <summary>What stands up from a stop's plan: where it is, how far it reaches across and how high its top is.</summary>
    private static IEnumerable<(string Place, Vector2 Centre, float Radius, float Top)> Props(Leg leg, string stop) =>
    [
        .. leg.Plan.Enemies.Index().Where(pair => pair.Item.IsOnLedge).Select(pair => (
            Invariant($"{stop}.enemies[{pair.Index}]"), pair.Item.At,
            (pair.Item.Garden is null ? Block.LedgeWidth : EnemyPlan.GardenSize) / 2, pair.Item.Ledge)),
        .. leg.Plan.Cover.Index().Select(pair => (
            Invariant($"{stop}.cover[{pair.Index}]"), pair.Item.At, pair.Item.Width / 2, pair.Item.Height)),
        .. leg.Plan.Spinners.Index().Select(pair => (
            Invariant($"{stop}.spinners[{pair.Index}]"), pair.Item.At, pair.Item.Radius,
            pair.Item.Height + pair.Item.Radius)),
        .. leg.Plan.Outlines.Index().SelectMany(pair => (Vector2[])(pair.Item.Mirror
            ? [pair.Item.At, pair.Item.MirroredAt]
            : [pair.Item.At]), (pair, at) => (
            Invariant($"{stop}.outlines[{pair.Index}]"), at, pair.Item.Radius, pair.Item.Above)),
    ];

    /// <summary>
    /// A lane opens between the stop and its walker. No one's way to the player or back from a hit, and no walk, passes
    /// through its rails, which would be walked through: only its walker and those in file with it come down it,
    /// between the rails.
    /// </summary>
    private static string? LaneFault(Course course, Leg leg, EnemyPlan walker)
    {
        if (walker.Lane is < NearestLane || walker.Lane > walker.At.Length() - Clearance)
            return Invariant($"A lane opens {NearestLane} or more from the stop, and in front of its walker.");

        var rails = walker.LaneRails.Select(rail => (From: leg.At(rail.Near).XZ, To: leg.At(rail.Far).XZ)).ToList();
        if (Blocks(course).FirstOrDefault(block =>
                rails.Any(rail => block.Outline.DistanceTo(rail.From, rail.To) < Clearance)).Name is { } blocker)
            return $"Its lane's rails run into a block or a ledge: {blocker}.";

        var ways = leg.Plan.Enemies.Where(enemy => !enemy.IsOnLedge)
            .Select(enemy => (From: leg.Stop.XZ, To: leg.At(Leg.Retreat(enemy)).XZ))
            .Concat(course.Legs.Select(other => (From: other.Start.XZ, To: other.Stop.XZ)))
            .Concat(course.Legs.Select(other => (From: other.Stop.XZ, To: other.End.XZ)));
        var strips = rails.ConvertAll(rail => Region.Union([Rail(rail.From, rail.To)]));
        return ways.Any(way => strips.Any(strip => strip.DistanceTo(way.From, way.To) < Clearance))
            ? "Its lane's rails stand across someone's way or a walk."
            : null;
    }

    /// <summary>A rail seen from above: a thin strip along it.</summary>
    private static Vector2[] Rail(Vector2 from, Vector2 to)
    {
        var side = (to - from).Normalized;
        var across = new Vector2(-side.Y, side.X) * 0.05f;
        return [from + across, to + across, to - across, from - across];
    }

    /// <summary>Props stand off the floor and clear of the line from every stop to each of its enemies.</summary>
    private static string? PropFault(Course course, Vector3 centre, float radius)
    {
        if (course.Floor.DistanceTo(centre.XZ) < radius + PropMargin)
            return "It stands on the floor.";
        return course.Legs.Any(leg => leg.Plan.Enemies.Any(enemy =>
            DistanceToSight(leg.Measure(centre), enemy.At) < radius + SightMargin))
            ? "It stands in the line of fire of a fight."
            : null;
    }

    /// <summary>From a place, measured from a stop, to the line from the stop to an enemy and a little beyond it.</summary>
    private static float DistanceToSight(Vector2 place, Vector2 enemy) =>
        PlaneGeometry.SegmentDistance(place, Vector2.Zero, enemy + enemy.Normalized * SightPastEnemy);

    /// <summary>A target may hide behind cover, as long as its chest shows.</summary>
    private static string? TargetFault(Course course, Leg leg, EnemyPlan target)
    {
        if (target.IsOnLift && !target.IsOnLedge)
            return "Only a ledge can rise.";
        const float EyeHeight = 2.2f, ChestHeight = 1.6f;
        if (!target.IsOnLedge && !course.Floor.Covers(leg.At(target.At).XZ, leg.At(target.At).XZ, Clearance))
            return "It stands on air.";

        var hiders = Blocks(course).Where(block =>
            block.Centre != leg.At(target.At)
            && block.Outline.DistanceTo(leg.Stop.XZ, leg.At(target.At).XZ) < Clearance);
        var lowest = target.Bobs ? target.Ledge - Lifts.Travel : target.Ledge;
        var hider = hiders.FirstOrDefault(block => block.Height > float.Lerp(
            EyeHeight, lowest + ChestHeight, Vector3.Distance(leg.Stop, block.Centre) / target.At.Length())).Name;
        return hider is null ? null : $"It is hidden behind a block or a ledge: {hider}.";
    }

    /// <summary>The first block or ledge across the way from one place to another, named as the file names it.</summary>
    private static string? Blocker(Course course, Vector3 from, Vector3 to) =>
        Blocks(course).FirstOrDefault(block => block.Outline.DistanceTo(from.XZ, to.XZ) < Clearance).Name;

    private static IEnumerable<(string Name, Vector3 Centre, Region Outline, float Height)> Blocks(Course course) =>
        from leg in course.Legs.Index()
        from named in Named(leg.Item.Plan, Invariant($"$.stops[{leg.Index}]"))
        select (named.Name, leg.Item.At(named.Block.At), Region.Union([Course.InWorld(leg.Item, named.Block.Outline)]),
            named.Block.Height);

    /// <summary>A stop's blocks, each with what it is and where it stands: its cover first, then its ledges, as made.</summary>
    private static IEnumerable<(string Name, Block Block)> Named(StopPlan stop, string place) =>
        stop.Cover.Index().Select(pair => Invariant(
                $"the cover at {place}.cover[{pair.Index}] (right {pair.Item.At.X:0.#}, ahead {pair.Item.At.Y:0.#})"))
            .Concat(stop.Enemies.Index().Where(pair => pair.Item.IsOnLedge).Select(pair => Invariant(
                $"the ledge at {place}.enemies[{pair.Index}] (right {pair.Item.At.X:0.#}, ahead {pair.Item.At.Y:0.#})")))
            .Zip(Block.AllAt(stop), (name, block) => (name, block));
}
