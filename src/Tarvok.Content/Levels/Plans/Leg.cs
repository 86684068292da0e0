namespace Tarvok.Content;

/// <summary>A stop laid out in the world: a straight run from a corner, past the stop, to the next corner.</summary>
public sealed class Leg
{
    /// <summary>Floor behind an enemy, for it to be knocked back onto.</summary>
    public const float KnockBackRoom = 6;

    public const float RoadHalfWidth = 3;

    private const float BridgeHalfWidth = 1.9f;
    private const float ElbowRoom = 1.3f;
    private const float LeastDepth = 12;
    private const float BehindStop = 2.5f;
    private const int RoundCorners = 28;

    public Leg(StopPlan plan, Vector3 start, float heading)
    {
        (Plan, Start, Heading) = (plan, start, heading);
        Rotation = Quaternion.Euler(0, heading, 0);
        Stop = start + Rotation * Vector3.Forward * plan.Walk;

        // A ledge needs no floor under it, but the path must be past it before it turns.
        List<Vector2> reached =
            [default, .. plan.Enemies.Select(enemy => enemy.IsOnLedge ? new(0, enemy.Ahead + 2) : Retreat(enemy))];
        Depth = MathF.Max(LeastDepth, reached.Max(point => point.Y) + ElbowRoom);

        // A road that is only a little too narrow would get a kink rather than a bay, so it uses up the elbow room.
        var needed = reached.Max(point => MathF.Abs(point.X)) + ElbowRoom;
        HalfWidth = needed < RoadHalfWidth + ElbowRoom / 2 ? RoadHalfWidth : needed;
    }

    public StopPlan Plan { get; }

    public Vector3 Start { get; }

    public Vector3 Stop { get; }

    public Vector3 End => At(0, Depth);

    public float Heading { get; }

    public Quaternion Rotation { get; }

    /// <summary>From the stop to the far end of its arena.</summary>
    public float Depth { get; }

    public float HalfWidth { get; }

    public float PathHalfWidth => Plan.Path == PathShape.Bridge ? BridgeHalfWidth : RoadHalfWidth;

    public Vector2[] PathOutline =>
    [
        new(-PathHalfWidth, -Plan.Walk), new(-PathHalfWidth, 0), new(PathHalfWidth, 0), new(PathHalfWidth, -Plan.Walk),
    ];

    /// <summary>Clockwise from above, measured from the stop.</summary>
    public Vector2[] ArenaOutline => Plan.Arena switch
    {
        ArenaShape.Plaza => Round(wobble: 0),
        ArenaShape.Island => Round(wobble: 0.07f),
        _ =>
        [
            new(-RoadHalfWidth, -BehindStop), new(-RoadHalfWidth, 0), new(-HalfWidth, 4), new(-HalfWidth, Depth - 1),
            new(-RoadHalfWidth, Depth), new(RoadHalfWidth, Depth),
            new(HalfWidth, Depth - 1), new(HalfWidth, 4), new(RoadHalfWidth, 0), new(RoadHalfWidth, -BehindStop),
        ],
    };

    /// <summary>How far back, straight away from the player, an enemy can be expected to go.</summary>
    public static Vector2 Retreat(EnemyPlan enemy) => enemy.At + enemy.At.Normalized * KnockBackRoom;

    /// <summary>The place in the world that is so far right of the stop, and so far ahead of it.</summary>
    public Vector3 At(float right, float ahead, float height = 0) =>
        Stop + Rotation * new Vector3(right, height, ahead);

    public Vector3 At(Vector2 place) => At(place.X, place.Y);

    /// <summary>The other way round: how far right of the stop, and how far ahead, a place in the world is.</summary>
    public Vector2 Measure(Vector3 place) => (Rotation.Inverted * (place - Stop)).XZ;

    /// <summary>An oval, squared off enough to hold enemies that retreat toward its far corners.</summary>
    private Vector2[] Round(float wobble)
    {
        const float Squareness = 0.7f, Margin = 1.6f, Lobes = 5;
        var radii = new Vector2(HalfWidth + Margin, (Depth + BehindStop) / 2 + Margin);
        var centre = new Vector2(0, radii.Y - BehindStop);
        return [.. Enumerable.Range(0, RoundCorners).Select(corner =>
        {
            var degrees = -360f * corner / RoundCorners;
            var circle = Vector2.FromAngle(degrees);
            var squared = Vector2.CopySign(
                new(MathF.Pow(MathF.Abs(circle.X), Squareness), MathF.Pow(MathF.Abs(circle.Y), Squareness)), circle);
            return centre + squared * radii * (1 + wobble * (1 + Vector2.FromAngle(Lobes * degrees + Heading).Y));
        })];
    }
}
