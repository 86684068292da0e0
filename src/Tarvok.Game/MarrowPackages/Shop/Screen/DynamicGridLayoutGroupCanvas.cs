namespace MarrowPackages.Tool.Shop;

/// <summary>Gives a grid the largest square cells with which so many rows and columns fit a container.</summary>
public class DynamicGridLayoutGroupCanvas : Component
{
    public uint line = 1, column = 1;
    public GridLayout? gridLayoutGroup;

    /// <summary>The canvas above it when unset.</summary>
    public RectTransform? containerRectTransform;

    public void DOUpdate()
    {
        var container = containerRectTransform ?? FindInParents<Canvas>()?.RectTransform;
        if (gridLayoutGroup is null || container is null)
            return;

        var cell = DynamicGridLayoutGroup.CellThatFills(container.Size, gridLayoutGroup, line, column);
        gridLayoutGroup.CellSize = new Vector2(MathF.Min(cell.X, cell.Y));
    }

    protected override void OnEnabled()
    {
        this.RectTransform.ChildrenChanged += DOUpdate;
        DOUpdate();
    }

    protected override void OnDisabled() => this.RectTransform.ChildrenChanged -= DOUpdate;
}
