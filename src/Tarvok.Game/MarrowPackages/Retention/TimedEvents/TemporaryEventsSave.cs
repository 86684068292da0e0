namespace MarrowPackages.Retention;

/// <summary>The saved form of a timed event. The members' names and order are those of its JSON text.</summary>
public sealed record TemporaryEventsSave(int LastEventEventTypeIndex, long LastEventLaunchDate)
{
    /// <summary>Null when the saved number is no date; the damage is logged under the key.</summary>
    public TemporaryEventsState? ToState(string key) => StoredDate.FromBinary(key, LastEventLaunchDate) is { } date
        ? new((TemporaryEventType)LastEventEventTypeIndex, date)
        : null;
}
