/*
 * Checks which contacts are reported, to whom and how often: collisions of fast bodies, entries
 * into triggers, filtered pairs and taps on the screen. A witness component on a body or collider
 * records the callbacks, and the tests compare its lists after running the game. Speeds and
 * distances are chosen so that a fast body crosses several things within one physics step.
 */
namespace Tarvok.Tests;

public sealed class ContactTests : PhysicsFixture
{
    [Fact]
    public void A_small_fast_body_never_passes_through_a_small_sphere()
    {
        // At speed 80 the shot moves 1.6 in a step, far more than the target's width of 0.2. The
        // lanes shift the target by up to 1.68 along the path, a whole step, and by up to 0.137
        // sideways, still under the joint radius of 0.15.
        for (var lane = 0; lane < 40; lane++)
        {
            var target = Place(new SphereCollider { Radius = 0.1f }, new Vector3(0, lane * 0.0035f, 5 + lane * 0.043f));
            var shot = Ball(Vector3.Zero, Vector3.Forward * 80, radius: 0.05f).SceneObject;
            var witness = shot.Add<Witness>();

            Game.Run(0.2f);

            var collision = Assert.Single(witness.Collisions);
            Assert.Same(target, collision.Other);
            // The normal points from the target towards the shot, so the contact lies one target
            // radius along it.
            Near.Equal(target.Transform.Position + collision.Normal * 0.1f, collision.Point, 0.03f);
            // Both are removed so that the next lane starts with a clear path.
            shot.Destroy();
            target.SceneObject.Destroy();
        }
    }

    [Fact]
    public void A_fast_body_enters_the_triggers_on_its_way_and_none_behind_what_stops_it()
    {
        // Steps end at 3.2 and 4.8, so both triggers and the wall between them fall within one
        // step. The far trigger must be left out although the unhindered path would reach it.
        var before = Place(new SphereCollider { Radius = 0.1f, IsTrigger = true }, Vector3.Forward * 3.5f);
        Place(new BoxCollider { Size = new Vector3(5, 5, 0.05f) }, Vector3.Forward * 4);
        Place(new SphereCollider { Radius = 0.1f, IsTrigger = true }, Vector3.Forward * 4.4f);
        var witness = Ball(Vector3.Zero, Vector3.Forward * 80, radius: 0.05f).SceneObject.Add<Witness>();

        Game.Run(0.5f);

        Assert.Equal([before], witness.Entered);
    }

    [Fact]
    public void An_animated_child_reports_to_its_body_once_for_each_entry()
    {
        var zone = Place(new BoxCollider { IsTrigger = true }, Vector3.Right * 5);
        var zoneWitness = zone.SceneObject.Add<Witness>();
        var body = new SceneObject("Figure").Add(new PhysicsBody { UsesGravity = false, Locks = AxisLocks.All });
        var bodyWitness = body.SceneObject.Add<Witness>();
        var hand = Place(new SphereCollider(), Vector3.Zero, new SceneObject("Arm", body));
        Game.Run(0.1f);

        // Moves the arm between the body and the collider, while the body itself stays locked in
        // place.
        hand.Transform.Parent!.LocalPosition = Vector3.Right * 5;
        Game.Run(0.5f);
        // Half a second inside the zone still counts as one entry, and the body hears of it
        // although the collider sits on a grandchild.
        Assert.Equal([hand], zoneWitness.Entered);
        Assert.Equal([zone], bodyWitness.Entered);

        // Switching the zone off and on ends the overlap, so the next run counts as a new entry.
        zone.IsEnabled = false;
        zone.IsEnabled = true;
        Game.Run(0.1f);
        Assert.Equal(2, bodyWitness.Entered.Count);

        // Once the arm is detached, its collider no longer belongs to the body, so the same switch
        // adds nothing to the body's list.
        hand.Transform.Parent.SetParent(null);
        zone.IsEnabled = false;
        zone.IsEnabled = true;
        Game.Run(0.1f);
        Assert.Equal(2, bodyWitness.Entered.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Separated_layers_and_ignored_pairs_pass_through_each_other(bool byLayer)
    {
        var floor = Floor();
        floor.SceneObject.Layer = 12;
        var ball = Ball(Vector3.Up, Vector3.Down * 5);
        if (byLayer)
            Physics.SetLayersCollide(0, 12, collide: false);
        else
            Physics.IgnoreCollision(floor, ball.Get<Collider>());

        Game.Run(1);

        // Unhindered, the ball falls from 1 to -4 in a second; a floor that stopped it would hold
        // it near 0.5.
        Assert.True(ball.Position.Y < -3);
    }

    [Fact]
    public void A_tap_presses_the_collider_under_the_finger()
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true });
        var witness = Place(new BoxCollider(), Vector3.Forward * 10).SceneObject.Add<Witness>();

        Game.Tap(new Vector2(540, 960));
        // The second tap lands to the side of the box, so the count has to stay at 1.
        Game.Tap(new Vector2(100, 960));

        Assert.Equal(1, witness.Presses);
    }
}
