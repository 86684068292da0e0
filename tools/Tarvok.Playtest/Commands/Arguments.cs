using System.Globalization;

namespace Tarvok.Playtest;

/// <summary>Reads the options of a command line.</summary>
internal static class Arguments
{
    /// <summary>
    /// The positive whole number that follows the option's name, or the fallback without that option.
    /// </summary>
    public static int Number(this string[] arguments, string name, int fallback) =>
        Array.IndexOf(arguments, name) is not (>= 0 and var at) ? fallback
        : int.TryParse(arguments.ElementAtOrDefault(at + 1), CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw new UsageException($"{name} takes a positive whole number.");

    /// <summary>The positive whole numbers that follow each use of the option's name, in the order given.</summary>
    public static List<int> Numbers(this string[] arguments, string name) =>
    [
        .. arguments.Index().Where(pair => pair.Item == name)
            .Select(pair => arguments[pair.Index..].Number(name, fallback: 0)),
    ];

    /// <summary>A misspelt option would otherwise run the default check, and pass for the one that was meant.</summary>
    public static void RefuseOptionsNotIn(this string[] arguments, string usage)
    {
        foreach (var option in arguments.Where(argument => argument.StartsWith('-')))
        {
            if (!usage.Contains($"[{option} ", StringComparison.Ordinal) &&
                !usage.Contains($"[{option}]", StringComparison.Ordinal))
                throw new UsageException($"There is no option {option}.");
        }
    }
}
