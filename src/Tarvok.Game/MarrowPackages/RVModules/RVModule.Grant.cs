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

    /// <summary>A pack has been drawn, and the animation that reveals it has not granted it yet.</summary>
    private bool _isOwed;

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
        _isOwed = false;
        DefineReward();
        if (pack is null)
            return;

        if (HasReceivedCurrency)
            FollowItemAnimator();
        RVType = multiplier < 2 ? RewardedVideoType.GetReward : RewardedVideoType.MultiplyReward;

        var factor = Math.Max(1, multiplier - 1);
        receivedContents = receivedContents.ConvertAll(content => content with { amount = content.amount * factor });
        foreach (var content in receivedContents)
            CollectPackContent(content.id, content.amount, pack.id);
        packCollected?.Invoke(pack.id, pack.Name, GetType().Name);
    }

    /// <summary>Whatever is not a skin is paid in the main currency.</summary>
    public void CollectPackContent(int itemId, int amount, int packId)
    {
        if (itemManager.GetItem(itemId) is not { } item)
            return;

        if (item is Skin skin)
            GrantSkin(skin, amount);
        else
            GrantCoins(amount);
        itemCollected?.Invoke(itemId, packId, item.Name, amount, GetType().Name);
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

    protected void DrawReward(bool removePickedElement) => (rewardsId, _isOwed) = (Pick(1, removePickedElement), true);

    /// <summary>The spin or the key is spent already, so a quit must not cost its prize.</summary>
    protected override void OnApplicationQuit()
    {
        if (!_isOwed)
            return;

        _isOwed = false;
        DefineReward();
        pack?.Collect();
    }

    private void GrantSkin(Skin skin, int amount)
    {
        itemClaimer.OnClicked -= OnSkinClaim;
        itemClaimer.OnClicked += OnSkinClaim;
        skin.Collect(amount);
        skin.IsUsed = true;
        itemClaimer.ShowItem(skin);
        RewardAnalytics.Transaction("Skin", "RVModule", Shop.Instance?.SkinCollected() ?? 0);
    }

    private void GrantCoins(int amount)
    {
        RVWrapper.Required.InternalCurrencyAnimation(amount);
        animationCount++;
        PendingCredits.Schedule(amount, CreditDelay, () => OnGroupCompleted(null));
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
