namespace Tarvok.Platform;

/// <summary>Lays out a tree: grids size their cells on the way down, and the rest happens on the way up.</summary>
internal static class LayoutPass
{
    public static void Run(Transform node, bool includeHidden)
    {
        if (!node.SceneObject.IsActive || (!includeHidden && IsHidden(node)))
            return;

        if (node.Find<GridLayout>() is { IsEnabled: true } grid)
            grid.SizeCells();
        for (var i = 0; i < node.ChildCount; i++)
            Run(node.Children[i], includeHidden);
        if (node.Find<SizeFitter>() is { IsEnabled: true } fitter)
            fitter.Fit();

        foreach (var component in node.SceneObject.Components)
        {
            if (component is IArranger arranger && component.IsEnabled)
                arranger.Arrange();
        }
    }

    private static bool IsHidden(Transform node) =>
        node.Find<CanvasGroup>() is { IsEnabled: true, Alpha: 0 } || node.Find<Canvas>() is { IsEnabled: false };
}
