namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>Sets the observers up, if the settings ask for them.</summary>
public class AnalyticsBootStrapper : Component
{
    protected override void OnCreated()
    {
        if (!BrenvoSettings.IsEnabled)
            return;

        AnalyticsFacade.FillObservers(
            [new MetaScopeAnalyticsObserver(), new MetaCollectAnalyticsObserver(), new MetaRVAnalyticsObserver()]);
    }
}
