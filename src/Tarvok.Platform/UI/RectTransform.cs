namespace Tarvok.Platform;

/// <summary>
/// A transform with a rectangle. Its anchors mark out a box, or a point, in its parent's rectangle, and it keeps its
/// offset from that box and its size beyond it whatever happens to the parent.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private const float DefaultSide = 100;

    /// <summary>Where the pivot would be, in the parent's space, at an anchored position of zero.</summary>
    private Vector2 _anchorPoint;

    /// <summary>Where a layout last put the pivot.</summary>
    private Vector2? _slot;

    /// <summary>Raised when a child is added, removed or reordered.</summary>
    [field: NotCopied]
    public event Action? ChildrenChanged;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point of the rectangle that the position refers to, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>How much larger it is than its anchor box: simply its size, while the anchors are together.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); } = new(DefaultSide);

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(new Vector2(-DefaultSide / 2), new Vector2(DefaultSide));

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorBox.Size;
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => base.LocalPosition.XY;
        set
        {
            if (value != AnchoredPosition)
                base.LocalPosition = value.WithZ(base.LocalPosition.Z);
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition + _anchorPoint.WithZ(0);
        set => base.LocalPosition = value - _anchorPoint.WithZ(0);
    }

    /// <summary>The bottom left corner's offset from that of the anchor box.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from that of the anchor box.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Rect AnchorBox =>
        new(ParentRect.Min + ParentRect.Size * AnchorMin, ParentRect.Size * (AnchorMax - AnchorMin));

    /// <summary>Makes a new object that has a rectangle.</summary>
    public static RectTransform Create(string name, SceneElement? parent = null) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform()).Transform;

    /// <summary>Gives it a fixed size, with its pivot at an offset from one point of its parent.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (anchor, anchor, position, size);
        return this;
    }

    /// <summary>Puts the bottom left corner at a point of the parent's space, unless it was last put there.</summary>
    internal void TakeSlot(Vector2 corner)
    {
        var position = corner - Rect.Min - _anchorPoint;
        if (position != _slot)
            _slot = AnchoredPosition = position;
    }

    protected override void OnParentChanged()
    {
        _slot = null;
        FollowAnchors();
    }

    protected override void OnChildrenChanged() => ChildrenChanged?.Invoke();

    private void SetOffsets(Vector2 min, Vector2 max) =>
        (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        FollowAnchors();
    }

    private void FollowAnchors()
    {
        var box = AnchorBox;
        var (size, before) = (box.Size + SizeDelta, Rect);
        _anchorPoint = box.Min + box.Size * Pivot;
        Rect = new Rect(-size * Pivot, size);
        MarkMoved();
        if (Rect == before)
            return;

        foreach (var child in Children)
            (child as RectTransform)?.FollowAnchors();
    }
}
