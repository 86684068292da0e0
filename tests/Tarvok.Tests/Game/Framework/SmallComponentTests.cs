/*
 * Checks small components one at a time, each added to a shared host object and then observed
 * after a few frames or a direct call. The host and driver are created anew for each test, because
 * xUnit constructs the class again for every case. Several tests set values such as the time scale
 * or the editor flag first, so that the component meets them in the state under test.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class SmallComponentTests : IDisposable
{
    private readonly GameDriver _game = new(GameContent.Install);
    private readonly SceneObject _host = new("Host");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Objects_are_switched_at_the_first_frame_and_a_condition_decides_only_once()
    {
        var (shown, hidden) = (new SceneObject("Shown").Hidden(), new SceneObject("Hidden"));
        var condition = new GlobalBool();
        _host.Add(new ObjectsToActivateAtStart { toActivate = [shown] });
        _host.Add(new ObjectsToDesactivateAtStart { toDesactivate = [hidden] });
        _host.Add(new DisableIf { condition = condition });

        _game.Step();
        // The condition was false at the first frame, when DisableIf decided. Turning true later
        // must leave the host active.
        condition.value = true;
        _game.Step();

        Assert.Equal((true, false, true), (shown.IsActive, hidden.IsActive, _host.IsActive));
    }

    [Fact]
    public void Particles_on_real_time_go_on_while_the_game_is_frozen()
    {
        var puff = _host.Add(new ParticleEffect { Burst = 5, Duration = 0.1f, Lifetime = 0.5f });
        _host.Add<SimulateDeltaTime>();
        // With game time stopped, only SimulateDeltaTime can age the particles. At 0.3 seconds
        // they are within their 0.5 second lifetime, and at 0.6 they are past it.
        Time.Scale = 0;

        _game.Run(0.3f);
        Assert.Equal(5, puff.Count);
        _game.Run(0.3f);
        Assert.False(puff.IsAlive);
    }

    [Fact]
    public void Dragging_right_turns_the_podium_against_the_up_axis_and_the_zoom_is_limited()
    {
        var podium = new SceneObject("Podium").Transform;
        var camera = _host.Add<Camera>();
        _host.Add(new CameraController { target = podium, podium = podium, ZoomDistanceMinMax = new Vector2(20, 40) });

        _game.Press(Screen.Center);
        _game.MoveTo(Screen.Center + new Vector2(90, 0));
        _game.Step(59);

        // A drag of 90 to the right ends in a quarter turn from forward to left. The field of view
        // must also end at the upper limit of 40.
        Near.Equal(Vector3.Left, podium.Forward);
        Assert.Equal(40, camera.FieldOfView);
    }

    [Fact]
    public void A_constant_rotation_turns_only_between_go_and_stop()
    {
        // Dividing by the physics step makes one fixed update turn exactly 90 degrees, so the
        // final direction tells how many updates counted.
        var rotation = _host.Add(new ConstantRotation { axis = Vector3.Up, rotSpeed = 90 / Time.PhysicsStep });

        // Only the middle update, between Go and Stop, may turn the host. The gameHasStarted
        // values are set the opposite way round to show that they do not decide it.
        rotation.ONFixedUpdate(gameHasStarted: true);
        rotation.Go();
        rotation.ONFixedUpdate(gameHasStarted: false);
        rotation.Stop();
        rotation.ONFixedUpdate(gameHasStarted: true);

        Near.Equal(Vector3.Right, _host.Transform.Forward);
    }

    [Fact]
    public void A_joint_weighs_its_two_bodies_alike()
    {
        var anchor = _host.Add(new PhysicsBody { Mass = 6 });
        var link = new SceneObject("Link", _host);
        link.Add(new PhysicsBody { Mass = 2 });
        var joint = link.Add(new Joint { ConnectedBody = anchor, ConnectedMassScale = 5 });

        _host.Add<NormalizeMass>();
        _game.Step();

        // The anchor's 6 over the link's 2 gives a mass scale of 3, which makes both sides weigh
        // 6. The connected scale must therefore go from 5 back to 1.
        Assert.Equal((3, 1), (joint.MassScale, joint.ConnectedMassScale));
    }

    [Fact]
    public void Particles_that_are_cut_short_are_cleared()
    {
        var puff = _host.Add(new ParticleEffect { Burst = 5, Duration = 0.1f, Lifetime = 2 });
        var despawn = _host.Add<ParticleDespawn>();
        _game.Run(0.5f);
        Assert.Equal(5, puff.Count);

        // The particles would live for 2 seconds, so at 0.5 only disabling the component can
        // remove them, and it must do so without waiting for a frame.
        despawn.IsEnabled = false;

        Assert.Equal(0, puff.Count);
    }

    [Fact]
    public void A_pose_for_an_icon_stays_frozen()
    {
        var arm = new SceneObject("Arm", _host).Transform;
        var raise = new AnimationClip("Raise", 1).Move("Arm", (0, Vector3.Zero), (0.5f, Vector3.Up), (1, Vector3.Zero));
        var animator = _host.Add(new Animator { Graph = new AnimationGraph(new AnimationClip("Idle", 1), raise) });

        // Half of the one-second clip is the key at 0.5 seconds, where the arm is highest. Running
        // another second shows that the animator does not play on from there.
        _host.Add<AnimationPoseForIcon>().setAnimationFrame(animator, "Raise", layer: 0, normalizedTime: 0.5f);
        _game.Run(1);

        Near.Equal(Vector3.Up, arm.LocalPosition);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Editing_flags_stay_on_only_in_the_editor(bool isEditor)
    {
        var flag = new GlobalBool { value = true };
        Resources.Register("EDITOR GLOBAL BOOL/Flag", () => flag);
        Application.IsEditor = isEditor;

        // The flag and the editor setting must be in place before this, because the result is
        // checked without running a frame.
        _host.Add<EditorGlobalboolToFalseOnMobile>();

        Assert.Equal(isEditor, flag.value);
    }

    /// <summary>
    /// UpperFirst also lowers the rest of the text, and ToTitle lowers all but the first letter of
    /// each word, so "LEVEL" changes in both.
    /// </summary>
    [Theory]
    [InlineData(CvLocalize.TermModification.UpperFirst, "Next level")]
    [InlineData(CvLocalize.TermModification.ToTitle, "Next Level")]
    [InlineData(CvLocalize.TermModification.DontModify, "next LEVEL")]
    public void A_label_is_recased(CvLocalize.TermModification modification, string expected)
    {
        var label = Kit.Canvas("Screen", 0).Label("next LEVEL");
        label.With(new CvLocalize { text = label, termModification = modification });

        _game.Step();

        Assert.Equal(expected, label.Text);
    }
}
