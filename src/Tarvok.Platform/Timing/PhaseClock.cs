using System.Diagnostics;

namespace Tarvok.Platform;

/// <summary>
/// Where a frame's time goes. The host starts and ends each frame; the engine and the host mark the phases between, and
/// every moment of the frame counts towards the phase marked last. The engine keeps none unless its options give one.
/// </summary>
public sealed class PhaseClock
{
    private readonly long[] _ticks = new long[Enum.GetValues<FramePart>().Length];
    private FramePart _current;
    private long _since;

    /// <summary>The milliseconds of each phase of the last frame that ended.</summary>
    public FrameSplit Last { get; private set; }

    public void BeginFrame()
    {
        Array.Clear(_ticks);
        (_current, _since) = (FramePart.Update, Stopwatch.GetTimestamp());
    }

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
    }

    private double Milliseconds(FramePart part) => _ticks[(int)part] * 1000.0 / Stopwatch.Frequency;
}
