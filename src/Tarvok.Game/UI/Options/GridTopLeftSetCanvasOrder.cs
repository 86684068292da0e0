/*
 * Adds drawing order and level visibility to the folding grid. A started game closes the grid and
 * deactivates it, and the next manager start activates it again, still closed. Canvas orders
 * depend on this object's child count.
 */
namespace Tarvok.UI;

/// <summary>The menu's gear grid. Open, it is drawn above everything; during a level it is gone.</summary>
public sealed class GridTopLeftSetCanvasOrder : FoldingGrid
{
    public const int OpenOrder = 30000;

    public List<CanvasGroup> canvaGroups = [];
    public Canvas[] canvases = [];

    public CvHubSettings settings => CvHubSettings.instance;

    protected override IEnumerable<CanvasGroup> Buttons => canvaGroups.Where(group => group.Exists);

    protected override float FoldSeconds => 0.2f;

    protected override void OnFirstFrame() => OnGameManagerStarted();

    public void OnGameManagerStarted()
    {
        grid.SceneObject.SetActive(true);
        ForceClose();
    }

    public void OnGameHasStarted(bool started)
    {
        if (!started)
            return;

        ForceClose();
        grid.SceneObject.SetActive(false);
    }

    public override void OnClicked()
    {
        Log.Info("GRID TOP LEFT ===> ON CLICKED");
        base.OnClicked();
        // The base call has already flipped isOpen, so this reads the new state. With 4 children,
        // each canvas gets 30004 on opening and 4 on closing.
        SetButtonCanvasSortingOrders(isOpen ? OpenOrder : 0);
    }

    public override void ForceClose()
    {
        base.ForceClose();
        // Orders descend through the array: 4 children and 3 canvases give 4, 3, 2.
        for (var i = 0; i < canvases.Length; i++)
            canvases[i].SortingOrder = Transform.ChildCount - i;
    }

    public void SetButtonCanvasSortingOrders(int toAdd)
    {
        foreach (var canvas in canvases)
            canvas.SortingOrder = toAdd + Transform.ChildCount;
    }
}
