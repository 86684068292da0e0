namespace MarrowPackages.Retention;

/// <summary>The saved form of a timed event. The members' names and order are those of its JSON text.</summary>
public sealed record TemporaryEventsSave(int LastEventEventTypeIndex, long LastEventLaunchDate)
{
    /// <exception cref="ArgumentException">The saved number is no date.</exception>
    public TemporaryEventsState ToState() =>
        new((TemporaryEventType)LastEventEventTypeIndex, DateTime.FromBinary(LastEventLaunchDate));
}
