/*
 * Checks the gun from the finger on the screen to the hook in the enemy and back. Tests start a
 * fight, tap or swipe at screen points worked out from world positions, and then compare the hooks
 * fired with the hooks still out. HooksFired also counts inactive hooks, so a shot stays counted
 * after its hook has come home, while HooksOut falls back to zero. A tap shoots, and a long enough
 * swipe down pulls what is hooked.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class ShootingTests : PlayFixture
{
    [Fact]
    public void A_tap_hooks_the_head_and_half_a_second_after_the_swipe_it_is_torn_off()
    {
        var enemy = Fight((EnemyKind.Regular, -1, 10), (EnemyKind.Target, 2, 20))[0];

        Game.Tap(OnScreen(enemy.head));
        Game.RunUntil(() => enemy.Touched, timeout: 0.5f);
        Assert.True(enemy.HeadTouched && enemy.Recoiling && Arm.Weapon.HasActiveHooks);

        SwipeDown();
        // The pull takes half a second: at 0.4 s the head must still be alive, and at 0.6 s the
        // enemy is finished.
        Game.Run(0.4f);
        Assert.True(enemy.BeingPulled && enemy.head.Alive);

        Game.Run(0.2f);
        Assert.True(enemy.TotallyFinished);
        Assert.Contains("HEADSHOT", Game.VisibleTexts());
        Game.RunUntil(() => HooksOut == 0, timeout: 0.5f);
    }

    [Fact]
    public void A_hit_bends_the_body_away_until_it_springs_back_and_a_pull_bends_it_towards_the_gun()
    {
        var enemy = Fight((EnemyKind.Target, 0, 10))[0];
        // Stops the animation, so that a change in the head's Z can come only from the bending
        // that is measured.
        enemy.ennemyAnimator.SetSpeed(0);
        var rest = enemy.head.Transform.Position.Z;

        Game.Tap(OnScreen(enemy.head));
        Game.RunUntil(() => Bend() > 0.1f, timeout: 1);
        Game.Run(3);
        Assert.Equal(0, Bend(), 0.05f);

        SwipeDown();
        // The limit of 0.4 s keeps this before the moment when the pull tears the head off.
        Game.RunUntil(() => Bend() < -0.1f, timeout: 0.4f);

        float Bend() => enemy.head.Transform.Position.Z - rest;
    }

    /// <summary>
    /// The limit itself still belongs to a shot: 100 pixels fires and 101 does not. The negative
    /// length swipes upwards, which fires at any length tried here.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(101, 0)]
    [InlineData(-300, 1)]
    public void Only_a_swipe_down_of_over_100_pixels_is_not_a_shot(float pixels, int shots)
    {
        Fight((EnemyKind.Target, 0, 10));

        SwipeDown(pixels);
        Game.Run(0.2f);

        Assert.Equal(shots, HooksFired);
    }

    [Theory]
    [InlineData(0.9f, 2, true)] // beside the head
    [InlineData(-1.5f, -0.1f, true)] // on the ground
    [InlineData(0, -0.5f, true)] // just before the feet
    [InlineData(0, 6, false)] // in the sky
    public void A_tap_that_misses_still_finds_an_enemy_unless_it_is_in_the_sky(float x, float y, bool hooks)
    {
        var enemy = Fight((EnemyKind.Target, 0, 10))[0];

        // The height is set outright, while X shifts the point sideways from the enemy.
        Game.Tap(OnScreen(enemy.Transform.Position.WithY(y) + Vector3.Right * x));
        Game.Run(2);

        Assert.Equal(hooks, enemy.Touched);
        // The tap into the sky fires as well, but its hook finds nothing and is home again within
        // the 2 s.
        Assert.Equal((1, hooks ? 1 : 0), (HooksFired, HooksOut));
    }

    [Fact]
    public void A_hook_that_meets_the_scenery_comes_straight_back()
    {
        var enemy = Fight((EnemyKind.Target, 0, 10))[0];
        // The wall stands at Z = 9, in front of the enemy, and is wide and high enough to cover
        // the line to its head.
        new SceneObject("Wall") { Layer = LayersInt.OBSTACLE }
            .Add(new BoxCollider { Center = FirstStop + Vector3.Forward * 6, Size = new Vector3(9, 9, 0.1f) });

        Game.Tap(OnScreen(enemy.head));
        Game.Run(0.5f);

        Assert.Equal((1, 0, false), (HooksFired, HooksOut, enemy.Touched));
    }

    [Fact]
    public void Taps_do_nothing_until_the_gun_is_raised_and_then_fire_five_times_a_second_at_most()
    {
        Load(level => EnemyTemplates.Place(EnemyKind.Target, level.AddStop(Vector3.Forward * 8), Vector3.Forward * 9));
        Sharpshooter.Start();
        // Keeps tapping for as long as the gun is not ready, so taps made during the whole
        // approach are covered.
        while (!Arm.Ready)
            Game.Tap(new Vector2(540, 1700));
        Assert.Equal(0, HooksFired);

        // A tap takes two frames, so there are 30 taps in these 60 frames, of which only 4 or 5
        // may fire.
        for (var frames = 0; frames < 60; frames += 2)
            Game.Tap(new Vector2(540, 1700));
        Game.Run(0.2f);

        Assert.InRange(HooksFired, 4, 5);
    }

    [Fact]
    public void A_hook_in_a_sphere_that_another_hooks_chain_breaks_flies_home_alone()
    {
        var enemy = Fight((EnemyKind.Giant, 0, 14))[0];
        var arm = EnemyYard.MemberOf(enemy, MemberType.LeftArm);
        Sharpshooter.ChooseSphere = _ => arm.balls[^1];
        // A shot may miss, so it is repeated until a tip is really attached to the enemy.
        while (enemy.FindInChildren<Tip>() is null)
            Sharpshooter.Hook(enemy);
        var held = enemy.FindInChildren<Tip>()!.AttachedBall!;

        held.Die(Vector3.Zero);

        // Checked in the same frame as the break, so a tip copied along with the flying sphere
        // would be caught.
        Assert.Single(SceneGraph.FindAll<Tip>());
        Game.RunUntil(() => HooksOut == 0, timeout: 1);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(170)]
    public void A_hook_comes_home_at_any_speed(float speed)
    {
        Fight((EnemyKind.Target, 0, 10));
        Values.HookSpeed.value = speed;

        for (var shot = 0; shot < 4; shot++)
        {
            Game.Tap(new Vector2(200 + 200 * shot, 1750));
            Game.Run(0.23f);
        }

        // Shots further apart than the gun's fastest fire each send a hook, which must all have come home.
        Assert.Equal(4, HooksFired);
        Game.RunUntil(() => HooksOut == 0, timeout: 2);
    }

    [Fact]
    public void Hasty_swipes_leave_the_gun_where_it_was_and_able_to_fire()
    {
        Fight((EnemyKind.Target, 0, 10));
        var place = Arm.weaponHolder.LocalPosition;

        // Five pulls follow each other without a wait and with no hook out, so any shift that a
        // pull leaves in the gun would add up here.
        for (var i = 0; i < 5; i++)
            SwipeDown();
        Game.Run(0.5f);
        Near.Equal(place, Arm.weaponHolder.LocalPosition);

        Sharpshooter.Hook(Bot.Enemies[0]);
        Assert.True(Arm.Weapon.HasActiveHooks);
    }

    [Fact]
    public void The_laser_ends_on_what_it_meets_with_a_cursor_of_constant_size_on_the_screen()
    {
        var enemy = Fight((EnemyKind.Target, 0, 10))[0];
        var laser = Arm.Weapon.laser;
        // Puts the eye 11 units from the front of the head, not from its centre, because the laser
        // ends on the surface.
        var eye = enemy.head.Transform.Position - Vector3.Forward * (11 + enemy.head.Transform.WorldScale.X / 2);

        laser.UpdateAim(eye, Vector3.Forward, LayerMask.Of(LayersInt.ENNEMY));
        Assert.Equal(0.14f, laser.cursor.Transform.LocalScale.X, 0.005f);

        // Upwards there is nothing to meet, so the line ends at its full length of 500.
        laser.UpdateAim(eye, Vector3.Up, LayerMask.Of(LayersInt.ENNEMY));
        Near.Equal(eye + Vector3.Up * 500, laser.lineRenderer.GetPosition(1));
    }

    [Fact]
    public void Standing_in_a_fight_with_a_hook_out_allocates_nothing()
    {
        Sharpshooter.Hook(Fight((EnemyKind.Regular, -1, 16), (EnemyKind.Regular, 1, 18))[0]);
        Game.Run(1.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(20);

        // The budget is 100 bytes for each of the 20 frames, counted on this thread after 1.5 s of
        // settling.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20 * 100);
    }
}
