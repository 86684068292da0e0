/*
 * Holds ids and weights in parallel arrays, which RewardPickerData.Initialize pairs by index if
 * their lengths match.
 */
namespace MarrowPackages.Tech.RVModules;

/// <summary>The remote form of <see cref="RewardPickerData"/>.</summary>
public class RewardPickerServer
{
    public int id = CatalogueId.None;
    public int bestRewardId = CatalogueId.None;
    public float bestRewardWeight = 1;
    public int[] rewardIds = [];
    public float[] rewardWeights = [];
}
