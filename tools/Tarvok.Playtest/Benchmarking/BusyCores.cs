using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tarvok.Playtest;

/// <summary>
/// A busy desktop: a loop spinning on each core that the bench is not held to, for as long as it measures. A player's
/// other programs never leave the game's cores alone, so what the bench measures must hold beside them.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class BusyCores : IDisposable
{
    private const int BitsPerWord = 64;
    private const int OnlineProcessors = 84;

    private readonly List<Thread> _spinners = [];
    private readonly List<string> _refusals = [];
    private volatile bool _isStopped;

    /// <summary>Starts the loops, each on its core before this returns.</summary>
    public BusyCores(long ownCores)
    {
        var others = Enumerable.Range(0, (int)sysconf(OnlineProcessors))
            .Where(core => core >= BitsPerWord || (ownCores & (1L << core)) == 0).ToList();
        using var placed = new CountdownEvent(others.Count);
        foreach (var core in others)
        {
            var spinner = new Thread(() => Spin(core, placed)) { IsBackground = true, Name = $"busy core {core}" };
            spinner.Start();
            _spinners.Add(spinner);
        }

        placed.Wait();
        if (_refusals.Count > 0)
        {
            Dispose();
            throw new PlaytestFailure(string.Join(' ', _refusals));
        }
    }

    public int Count => _spinners.Count;

    public void Dispose()
    {
        _isStopped = true;
        _spinners.ForEach(spinner => spinner.Join());
    }

    private void Spin(int core, CountdownEvent placed)
    {
        var mask = new ulong[core / BitsPerWord + 1];
        mask[core / BitsPerWord] = 1UL << (core % BitsPerWord);
        if (sched_setaffinity(0, mask.Length * sizeof(ulong), mask) != 0)
        {
            lock (_refusals)
                _refusals.Add($"A loop could not be held to core {core}: error {Marshal.GetLastPInvokeError()}.");
            placed.Signal();
            return;
        }

        placed.Signal();
        while (!_isStopped)
        {
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern long sysconf(int name);

    /// <summary>With 0 for the thread that calls it.</summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int sched_setaffinity(int thread, nint size, ulong[] mask);
}
