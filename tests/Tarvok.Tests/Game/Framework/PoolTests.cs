/*
 * Checks the pooling of templates: the order in which instances are reused, filling spread over
 * frames, timed returns, and what survives a scene load or a coming reload. Most tests make a
 * template with Pooled, which fills its pool, and then draw instances with Take. The last one
 * builds the persistent managers and goes through CvPoolManager instead.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Scene 0 is registered empty so that a test can load it to discard whatever the previous
    /// scene held.
    /// </summary>
    private readonly GameDriver _game = new(() => SceneLoader.Register(0, "Empty", () => { }));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_instance_returned_last_is_taken_first_and_a_second_return_is_ignored()
    {
        var template = Pooled(new TimedFXPoolObject());
        var (a, b) = (Take(template), Take(template));

        a.ReturnToPool();
        b.ReturnToPool();
        b.ReturnToPool();

        Assert.Equal((false, "Effect Pool"), (b.SceneObject.IsActive, b.Transform.Parent!.Name));
        // Returned as a then b, they come out as b then a. Had the repeated return stored b twice,
        // b would be handed out to two users at once.
        Assert.Equal([b, a], [Take(template), Take(template)]);
        Assert.DoesNotContain(Take(template), new[] { a, b });
    }

    [Fact]
    public void Instances_lost_with_a_scene_are_forgotten_while_the_pool_stays()
    {
        SceneLoader.Load(0);
        _game.Step();
        var template = Pooled(new TimedFXPoolObject());
        // This instance is parented to an object of the loaded scene and is lost with it, while
        // the other stays with the pool.
        Take(template).Init(new SceneObject("Level").Transform, Vector3.One, duration: -1);
        var kept = Take(template);

        SceneLoader.Load(0);
        _game.Step();

        Assert.Equal([kept], template.GetAllObjects());
        template.DespawnAll();
        Assert.False(kept.SceneObject.IsActive);
    }

    [Fact]
    public void Slow_fills_share_the_runner_which_goes_with_the_last_of_them()
    {
        var quick = Pooled(new() { prepoolTotal = 4, numOfInstanceWithNoWait = 1, frameBetweenSpawn = 2 });
        var slow = Pooled(new TimedFXPoolObject { prepoolTotal = 6, frameBetweenSpawn = 3 });
        // Three of the four instances exist before a frame has run; the remaining one must come
        // through the runner, which the slower pool uses as well.
        Assert.Equal(3, quick.GetAllObjects().Count);

        _game.RunUntil(() => SceneGraph.Find<StaticRoutineRunner>() is null);

        Assert.Equal((4, 6), (quick.GetAllObjects().Count, slow.GetAllObjects().Count));
        Assert.DoesNotContain(slow.GetAllObjects(), instance => instance.SceneObject.IsActive);
    }

    [Fact]
    public void A_timed_effect_returned_early_is_not_returned_again_from_its_next_user()
    {
        var template = Pooled(new TimedFXPoolObject());
        // The first use would have ended at 0.2 seconds. Since the instance is returned and taken
        // again, that old timer must not switch it off at 0.5; only the new one-second timer may,
        // before 1.1.
        Take(template).Init(null, Vector3.Zero, 0.2f).ReturnToPool();
        var reused = Take(template).Init(null, Vector3.Zero, 1);

        _game.Run(0.5f);
        Assert.True(reused.SceneObject.IsActive);
        _game.Run(0.6f);
        Assert.False(reused.SceneObject.IsActive);
    }

    [Fact]
    public void A_boost_takes_a_darker_shade_of_its_colour_and_goes_back_before_a_reload()
    {
        SceneObject.Build(() =>
        {
            PersistentManagers.Build();
            return 0;
        });

        var boost = CvPoolManager.instance!.SpawnBoostFX(null, Vector3.Up, -1, new Color(1, 0.5f, 0.125f));
        var sparks = boost.FindInChildren<ParticleEffect>()!;
        // Each channel drops by 0.25 and stops at zero: 1 gives 0.75, 0.5 gives 0.25, and 0.125
        // gives 0.
        Assert.Equal(new Color(0.75f, 0.25f, 0), sparks.ColorOverLifetime!.Evaluate(0));

        Events.MainSceneWillBeReloaded.Raise();
        Assert.False(boost.SceneObject.IsActive);
    }

    private static TimedFXPoolObject Pooled(TimedFXPoolObject component)
    {
        var template = Template.Build(() => new SceneObject("Effect").Add(component));
        template.InitPool();
        return template;
    }

    private static TimedFXPoolObject Take(TimedFXPoolObject template) =>
        template.GetPooledInstance<TimedFXPoolObject>();
}
