namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>Turns the notifications of one kind of observable into events.</summary>
public abstract class AnalyticsObserver
{
    protected readonly Dictionary<string, object> eventCustomData = [];

    /// <summary>Shows an event's name and payload just before it is dropped. Nothing leaves the device.</summary>
    public event Action<string, IReadOnlyDictionary<string, object>>? Tracked;

    public abstract Type TypeWatched { get; }

    public abstract string EventType { get; }

    public abstract void Bind(IAnalyticsObservable observable);

    public abstract void Unbind(IAnalyticsObservable observable);

    public bool IsCandidate(IAnalyticsObservable observable) => TypeWatched.IsInstanceOfType(observable);

    public void TrackEvent(string eventName)
    {
        if (!BrenvoSettings.IsEnabled)
            return;

        Tracked?.Invoke(eventName, eventCustomData);
        eventCustomData.Clear();
    }
}

/// <summary>An observer of the meta screens. Each of its events names the module opening that it belongs to.</summary>
public abstract class MetaAnalyticsObserver<TWatched> : AnalyticsObserver where TWatched : IAnalyticsObservable
{
    public override Type TypeWatched => typeof(TWatched);

    public override string EventType => "meta";

    public override void Bind(IAnalyticsObservable observable)
    {
        if (observable is not TWatched watched)
            return;

        Unsubscribe(watched);
        Subscribe(watched);
    }

    public override void Unbind(IAnalyticsObservable observable)
    {
        if (observable is TWatched watched)
            Unsubscribe(watched);
    }

    protected abstract void Subscribe(TWatched watched);

    protected abstract void Unsubscribe(TWatched watched);

    protected void Report(string eventName, params ReadOnlySpan<(string Key, object Value)> payload)
    {
        foreach (var (key, value) in payload)
            eventCustomData[key] = value;
        eventCustomData[MetaAnalyticsHelper.ModuleOpenId] = BinaryPrefs.GetInt(MetaAnalyticsHelper.ModuleOpenId, 0);
        TrackEvent(eventName);
    }
}
