using System.Diagnostics;

namespace Tarvok.Playtest;

/// <summary>Repeated measurements of one thing, in the order they were taken.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public double Median => Percentile(50);

    public double Greatest => _values.Max();

    public double this[int index] => _values[index];

    /// <summary>The least value that this share of the values does not exceed.</summary>
    public double Percentile(double percent) =>
        _values.Order().ElementAt(Math.Max(0, (int)Math.Ceiling(percent / 100 * Count) - 1));

    /// <summary>The indices of the greatest values, the greatest first.</summary>
    public IEnumerable<int> IndicesOfGreatest(int count) =>
        Enumerable.Range(0, Count).OrderByDescending(index => _values[index]).Take(count);

    public void Add(double value) => _values.Add(value);

    /// <summary>Adds the milliseconds that the work takes.</summary>
    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
