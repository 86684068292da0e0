using System.Runtime.InteropServices;

namespace Tarvok.Playtest;

/// <summary>
/// The time that the calling thread has spent on a core. Unlike the clock on the wall it stands still while the
/// thread waits, for a core that other programs hold or for the driver's own threads, so a busy machine or a machine
/// of fewer cores leaves it as it is.
/// </summary>
internal static class ProcessorTime
{
    private const int ThreadClock = 3;
    private const double MillisecondsPerSecond = 1e3;
    private const double NanosecondsPerMillisecond = 1e6;

    /// <summary>How long the work kept this thread on a core, in milliseconds.</summary>
    public static double Of(Action work)
    {
        var start = Milliseconds();
        work();
        return Milliseconds() - start;
    }

    private static double Milliseconds()
    {
        if (clock_gettime(ThreadClock, out var time) != 0)
            throw new PlaytestFailure($"The thread's time on a core is unknown: error {Marshal.GetLastPInvokeError()}.");
        return time.Seconds * MillisecondsPerSecond + time.Nanoseconds / NanosecondsPerMillisecond;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int clock_gettime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Timespec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
