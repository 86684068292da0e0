namespace MarrowPackages.Tech.Items;

public delegate void ItemAnimationCallback(ItemParticlesAnimation icon);

/// <summary>
/// Bursts copies of an item's icon out of a point and flies them to another. Its icons live on an overlay canvas, so
/// its positions are screen pixels.
/// </summary>
public class ItemParticlesAnimator : SingletonMB<ItemParticlesAnimator>
{
    [Wired] public ItemParticlesAnimation iconTemplate = null!;
    [Wired] public Transform iconParent = null!;

    private readonly List<ItemParticlesAnimation> particles = [];

    public event ItemAnimationCallback? ItemAppearing;

    public event ItemAnimationCallback? OnAppearingCompleted;

    /// <summary>An icon has reached the destination.</summary>
    public event ItemAnimationCallback? ItemGrouped;

    /// <summary>The last icon of a burst has reached the destination.</summary>
    public event ItemAnimationCallback? OnGroupedCompleted;

    /// <summary>Where something on a canvas is on the screen; anything else gives its world position.</summary>
    public static Vector3 GetAnimationSourceUIPosition(Transform source) =>
        source.FindInParents<Canvas>()?.Root is { Mode: CanvasMode.Camera } canvas
        && (canvas.Camera.OrNull() ?? Camera.Main) is { } camera
            ? camera.WorldToScreenPoint(source.Position).WithZ(0)
            : source.Position;

    public static Transform FindRootCanvasTransform(Transform transform) =>
        transform.FindInParents<Canvas>()?.Root.Transform ?? transform;

    public static Vector3 DispersionAroundCircle(Vector3 point, int count, ItemAnimationData settings)
    {
        var angle = 360f / count + float.DegreesToRadians(Chance.Range(0, settings.dispersion * 360));
        return point + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * settings.disc.DrawRadius();
    }

    public static void SetUnused(ItemParticlesAnimation icon)
    {
        icon.Transform.LocalScale = Vector3.One;
        icon.SceneObject.SetActive(false);
        icon.isUsed = false;
    }

    public Guid NewGenericRewardAnimation(
        Item item, ItemAnimationData settings, int quantity, Transform source, Vector3 destination, float delay = 0) =>
        NewGenericRewardAnimation(item, settings, quantity, GetAnimationSourceUIPosition(source), destination, delay);

    /// <returns>What identifies the burst in the notifications; empty when there is nothing to show.</returns>
    public Guid NewGenericRewardAnimation(
        Item item, ItemAnimationData settings, int quantity, Vector3 origin, Vector3 destination, float delay = 0)
    {
        if (quantity <= 0)
            return Guid.Empty;

        var burst = new ItemAnimation(item, settings, quantity, destination);
        var icons = new ItemParticlesAnimation[quantity];
        for (var i = 0; i < quantity; i++)
            icons[i] = Take(burst, origin);

        StartRoutine(Schedule(burst, icons, delay));
        return burst.guid;
    }

    public ItemParticlesAnimation GetUnusedOrCreate()
    {
        if (particles.FindLast(icon => !icon.isUsed) is { } free)
            return free;

        particles.Add(iconTemplate.Copy(iconParent));
        return particles[^1];
    }

    /// <summary>Ends every burst and gives up the pool.</summary>
    public void Clear()
    {
        StopAllRoutines();
        particles.ForEach(icon => icon.SceneObject.Destroy());
        particles.Clear();
    }

    internal void ReportAppeared(ItemParticlesAnimation icon)
    {
        ItemAppearing?.Invoke(icon);
        if (icon.itemAnimationData.CountAppearanceIsLast())
            OnAppearingCompleted?.Invoke(icon);
    }

    internal void ReportGrouped(ItemParticlesAnimation icon)
    {
        // The icon is freed last: a listener that starts another burst must not take it and change what it reports.
        icon.SceneObject.SetActive(false);
        ItemGrouped?.Invoke(icon);
        if (icon.itemAnimationData.CountArrivalIsLast())
            OnGroupedCompleted?.Invoke(icon);
        SetUnused(icon);
    }

    protected override void OnDisabled() => Clear();

    private static IEnumerator<Wait> Schedule(ItemAnimation burst, ItemParticlesAnimation[] icons, float delay)
    {
        var settings = burst.animationData;
        yield return Wait.Seconds(delay);
        foreach (var icon in icons)
        {
            var origin = icon.Transform.Position;
            icon.SetAppearingToPosition(icon == icons[0]
                ? origin + Chance.InsideUnitCircle.WithZ(0) * settings.disc.DrawRadius()
                : DispersionAroundCircle(origin, icons.Length, settings));
            icon.StartAppearing();
        }

        yield return Wait.Seconds(settings.delayAppearing + settings.delayAfterAppear);
        foreach (var icon in icons)
        {
            if (!settings.allTogether)
                yield return Wait.Seconds(settings.delayBetweenRewards);
            icon.StartGrouping(burst.destination);
        }
    }

    private ItemParticlesAnimation Take(ItemAnimation burst, Vector3 origin)
    {
        var icon = GetUnusedOrCreate();
        (icon.Transform.Position, icon.Transform.LocalScale) = (origin, Vector3.Zero);
        (icon.itemAnimationData, icon.animator) = (burst, this);
        icon.SetUp();
        icon.SceneObject.SetActive(true);
        return icon;
    }
}
