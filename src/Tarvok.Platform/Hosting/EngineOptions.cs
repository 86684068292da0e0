namespace Tarvok.Platform;

/// <summary>Everything that the host of a launch, the desktop program or a test, decides for it.</summary>
public sealed record EngineOptions
{
    /// <summary>Where saves and logs are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The same seed and the same input give the same run.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public IDevice Device { get; init; } = new SimulatedDevice();

    /// <summary>What feeds the audio device. Without one the game is silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>None when nothing is drawn; captures are then blank.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    /// <summary>
    /// Whether the disk work of a save runs on a thread of its own, so that a frame never waits for it. Without it a
    /// save is on disk when the frame that made it ends.
    /// </summary>
    public bool SavesInBackground { get; init; }

    /// <summary>Told where each frame's time goes, by a host that starts and ends its frames. Without one nothing is timed.</summary>
    public PhaseClock? Phases { get; init; }

    /// <summary>Hears every log entry, from the first.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
