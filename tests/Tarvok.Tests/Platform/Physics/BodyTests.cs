/*
 * Drives physics bodies through the engine and compares their motion with values from simple
 * mechanics: forces, locks, falls, bounces, joints and moving platforms. Tests place colliders and
 * bodies through the shared fixture, let the game run for a set time, then read position and
 * velocity. The tolerances leave room for motion being worked out in fixed steps. The last test
 * also asks for identical results after a relaunch and for almost no allocation.
 */
namespace Tarvok.Tests;

public sealed class BodyTests : PhysicsFixture
{
    /// <summary>
    /// With mass 2 and a push of 10 in one step of 0.02 s, a force gives 10 / 2 * 0.02 = 0.1 and an
    /// acceleration 10 * 0.02 = 0.2. The other two modes leave time out: an impulse gives 10 / 2 =
    /// 5, and a velocity change the full 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void A_force_changes_the_velocity_as_its_mode_says(ForceMode mode, float speed)
    {
        var ball = Ball(Vector3.Zero);
        ball.Mass = 2;

        ball.AddForce(Vector3.Right * 10, mode);
        Game.Run(1);

        Near.Equal(Vector3.Right * speed, ball.Velocity);
        Near.Equal(Vector3.Right * speed, ball.Position, speed * 0.03f);
    }

    [Fact]
    public void Locked_axes_ignore_forces_and_an_explosion_fades_with_distance()
    {
        var ball = Ball(new Vector3(3, 4, 0));
        ball.Locks = AxisLocks.PositionY | AxisLocks.RotationX;

        // The ball is 5 away, half the radius, so half of the impulse is left: 5 along (0.6, 0.8),
        // which is (3, 4). The lock on y then takes away the 4.
        ball.AddExplosionForce(10, Vector3.Zero, radius: 10, ForceMode.Impulse);
        ball.AddTorque(new Vector3(1, 1, 0), ForceMode.VelocityChange);
        Game.Step(2);

        Near.Equal(new Vector3(3, 0, 0), ball.Velocity);
        Near.Equal(Vector3.Up, ball.AngularVelocity, 0.01f);
    }

    [Theory]
    [InlineData("box", false)]
    [InlineData("box", true)]
    [InlineData("mesh", false)]
    [InlineData("mesh", true)]
    [InlineData("hull", false)]
    public void A_dropped_body_comes_to_rest_on_the_floor(string floor, bool isCube)
    {
        Floor(floor);
        var body = Place<Collider>(isCube ? new BoxCollider() : new SphereCollider(), new Vector3(7, 3, 2))
            .SceneObject.Add<PhysicsBody>();

        Game.Run(3);

        // The cube and the sphere both reach 0.5 below their centre, so they share one resting
        // height.
        Near.Equal(new Vector3(7, 0.5f, 2), body.Transform.Position, 0.06f);
        Near.Equal(Vector3.Zero, body.Velocity, 0.05f);
    }

    /// <summary>
    /// At 60 the ball covers 1.2 units in a step of 0.02 s, more than the floor's thickness of 1,
    /// so the fast case also shows that it does not tunnel.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(60)]
    public void A_bouncy_ball_gets_its_share_of_speed_back(float speed)
    {
        Floor().Material = new PhysicsMaterial { Bounciness = 0.5f };
        var ball = Ball(Vector3.Up * 2, Vector3.Down * speed);

        Game.Run(1);

        Near.Equal(Vector3.Up * speed / 2, ball.Velocity, speed * 0.05f);
    }

    [Fact]
    public void A_body_is_drawn_at_an_even_pace_between_steps_even_while_the_game_turns_it()
    {
        // Frames are shorter than physics steps here, so many pass without one. At speed 14.4 the
        // ball must still appear to move 14.4 / 144 = 0.1 in each frame.
        Game.FrameSeconds = 1 / 144f;
        var ball = Ball(Vector3.Zero, Vector3.Right * 14.4f).Transform;
        Game.Run(0.1f);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Position;
            // Turning the object from game code must not disturb the smoothing of its position.
            ball.EulerAngles = Vector3.Up * frame;
            Game.Step();
            Near.Equal(before + Vector3.Right * 0.1f, ball.Position);
            Near.Equal(Vector3.Up * frame, ball.EulerAngles, 0.01f);
        }

        // A jump set by the game must show in the next frame, not be blended from the old place.
        ball.Position = Vector3.Up * 50;
        Game.Step();
        Near.Equal(Vector3.Up * 50, ball.Position, 0.3f);
    }

    [Fact]
    public void A_gliding_kinematic_body_carries_its_load()
    {
        var platform = Floor().SceneObject.Add(new PhysicsBody { IsKinematic = true });
        var load = Place(new BoxCollider(), Vector3.Up / 2).SceneObject.Add<PhysicsBody>();

        // The tween ends after 3 s, and the remaining half second lets the load settle. Contact
        // alone moves the load, hence the wide tolerance.
        platform.TweenPosition(platform.Position + Vector3.Right * 3, 3);
        Game.Run(3.5f);

        Near.Equal(new Vector3(3, 0.5f, 0), load.Position, 0.6f);
    }

    [Fact]
    public void A_joint_swings_its_body_at_a_fixed_distance()
    {
        var pivot = new SceneObject("Pivot").Add(new PhysicsBody { IsKinematic = true });
        var bob = Ball(Vector3.Right * 2);
        bob.UsesGravity = true;
        // The anchor is given from the bob's own centre: 2 to the left of (2, 0, 0) is the pivot
        // at the origin.
        bob.SceneObject.Add(new Joint { ConnectedBody = pivot, Anchor = Vector3.Left * 2 });

        // Stops at the first frame past x = 0, the bottom of the swing, where the bob hangs 2
        // below the pivot.
        Game.RunUntil(() => bob.Position.X < 0, timeout: 2);

        Near.Equal(Vector3.Down * 2, bob.Position, 0.2f);
    }

    [Fact]
    public void A_heap_falls_the_same_way_in_every_launch_and_then_allocates_nothing()
    {
        var first = DropHeap();
        Game.Relaunch();
        // The positions are compared without a tolerance, so a change in the order of the solver's
        // work can show up here.
        Assert.Equal(first, DropHeap());

        // The heap has already run for 5 s, so buffers have had time to grow. Calling the engine
        // directly keeps the driver's own work out of the count.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Game.Engine.RunFrame(Time.PhysicsStep);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 256);
    }

    private List<Vector3> DropHeap()
    {
        Floor();
        // Neighbours are shifted by less than a ball's width, so the balls strike off centre and
        // the column topples into many contacts.
        var balls = Enumerable.Range(0, 40).Select(i => Ball(new Vector3(i % 3 * 0.4f, 1 + i, i % 2 * 0.3f))).ToList();
        balls.ForEach(ball => ball.UsesGravity = true);
        Game.Run(5);
        return balls.ConvertAll(ball => ball.Position);
    }
}
