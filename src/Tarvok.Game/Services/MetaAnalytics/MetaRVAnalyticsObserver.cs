/*
 * Sends one event for each completed rewarded video of a bound reporter.
 */
namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>Reports the rewarded videos that were watched to the end.</summary>
public class MetaRVAnalyticsObserver : MetaAnalyticsObserver<IMetaRVAnalytics>
{
    protected override void Subscribe(IMetaRVAnalytics watched) => watched.onRVCompleted += OnVideoCompleted;

    protected override void Unsubscribe(IMetaRVAnalytics watched) => watched.onRVCompleted -= OnVideoCompleted;

    /// <summary>
    /// The type is read from the reporter at completion, so it must still describe the video just
    /// watched.
    /// </summary>
    private void OnVideoCompleted(IMetaRVAnalytics reporter, int value) =>
        Report(MetaAnalyticsHelper.MetaRVWatched, (MetaAnalyticsHelper.RvType, reporter.RVType.ToString()));
}
