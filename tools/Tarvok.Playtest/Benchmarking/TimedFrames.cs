using System.Diagnostics;
using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>Makes a driver's steps the frames of a real window, in real time, and notes what each one costs.</summary>
internal sealed class TimedFrames(GameLoop loop, PhaseClock phases)
{
    private Stretch _current = new();

    public void Run(float _)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        loop.RunFrame();
        var (time, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        _current.Add(time.TotalMilliseconds, bytes, phases.Last, phases.LastBusiestStep?.Name);
        loop.Rest();
    }

    /// <summary>The frames that run while a piece of play does.</summary>
    public Stretch During(Action play)
    {
        var stretch = _current = new Stretch();
        play();
        _current = new Stretch();
        return stretch;
    }

    public sealed class Stretch
    {
        private readonly List<FrameSplit> _splits = [];
        private readonly List<string?> _busiestSteps = [];

        public Samples Milliseconds { get; } = new();

        public Samples AllocatedBytes { get; } = new();

        public double Longest => Milliseconds.Greatest;

        /// <summary>Each frame's time as the engine's clock divided it, in the order of the frames.</summary>
        public IReadOnlyList<FrameSplit> Splits => _splits;

        /// <summary>The named step that each frame spent most in, such as a part of a level made ahead, if it ran one.</summary>
        public IReadOnlyList<string?> BusiestSteps => _busiestSteps;

        public void Add(double milliseconds, long allocatedBytes, FrameSplit split, string? busiestStep = null)
        {
            Milliseconds.Add(milliseconds);
            AllocatedBytes.Add(allocatedBytes);
            _splits.Add(split);
            _busiestSteps.Add(busiestStep);
        }
    }
}
