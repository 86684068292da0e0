/*
 * Pins down the order in which the engine calls component hooks, changes scenes, destroys objects
 * and shuts down. A GameDriver advances the game frame by frame, while probe components append a
 * line to the shared _calls list from each hook. AssertCalls compares that list with the expected
 * text and empties it, so each assertion covers only what happened since the last clearing. Tests
 * that have no interest in setup calls clear the list themselves first.
 */
namespace Tarvok.Tests;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case has a game and a
    /// call list of its own.
    /// </summary>
    private readonly GameDriver _game = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_frame_calls_the_hooks_in_order()
    {
        // Two and a half physics steps fit two whole ones into the frame, so "step" is expected
        // twice.
        _game.FrameSeconds = 2.5f * Time.PhysicsStep;
        Probe("a").Add(new FrameProbe(_calls));

        _game.Step();

        AssertCalls("a created, a enabled, first frame, step, step, frame, after frame, end of frame");
    }

    [Fact]
    public void Built_objects_wake_in_hierarchy_order_and_inactive_ones_wait()
    {
        // Hooks are held back until the build function returns, as the empty list inside it shows.
        // They then run depth first: "child" was made after "second" but wakes before it, being
        // under "first".
        SceneObject sleeper = SceneObject.Build(() =>
        {
            var first = Probe("first");
            Probe("second");
            Probe("child", first);
            var inactive = Probe("sleeper", first);
            inactive.SetActive(false);
            Assert.Empty(_calls);
            return inactive;
        });
        AssertCalls("first created, first enabled, child created, child enabled, second created, second enabled");

        // The created hook waits for the first activation and runs only that once; later switches
        // bring just disabled and enabled.
        sleeper.SetActive(true);
        sleeper.SetActive(false);
        sleeper.SetActive(true);
        AssertCalls("sleeper created, sleeper enabled, sleeper disabled, sleeper enabled");
    }

    [Fact]
    public void A_destroyed_object_stops_at_once_and_is_absent_from_the_end_of_the_frame()
    {
        var parent = Probe("parent");
        var child = Probe("child", parent).Get<LifeProbe>();
        _calls.Clear();

        // Destroying takes two stages. The disabled hooks run within the call, parent first, and
        // the objects can no longer be found even among inactive ones; the destroyed hooks follow
        // in the next step.
        parent.Destroy();
        AssertCalls("parent disabled, child disabled");
        Assert.Null(SceneGraph.Find<LifeProbe>(includeInactive: true));

        _game.Step();
        AssertCalls("parent destroyed, child destroyed");
        Assert.False(child.Exists);
        Assert.Null(child.Transform.OrNull());
    }

    [Fact]
    public void Roots_keep_their_order_as_others_come_go_and_change_parent()
    {
        // Roots that stood before the test's own are left out of the comparison.
        var earlier = SceneGraph.Roots.ToArray();
        var (a, b, c, d, e) = (Probe("a"), Probe("b"), Probe("c"), Probe("d"), Probe("e"));
        string Later() => string.Join(" ", SceneGraph.Roots.ToArray().Except(earlier).Select(root => root.Name));

        // Destroy leaves b among the roots until the next step, while DestroyNow removes d at
        // once. With c moved under a, what remains is "a b e f".
        b.Destroy();
        d.DestroyNow();
        var f = Probe("f");
        c.Transform.SetParent(a.Transform);
        Assert.Equal("a b e f", Later());

        _game.Step();
        // An object that becomes a root again joins at the end, not at its former place, so c now
        // follows f.
        c.Transform.SetParent(null);
        Assert.Equal("a e f c", Later());
        a.DestroyNow();
        f.DestroyNow();
        Assert.Equal("e c", Later());
    }

    [Fact]
    public void A_held_load_waits_and_then_changes_the_scene_around_persistent_objects()
    {
        SceneLoader.Register(0, "old", () => Probe("old"));
        SceneLoader.Register(1, "new", () => Probe("new"));
        // This makes "old" the current scene, so that the later load has something to unload. The
        // keeper is made persistent and must live through the change without a single hook call.
        SceneLoader.Load(0);
        _game.Step();
        var keeper = Probe("keeper");
        keeper.Persist();
        SceneLoader.Unloaded += scene => _calls.Add($"{scene.Name} unloaded");
        SceneLoader.ActiveChanged += scene => _calls.Add($"{scene.Name} active");
        SceneLoader.Loaded += scene => _calls.Add($"{scene.Name} loaded");
        _calls.Clear();

        var load = SceneLoader.Load(1, defersActivation: true)!;
        _game.Step(5);
        Assert.Empty(_calls);

        // Once released, the load finishes within one step: the old scene is torn down completely
        // before the new one is built, and the active notice precedes the loaded one.
        load.DefersActivation = false;
        _game.Step();
        AssertCalls("old disabled, old destroyed, old unloaded, new created, new enabled, new active, new loaded");
        Assert.True(load.IsDone && keeper.Exists);
    }

    [Fact]
    public void A_newer_load_supersedes_a_held_one_but_an_unknown_index_does_not()
    {
        _game.ExpectError("build index 7");
        SceneLoader.Register(0, "held", () => Probe("held"));
        SceneLoader.Register(1, "newer", () => Probe("newer"));

        var held = SceneLoader.Load(0, defersActivation: true)!;
        SceneLoader.Load(1);
        // Index 7 is not registered, so its load returns null and leaves the pending load of scene
        // 1 in force.
        Assert.Null(SceneLoader.Load(7));
        // Letting go of the superseded load must not revive it: no "held created" may appear among
        // the calls.
        held.DefersActivation = false;
        _game.Step(3);

        AssertCalls("newer created, newer enabled");
    }

    [Fact]
    public void Quitting_delivers_focus_loss_then_pause_then_quit()
    {
        Probe("a").Persist();
        _calls.Clear();

        _game.Quit();

        AssertCalls("a focus False, a pause True, a quit, a disabled, a destroyed");
    }

    [Fact]
    public void A_listener_that_fails_at_the_exit_does_not_keep_the_next_from_saving()
    {
        _game.ExpectError("broken listener");
        Application.Exiting += () => throw new InvalidOperationException("broken listener");
        // A plain multicast call would stop at the first listener's exception, so this one runs
        // only if the engine shields the listeners from each other.
        Application.Exiting += () => Preferences.SetInt("last words", 1);

        _game.Relaunch();

        Assert.Equal(1, Preferences.GetInt("last words"));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        _game.ExpectError("broken hook");
        new SceneObject("thrower").Add<Thrower>();
        new SceneObject("next").Add(new FrameProbe(_calls));

        _game.Step();

        Assert.Contains("frame", _calls);
    }

    [Fact]
    public void Changing_parent_keeps_the_world_pose_and_moving_a_parent_moves_its_descendants()
    {
        var parent = new SceneObject("parent").Transform;
        parent.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        var child = new SceneObject("child").Transform;
        var leaf = new SceneObject("leaf", child).Transform;
        // The child stands 4 units along world X from where the parent is. The parent's quarter
        // turn makes that its forward axis and its scale of 2 halves the distance, which gives the
        // local position (0, 0, 2) after SetParent.
        child.Position = new Vector3(5, 2, 3);

        child.SetParent(parent);
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.One, leaf.WorldScale);
        Near.Equal(Vector3.Forward, leaf.Forward);

        // Without the turn, the local 2 along Z becomes 4 in the world: 3 + 4 = 7. The leaf sits
        // at the child's origin and moves with it.
        parent.Rotation = Quaternion.Identity;
        Near.Equal(new Vector3(1, 2, 7), leaf.Position);
        // The leaf is a descendant of the parent, so this would close a cycle.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(leaf));
    }

    private SceneObject Probe(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new LifeProbe(_calls)).SceneObject;

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        _calls.Clear();
    }

    private sealed class LifeProbe(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{Name} created");

        protected override void OnEnabled() => calls.Add($"{Name} enabled");

        protected override void OnDisabled() => calls.Add($"{Name} disabled");

        protected override void OnDestroyed() => calls.Add($"{Name} destroyed");

        protected override void OnApplicationFocus(bool hasFocus) => calls.Add($"{Name} focus {hasFocus}");

        protected override void OnApplicationPause(bool isPaused) => calls.Add($"{Name} pause {isPaused}");

        protected override void OnApplicationQuit() => calls.Add($"{Name} quit");
    }

    /// <summary>
    /// Records the phases of a frame. One routine spans it: the part ahead of the yield must run
    /// before the physics steps, and the part after it only when the after-frame hooks are done.
    /// </summary>
    private sealed class FrameProbe(List<string> calls) : Component
    {
        protected override void OnFirstFrame() => StartRoutine(SpanTheFrame());

        protected override void OnPhysicsStep() => calls.Add("step");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnAfterFrame() => calls.Add("after frame");

        private IEnumerator<Wait> SpanTheFrame()
        {
            calls.Add("first frame");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken hook");
    }
}
