namespace Tarvok.Platform;

/// <summary>Lines its children up, each at its own size.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>The unit vector from one child to the next.</summary>
    private protected abstract Vector2 Direction { get; }

    private protected override Vector2 ContentSize
    {
        get
        {
            var along = Vector2.Abs(Direction);
            var (largest, total) = (Vector2.Zero, new Vector2(-Spacing));
            foreach (var child in Transform.Children)
            {
                if (AsItem(child) is { } item)
                    (largest, total) = (Vector2.Max(largest, item.Size), total + item.Size + new Vector2(Spacing));
            }

            return Vector2.Max(Vector2.Zero, total) * along + largest * (Vector2.One - along);
        }
    }

    private protected override void PlaceChildren(Rect block)
    {
        // Along the line a child starts at the pen; across it, it follows the alignment.
        var along = Vector2.Abs(Direction);
        var place = Anchor.TopLeft * along + Alignment * (Vector2.One - along);
        var pen = block.Min + block.Size * place;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;
            item.TakeSlot(pen - item.Size * place);
            pen += Direction * (item.Size + new Vector2(Spacing));
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override Vector2 Direction => Vector2.UnitX;
}

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Vector2 Direction => -Vector2.UnitY;
}
