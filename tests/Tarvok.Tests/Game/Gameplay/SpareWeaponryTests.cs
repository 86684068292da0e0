/*
 * Plays short scenes in a booted game to check a pooled bullet, a laser lock marker, a ragdoll and
 * two ammunition counters. xUnit builds a new instance of the class for each test, so every test
 * boots its own game through `_game` and Dispose ends it. Where time matters, a test places its
 * objects, lets the game run for some steps, some seconds or until a condition holds, and then
 * reads the objects' state. The ammunition test calls its counters directly and never advances the
 * game.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class SpareWeaponryTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bullet_hits_an_enemy_glances_off_and_goes_back_to_its_pool()
    {
        var enemy = EnemyTemplates.Place(EnemyKind.Regular, null, new Vector3(500, 0, 0));
        _game.Step(2);
        // Picks the ball nearest to a point 1.5 above the enemy's place and 1 towards the shooter,
        // so the bullet is aimed at a real collider and not at a guessed height.
        var chest = enemy.AllInChildren<Ball>()
            .MinBy(ball => Vector3.Distance(ball.Transform.Position, new(500, 1.5f, -1)))!;
        SpareWeaponry.Bullet.InitPool();

        // Starts 4 units in front of the chest on the -Z side and flies along +Z, straight at it.
        var bullet = SpareWeaponry.Bullet.GetPooledInstance<Bullet>(chest.Transform.Position + Vector3.Back * 4)
            .Initialize(Vector3.Forward);
        _game.RunUntil(() => bullet.HitEnnemy, timeout: 1);

        Assert.Equal(LayersInt.DEADBULLET, bullet.SceneObject.Layer);
        // An angle of 90 degrees or more from Back means that nothing of the velocity points at
        // the shooter: the bullet may slide aside or go on, but not bounce back.
        Assert.InRange(Vector3.Back.AngleTo(bullet.rb.Velocity), 89.9f, 180);
        Assert.True(bullet.rb.Velocity.Length() > 5, $"It was left with {bullet.rb.Velocity}.");
        _game.RunUntil(() => !bullet.SceneObject.IsActive, timeout: 4);
        // Read once the bullet is inactive: the layer must be the live one again, or the next user
        // of the pooled bullet would get a dead one.
        Assert.Equal(LayersInt.BULLET, bullet.SceneObject.Layer);
    }

    [Fact]
    public void The_lasers_lock_marker_closes_in_on_its_target_and_breathes()
    {
        var target = new SceneObject("Target").Add(new Lockable { size = Vector3.One });

        var marker = SceneGraph.Find<LaserEnnemy>(includeInactive: true)!.Lock(target);
        _game.Run(0.45f);

        Assert.Equal(target.Transform, marker.Transform.Parent);
        // Local scale is measured against the target, which is the marker's parent by now.
        Assert.InRange(marker.Transform.LocalScale.X, 0.026f, 0.035f);
    }

    [Fact]
    public void A_ragdoll_holds_still_until_it_is_let_go()
    {
        var doll = SceneObject.Build(() =>
        {
            var limb = new SceneObject("Limb");
            limb.Add<PhysicsBody>();
            limb.Add<SphereCollider>();
            var ragdoll = limb.Add<Ragdoll>();
            ragdoll.Init();
            return ragdoll;
        });
        _game.Run(0.3f);
        // Exactly zero, since no fall at all is allowed before StartRagdoll.
        Assert.Equal(0, doll.Transform.Position.Y);

        doll.StartRagdoll(LayersInt.DEAD);
        _game.Run(0.3f);
        Assert.True(doll.Transform.Position.Y < 0);
    }

    [Fact]
    public void Limited_ammunition_runs_down_to_nothing_and_unlimited_ammunition_never_does()
    {
        var ammo = new SceneObject("Magazine").Add(new LimitedAmmo { maxAmmo = 4, bulletLostPerShot = 3 });
        IAmmoManager endless = new SceneObject("Endless Magazine").Add<UnlimitedAmmo>();

        foreach (var magazine in (IAmmoManager[])[ammo, endless])
            magazine.OnBulletShot();
        // One shot costs 3 of the 4 rounds, which leaves 1, and 1 / 4 = 0.25.
        Assert.Equal((true, 0.25f), (ammo.StillHasBullet(), ammo.RemainingBulletRation()));
        foreach (var magazine in (IAmmoManager[])[ammo, endless])
            magazine.OnBulletShot();
        // The second shot asks for 3 with 1 left; the ratio stops at 0 and does not become -2 / 4.
        Assert.Equal((false, 0), (ammo.StillHasBullet(), ammo.RemainingBulletRation()));
        Assert.Equal((true, 1), (endless.StillHasBullet(), endless.RemainingBulletRation()));
    }
}
