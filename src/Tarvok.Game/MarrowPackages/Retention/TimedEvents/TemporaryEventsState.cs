namespace MarrowPackages.Retention;

/// <summary>A timed event, and the local time at which it started.</summary>
public sealed record TemporaryEventsState(TemporaryEventType EventType, DateTime Date)
{
    public TemporaryEventsSave ToSave() => new((int)EventType, Date.ToBinary());
}
