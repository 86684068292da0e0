/*
 * Connects one kind of observable to typed handlers: AnalyticsFacade calls Bind and Unbind,
 * subclasses supply the subscriptions, and their handlers send events through Report.
 */
namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>An observer of the meta screens. Each of its events names the module opening that it belongs to.</summary>
public abstract class MetaAnalyticsObserver<TWatched> : AnalyticsObserver where TWatched : IAnalyticsObservable
{
    public override Type TypeWatched => typeof(TWatched);

    public override string EventType => "meta";

    public override void Bind(IAnalyticsObservable observable)
    {
        if (observable is not TWatched watched)
            return;

        // Removing a handler that is not there does nothing, so this keeps a repeated Bind from
        // reporting each event twice.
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
        // Written after the payload, so the stored id wins over an equal key; it is 0 until an
        // opening has been stored.
        eventCustomData[MetaAnalyticsHelper.ModuleOpenId] = BinaryPrefs.GetInt(MetaAnalyticsHelper.ModuleOpenId, 0);
        TrackEvent(eventName);
    }
}
