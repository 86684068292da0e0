/*
 * Checks an Animator against one small graph by reading back the lid's position, the chest's
 * counters and the current state. The constructor builds chest, lid and animator as a template and
 * copies it, so each test drives a fresh copy. A test sets a trigger, bool or speed, runs the game
 * for a while and then compares, so nothing is expected to change before frames have run.
 */
namespace Tarvok.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 Rest = new(0, 1, 0);

    /// <summary>
    /// A sixteenth of a second is exact in binary, so frame times add up without rounding and the
    /// tests can compare glow and tick counts exactly.
    /// </summary>
    private readonly GameDriver _game = new() { FrameSeconds = 0.0625f };
    private readonly Animator _animator;
    private readonly Transform _lid;
    private readonly Chest _chest;

    public AnimatorTests()
    {
        var graph = new AnimationGraph(
                new AnimationClip("Idle", 1, loops: true).Call<Chest>(0, chest => chest.Ticks++),
                new AnimationClip("Open", 1)
                    .Move("Lid", (0, Vector3.Zero), (0.5f, Vector3.Up), (1, Vector3.Up))
                    .Drive<Chest>("", (chest, glow) => chest.Glow = glow, (0, 0), (1, 8))
                    .Call<Chest>(1, chest => chest.Openings++),
                new AnimationClip("Raised", 1, loops: true).Move("Lid", (0, 4 * Vector3.Up)))
            .When("Open", to: "Open", fade: 0)
            .After("Open", to: "Idle", fade: 0)
            .While("Raised", true, to: "Raised", fade: 0.5f)
            .While("Raised", false, from: "Raised", to: "Idle", fade: 0.5f);

        _animator = Template.Build(() =>
        {
            var root = new SceneObject("Chest");
            root.Add<Chest>();
            new SceneObject("Lid", root).Transform.LocalPosition = Rest;
            return root.Add(new Animator { Graph = graph });
        }).Copy();
        (_lid, _chest) = (_animator.Transform.Child(0), _animator.Get<Chest>());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_trigger_plays_a_clip_once_with_its_keys_and_events_and_the_rest_pose_returns()
    {
        _animator.SetTrigger("Open");
        _game.Run(0.75f);
        Near.Equal(Rest + Vector3.Up, _lid.LocalPosition);
        // Glow runs from 0 to 8 over one second, so it is 6 at 0.75; the event at 1 has not been
        // reached.
        Assert.Equal((6, 0), (_chest.Glow, _chest.Openings));

        _game.Run(2);
        Assert.Equal(("Idle", 1), (_animator.State, _chest.Openings));
        Near.Equal(Rest, _lid.LocalPosition);
    }

    [Fact]
    public void A_looping_clip_raises_its_events_once_a_lap_at_the_animators_speed()
    {
        _animator.Speed = 2;
        _game.Run(1.25f);
        // At speed 2, 1.25 seconds cover 2.5 laps, which pass the event at 0, 1 and 2.
        Assert.Equal(3, _chest.Ticks);
    }

    [Fact]
    public void An_interrupted_cross_fade_goes_on_from_the_pose_it_had_reached()
    {
        _animator.SetBool("Raised", true);
        _game.Run(0.25f);
        Near.Equal(Rest + 2 * Vector3.Up, _lid.LocalPosition);

        _animator.SetBool("Raised", false);
        _game.Run(0.25f);
        // The first fade was halfway to 4 up, so it left the lid 2 up; half of the way back from
        // there is 1. Fading from the full raised pose would give 2.
        Near.Equal(Rest + Vector3.Up, _lid.LocalPosition);
    }

    [Fact]
    public void A_pose_can_be_frozen_and_deactivation_starts_the_graph_over()
    {
        _animator.Speed = 0;
        // Speed 0 holds the clip at 0.25, halfway to the key at 0.5, hence half a unit up.
        _animator.Play("Open", 0.25f);
        _game.Run(1);
        Near.Equal(Rest + Vector3.Up / 2, _lid.LocalPosition);

        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);
        _game.Step();
        Assert.Equal("Idle", _animator.State);
    }

    private sealed class Chest : Component
    {
        public int Ticks { get; set; }

        public int Openings { get; set; }

        public float Glow { get; set; }
    }
}
