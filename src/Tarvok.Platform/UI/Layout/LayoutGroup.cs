namespace Tarvok.Platform;

/// <summary>
/// Places its active children. A child is moved only when its place changes, so it can be animated in between.
/// </summary>
public abstract class LayoutGroup : Component, IArranger, IPreferredSize
{
    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Vector2 PreferredSize => ContentSize + Padding.Size;

    /// <summary>The room that the children take together.</summary>
    private protected abstract Vector2 ContentSize { get; }

    void IArranger.Arrange()
    {
        var (rect, size) = (this.RectTransform.Rect, ContentSize);
        var spare = rect.Size - Padding.Size - size;
        PlaceChildren(new Rect(rect.Min + new Vector2(Padding.Left, Padding.Bottom) + spare * Alignment, size));
    }

    private protected static RectTransform? AsItem(Transform child) =>
        child is RectTransform item && item.SceneObject.IsSearched(includeInactive: false) ? item : null;

    private protected abstract void PlaceChildren(Rect block);
}
