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
        Assert.Equal([1.5f, -1.5f], coins.Select(coin => coin.position.Y));

        coins[0].OnCollect(0, null);
        coins[0].OnCollect(0, null);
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

        _game.Run(0.8f);
        Assert.True(pooled.SceneObject.IsActive && loose.Exists);
        _game.Run(0.5f);
        Assert.False(pooled.SceneObject.IsActive || loose.Exists);
    }

    private static Coin3DSpawnable Pattern(int coins) => new SceneObject("Pattern").Add(new Coin3DSpawnable
    {
        template = CoinTemplate,
        localPositions = [.. Enumerable.Repeat(Vector3.Up, coins)],
    });
}
