/*
 * Runs hit reactions and follow constraints for a set time and checks where the objects end up.
 * Positions in motion are checked against ranges, and settled ones against a close or exact value.
 */
namespace Tarvok.Tests;

public class ConstraintTests
{
    /// <summary>
    /// Both frame rates must land in the same narrow range, so the spring may not depend on the
    /// length of a frame.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_hit_bends_a_bone_with_the_force_and_it_springs_back_unless_held(int framesPerSecond)
    {
        using var game = new GameDriver { FrameSeconds = 1f / framesPerSecond };
        var reaction = new SceneObject("Body").Add<HitReaction>();
        var spine = new SceneObject("Spine", reaction).Add(new FlexJoint { Bend = 30 });
        var head = new SceneObject("Head", spine);
        head.Transform.LocalPosition = Vector3.Up;

        reaction.Hit(head, Vector3.Forward * 100, head.Transform.Position);
        game.Run(1 / 6f);
        // The head sits one unit above the joint, so its z is the sine of the bend: 0.4 to 0.43
        // means about 24 to 25 degrees, below the Bend of 30.
        Assert.InRange(head.Transform.Position.Z, 0.4f, 0.43f);

        reaction.StaysBent = true;
        game.Run(3);
        Assert.InRange(head.Transform.Position.Z, 0.4f, 0.43f);

        reaction.StaysBent = false;
        game.Run(3);
        // Exact equality demands that the spring comes fully to rest instead of creeping towards
        // it.
        Assert.Equal(Quaternion.Identity, spine.Transform.LocalRotation);
    }

    [Fact]
    public void A_follower_jumps_to_a_new_target_then_trails_it_and_a_watcher_keeps_facing_it()
    {
        using var game = new GameDriver();
        var target = new SceneObject("Target").Transform;
        var follow = new SmoothFollow { Target = target, Offset = Vector3.Back };
        var rig = new SceneObject("Rig").Add(follow).Transform;
        var watcher = new SceneObject("Watcher").Add(new LookAtConstraint { Target = target }).Transform;
        game.Step();
        Near.Equal(Vector3.Back, rig.Position);

        target.SetPose(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        game.Step();
        Assert.InRange(rig.Position.X, 0.01f, 2);
        Near.Equal(Vector3.Right, watcher.Forward);

        game.Run(2);
        // The offset turns with the target: facing +X at x = 10, one unit behind it is x = 9.
        Near.Equal(new Vector3(9, 0, 0), rig.Position);
        Near.Equal(Vector3.Right, rig.Forward);
    }
}
