using System.Diagnostics;
using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>Makes a driver's steps the frames of a real window, in real time, and notes what each one costs.</summary>
internal sealed class TimedFrames(GameLoop loop)
{
    private Stretch _current = new();

    public void Run(float _)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        loop.RunFrame();
        var (time, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        _current.Milliseconds.Add(time.TotalMilliseconds);
        _current.AllocatedBytes.Add(bytes);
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
        public Samples Milliseconds { get; } = new();

        public Samples AllocatedBytes { get; } = new();

        public double Longest => Milliseconds.Greatest;
    }
}
