/*
 * Plays bursts of a coin or gem icon through the shared ItemParticlesAnimator, in the quantities
 * set on the fields. While enabled it is subscribed to four of the animator's events, and Report
 * logs the icon's name for each if showEventsCallback is on. The bursts are only shown: no item is
 * collected here.
 */
namespace MarrowPackages.Tech.Items;

/// <summary>
/// Lets buttons fire bursts of coins and gems, and logs what the animator reports, to try out its settings.
/// </summary>
public class ButtonFeatures : Component
{
    [Wired] public RectTransform origin = null!;
    [Wired] public RectTransform destination = null!;
    [Wired] public ItemAnimationData animation = null!;
    [Wired] public Item coin = null!;
    [Wired] public Item gem = null!;
    public int coinQuantity;
    public int gemQuantity;
    public bool showEventsCallback = true;

    public void AddCoins() => Burst(coin, coinQuantity);

    public void AddGems() => Burst(gem, gemQuantity);

    public void Clear() => ItemParticlesAnimator.Required.Clear();

    protected override void OnEnabled()
    {
        var animator = ItemParticlesAnimator.Required;
        animator.ItemAppearing += OnAppear;
        animator.OnAppearingCompleted += OnCompleted;
        animator.ItemGrouped += OnGroup;
        animator.OnGroupedCompleted += OnTotalCompleted;
    }

    protected override void OnDisabled()
    {
        // Without an animator there is nothing to unsubscribe from, so this returns where Required
        // would insist on one.
        if (ItemParticlesAnimator.Instance is not { } animator)
            return;

        animator.ItemAppearing -= OnAppear;
        animator.OnAppearingCompleted -= OnCompleted;
        animator.ItemGrouped -= OnGroup;
        animator.OnGroupedCompleted -= OnTotalCompleted;
    }

    /// <summary>
    /// The origin goes in as a transform, which the animator converts to screen pixels, but the
    /// destination goes in as a bare position and is used unconverted. A quantity of zero or less
    /// shows nothing.
    /// </summary>
    private void Burst(Item item, int quantity) => ItemParticlesAnimator.Required
        .NewGenericRewardAnimation(item, animation, quantity, origin, destination.Position);

    private void OnAppear(ItemParticlesAnimation icon) => Report("Appear ", icon);

    private void OnCompleted(ItemParticlesAnimation icon) => Report("Completed ", icon);

    private void OnGroup(ItemParticlesAnimation icon) => Report("Group ", icon);

    private void OnTotalCompleted(ItemParticlesAnimation icon) => Report("TotalCompleted ", icon);

    private void Report(string what, ItemParticlesAnimation icon)
    {
        if (showEventsCallback)
            Log.Info(what + icon.Name);
    }
}
