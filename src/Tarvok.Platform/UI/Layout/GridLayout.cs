namespace Tarvok.Platform;

/// <summary>Gives its children equal cells, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps cells that were sized to fit exactly from being pushed to the next row by rounding.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit the width.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnsInUse => Columns > 0
        ? Columns
        : Math.Max(1, (int)((this.RectTransform.Size.X - Padding.Size.X + Spacing.X + Slack) / Pitch.X));

    private protected override Vector2 ContentSize
    {
        get
        {
            var count = 0;
            foreach (var child in Transform.Children)
                count += AsItem(child) is null ? 0 : 1;

            var cells = new Vector2(Math.Min(count, ColumnsInUse), MathF.Ceiling((float)count / ColumnsInUse));
            return count == 0 ? Vector2.Zero : cells * Pitch - Spacing;
        }
    }

    internal void SizeCells()
    {
        foreach (var child in Transform.Children)
            AsItem(child)?.Size = CellSize;
    }

    private protected override void PlaceChildren(Rect block)
    {
        var (index, columns) = (0, ColumnsInUse);
        var first = new Vector2(block.Min.X, block.Max.Y - CellSize.Y);
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            item.TakeSlot(first + new Vector2(column, -row) * Pitch);
        }
    }
}
