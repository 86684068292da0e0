using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarvok.Playtest;

/// <summary>Reads an amount of coins off the screen.</summary>
public static partial class ShownAmounts
{
    extension(Label label)
    {
        public int Amount => Read(label.Text);
    }

    /// <summary>The number that ends the text, such as "40" after a coin, or "1.25k".</summary>
    public static int Read(string text) => Number().Match(text) is { Success: true, Groups: var parts }
        ? (int)(decimal.Parse(parts[1].ValueSpan, CultureInfo.InvariantCulture) * (parts[2].Success ? 1000 : 1))
        : throw new PlaytestFailure($"\"{text}\" is no amount.");

    /// <summary>The amount in the text, or null when it shows none.</summary>
    public static int? TryRead(string? text) => text is not null && Number().IsMatch(text) ? Read(text) : null;

    [GeneratedRegex(@"([0-9]+(?:\.[0-9]+)?)(k)?$")]
    private static partial Regex Number();
}
