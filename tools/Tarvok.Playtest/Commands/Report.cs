using System.Globalization;

namespace Tarvok.Playtest;

/// <summary>What a command found: figures as "name: value" lines, and failures, which set the exit code.</summary>
public sealed class Report(TextWriter figures, TextWriter failures)
{
    public int Failures { get; private set; }

    public void Figure(string name, double value) => Figure(name, value.ToString("0.##", CultureInfo.InvariantCulture));

    /// <summary>Written through at once: a long command shows each figure as it finds it.</summary>
    public void Figure(string name, string value)
    {
        figures.WriteLine($"{name}: {value}");
        figures.Flush();
    }

    /// <summary>A figure that fails the command when it is above its limit.</summary>
    public void Figure(string name, double value, double atMost)
    {
        Figure(name, value);
        if (!(value <= atMost))
            Fail(string.Create(CultureInfo.InvariantCulture, $"{name} should be at most {atMost}."));
    }

    public void Fail(string reason)
    {
        Failures++;
        failures.WriteLine($"FAILED: {reason}");
        failures.Flush();
    }
}
