/*
 * Checks what pickups do from spawn to removal: coins placed by patterns or by a self-spawner,
 * physics coins that a collision picks up, and the particles and collected-coin effects that
 * follow. Each test builds its objects in code, drives them by direct calls or by running the
 * GameDriver clock, then counts events or looks for surviving objects. Payment is observed by
 * listening for Events.CoinCollected, so the tests see how often a coin pays and not how it does
 * so. The driver is disposed after each test.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly GameDriver _game = new();

    private static Coin3D CoinTemplate => Resources.Declare("Coin", () => Template.Build(() =>
    {
        var coin = new SceneObject("Coin");
        return coin.Add(new Coin3D { particlesGO = new("Sparks", coin), onCollectCoinEvent = Events.CoinCollected });
    }));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void The_level_chooses_one_coin_pattern(int level, int coins)
    {
        // Each pattern has a different coin count, so the number found tells which one was chosen:
        // level 1 takes level1Only, level 2 the first list entry with two coins, level 3 the
        // second with three.
        var manager = new SceneObject("Coins").Add(new Coin3DSpawnablManager
        {
            level1Only = Pattern(1),
            list = [Pattern(2), Pattern(3)],
        });

        manager.DOSPAWN(level);
        _game.Step();

        Assert.Equal(coins, SceneGraph.FindAll<Coin3D>().Count);
    }

    [Fact]
    public void A_coin_counts_once_and_the_rest_go_back_before_a_reload()
    {
        var collected = 0;
        var pair = new SceneObject("Pair").Add(new Coin3DSelfSpawn { template = CoinTemplate, doubleCoins = true });
        pair.On(Events.CoinCollected, () => collected++);
        _game.Step();
        var coins = SceneGraph.FindAll<Coin3D>();
        // With doubleCoins the spawner places two coins, 1.5 above and 1.5 below the middle.
        Assert.Equal([1.5f, -1.5f], coins.Select(coin => coin.position.Y));

        // The second OnCollect and the DestroyCoin come on a coin already collected and must not
        // raise the event again. The other coin is never collected, so only the reload call can
        // clear it, without payment.
        coins[0].OnCollect(0, null);
        coins[0].OnCollect(0, null);
        coins[0].DestroyCoin();
        pair.MainSceneWillBeReloaded();

        Assert.Equal(1, collected);
        Assert.Empty(SceneGraph.FindAll<Coin3D>());
    }

    [Fact]
    public void Finished_particles_return_to_their_pool_or_destroy_their_object()
    {
        static ParticleEffect Puff() => new SceneObject("Puff").Add(new ParticleEffect { Burst = 3, Duration = 0.1f });
        var template = Template.Build(() =>
        {
            var puff = Puff();
            return puff.SceneObject.Add(new CvParticleEffect { particleSystem = puff });
        });
        template.InitPool();
        var pooled = template.GetPooledInstance<CvParticleEffect>();
        var loose = Puff().SceneObject.Add<DestroyParticleWhenEnded>();

        // Both bursts last 0.1 seconds but must still be present at 0.8 and gone by 1.3, so an
        // object may not be taken away when emission ends. The pooled one is only deactivated,
        // while the loose one is destroyed.
        _game.Run(0.8f);
        Assert.True(pooled.SceneObject.IsActive && loose.Exists);
        _game.Run(0.5f);
        Assert.False(pooled.SceneObject.IsActive || loose.Exists);
    }

    [Fact]
    public void A_physics_coin_starts_at_rest_and_is_paid_once_when_picked()
    {
        _game.Device.CanVibrate = true;
        var paid = 0;
        var (coin, body, box) = PhysicsCoin();
        new SceneObject("Wallet").On(Events.CoinCollected, () => paid++);
        coin.DOBounds();
        // The body was built with an upward velocity, so a zero here means the coin has cleared
        // it, and its bounds now equal the collider's size.
        Assert.Equal((Vector3.Zero, box.Size), (body.Velocity, coin.bounds));

        _game.Step(2);
        // Two collisions in the same frame and a later OnPicked must together give one payment and
        // one vibration.
        coin.DOCollisionEnterLogic(coin.SceneObject);
        coin.DOCollisionEnterLogic(coin.SceneObject);
        _game.Step(2);
        coin.OnPicked();

        Assert.False(coin.SceneObject.Exists);
        Assert.Equal(1, paid);
        Assert.Equal([HapticKind.MediumImpact], _game.Device.Vibrations);
    }

    [Fact]
    public void A_physics_coin_taken_away_without_a_pick_pays_nothing_and_cannot_be_picked_after()
    {
        var paid = 0;
        var (coin, _, _) = PhysicsCoin();
        new SceneObject("Wallet").On(Events.CoinCollected, () => paid++);

        // ForceOnPicked uses the coin up without paying, so the OnPicked right after it must find
        // nothing left to pay.
        coin.ForceOnPicked();
        coin.OnPicked();
        _game.Step();

        Assert.False(coin.SceneObject.Exists);
        Assert.Equal(0, paid);
    }

    private static (PhysicsCoin3D Coin, PhysicsBody Body, BoxCollider Box) PhysicsCoin()
    {
        var root = new SceneObject("Physics Coin");
        var box = root.Add(new BoxCollider { Size = new Vector3(1, 2, 3) });
        var body = root.Add(new PhysicsBody { Velocity = Vector3.Up });
        var coin = root.Add(
            new PhysicsCoin3D { rigidbody = body, boxCollider = box, onCollectCoinEvent = Events.CoinCollected });
        return (coin, body, box);
    }

    [Fact]
    public void A_collected_coin_hops_and_vanishes_from_wherever_it_is_put_each_time()
    {
        var template = Template.Build(() => new SceneObject("Collected").Add<CoinCollectedPoolObject>());
        template.InitPool();

        // The second round goes through the same pool after the first coin has shrunk to zero
        // scale, so position must start afresh. From 10 the coin ends at 15, and from -3 at 2.
        foreach (var height in (float[])[10, -3])
        {
            var coin = template.GetPooledInstance<CoinCollectedPoolObject>().Init(null, height * Vector3.Up, 1);
            _game.Run(0.8f);
            Near.Equal((height + 5) * Vector3.Up, coin.position);
            Near.Equal(Vector3.Zero, coin.Transform.LocalScale);
            _game.RunUntil(() => !coin.SceneObject.IsActive, timeout: 0.3f);
        }
    }

    /// <summary>
    /// The positions are all the same, since the tests using this pattern look only at how many
    /// coins appear.
    /// </summary>
    private static Coin3DSpawnable Pattern(int coins) => new SceneObject("Pattern").Add(new Coin3DSpawnable
    {
        template = CoinTemplate,
        localPositions = [.. Enumerable.Repeat(Vector3.Up, coins)],
    });
}
