namespace Tarvok.Platform;

/// <summary>The frame clock, in seconds. Scaled time follows <see cref="Scale"/>; real time ignores it.</summary>
public static class Time
{
    public const float DefaultPhysicsStep = 0.02f;

    private const float DefaultLongestFrame = 0.2f;
    private const int MostStepsPerFrame = 16;

    private static readonly LaunchLocal<Clock> PerLaunch = new(() => new Clock());

    public static float Scale
    {
        get => PerLaunch.Value.Scale;
        set => PerLaunch.Value.Scale = MathF.Max(0, value);
    }

    /// <summary>The scaled time between physics steps. At 0 none are run.</summary>
    public static ref float PhysicsStep => ref PerLaunch.Value.PhysicsStep;

    /// <summary>After a stall, scaled time moves on by no more than this, so the game does not jump ahead.</summary>
    public static ref float LongestFrame => ref PerLaunch.Value.LongestFrame;

    /// <summary>The scaled duration of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : PerLaunch.Value.Delta;

    public static float RealDelta => PerLaunch.Value.RealDelta;

    /// <summary>Scaled time since the launch.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Real time since the launch, as of the start of this frame.</summary>
    public static float Real => (float)PreciseReal;

    /// <summary>The number of this frame, from 1.</summary>
    public static int Frame => PerLaunch.Value.Frame;

    public static bool IsInPhysicsStep => PerLaunch.Value.IsInPhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend =>
        PhysicsStep > 0 ? Scalar.Clamp01((float)PerLaunch.Value.Unsimulated / PhysicsStep) : 1;

    internal static double PreciseNow => PerLaunch.Value.Now;

    internal static double PreciseReal => PerLaunch.Value.Real;

    internal static void BeginFrame(float seconds)
    {
        var clock = PerLaunch.Value;
        clock.Frame++;
        clock.RealDelta = seconds;
        clock.Real += seconds;
        clock.Delta = MathF.Min(seconds, LongestFrame) * clock.Scale;
        clock.Now += clock.Delta;
        clock.Unsimulated = Math.Min(clock.Unsimulated + clock.Delta, MostStepsPerFrame * (double)clock.PhysicsStep);
    }

    /// <summary>True as long as the simulation is at least one step behind the frame.</summary>
    internal static bool BeginPhysicsStep()
    {
        var clock = PerLaunch.Value;
        clock.IsInPhysicsStep = clock.PhysicsStep > 0 && clock.Unsimulated >= clock.PhysicsStep;
        if (clock.IsInPhysicsStep)
            clock.Unsimulated -= clock.PhysicsStep;
        return clock.IsInPhysicsStep;
    }

    private sealed class Clock
    {
        public float Scale = 1;
        public float PhysicsStep = DefaultPhysicsStep;
        public float LongestFrame = DefaultLongestFrame;
        public float Delta;
        public float RealDelta;
        public double Now;
        public double Real;
        public double Unsimulated;
        public int Frame;
        public bool IsInPhysicsStep;
    }
}
