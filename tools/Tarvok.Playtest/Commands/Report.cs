using System.Globalization;

namespace Tarvok.Playtest;

/// <summary>What a command found: figures as "name: value" lines, and failures, which set the exit code.</summary>
public sealed class Report(TextWriter figures, TextWriter failures)
{
    private readonly List<Measure> _measures = [];
    private readonly List<string> _reasons = [];

    public int Failures => _reasons.Count;

    /// <summary>Every figure so far, in the order given, with its aim where it has one.</summary>
    public IReadOnlyList<Measure> Measures => _measures;

    /// <summary>Why the command has failed so far, in order.</summary>
    public IReadOnlyList<string> Reasons => _reasons;

    public void Figure(string name, double value) => Figure(name, Format(value));

    public void Figure(string name, string value) => Figure(name, value, atMost: null);

    /// <summary>A figure that fails the command when it is above its limit.</summary>
    public void Figure(string name, double value, double atMost)
    {
        Figure(name, Format(value), atMost);
        if (!(value <= atMost))
            Fail(string.Create(CultureInfo.InvariantCulture, $"{name} should be at most {atMost}."));
    }

    public void Fail(string reason)
    {
        _reasons.Add(reason);
        failures.WriteLine($"FAILED: {reason}");
        failures.Flush();
    }

    private static string Format(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private void Figure(string name, string value, double? atMost)
    {
        _measures.Add(new Measure(name, value, atMost));

        // Written through at once: a long command shows each figure as it finds it.
        figures.WriteLine($"{name}: {value}");
        figures.Flush();
    }

    /// <summary>One figure as it was printed, and the most it may be, if it is held to an aim.</summary>
    public readonly record struct Measure(string Name, string Value, double? AtMost);
}
