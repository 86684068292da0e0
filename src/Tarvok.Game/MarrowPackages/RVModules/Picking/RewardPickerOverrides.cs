namespace MarrowPackages.Tech.RVModules;

/// <summary>Forces (inclusive) or forbids a reward at a certain show and pick. A negative count matches any.</summary>
public record struct PickingException(int showCount, int pickCount, int rewardId, bool isInclusive)
{
    public readonly bool AppliesAt(int shows, int picks) =>
        (showCount < 0 || showCount == shows) && (pickCount < 0 || pickCount == picks);
}

/// <summary>The exceptions to a module's lottery. The first one that forces a reward ends the search.</summary>
public class RewardPickerOverrides : Asset
{
    public List<PickingException> list = [];
}
