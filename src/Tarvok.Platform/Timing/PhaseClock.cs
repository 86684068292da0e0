using System.Diagnostics;

namespace Tarvok.Platform;

/// <summary>
/// Where a frame's time goes. The host starts and ends each frame; the engine and the host mark the phases between, and
/// every moment of the frame counts towards the phase marked last. The engine keeps none unless its options give one.
/// </summary>
public sealed class PhaseClock
{
    private readonly long[] _ticks = new long[Enum.GetValues<FramePart>().Length];
    private readonly Dictionary<string, long> _stepTicks = [];
    private FramePart _current;
    private long _since;
    private long _stepSince;

    /// <summary>The milliseconds of each phase of the last frame that ended.</summary>
    public FrameSplit Last { get; private set; }

    /// <summary>
    /// The named step that the last frame spent most in, such as a part of a level made ahead, and its milliseconds
    /// there; none if it ran none.
    /// </summary>
    public (string Name, double Milliseconds)? LastBusiestStep { get; private set; }

    public void BeginFrame()
    {
        Array.Clear(_ticks);
        _stepTicks.Clear();
        (_current, _since) = (FramePart.Update, Stopwatch.GetTimestamp());
    }

    /// <summary>Starts a step of work inside the frame's phases, named when it ends.</summary>
    public void BeginStep() => _stepSince = Stopwatch.GetTimestamp();

    /// <summary>Counts the time since <see cref="BeginStep"/> towards the step of this name.</summary>
    public void EndStep(string name) =>
        _stepTicks[name] = _stepTicks.GetValueOrDefault(name) + Stopwatch.GetTimestamp() - _stepSince;

    /// <summary>Counts the time from here on towards another phase.</summary>
    public void Enter(FramePart part)
    {
        var now = Stopwatch.GetTimestamp();
        _ticks[(int)_current] += now - _since;
        (_current, _since) = (part, now);
    }

    public void EndFrame()
    {
        Enter(FramePart.Update);
        Last = new FrameSplit(Milliseconds(FramePart.Update), Milliseconds(FramePart.Physics),
            Milliseconds(FramePart.Drawing), Milliseconds(FramePart.Waiting));
        LastBusiestStep = _stepTicks.Count == 0
            ? null
            : _stepTicks.MaxBy(step => step.Value) is var (name, ticks) ? (name, Milliseconds(ticks)) : null;
    }

    private double Milliseconds(FramePart part) => Milliseconds(_ticks[(int)part]);

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
