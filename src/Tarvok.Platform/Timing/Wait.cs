namespace Tarvok.Platform;

/// <summary>The places in a frame at which routines resume.</summary>
internal enum FramePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine waits for before its next step. A wait may be kept and yielded many times.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => Frames(1);

    public static Wait PhysicsStep => new() { Phase = FramePhase.PhysicsStep };

    /// <summary>Resumes when this frame's picture has been put together.</summary>
    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    internal FramePhase Phase { get; private init; }

    internal int FrameCount { get; private init; }

    internal float ScaledDuration { get; private init; }

    internal float RealDuration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    public static Wait Frames(int count) => new() { FrameCount = count };

    public static Wait Seconds(float seconds) => NextFrame with { ScaledDuration = seconds };

    public static Wait RealSeconds(float seconds) => NextFrame with { RealDuration = seconds };

    /// <summary>Asks at once and then once a frame; a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Waits until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs further steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
