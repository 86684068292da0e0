using System.Runtime.CompilerServices;

namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>A single-instance screen that shows and hides by its own means, and reports when it has.</summary>
public abstract class MetaScopeSingletonMB<T> : AnalyticsSingletonMB<T>, IMetaScopeAnalytics
    where T : MetaScopeSingletonMB<T>
{
    public event MetaViewShowEvent? showStateChanged;

    public abstract bool VisibilityState { get; }

    public string OpenningSource { get; set; } = "";

    public abstract string ModuleName { get; }

    public virtual void OnShow([CallerFilePath] string callerFilePath = "")
    {
        OpenningSource = MetaAnalyticsHelper.SourceOf(callerFilePath);
        showStateChanged?.Invoke(this);
    }

    public virtual void OnHide() => showStateChanged?.Invoke(this);
}
