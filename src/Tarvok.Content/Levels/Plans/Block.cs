namespace Tarvok.Content;

/// <summary>Something solid at a stop: a piece of cover, or the pillar under a target.</summary>
/// <param name="Rises">A ledge that is a lift: it is raised apart from the still scenery.</param>
/// <param name="Garden">A ledge that is a garden raised from this outline.</param>
internal readonly record struct Block(
    Vector2 At, Vector2 Size, float Height, bool IsLedge, bool Rises = false, OutlineShape? Garden = null)
{
    public const float LedgeWidth = 1.9f;

    public Vector2[] Outline =>
        [At - Size / 2, At + Size * new Vector2(-0.5f, 0.5f), At + Size / 2, At + Size * new Vector2(0.5f, -0.5f)];

    public static IEnumerable<Block> AllAt(StopPlan stop) =>
    [
        .. stop.Cover.Select(cover =>
            new Block(cover.At, new(cover.Width, CoverPlan.Depth), cover.Height, IsLedge: false)),
        .. stop.Enemies.Where(enemy => enemy.IsOnLedge)
            .Select(enemy => new Block(
                enemy.At, new(enemy.Garden is null ? LedgeWidth : EnemyPlan.GardenSize), enemy.Ledge, IsLedge: true,
                enemy.IsOnLift, enemy.Garden)),
    ];
}
