namespace Tarvok.Playtest;

/// <summary>
/// Judges what a relaunch shows against the whole outcome that the rules give an event: every value of the event as
/// it was, or every one as its rule gives it. An event of several prizes may also stop after any of them, every value
/// as the rules give it for the prizes so far. Values outside the event may each be as at its start or as at the end
/// of a whole run, for other saves come and go around it; those drawn anew at each launch are left out.
/// </summary>
/// <param name="stages">What the rules give after each prize in turn; the last is the whole event.</param>
/// <param name="before">The state that the event began from, on which its rules are reckoned.</param>
/// <param name="after">What a whole run left.</param>
internal sealed class EventJudgement(
    string name, OutcomePart[][] stages, IReadOnlyDictionary<string, object> before,
    IReadOnlyDictionary<string, object> after, IReadOnlySet<string> drawn)
{
    public Verdict Of(IReadOnlyDictionary<string, object> state)
    {
        var judged = Array.ConvertAll(stages, outcome => outcome.ToLookup(part => part.In(state, before)));
        var reached = Array.FindLastIndex(judged, parts =>
            !parts[OutcomePart.State.Neither].Any() && !parts[OutcomePart.State.AsBefore].Any());
        var isBefore = judged[0][OutcomePart.State.AsRuled].Count() + judged[0][OutcomePart.State.Neither].Count() == 0;
        if (reached < 0 && !isBefore)
        {
            var nearest = judged.MinBy(parts =>
                (parts[OutcomePart.State.Neither].Count(), parts[OutcomePart.State.AsBefore].Count()))!;
            if (nearest[OutcomePart.State.Neither].Any())
            {
                var wrong = nearest[OutcomePart.State.Neither].Select(part => part.Shown(state, before));
                return new Verdict.NotAsRuled(name, [.. wrong]);
            }

            return new Verdict.PartMissing(name, [.. nearest[OutcomePart.State.AsBefore].Select(part => part.Key)]);
        }

        var stray = state.Keys.Union(before.Keys).Union(after.Keys)
            .Where(key => !drawn.Contains(key) && Array.TrueForAll(stages, outcome =>
                    Array.TrueForAll(outcome, part => part.Key != key))
                && !Equals(state.GetValueOrDefault(key), before.GetValueOrDefault(key))
                && !Equals(state.GetValueOrDefault(key), after.GetValueOrDefault(key)))
            .Order(StringComparer.Ordinal).ToList();
        if (stray.Count > 0)
            return new Verdict.Stray(stray);
        return isBefore ? new Verdict.Before()
            : reached == stages.Length - 1 ? new Verdict.After()
            : new Verdict.Partway(reached + 1, stages.Length);
    }

    /// <summary>Once every prize of the event has been shown, only the whole event may be left.</summary>
    public Verdict OfShown(IReadOnlyDictionary<string, object> state) =>
        Of(state) is var verdict && verdict is Verdict.Before or Verdict.Partway ? new Verdict.Lost(name, verdict) : verdict;
}
