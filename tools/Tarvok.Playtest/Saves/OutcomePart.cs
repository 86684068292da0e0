using System.Globalization;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// One saved value that an event changes, and how the rules change it. Without a rule the amount is the play's own
/// (a score, the progress of a quest), and the rules say only that the event changes it.
/// </summary>
/// <param name="Key">The value as <see cref="SavedGame.ValuesIn"/> names it.</param>
/// <param name="Rule">
/// The values that the event may leave, from the value before it (null when there was none): one, or one for each way
/// that a draw may fall.
/// </param>
internal sealed record OutcomePart(string Key, Func<object?, IReadOnlyList<object>>? Rule = null)
{
    public enum State
    {
        AsBefore,
        AsRuled,
        Neither,
    }

    /// <summary>The wallet's balance, which every coin of an event moves.</summary>
    public static string Wallet => $"{Items.Coins.SaveKey}{BinaryUtility.Extension}/{nameof(SavedCurrency.value)}";

    /// <summary>A count or an amount that the event raises.</summary>
    public static OutcomePart Plus(string key, double amount) => PlusOneOf(key, [amount]);

    /// <summary>An amount that the event raises by one of those that its draw may give.</summary>
    public static OutcomePart PlusOneOf(string key, IEnumerable<double> amounts)
    {
        var ways = amounts.Distinct().ToList();
        return new(key, before => ways.ConvertAll(amount =>
            (object)(Convert.ToDouble(before ?? 0, CultureInfo.InvariantCulture) + amount)));
    }

    public static OutcomePart Becomes(string key, object value) => new(key, _ => [value]);

    public static OutcomePart Changes(string key) => new(key);

    /// <summary>The saved record of a catalogue item, by one of its fields.</summary>
    public static string Field(string saveKey, string field) => $"{saveKey}{BinaryUtility.Extension}/{field}";

    /// <summary>Whether a state holds this part of the event, given the state that the event began from.</summary>
    public State In(IReadOnlyDictionary<string, object> state, IReadOnlyDictionary<string, object> before)
    {
        var (now, was) = (state.GetValueOrDefault(Key), before.GetValueOrDefault(Key));
        if (Rule is null)
            return Equals(now, was) ? State.AsBefore : State.AsRuled;
        return Rule(was).Any(ruled => IsSame(now, ruled))
            ? State.AsRuled
            : Equals(now, was) ? State.AsBefore : State.Neither;
    }

    /// <summary>A rule reckons numbers, whatever width the store keeps them in.</summary>
    private static bool IsSame(object? found, object ruled) =>
        Equals(found, ruled) || (IsNumber(found) && IsNumber(ruled) && Number(found!) == Number(ruled));

    private static bool IsNumber(object? value) => value is int or long or float or double;

    private static double Number(object value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);

    /// <summary>What the state holds of it, beside what the rules give.</summary>
    public string Shown(IReadOnlyDictionary<string, object> state, IReadOnlyDictionary<string, object> before) =>
        Rule is null
            ? $"{Key} is {state.GetValueOrDefault(Key) ?? "none"}, as before"
            : $"{Key} is {state.GetValueOrDefault(Key) ?? "none"}, not {string.Join(" or ", Rule(before.GetValueOrDefault(Key)))}";
}
