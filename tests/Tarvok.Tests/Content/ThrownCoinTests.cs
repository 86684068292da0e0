/*
 * Drops a thrown coin on the ground, then sends a player's body through the spot, and counts the
 * events that a pick raises. The two runs are kept apart so that a payment for landing shows
 * before the player exists. The listeners are bound before the coin is made, so no early event is
 * missed.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class ThrownCoinTests : IDisposable
{
    private readonly GameDriver _game = new(GameContent.Install);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_thrown_coin_is_paid_once_when_the_players_body_walks_into_it_and_not_for_landing()
    {
        CollisionLayers.Apply();
        var (paid, picks) = (0, new List<Vector3>());
        new SceneObject("Wallet").On(Events.CoinCollected, () => paid++).On(Events.PhysicsCoinPicked, picks.Add);
        var ground = new SceneObject("Ground") { Layer = LayersInt.GROUND };
        // Lowered by one, the box of height 2 has its top at height 0, and the coin starts 0.6
        // above it.
        ground.Transform.Position = Vector3.Down;
        ground.Add(new BoxCollider { Size = new Vector3(20, 2, 20) });
        var coin = CoinTemplates.Thrown.Copy(new Vector3(0, 0.6f, 0), Quaternion.Identity);

        _game.Run(1.5f);
        // The coin must still lie there unpaid; otherwise the later checks could not credit the
        // pick to the player.
        Assert.True(coin.Exists);
        Assert.Equal(0, paid);

        var player = new SceneObject("Player") { Layer = LayersInt.PLAYER, Tag = Tags.Player };
        player.Transform.Position = new Vector3(0, 0, -3);
        // The box spans heights 0.1 to 2.5, clear of the ground, and with gravity off and its
        // height locked the body glides level without rubbing on it.
        player.Add(new BoxCollider { Center = Vector3.Up * 1.3f, Size = new Vector3(1, 2.4f, 0.4f) });
        player.Add(new PhysicsBody
        {
            UsesGravity = false,
            Locks = AxisLocks.PositionY | AxisLocks.Rotation,
            Velocity = 3 * Vector3.UnitZ,
        });
        // At speed 3 from z = -3 the body's middle reaches the origin after 1 s, which leaves 1.5
        // s in which a second payment would show.
        _game.Run(2.5f);

        Assert.False(coin.Exists);
        Assert.Equal(1, paid);
        Assert.Single(picks);
        // The height is set to zero so that the distance is measured along the ground alone: the
        // reported point must be near where the coin fell, not somewhere else on the player's
        // path.
        Assert.True(Vector3.Distance(Vector3.Zero, picks[0] with { Y = 0 }) < 0.8f, $"Picked at {picks[0]}");
    }
}
