/*
 * Checks tweens, delayed calls and sequences by running a game in frames of 0.05 seconds and
 * looking at a box's transform and at the callbacks that fired. Callbacks made by Note add their
 * names to one shared list, so a test can check both which ones ran and in what order.
 */
namespace Tarvok.Tests;

public sealed class TweenTests : IDisposable
{
    private const float Close = 1e-4f;

    private readonly GameDriver _game = new() { FrameSeconds = 0.05f };
    private readonly Transform _box;
    private readonly List<string> _calls = [];

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already there when the
    /// box is made.
    /// </summary>
    public TweenTests() => _box = new SceneObject("Box").Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tweens_follow_scaled_time_and_delayed_calls_real_time_unless_asked()
    {
        Time.Scale = 0.5f;
        Tween.Value(0, 1, 1).OnComplete(Note("scaled tween"));
        Tween.Value(0, 1, 1).InRealTime().OnComplete(Note("real tween"));
        Tween.After(1, Note("real call"));
        Tween.After(1, Note("scaled call")).InRealTime(false);

        // Stops one frame short of a second. The next frame ends the real-time pair; the scaled
        // pair, at half speed, needs two real seconds.
        _game.Run(0.95f);
        Assert.Empty(_calls);
        _game.Step();
        Assert.Equal(["real tween", "real call"], _calls);
        _game.Run(1);
        Assert.Equal(["real tween", "real call", "scaled tween", "scaled call"], _calls);
    }

    [Fact]
    public void The_start_is_read_after_the_delay_and_the_default_ease_is_out_quad()
    {
        _box.TweenLocalPositionX(10, 1).WithDelay(0.5f);
        _game.Run(0.25f);
        _box.LocalPosition = new Vector3(2, 7, 0);
        _game.Run(0.75f);

        // The box moved to 2 during the delay, and that is the start used. After one second the
        // tween is half done, and out-quad gives 1 - 0.5² = 0.75 of the way from 2 to 10, which is
        // 8.
        Assert.Equal(2 + 8 * 0.75f, _box.LocalPosition.X, Close);
        Assert.Equal(7, _box.LocalPosition.Y);
    }

    /// <summary>
    /// At 1.25 seconds the second pass is a quarter done: Restart is at 0.25 again, Yoyo has come
    /// back to 0.75, and Incremental has gone on to 1.25.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 0.25f, 1)]
    [InlineData(LoopKind.Yoyo, 0.75f, 0)]
    [InlineData(LoopKind.Incremental, 1.25f, 2)]
    public void A_second_pass_depends_on_the_kind_of_loop(LoopKind kind, float during, float atEnd)
    {
        _box.TweenPositionX(1, 1).WithEase(Ease.Linear).WithLoops(2, kind).OnComplete(Note("done"));
        _game.Run(1.25f);
        Assert.Equal(during, _box.Position.X, Close);
        _game.Run(1);
        Assert.Equal(atEnd, _box.Position.X);
        Assert.Single(_calls);
    }

    [Fact]
    public void Own_and_global_time_scales_multiply()
    {
        Tween.GlobalTimeScale = 2;
        // The factors 2 and 3 make 6, so the six-second tween lasts one second and is half done
        // after 0.5.
        _box.TweenPositionX(1, 6).WithEase(Ease.Linear).TimeScale = 3;
        _game.Run(0.5f);
        Assert.Equal(0.5f, _box.Position.X, Close);
    }

    [Fact]
    public void Overlapping_relative_tweens_and_punches_add_up()
    {
        _box.TweenScale(0.5f, 1).Relative();
        _box.TweenScale(0.5f, 1).Relative().WithDelay(0.5f);
        _box.PunchScale(new Vector3(0.2f), 0.4f).WithDelay(0.3f);
        _game.Run(2);
        // 1 + 0.5 + 0.5 = 2, with the punch leaving nothing behind. The tweens overlap, so each
        // must add its own change and not write over the others.
        Assert.Equal(2, _box.LocalScale.X, Close);
    }

