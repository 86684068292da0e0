/*
 * Tries out one Regular enemy inside a running level, where the bot, the sound sources and the
 * texts on screen take part. The constructor boots level 4, starts the bot, sets the enemy speed
 * to zero and waits for the fight before it places the enemy. Each test then tears, hooks or
 * triggers that enemy and advances the game by hand. The speed and the sound switch are static, so
 * they reach further than the one test object.
 */
using Tarvok.Content;
using static Tarvok.Playtest.EnemyYard;

namespace Tarvok.Tests;

/// <summary>One more enemy, stood right in front of the player in a real level whose own enemies cannot move.</summary>
public sealed class EnemyInLevelTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Boot(level: 4);
    private readonly Bot _bot;
    private readonly Ennemy _enemy;

    public EnemyInLevelTests()
    {
        _bot = new Bot(_game, Skill.Average with { AimError = 0, ReactionSeconds = 0 });
        _bot.Start();
        Values.EnemySpeed.value = 0;
        _game.RunUntil(() => Bot.IsFighting);

        var player = GameManager.instance!._player.Transform;
        _enemy = EnemyTemplates.Place(EnemyKind.Regular, GameManager.instance.level, Vector3.Zero);
        // Added to the position that Place gave instead of replacing it, so the enemy ends up 4.5
        // units ahead of wherever the player has stopped.
        _enemy.Transform.Position += player.Position + 4.5f * player.Forward;
        _game.Run(0.5f);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hook_in_a_sphere_that_breaks_in_another_chain_flies_home_and_is_not_copied()
    {
        var leg = MemberOf(_enemy, MemberType.LeftLeg);
        _bot.ChooseSphere = _ => leg.balls[4];
        _bot.Hook(_enemy);
        var tip = leg.FindInChildren<Tip>()!;
        var held = tip.AttachedBall!;

        // The hook sits in ball 4 while ball 0 of the same leg is torn, so the held sphere breaks
        // through the chain and not through its own pull.
        Tear(leg.balls[0]);
        _game.RunUntil(() => !held.SceneObject.IsActive, timeout: 1);
        Assert.Equal([tip], SceneGraph.FindAll<Tip>());
        Assert.False(tip.AttachedToEnnemy);
        _game.RunUntil(() => !tip.SceneObject.IsActiveInHierarchy, timeout: 1);
    }

    [Theory]
    [InlineData(MemberType.Head, true)]
    [InlineData(MemberType.Torso, false)]
    public void Only_a_head_that_is_pulled_itself_is_a_headshot(MemberType pulled, bool isHeadshot)
    {
        Tear(MemberOf(_enemy, pulled).balls[0]);
        _game.Run(0.2f);
        // The head is gone in both cases, so the text can differ only through which sphere was
        // pulled.
        Assert.False(_enemy.head.SceneObject.IsActive);
        Assert.Equal(isHeadshot, _game.VisibleTexts().Contains("HEADSHOT"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enemy_that_reaches_the_player_turns_red_and_ends_the_level_unless_killed_in_time(bool isKilled)
    {
        _enemy.DoGameOver();
        Assert.All(_enemy.AllInChildren<Ball>(), ball =>
            Assert.Equal(EnemyMaterials.GameOver.Color, ball.Get<Renderer>().SharedMaterial!.Color));

        // The two runs bracket the delay before the loss: still running at 0.9 s, over at 1.2 s.
        _game.Run(0.9f);
        Assert.True(Bot.IsLevelRunning);
        if (isKilled)
            Tear(_enemy.head);

        _game.Run(0.3f);
        Assert.Equal((true, isKilled), (_enemy.TotallyFinished, Bot.IsLevelRunning));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shots_hits_pulls_and_pops_are_heard_only_with_the_sound_switched_on(bool isOn)
    {
        SoundManager.isActivate = isOn;
        HashSet<SoundClip> heard = [];
        _game.FrameEnded += () => heard.UnionWith(
            SceneGraph.FindAll<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip));

        _bot.Hook(_enemy);
        _bot.Pull();
        _game.Run(1);

        // One missing clip is enough to make the superset test false, so the count must also be
        // zero to prove silence.
        Assert.Equal(isOn, heard.IsSupersetOf([Sounds.Shot, Sounds.Hit, Sounds.Pull, Sounds.Pops[0]]));
        Assert.Equal(isOn, heard.Count > 0);
    }

    [Fact]
    public void A_chain_reaction_climbs_the_scale_of_pops()
    {
        SoundManager.isActivate = true;
        Tear(_enemy.head);
        _game.Run(0.1f);
        List<SoundClip?> heard = [.. SceneGraph.FindAll<SoundSource>().Select(source => source.Clip)];
        Assert.Equal(Sounds.Pops.Take(2), heard.Where(Sounds.Pops.Contains).OrderBy(clip => clip!.Name));
    }
}
