/*
 * Wraps a view's Show and Hide so that bound observers hear of each call and can read the view's
 * state, module and opener.
 */
using System.Runtime.CompilerServices;

namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>A view that reports its openings, with who opened it, and its closings.</summary>
public abstract class MetaScopeView<T> : AnalyticsView<T>, IMetaScopeAnalytics where T : MetaScopeView<T>
{
    public event MetaViewShowEvent? showStateChanged;

    public bool VisibilityState => m_Visible;

    public string OpenningSource { get; set; } = "";

    public abstract string ModuleName { get; }

    public override void Show([CallerFilePath] string callerFilePath = "")
    {
        OpenningSource = MetaAnalyticsHelper.SourceOf(callerFilePath);
        base.Show(callerFilePath);
        // Raised after the base call because the observer reads VisibilityState to tell an opening
        // from a closing.
        showStateChanged?.Invoke(this);
    }

    public override void Hide()
    {
        base.Hide();
        showStateChanged?.Invoke(this);
    }
}