    [Fact]
    public void Spins_pass_a_full_turn_and_jumps_arc()
    {
        _box.SpinForever(new Vector3(0, 360, 0), 1);
        _box.TweenJump(new Vector3(4, 0, 0), height: 3, jumps: 1, 2.5f);
        _game.Run(1.25f);
        // 1.25 turns are 450 degrees, which read as 90. The jump is then halfway, at its full
        // height of 3.
        Assert.Equal(90, _box.EulerAngles.Y, 0.01f);
        Assert.True(Vector3.Distance(new Vector3(2, 3, 0), _box.Position) < Close);
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_call_back()
    {
        var other = new SceneObject("Other");
        _box.TweenScale(2, 1).OnComplete(Note("killed by target"));
        other.After(1, Note("destroyed"));
        Tween.Sequence().Append(other.Transform.TweenScale(2, 1)).OnComplete(Note("part destroyed"));
        // Falls due in the same frame as the call made after it, and must run first for KillAll to
        // stop that one.
        Tween.After(1, Note("kept")).OnComplete(Tween.KillAll);
        Tween.After(1, Note("killed with all"));

        _box.KillTweens();
        other.Destroy();
        _game.Run(2);

        Assert.Equal(["kept"], _calls);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_other_tweens_go_on()
    {
        _game.ExpectError("broken");
        // Both calls fall due in the same step, with the throwing one made first, so its exception
        // must not end the round.
        Tween.After(0, () => throw new InvalidOperationException("broken"));
        Tween.After(0, Note("next"));
        _game.Step();
        Assert.Single(_calls);
    }

    [Fact]
    public void A_sequence_plays_its_entries_in_time_order_even_when_completed_at_once()
    {
        // The move fills 0 to 1 with the scaling beside its first half, the interval lasts until
        // 2, and the relative move and the end callback finish at 3. The inserted callback at 1.5
        // falls inside the interval.
        var sequence = Tween.Sequence()
            .Append(_box.TweenPositionX(1, 1).OnComplete(Note("moved")))
            .Join(_box.TweenScale(3, 0.5f))
            .AppendInterval(1)
            .Append(_box.TweenPositionX(2, 1).Relative().OnStart(Note("moving on")))
            .AppendCallback(Note("end"))
            .InsertCallback(1.5f, Note("inserted"));

        _game.Run(0.5f);
        Assert.Equal(3, _box.LocalScale.X);
        Assert.Empty(_calls);
        sequence.Complete();

        Assert.Equal(["moved", "inserted", "moving on", "end"], _calls);
        // The relative move starts from where the first one ended, so completing early must still
        // give 1 + 2 = 3.
        Assert.Equal(3, _box.Position.X);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void A_looping_sequence_starts_over()
    {
        Tween.Sequence().Append(_box.TweenPositionX(1, 1).WithEase(Ease.Linear)).AppendCallback(Note("lap")).Forever();
        _game.Run(2.25f);
        // Two laps of one second are over and the third is a quarter done, from 0 again.
        Assert.Equal(0.25f, _box.Position.X, Close);
        Assert.Equal(2, _calls.Count);
    }

    [Fact]
    public void A_frame_with_a_thousand_idle_objects_and_a_hundred_tweens_allocates_nothing()
    {
        for (int i = 0; i < 1000; i++)
            new SceneObject("Idle").Add<Idler>();
        // Four tweens in each of 25 rounds make the hundred.
        for (int i = 0; i < 25; i++)
        {
            var moved = new SceneObject("Moved").Transform;
            moved.TweenPosition(Vector3.One, 1).Forever(LoopKind.Yoyo);
            moved.SpinForever(new Vector3(0, 360, 0), 1);
            Tween.Value(0, 1, 100).InRealTime();
            Tween.Sequence().Append(moved.PunchScale(Vector3.One, 0.3f)).Forever();
        }

        // These 1.5 seconds let first-time allocations happen and the looping tweens turn over
        // before counting starts. The second run crosses loop ends too, so those must not allocate
        // either.
        _game.Step(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _game.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The name is added when the returned action runs, not when Note is called.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);

    private sealed class Idler : Component;
}
