namespace MarrowPackages.Retention;

/// <summary>A timed event, and the local time at which it started.</summary>
public sealed record TemporaryEventsState(TemporaryEventType EventType, DateTime Date)
{
    public TemporaryEventsSave ToSave() => new((int)EventType, Date.ToBinary());
}

/// <summary>The saved form of a timed event. The members' names and order are those of its JSON text.</summary>
public sealed record TemporaryEventsSave(int LastEventEventTypeIndex, long LastEventLaunchDate)
{
    /// <exception cref="ArgumentException">The saved number is no date.</exception>
    public TemporaryEventsState ToState() =>
        new((TemporaryEventType)LastEventEventTypeIndex, DateTime.FromBinary(LastEventLaunchDate));
}
