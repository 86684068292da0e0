using Shop = MarrowPackages.Tool.Shop.Shop;

namespace MarrowPackages.Tech.RVModules;

public delegate void RewardCollectedEvent();

// Granting the pack that was drawn: coins fly to the counter, and a skin is presented until it is claimed.
public abstract partial class RVModule
{
    /// <summary>Seconds that the coins take to reach the counter.</summary>
    private const float CreditDelay = 2;

    [Wired] public ItemClaimer itemClaimer = null!;

    // The icon burst of RVWrapper.ExternalCurrencyAnimation.
    [Wired] public ItemAnimationData itemAnimation = null!;
    [Wired] public Transform animationSource = null!;
    [Wired] public Transform animationDestination = null!;

    /// <summary>Icons of a burst for each unit of the reward.</summary>
    public float animationQuantityRatio = 1;

    public Pack? pack;
    public List<PackContent> receivedContents = [];

    /// <summary>Coin credits that are still pending.</summary>
    private int animationCount;

    /// <summary>The drawn pack is the player's already, and its coins and its claim are still to be shown.</summary>
    private bool _isSettled;

    /// <summary>The last pending coins have been credited, or the skin has been claimed.</summary>
    public event RewardCollectedEvent? OnRewardCollected;

    public event IMetaCollectorAnalytics.PackEvent? packCollected;

    public event ItemCollectEvent? itemCollected;

    public Transform AnimationSource => animationSource;

    public Transform AnimationDestination => animationDestination;

    protected bool HasReceivedCurrency =>
        receivedContents.Exists(content => itemManager.GetItem(content.id) is Currency);

    protected static ItemManager itemManager => ItemManager.Required;

    public void DefineReward()
    {
        pack = rewardsId is [var id, ..] ? itemManager.GetPack(id) : null;
        if (pack is not null)
            receivedContents = [.. pack.contents];
    }

    /// <param name="multiplier">What the player ends up with. Above 1, one pack counts as granted already.</param>
    public void CollectReward(int multiplier)
    {
        SettleReward(multiplier);
        PresentReward();
    }

    /// <summary>Whatever is not a skin is paid in the main currency.</summary>
    public void CollectPackContent(int itemId, int amount, int packId)
    {
        if (itemManager.GetItem(itemId) is not { } item)
            return;

        Settle(item, amount);
        Present(item, amount, packId);
    }

    /// <summary>
    /// Makes the drawn pack the player's in the frame that shows it: a skin is owned, the coins are promised to the
    /// wallet, and the prize's price is paid, so that one save holds them all. <see cref="PresentReward"/> shows them.
    /// </summary>
    protected void SettleReward(int multiplier)
    {
        DefineReward();
        if (pack is null)
            return;

        RVType = multiplier < 2 ? RewardedVideoType.GetReward : RewardedVideoType.MultiplyReward;
        var factor = Math.Max(1, multiplier - 1);
        receivedContents = receivedContents.ConvertAll(content => content with { amount = content.amount * factor });
        foreach (var content in receivedContents)
        {
            if (itemManager.GetItem(content.id) is { } item)
                Settle(item, content.amount);
        }

        PayPrice();
        _isSettled = true;
    }

    /// <summary>Flies the settled coins to the counter and presents a settled skin.</summary>
    protected void PresentReward()
    {
        if (!_isSettled || pack is null)
            return;

        _isSettled = false;
        if (HasReceivedCurrency)
            FollowItemAnimator();
        foreach (var content in receivedContents)
        {
            if (itemManager.GetItem(content.id) is { } item)
                Present(item, content.amount, pack.id);
        }

        packCollected?.Invoke(pack.id, pack.Name, GetType().Name);
    }

    public void OnItemGrouped(ItemParticlesAnimation animation)
    {
        for (var i = 0; i < receivedContents.Count; i++)
        {
            var (id, left) = receivedContents[i];
            if (id != animation.itemAnimationData.itemId)
                continue;

            var share = (int)Math.Min(MathF.Ceiling(1 / animationQuantityRatio), left);
            receivedContents[i] = new PackContent(id, left - share);
            itemManager.GetItem(id)?.Collect(share);
        }
    }

    public void OnGroupCompleted(ItemParticlesAnimation? animation)
    {
        animationCount = Math.Max(0, animationCount - 1);
        if (animationCount > 0)
            return;

        LeaveItemAnimator();
        OnRewardCollected?.Invoke();
    }

    public void OnSkinClaim()
    {
        itemClaimer.OnClicked -= OnSkinClaim;
        OnRewardCollected?.Invoke();
    }

    protected void DrawReward(bool removePickedElement) => rewardsId = Pick(1, removePickedElement);

    private static void Settle(Item item, int amount)
    {
        if (item is Skin skin)
        {
            skin.Collect(amount);
            skin.IsUsed = true;
        }
        else
        {
            CurrencyManager.Coins.Promise(amount);
        }
    }

    private void Present(Item item, int amount, int packId)
    {
        if (item is Skin skin)
            PresentSkin(skin);
        else
            DeliverCoins(amount);
        itemCollected?.Invoke(item.id, packId, item.Name, amount, GetType().Name);
    }

    private void PresentSkin(Skin skin)
    {
        itemClaimer.OnClicked -= OnSkinClaim;
        itemClaimer.OnClicked += OnSkinClaim;
        itemClaimer.ShowItem(skin);
        RewardAnalytics.Transaction("Skin", "RVModule", Shop.Instance?.SkinCollected() ?? 0);
    }

    private void DeliverCoins(int amount)
    {
        RVWrapper.Required.InternalCurrencyAnimation(amount);
        animationCount++;
        PendingCredits.Deliver(amount, CreditDelay, () => OnGroupCompleted(null));
    }

    /// <summary>Overlapping grants subscribe once: a handler left behind would pay for others' bursts.</summary>
    private void FollowItemAnimator()
    {
        LeaveItemAnimator();
        ItemParticlesAnimator.Instance?.ItemGrouped += OnItemGrouped;
        ItemParticlesAnimator.Instance?.OnGroupedCompleted += OnGroupCompleted;
    }

    private void LeaveItemAnimator()
    {
        ItemParticlesAnimator.Instance?.ItemGrouped -= OnItemGrouped;
        ItemParticlesAnimator.Instance?.OnGroupedCompleted -= OnGroupCompleted;
    }
}
