using static System.FormattableString;

namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>Turns the notifications of one kind of observable into events.</summary>
public abstract class AnalyticsObserver
{
    protected readonly Dictionary<string, object> eventCustomData = [];

    public abstract Type TypeWatched { get; }

    public abstract string EventType { get; }

    public abstract void Bind(IAnalyticsObservable observable);

    public abstract void Unbind(IAnalyticsObservable observable);

    public bool IsCandidate(IAnalyticsObservable observable) => TypeWatched.IsInstanceOfType(observable);

    /// <summary>Adds the payload to the local analytics, and empties it for the next event.</summary>
    public void TrackEvent(string eventName)
    {
        if (!BrenvoSettings.IsEnabled)
            return;

        Analytics.Custom(eventName, [.. eventCustomData.Select(entry => (entry.Key, Invariant($"{entry.Value}")))]);
        eventCustomData.Clear();
    }
}
