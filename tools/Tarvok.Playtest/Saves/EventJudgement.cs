namespace Tarvok.Playtest;

/// <summary>
/// Judges what a relaunch shows against the whole outcome that the rules give an event: every value of the event as
/// it was, or every one as its rule gives it. Values outside the event may each be as at its start or as at the end
/// of a whole run, for other saves come and go around it; those drawn anew at each launch are left out.
/// </summary>
/// <param name="before">The state that the event began from, on which its rules are reckoned.</param>
/// <param name="after">What a whole run left.</param>
internal sealed class EventJudgement(
    string name, OutcomePart[] outcome, IReadOnlyDictionary<string, object> before,
    IReadOnlyDictionary<string, object> after, IReadOnlySet<string> drawn)
{
    public Verdict Of(IReadOnlyDictionary<string, object> state)
    {
        var parts = outcome.ToLookup(part => part.In(state, before));
        if (parts[OutcomePart.State.Neither].Any())
        {
            var wrong = parts[OutcomePart.State.Neither].Select(part => part.Shown(state, before));
            return new Verdict.NotAsRuled(name, [.. wrong]);
        }

        if (parts[OutcomePart.State.AsRuled].Any() && parts[OutcomePart.State.AsBefore].Any())
            return new Verdict.PartMissing(name, [.. parts[OutcomePart.State.AsBefore].Select(part => part.Key)]);

        var stray = state.Keys.Union(before.Keys).Union(after.Keys)
            .Where(key => !drawn.Contains(key) && Array.TrueForAll(outcome, part => part.Key != key)
                && !Equals(state.GetValueOrDefault(key), before.GetValueOrDefault(key))
                && !Equals(state.GetValueOrDefault(key), after.GetValueOrDefault(key)))
            .Order(StringComparer.Ordinal).ToList();
        if (stray.Count > 0)
            return new Verdict.Stray(stray);
        return parts[OutcomePart.State.AsRuled].Any() ? new Verdict.After() : new Verdict.Before();
    }
}
