/*
 * Follows the visibility of bound screens and modules. An opening raises the module's stored count
 * and stores a new opening id, which later meta events carry through Report until the next opening
 * replaces it.
 */
using static MarrowPackages.Tool.BrenvoHelper.MetaAnalyticsHelper;

namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>Reports openings and closings, gives each opening an id, and counts the openings of each module.</summary>
public class MetaScopeAnalyticsObserver : MetaAnalyticsObserver<IMetaScopeAnalytics>
{
    protected override void Subscribe(IMetaScopeAnalytics watched) => watched.showStateChanged += OnShowStateChanged;

    protected override void Unsubscribe(IMetaScopeAnalytics watched) => watched.showStateChanged -= OnShowStateChanged;

    private void OnShowStateChanged(IMetaScopeAnalytics scope)
    {
        // One notification serves both directions, so the state must already have changed when it
        // is raised.
        if (scope.VisibilityState)
            OnOpened(scope);
        else
            Report(MetaRVMClose, (ModuleName, scope.ModuleName));
    }

    private void OnOpened(IMetaScopeAnalytics scope)
    {
        var countKey = $"{scope.ModuleName}_{ModuleOpenCount}";
        var count = BinaryPrefs.GetInt(countKey, 0) + 1;
        BinaryPrefs.SetInt(countKey, count);
        // Stored before Report, which reads it back; otherwise the opening would carry the
        // previous opening's id.
        BinaryPrefs.SetInt(ModuleOpenId, Chance.NewGuid().GetHashCode());
        Report(MetaRVMOpen, (ModuleName, scope.ModuleName), (ModuleOpenCount, count), (Source, scope.OpenningSource));
    }
}
