namespace Tarvok.Playtest;

/// <summary>What a relaunch after a kill shows of an event: all of it, none of it, or which way it is broken.</summary>
internal abstract record Verdict
{
    /// <summary>The start and the end of an event, and each of its prizes in turn, are the only states that a relaunch may show.</summary>
    public bool IsWhole => this is Before or After or Partway;

    /// <summary>Nothing of the event.</summary>
    public sealed record Before : Verdict
    {
        public override string ToString() => "before";
    }

    /// <summary>All of the event, every value as its rules give it.</summary>
    public sealed record After : Verdict
    {
        public override string ToString() => "after";
    }

    /// <summary>The first so many of the event's prizes, each whole, and none of the rest.</summary>
    public sealed record Partway(int Prizes, int Of) : Verdict
    {
        public override string ToString() => FormattableString.Invariant($"after {Prizes} of {Of} prizes");
    }

    /// <summary>Some of what the event changes and not the rest: the event was saved in more than one commit.</summary>
    public sealed record PartMissing(string Event, IReadOnlyList<string> Missing) : Verdict
    {
        public override string ToString() => $"a part of the {Event} missing: {string.Join(", ", Missing)}";
    }

    /// <summary>Values of the event that are neither as they were nor as its rules give them.</summary>
    public sealed record NotAsRuled(string Event, IReadOnlyList<string> Values) : Verdict
    {
        public override string ToString() => $"the {Event} not as its rules give it: {string.Join("; ", Values)}";
    }

    /// <summary>Values outside the event that are neither as at its start nor as at the end of a whole run.</summary>
    public sealed record Stray(IReadOnlyList<string> Values) : Verdict
    {
        public override string ToString() =>
            $"values that neither the start nor the end holds: {string.Join(", ", Values)}";
    }

    /// <summary>A state short of the whole event, after every prize of it had been shown.</summary>
    public sealed record Lost(string Event, Verdict Found) : Verdict
    {
        public override string ToString() => $"the {Event} lost once its prizes were shown: {Found}";
    }
}
