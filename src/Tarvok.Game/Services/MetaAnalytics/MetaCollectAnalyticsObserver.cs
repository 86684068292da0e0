/*
 * Listens to the collectors that AnalyticsFacade binds and turns each grant into one event, which
 * Report completes with the current opening id.
 */
using static MarrowPackages.Tool.BrenvoHelper.MetaAnalyticsHelper;

namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>Reports the packs and items that are granted.</summary>
public class MetaCollectAnalyticsObserver : MetaAnalyticsObserver<IMetaCollectorAnalytics>
{
    protected override void Subscribe(IMetaCollectorAnalytics watched)
    {
        watched.packCollected += OnPackCollected;
        watched.itemCollected += OnItemCollected;
    }

    protected override void Unsubscribe(IMetaCollectorAnalytics watched)
    {
        watched.packCollected -= OnPackCollected;
        watched.itemCollected -= OnItemCollected;
    }

    private void OnPackCollected(int id, string name, string module) =>
        Report(MetaPackCollected, (PackName, name), (PackId, id), (ModuleName, module));

    /// <summary>
    /// The item's id comes before the pack's, as in ItemCollectEvent. Both are ints, so a swap
    /// would compile and mislabel the event.
    /// </summary>
    private void OnItemCollected(int id, int packId, string name, int quantity, string module) => Report(
        MetaItemCollected, (ItemName, name), (ItemId, id), (PackId, packId), (ItemQuantity, quantity),
        (ModuleName, module));
}
