/*
 * Plays whole levels along their stops and checks progress, score, time and the ways a level ends.
 * Levels come from the fixture's Load or Fight, and the sharpshooter or a default bot does the
 * playing where hooks are needed. Other tests kill enemies directly with Die, so that scoring and
 * completion can be checked without aiming. Time scale, physics step and score are static state
 * that several tests read back after the action.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class RouteTests : PlayFixture
{
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_bot_wins_a_level_with_a_corner_at_any_frame_rate(int framesPerSecond)
    {
        Game.FrameSeconds = 1f / framesPerSecond;
        var lastStop = new Vector3(15, 0, 20);
        Load(level =>
        {
            EnemyTemplates.Place(EnemyKind.Regular, level.AddStop(FirstStop), new Vector3(1, 0, 11));
            // A stop without enemies puts a right angle into the route, from straight ahead to
            // sideways, and it still counts among the three completed below.
            level.AddStop(new Vector3(0, 0, 20));
            var stop = level.AddStop(lastStop);
            EnemyTemplates.Place(EnemyKind.Regular, stop, new Vector3(12, 0, 1));
            EnemyTemplates.Place(EnemyKind.Small, stop, new Vector3(16, 0, -2));
        });

        Assert.True(new Bot(Game).PlayLevel());

        Near.Equal(lastStop, Player.Transform.Position, 0.4f);
        // Gives the last hooks time to come home and the time scale time to return to 1 before
        // both are checked.
        Game.Run(1);
        Assert.Equal((3, 0), (Level.waypointsCompleted, HooksOut));
        Assert.Equal((1, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void A_stop_cleared_from_afar_waits_for_the_player_to_reach_it()
    {
        Load(level =>
        {
            foreach (var z in (float[])[3, 20, 40])
                EnemyTemplates.Place(EnemyKind.Target, level.AddStop(Vector3.Forward * z), Vector3.Forward * 8);
        });
        Sharpshooter.Start();
        var stops = Level.AllInChildren<Waypoint>();

        // Kills the only enemy of the second stop while the player is still on the way to, or at,
        // the first one.
        stops[1].Ennemies[0].Die();
        Game.Run(1);
        Assert.Same(stops[0], Level.TargetWaypoint);
        // The early death counts at once, 1 of 3 enemies, although the target stays the first
        // stop.
        Assert.Equal(1 / 3f, Level.Completion);

        // The route must not stall on arriving at a stop that has nobody left to kill.
        Assert.True(Sharpshooter.Finish());
    }

    [Fact]
    public void An_enemy_that_reaches_the_player_ends_the_level_a_second_later_and_it_can_be_retried()
    {
        var enemy = Fight((EnemyKind.Regular, 0, 8))[0];
        Game.RunUntil(() => HasReachedPlayer(enemy));

        // The loss comes between 0.9 s and 1.1 s after the enemy turns red, which leaves the
        // player about a second to act.
        Game.Run(0.9f);
        Assert.True(Bot.IsLevelRunning);
        Game.Run(0.2f);
        Assert.False(Bot.IsLevelRunning);

        Game.PressWhenReady("Retry");
        Game.RunToNextLevel();
        Assert.Equal((1, 0), (GameManager.instance!.currentLevel, Score.value));
        Assert.True(Sharpshooter.PlayLevel());
    }

    [Fact]
    public void The_enemy_that_ends_a_level_is_neither_savoured_nor_paid_for()
    {
        var enemy = Fight((EnemyKind.Regular, 0, 8))[0];

        Game.RunUntil(() => enemy.TotallyFinished);
        Game.Run(0.2f);

        // The enemy counts as finished here too, so this tells its end apart from a kill: no slow
        // motion and no coins.
        Assert.Equal((false, 1, 0), (Bot.IsLevelRunning, Time.Scale, RewardManager.instance!.coinsEarned));
    }

    [Fact]
    public void An_enemy_that_is_being_pulled_as_it_reaches_the_player_dies_of_it()
    {
        // The Target stays alive, so the level cannot be won by the first enemy's death, and a
        // level still running means that no loss came either.
        var enemy = Fight((EnemyKind.Regular, 0, 8), (EnemyKind.Target, 3, 12))[0];
        enemy.BeingPulled = true;

        Game.RunUntil(() => enemy.Dying);
        // Waits longer than the second that a loss takes after the enemy arrives.
        Game.Run(1.5f);

        Assert.True(Bot.IsLevelRunning);
    }

    [Fact]
    public void A_quick_player_can_still_kill_an_enemy_that_has_turned_red()
    {
        var enemy = Fight((EnemyKind.Regular, 0, 8))[0];
        Game.RunUntil(() => HasReachedPlayer(enemy));

        Assert.True(Sharpshooter.Finish());
    }

    [Fact]
    public void Kills_are_worth_more_and_more_and_the_player_faces_the_nearer_enemies_most()
    {
        var enemies = Fight((EnemyKind.Target, -2, 9), (EnemyKind.Target, 4, 12), (EnemyKind.Target, 0, 30));
        enemies[2].Die();
        Game.Run(3);
        // The nearer enemy weighs 2 and the farther one 1, so the aim lies a third of the way from
        // the first to the second. The third enemy is dead and has no say. Height is dropped
        // because the player turns only on the ground plane.
        var aim = (2 * enemies[0].LookAt + enemies[1].LookAt) / 3 - Player.Transform.Position;
        Near.Equal(aim.WithY(0).Normalized, Player.Transform.Forward, 0.02f);

        enemies[1].Die();
        Game.Step(2);
        enemies[0].Die();
        Game.Step(2);
        // Each kill in the streak is worth one more than the last, and the 3 s spent turning do
        // not break it.
        Assert.Equal(1 + 2 + 3, Score.value);
    }

    [Fact]
    public void Each_death_fills_its_share_and_clearing_the_last_stop_leaves_the_player_there()
    {
        var enemies = Fight([.. ((float[])[-3, -1, 1, 3]).Select(x => (EnemyKind.Target, x, 10f))]);
        var stop = Level.TargetWaypoint;

        enemies[..3].ForEach(enemy => enemy.Die());
        Game.Run(0.5f);
        Assert.Equal(0.75f, Level.Completion);

        enemies[3].Die();
        Game.Step(2);
        Assert.Equal((1, 1f), (Level.waypointsCompleted, Level.Completion));
        // With no further stop to go to, the target must stay on the last one instead of becoming
        // empty.
        Assert.Equal((stop, stop.Transform), (Level.TargetWaypoint, Player.Target));
    }

    [Fact]
    public void A_broken_streak_counts_again_from_the_next_kill_and_a_kill_may_be_worth_more()
    {
        Fight((EnemyKind.Target, 0, 12));
        var streak = ScoreManager.Instance!;

        streak.IncrementStreak(1);
        streak.IncrementStreak(1);
        streak.ResetStreak();
        streak.IncrementStreak(1);
        streak.IncrementStreak(2);

        // The first two steps score 1 and 2, the reset starts again at 1, and the step of 2 then
        // makes the last one worth 3: 7 in all.
        Assert.Equal(1 + 2 + 1 + 3, Score.value);
    }

    [Fact]
    public void Slow_motion_eases_time_down_and_back_and_undoing_it_always_restores_the_pace()
    {
        Fight((EnemyKind.Target, 0, 12));
        var slowMotion = SlowMoManager.Instance!;
        List<string> heard = [];
        slowMotion.On(Events.SlowMotionChanged, (bool isOn) => heard.Add(isOn ? "slow" : "normal"))
            .On(Events.SlowMotionEntered, () => heard.Add("entered"))
            .On(Events.SlowMotionExited, () => heard.Add("exited"));

        // Undone before it was ever started, which must leave the pace alone, though it still
        // sends "normal" and "exited" to the listeners.
        slowMotion.UndoSlowMo();
        Game.Run(0.5f);
        Assert.Equal((1, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));

        slowMotion.DoSlowMo();
        Game.Run(1);
        var slow = slowMotion.slowFactor;
        // The physics step shrinks with the time scale, so the number of physics steps per frame
        // stays the same. Packing both values in a vector compares them with one tolerance.
        Near.Equal(new Vector2(slow, slow * Time.DefaultPhysicsStep), new Vector2(Time.Scale, Time.PhysicsStep));

        slowMotion.UndoSlowMo();
        Game.Run(1);
        Assert.Equal((1, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
        Assert.Equal(["normal", "exited", "slow", "entered", "normal", "exited"], heard);
    }

    [Theory]
    [InlineData(PROGRESSION_BAR_TYPE.BAR_RACE)]
    [InlineData(PROGRESSION_BAR_TYPE.NOTHING)]
    public void Level_after_level_can_be_won_with_the_other_bars(PROGRESSION_BAR_TYPE style)
    {
        // Set before Fight, since that reloads the level and the new style must be in place by
        // then.
        Settings.Menu.PROGRESSION_BAR_TYPE = style;

        for (var level = 1; level <= 2; level++)
        {
            Fight((EnemyKind.Target, 0, 8));
            Assert.True(Sharpshooter.Finish());
        }
    }

    [Fact]
    public void A_pause_freezes_the_fight_for_its_time()
    {
        var enemy = Fight((EnemyKind.Regular, 0, 20))[0];

        SlowMoManager.Instance!.PauseGame(1);
        // One frame lets the pause take hold before the place is noted, so the comparison after
        // 0.9 s can be exact.
        Game.Step();
        var place = enemy.Transform.Position;
        Game.Run(0.9f);
        Assert.Equal(place, enemy.Transform.Position);

        Game.Run(0.5f);
        Assert.True(enemy.Transform.Position.Z < place.Z - 0.3f);
    }

    [Fact]
    public void A_platform_shuttles_between_its_two_places_once_the_game_has_started()
    {
        var (one, two) = (new SceneObject("One").Transform, new SceneObject("Two").Transform);
        two.Position = Vector3.Right * 4;
        var body = new SceneObject("Platform").Add(new PhysicsBody { IsKinematic = true });
        var platform = body.SceneObject.Add(new MovingPlatform
        {
            waypointOne = one,
            waypointTwo = two,
            currentWaypoint = two,
            timeToMove = 0.5f,
            platformRigidbody = body,
        });

        // The platform starts at One with Two as its target, so Two comes first. Each run of 0.6 s
        // outlasts the 0.5 s that a move takes.
        foreach (var expected in (Transform[])[two, one, two])
        {
            platform.Move();
            Game.Run(0.6f);
            Near.Equal(expected.Position, body.Position);
            platform.OnGameStarted();
        }

        // A target that is neither of the two waypoints leaves no way to tell which comes next, so
        // Move must throw.
        platform.currentWaypoint = body.Transform;
        Assert.Throws<InvalidOperationException>(platform.Move);
    }

    /// <summary>
    /// Reads the arrival from the head's colour, so it works only as long as the game-over colour
    /// differs from the usual one.
    /// </summary>
    private static bool HasReachedPlayer(Ennemy enemy) =>
        enemy.head.Get<Renderer>().SharedMaterial!.Color == GlobalVariables.instance.ennemyGameOverMaterial.Color;
}
