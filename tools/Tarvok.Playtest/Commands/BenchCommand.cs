using System.Diagnostics;
using System.Reflection;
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

    /// <summary>Measured again by another benchmark, so they run only when named.</summary>
    private static readonly string[] Parts = ["fight-drawing"];

    public string Name => "bench";

    public string Usage =>
        $"[{string.Join('|', Benchmarks.Keys)} ...]   measures speed and memory (build with -c Release)";

    private static bool IsOptimised =>
        typeof(GameWindow).Assembly.GetCustomAttribute<DebuggableAttribute>() is not { IsJITOptimizerDisabled: true };

    public void Run(string[] arguments, Report report)
    {
        if (arguments.FirstOrDefault(name => !Benchmarks.ContainsKey(name)) is { } unknown)
            throw new UsageException($"There is no benchmark '{unknown}'.");
        if (!IsOptimised)
            throw new UsageException("The figures of a debug build mean nothing.");

        foreach (var (name, measure) in Benchmarks)
        {
            if (arguments.Length == 0 ? !Parts.Contains(name) : arguments.Contains(name))
                measure(report);
        }
    }
}
