/*
 * Three bases for a plain component, a view and a single instance, which register with
 * AnalyticsFacade when enabled and leave when disabled. A subclass that overrides OnEnabled or
 * OnDisabled must call the base method, or its events go unreported or stay bound.
 */
namespace MarrowPackages.Tool.BrenvoHelper;

// Components that are watched for exactly as long as they are enabled.

public abstract class AnalyticsBehaviour : Component, IAnalyticsObservable
{
    protected override void OnEnabled() => AnalyticsFacade.AttachObservable(this);

    protected override void OnDisabled() => AnalyticsFacade.DettachObservable(this);
}

public abstract class AnalyticsView<T> : View<T>, IAnalyticsObservable where T : AnalyticsView<T>
{
    protected override void OnEnabled() => AnalyticsFacade.AttachObservable(this);

    protected override void OnDisabled() => AnalyticsFacade.DettachObservable(this);
}

public abstract class AnalyticsSingletonMB<T> : SingletonMB<T>, IAnalyticsObservable where T : AnalyticsSingletonMB<T>
{
    protected override void OnEnabled() => AnalyticsFacade.AttachObservable(this);

    protected override void OnDisabled() => AnalyticsFacade.DettachObservable(this);
}
