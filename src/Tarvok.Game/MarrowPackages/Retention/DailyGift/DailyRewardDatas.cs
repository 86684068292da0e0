namespace MarrowPackages.Retention;

public enum RewardType
{
    Gold,
    Skin,
}

/// <summary>The track of daily gifts. The last one is the big gift.</summary>
public sealed class DailyRewardDatas : Asset
{
    /// <summary>The track starts again after its last day. Otherwise no gift is ever offered again.</summary>
    public bool m_Loop;
    public List<DailyReward> Rewards = [];

    /// <param name="Quantity">The coins given; for a skin gift, those given when no skin is left.</param>
    public sealed record DailyReward(RewardType Type, int Quantity);
}
