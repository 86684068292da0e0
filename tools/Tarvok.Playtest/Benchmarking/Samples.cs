using System.Diagnostics;

namespace Tarvok.Playtest;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public double Median => Percentile(50);

    public double Greatest => _values.Max();

    public double Percentile(int percent) => _values.Order().ElementAt((Count - 1) * percent / 100);

    public void Add(double value) => _values.Add(value);

    /// <summary>Adds the milliseconds that the work takes.</summary>
    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
