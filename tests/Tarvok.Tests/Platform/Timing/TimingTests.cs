/*
 * Checks how waits, routines, physics steps and awaited delays count time, by stepping a game
 * whose frames last 0.1 seconds unless a test changes that. Routines run on a component that also
 * counts its physics steps, and lengths are measured as differences in Time.Frame.
 */
namespace Tarvok.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly GameDriver _game = new() { FrameSeconds = 0.1f };
    private readonly Runner _runner = new SceneObject("runner").Add<Runner>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_wait_lasts_its_time_at_half_speed()
    {
        // A frame adds 0.05 scaled seconds, so half a second takes 10 frames scaled and 5 in real
        // time.
        Time.Scale = 0.5f;
        (Func<Wait> Wait, int Frames)[] cases =
        [
            (() => Wait.NextFrame, 1),
            (() => Wait.Frames(3), 3),
            (() => Wait.Seconds(0.5f), 10),
            (() => Wait.RealSeconds(0.5f), 5),
            (() => Wait.PhysicsStep, 1),
            (() => Wait.Until(() => true), 0),
            (() => Wait.For(Once(Wait.Frames(2))), 2),
            (() => Wait.For(_runner.StartRoutine(Once(Wait.Frames(4)))), 4),
        ];

        // Each wait is built only when its turn comes; made up front, the nested four-frame
        // routine would run during the earlier cases.
        foreach ((var wait, int frames) in cases)
        {
            int start = Time.Frame;
            var routine = _runner.StartRoutine(Once(wait()));
            _game.RunUntil(() => !routine.IsRunning);
            Assert.Equal(frames, Time.Frame - start);
        }
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        var routine = _runner.StartRoutine(Once(Wait.Seconds(9)));

        _runner.IsEnabled = false;
        Assert.True(routine.IsRunning);

        _runner.SceneObject.SetActive(false);
        _runner.SceneObject.SetActive(true);
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// 0.1 / 0.02 gives 5 steps uncapped. A 60-second frame would need 3000 and gets 10, a tiny
    /// step would need 1000 and gets 16, and a step of zero gives none.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.1f, 5)]
    [InlineData(0.02f, 60f, 10)]
    [InlineData(0.0001f, 0.1f, 16)]
    [InlineData(0f, 0.1f, 0)]
    public void Catching_up_on_physics_steps_is_capped(float step, float frame, int expectedSteps)
    {
        Time.PhysicsStep = step;
        _game.FrameSeconds = frame;

        _game.Step();

        Assert.Equal(expectedSteps, _runner.Steps);
    }

    [Fact]
    public void Awaited_delays_run_on_real_time_and_resume_inside_the_frame()
    {
        Time.Scale = 0;
        List<int> resumedIn = [];
        using var cancellation = new CancellationTokenSource();

        Script().Forget();
        _game.Step(7);
        cancellation.Cancel();
        _game.Run(20);

        // 300 ms end in frame 3 and 0.2 seconds more in frame 5. The cancelled delay throws, so no
        // third frame is added even after 20 seconds.
        Assert.Equal([3, 5], resumedIn);

        async Task Script()
        {
            await Delay.Milliseconds(300);
            resumedIn.Add(Time.Frame);
            await Task.WhenAny(Delay.Seconds(9), Delay.Seconds(0.2f));
            resumedIn.Add(Time.Frame);
            await Delay.Seconds(9, cancellation.Token);
            resumedIn.Add(Time.Frame);
        }
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private sealed class Runner : Component
    {
        public int Steps;

        protected override void OnPhysicsStep() => Steps++;
    }
}
