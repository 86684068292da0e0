namespace Tarvok.Framework;

/// <summary>The gear grid that finds its buttons among its active children and leaves their order alone.</summary>
public sealed class GridTopLeftSetCanvasOrder : FoldingGrid
{
    public List<GridTopLeftElement> g => AllInChildren<GridTopLeftElement>();

    protected override IEnumerable<CanvasGroup> Buttons => g.Select(each => each.canvasGroup).OfType<CanvasGroup>();

    protected override float FoldSeconds => 0.3f;
}
