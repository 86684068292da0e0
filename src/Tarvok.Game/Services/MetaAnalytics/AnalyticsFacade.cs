namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>Hands each observable to every observer that watches its kind. Early ones wait for the observers.</summary>
public static class AnalyticsFacade
{
    private static readonly LaunchLocal<List<AnalyticsObserver>?> Observers = new();
    private static readonly LaunchLocal<List<IAnalyticsObservable>> EarlyBindings = new(() => []);

    public static IReadOnlyList<AnalyticsObserver> observers => Observers.Value ?? [];

    public static IReadOnlyList<IAnalyticsObservable> earlyBindings => EarlyBindings.Value;

    public static bool IsInitialized => Observers.Value is not null;

    /// <summary>Only the first call counts.</summary>
    public static void FillObservers(List<AnalyticsObserver> list)
    {
        if (IsInitialized)
            return;

        Observers.Value = list;
        EarlyBindings.Value.ForEach(AttachObservable);
        EarlyBindings.Value.Clear();
    }

    public static void AttachObservable(IAnalyticsObservable observable)
    {
        // Queued once however often it is enabled, or each of its openings would be counted several times.
        if (!IsInitialized && !EarlyBindings.Value.Contains(observable))
            EarlyBindings.Value.Add(observable);

        foreach (var observer in CandidatesFor(observable))
            observer.Bind(observable);
    }

    public static void DettachObservable(IAnalyticsObservable observable)
    {
        foreach (var observer in CandidatesFor(observable))
            observer.Unbind(observable);
    }

    private static IEnumerable<AnalyticsObserver> CandidatesFor(IAnalyticsObservable observable) =>
        observers.Where(observer => observer.IsCandidate(observable));
}
