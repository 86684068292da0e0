using System.Diagnostics;
using System.Reflection;
using System.Runtime.Versioning;
using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>Measures the shipped game against its limits. Times mean little on a busy machine.</summary>
internal sealed class BenchCommand : ICommand
{
    /// <summary>In the order in which they run. The first needs a process that has not run the game yet.</summary>
    private static readonly OrderedDictionary<string, Action<Report>> Benchmarks = new()
    {
        ["sitting"] = FirstSitting.Measure,
        ["fight"] = HeaviestFight.Measure,
        ["reloads"] = HeapGrowth.Measure,
        ["fight-drawing"] = HeaviestFight.MeasureDrawingAlone,
    };

    /// <summary>The cores the figures are measured on, all eight of them, as the software rasteriser is told.</summary>
    private const long TimingCores = 0xFF;

    private const string RasteriserThreads = "LP_NUM_THREADS";

    /// <summary>Measured again by another benchmark, so they run only when named.</summary>
    private static readonly string[] Parts = ["fight-drawing"];

    private const string Busy = "--busy";

    public string Name => "bench";

    public string Usage =>
        $"[{Busy}] [{string.Join('|', Benchmarks.Keys)} ...]   measures speed and memory (build with -c Release), "
        + "with a loop spinning on each other core if busy";

    private static bool IsOptimised =>
        typeof(GameWindow).Assembly.GetCustomAttribute<DebuggableAttribute>() is not { IsJITOptimizerDisabled: true };

    public void Run(string[] arguments, Report report)
    {
        var isBusy = arguments.Contains(Busy);
        var names = arguments.Where(argument => argument != Busy).ToArray();
        if (names.FirstOrDefault(name => !Benchmarks.ContainsKey(name)) is { } unknown)
            throw new UsageException($"There is no benchmark '{unknown}'.");
        if (!IsOptimised)
            throw new UsageException("The figures of a debug build mean nothing.");
        if (!OperatingSystem.IsLinux())
            throw new UsageException("The figures are measured on Linux, whose cores a process can be held to.");

        var cores = ReportTheMachine(report);
        using var cache = new EmptyShaderCache();
        report.Figure("shader_cache", EmptyShaderCache.Description);
        using var others = isBusy ? new BusyCores(cores) : null;
        report.Figure("busy_cores", others?.Count ?? 0);

        var ran = new List<string>();
        foreach (var (name, measure) in Benchmarks)
        {
            if (names.Length == 0 ? !Parts.Contains(name) : names.Contains(name))
            {
                measure(report);
                ran.Add(name);
            }
        }

        // A run that met its aims and one that did not are both a measurement of the commit.
        MeasuredFile.Write(report, ran);
    }

    /// <summary>The figures hold for one size of machine, which the process must be held to.</summary>
    [SupportedOSPlatform("linux")]
    private static long ReportTheMachine(Report report)
    {
        var cores = OwnCores();
        var threads = Environment.GetEnvironmentVariable(RasteriserThreads);
        if (cores != TimingCores || threads != "8")
        {
            throw new UsageException(
                $"Run as 'taskset -c 0-7 env {RasteriserThreads}=8 ... bench', so that the figures are those of 8 cores.");
        }

        report.Figure("cores", long.PopCount(cores));
        report.Figure("threads", threads);
        return cores;
    }

    [SupportedOSPlatform("linux")]
    private static long OwnCores()
    {
        using var process = Process.GetCurrentProcess();
        return (long)process.ProcessorAffinity;
    }
}
