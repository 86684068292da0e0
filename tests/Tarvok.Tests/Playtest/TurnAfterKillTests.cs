/*
 * Kills the first of three enemies and measures, through the glance, how far the other two slide
 * on screen and how many taps aimed at the kill still hit.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class TurnAfterKillTests : PlayFixture
{
    /// <summary>Screen pixels that a standing enemy may slide in the window after a kill, while the player turns.</summary>
    private const float MostPixelsMoved = 40;

    [Fact]
    public void After_a_kill_the_turn_moves_the_enemies_left_standing_little_and_taps_aimed_at_the_kill_still_hit()
    {
        var enemies = Fight((EnemyKind.Target, -2.5f, 9), (EnemyKind.Target, 2, 12), (EnemyKind.Target, 3, 14));
        Game.Run(2);
        using var glance = new FightGlance(Game);

        Sharpshooter.Hook(enemies[0]);
        Sharpshooter.Pull();
        Game.RunUntil(() => enemies[0].Dying, timeout: 2);
        // Runs for twice the tap window, so that the window after the kill has passed before the
        // figures are read.
        Game.Run(2 * FightGlance.TapWindowSeconds);

        Assert.Equal(2, glance.PixelsMovedAfterKills.Count);
        Assert.InRange(glance.PixelsMovedAfterKills.Max(), 0, MostPixelsMoved);
        Assert.InRange(glance.TapsAfterKillsThatHit, 0.9 * glance.TapsAfterKills, glance.TapsAfterKills);
    }
}
