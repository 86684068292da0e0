namespace Tarvok.Content;

/// <summary>What a level file says. The floor and the scenery are worked out from it.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="Setting">What stands around the path.</param>
/// <param name="Stops">The fights, in order.</param>
/// <param name="Haze">How thick the haze over the distance is, from 0 for none to 1.</param>
[SharedByCopies]
public sealed record LevelPlan(string Idea, Setting Setting, StopPlan[] Stops, float Haze = LevelPlan.UsualHaze)
{
    public const float UsualHaze = 0.35f;
}

/// <summary>One fight, and the walk that leads to it from the far end of the fight before.</summary>
/// <param name="Walk">The length of the walk.</param>
/// <param name="Enemies">Who waits there.</param>
/// <param name="Turn">Degrees to the right of the walk before.</param>
/// <param name="Path">What the walk leads over.</param>
/// <param name="Arena">The shape of the floor at the stop. It is sized to hold the enemies.</param>
/// <param name="Coins">How many lie along the way.</param>
/// <param name="Key">Whether a key lies on the way.</param>
/// <param name="Cover">Where blocks stand that stop a plunger.</param>
/// <param name="Spinners">Pinwheels on posts off the floor, which turn while the level runs.</param>
/// <param name="Outlines">Garden islands off the floor, raised from an outline.</param>
/// <param name="Fence">A rail laid along both edges of the walk, which must be a road.</param>
/// <param name="Avenue">Islets with a tree, sown along a winding line on both sides of the walk.</param>
public sealed record StopPlan(
    float Walk,
    EnemyPlan[] Enemies,
    float Turn = 0,
    PathShape Path = PathShape.Road,
    ArenaShape Arena = ArenaShape.Road,
    int Coins = 0,
    bool Key = false,
    CoverPlan[]? Cover = null,
    SpinnerPlan[]? Spinners = null,
    OutlinePlan[]? Outlines = null,
    bool Fence = false,
    bool Avenue = false)
{
    public CoverPlan[] Cover { get; } = Cover ?? [];

    public SpinnerPlan[] Spinners { get; } = Spinners ?? [];

    public OutlinePlan[] Outlines { get; } = Outlines ?? [];
}

/// <summary>Places are measured from where the player stops: <c>Right</c> of that, and <c>Ahead</c>.</summary>
/// <param name="Ledge">The height of a pillar of its own to stand on, which may be off the floor; 0 for none.</param>
/// <param name="Rises">Its pillar is a lift, which waits lower down and rises when the player reaches the stop.</param>
/// <param name="Bobs">
/// Its pillar is a lift that rises when the player reaches the stop, and sinks or rises again each time anyone falls.
/// </param>
/// <param name="Garden">
/// Its ledge is a garden raised from this outline to the ledge's height, with flowers or studs around its feet, rather
/// than a pillar.
/// </param>
/// <param name="Lane">
/// How far ahead of the stop a fenced lane opens, which runs from there back past the walker, along the line on which
/// it comes at the player; 0 for none.
/// </param>
public sealed record EnemyPlan(
    EnemyKind Kind,
    float Right,
    float Ahead,
    float Ledge = 0,
    bool Rises = false,
    OutlineShape? Garden = null,
    bool Bobs = false,
    float Lane = 0)
{
    /// <summary>Across a garden that a target stands on.</summary>
    public const float GardenSize = 2.8f;

    /// <summary>From the line down the middle of a lane to each of its rails.</summary>
    public const float LaneHalfWidth = 1.5f;

    /// <summary>How far a lane runs on behind its walker.</summary>
    public const float LaneBehind = 2.5f;

    public Vector2 At => new(Right, Ahead);

    public bool HasLane => Lane > 0;

    /// <summary>The two rails of its lane, each from the end near the stop to the far end, measured from the stop.</summary>
    public (Vector2 Near, Vector2 Far)[] LaneRails
    {
        get
        {
            var along = At.Normalized;
            var across = new Vector2(along.Y, -along.X) * LaneHalfWidth;
            var (near, far) = (along * Lane, along * (At.Length() + LaneBehind));
            return [(near - across, far - across), (near + across, far + across)];
        }
    }

    public bool IsOnLedge => Ledge > 0;

    /// <summary>Whether its ledge is a lift, which the still scenery leaves out.</summary>
    public bool IsOnLift => Rises || Bobs;
}

/// <inheritdoc cref="EnemyPlan"/>
public sealed record CoverPlan(float Right, float Ahead, float Width = 1.6f, float Height = 1.4f)
{
    public const float Depth = 0.9f;

    public Vector2 At => new(Right, Ahead);
}

public enum Setting
{
    Towers,
    Castle,
    Islands,
    Peaks,
    Crystals,
    Mushrooms,
    Balloons,
}

public enum PathShape
{
    Road,
    Bridge,
    Arches,
}

public enum ArenaShape
{
    Road,
    Plaza,
    Island,
}
