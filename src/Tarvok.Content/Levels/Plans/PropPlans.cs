namespace Tarvok.Content;

/// <inheritdoc cref="EnemyPlan"/>
/// <param name="Height">Of the hub above the floor.</param>
public sealed record SpinnerPlan(float Right, float Ahead, float Height = 3.2f, float Size = 1)
{
    public Vector2 At => new(Right, Ahead);

    /// <summary>How far the blades reach from the post.</summary>
    public float Radius => 1.1f * Size;
}

/// <inheritdoc cref="EnemyPlan"/>
/// <param name="Size">Across the outline.</param>
/// <param name="Height">Of the raised part, below its top.</param>
/// <param name="Above">How far its top stands above the floor, so that it shows over the floor from far off.</param>
/// <param name="Turn">Degrees clockwise, seen from above.</param>
/// <param name="Hollow">A pond is let into the middle.</param>
/// <param name="Mirror">A copy stands as far on the other side of the stop.</param>
/// <param name="Flowers">Flowers are scattered over it.</param>
/// <param name="Studs">Studs stand on it in rows.</param>
public sealed record OutlinePlan(
    float Right,
    float Ahead,
    OutlineShape Shape,
    float Size = 4,
    float Height = 1.2f,
    float Turn = 0,
    bool Hollow = false,
    bool Mirror = false,
    bool Flowers = false,
    bool Studs = false,
    float Above = 0)
{
    public Vector2 At => new(Right, Ahead);

    public Vector2 MirroredAt => new(-Right, Ahead);

    public float Radius => Size / 2;
}

public enum OutlineShape
{
    Round,
    Star,
    Leaf,
    Cross,
}
