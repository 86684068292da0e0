namespace MarrowPackages.Tech.Items;

/// <summary>One burst of reward icons, shared by all of them.</summary>
[SharedByCopies]
public class ItemAnimation(Item item, ItemAnimationData settings, int icons, Vector3 target)
{
    public readonly Guid guid = Chance.NewGuid();
    public readonly int itemId = item.id;
    public readonly Sprite? sprite = item.icon;
    public readonly Color color = item.color;
    public readonly ItemAnimationData animationData = settings;
    public readonly int quantity = icons;
    public readonly Vector3 destination = target;

    private int _appeared;
    private int _arrived;

    // The two are counted apart, as the first icon may arrive before the last has finished appearing.
    internal bool CountAppearanceIsLast() => ++_appeared == quantity;

    internal bool CountArrivalIsLast() => ++_arrived == quantity;
}
