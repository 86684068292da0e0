namespace MarrowPackages.Tool.Shop;

/// <summary>Keeps a grid's cells at the size with which so many rows and columns fill its own rectangle.</summary>
public class DynamicGridLayoutGroup : Component
{
    public uint line = 1, column = 1;
    [Wired] public GridLayout gridLayoutGroup = null!;

    internal static Vector2 CellThatFills(Vector2 room, GridLayout grid, uint rows, uint columns)
    {
        var cells = Vector2.Max(Vector2.One, new Vector2(columns, rows));
        return (room - grid.Padding.Size - grid.Spacing * (cells - Vector2.One)) / cells;
    }

    protected override void OnFrame() =>
        gridLayoutGroup.CellSize = CellThatFills(this.RectTransform.Size, gridLayoutGroup, line, column);
}
