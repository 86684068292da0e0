namespace Tarvok.Content;

/// <summary>Everything that sets one kind of enemy apart. The defaults are the regular one.</summary>
internal sealed record EnemyDesign(string Name)
{
    public const float UsualKnockBack = 0.055f;

    public float Scale { get; init; } = 1;

    /// <summary>Like all lengths of a body, before <see cref="Scale"/>.</summary>
    public float HeadRadius { get; init; } = 0.37f;

    /// <summary>A factor on the spheres of the chest and the arms.</summary>
    public float Brawn { get; init; } = 1;

    /// <summary>
    /// Each of the six members counts for a sixth. The default lies just above what two pulls on the sides of the trunk
    /// leave, and below an enemy that has lost both legs.
    /// </summary>
    public float DeathThreshold { get; init; } = 0.58f;

    public int HeadLives { get; init; } = 1;

    public int SpineLives { get; init; } = 1;

    /// <summary>A belly that shields the spine until it is torn off.</summary>
    public bool HasPaunch { get; init; }

    /// <summary>The share of a hook's speed at which the enemy is knocked back.</summary>
    public float KnockBack { get; init; } = UsualKnockBack;

    public int Score { get; init; } = 1;

    /// <summary>The coins thrown out of the body as it dies, beside the one that every kill gives.</summary>
    public int ThrownCoins { get; init; }

    public bool StaysStill { get; init; }

    public string[] Walks { get; init; } = [EnemyMoves.Stomp, EnemyMoves.Loom, EnemyMoves.Swagger];

    public Action<EnemyFigure>? Decorate { get; init; }

    public static EnemyDesign Of(EnemyKind kind) => kind switch
    {
        EnemyKind.Small => new("Small Enemy")
        {
            Scale = 0.66f,
            HeadRadius = 0.52f,
            Brawn = 0.95f,
            DeathThreshold = 0.8f,
            KnockBack = 0.07f,
            Walks = [EnemyMoves.Scamper],
            Decorate = EnemyTrimmings.Topknot,
        },
        EnemyKind.Giant => new("Giant Enemy")
        {
            Scale = 1.55f,
            HeadRadius = 0.3f,
            Brawn = 1.25f,
            DeathThreshold = 0.56f,
            HeadLives = 3,
            SpineLives = 2,
            HasPaunch = true,
            KnockBack = 0.025f,
            Score = 3,
            ThrownCoins = 3,
            Walks = [EnemyMoves.Stomp, EnemyMoves.Swagger],
            Decorate = EnemyTrimmings.Horns,
        },
        EnemyKind.Target => new("Target Enemy")
        {
            DeathThreshold = 0.95f,
            StaysStill = true,
            Decorate = EnemyTrimmings.Bullseye,
        },
        _ => new("Enemy"),
    };
}
