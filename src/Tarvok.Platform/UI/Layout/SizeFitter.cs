namespace Tarvok.Platform;

/// <summary>Sizes its rectangle to the label or layout on the same object.</summary>
public sealed class SizeFitter : Component
{
    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    internal void Fit()
    {
        if (Find<IPreferredSize>() is not { PreferredSize: var wanted })
            return;

        var rect = this.RectTransform;
        rect.Size = new Vector2(Horizontal ? wanted.X : rect.Size.X, Vertical ? wanted.Y : rect.Size.Y);
    }
}
