using System.Globalization;

namespace MarrowPackages.Tech.RVModules;

// The draw, and the saved counters by which rules force or forbid a reward. Modules of one class share their counters.
public abstract partial class RVModule
{
    public const string ShowCountKey = "ShowCount";
    public const string PickCountKey = "PickCount";

    [Wired] public RewardPickerData data = null!;
    public RewardPickerOverrides? overrides;

    /// <summary>The pack ids of the last draw.</summary>
    public int[] rewardsId = [];

    [NotCopied] private RewardPicker rewardPicker = null!;

    public RewardPicker RewardPicker => rewardPicker;

    public int[] PickedRewards => rewardsId;

    /// <summary>A hash of the class's full name. It names save files, so it is the same in every run.</summary>
    public int hashCode
    {
        get
        {
            const int seed = 5381, spread = 1566083941;
            Span<int> halves = [seed, seed];
            foreach (var (i, unit) in GetType().FullName!.Index())
                halves[i % 2] = unchecked(halves[i % 2] * 33) ^ unit;
            return unchecked(halves[0] + halves[1] * spread);
        }
    }

    /// <summary>Shows since the module's start in the first session of the day.</summary>
    private int ShowCount
    {
        get => BinaryPrefs.GetInt(SaveKey(ShowCountKey), 0, 0, int.MaxValue);
        set => BinaryPrefs.SetInt(SaveKey(ShowCountKey), value);
    }

    /// <summary>Draws since the module's start, the one being made included.</summary>
    private int PickCount
    {
        get => BinaryPrefs.GetInt(SaveKey(PickCountKey), 0, 0, int.MaxValue);
        set => BinaryPrefs.SetInt(SaveKey(PickCountKey), value);
    }

    public virtual int[] Pick(int count, bool removePickedElement) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(_ => PickNext(removePickedElement))];

    private int PickNext(bool removePickedElement)
    {
        PickCount++;
        var (inclusion, exclusions) = UpdateOverrides();
        if (inclusion == CatalogueId.None)
        {
            rewardPicker.SetupCandidates(exclusions);
            return rewardPicker.PickOne(removePickedElement);
        }

        if (removePickedElement)
            rewardPicker.AddToAlreadyPicked(inclusion);
        return inclusion;
    }

    private (int Inclusion, List<int> Exclusions) UpdateOverrides()
    {
        List<int> exclusions = [];
        foreach (var rule in overrides?.list ?? [])
        {
            if (rewardPicker.IsAlreadyPicked(rule.rewardId) || !rule.AppliesAt(ShowCount, PickCount))
                continue;
            if (rule.isInclusive)
                return (rule.rewardId, exclusions);

            exclusions.Add(rule.rewardId);
        }

        return (CatalogueId.None, exclusions);
    }

    private string SaveKey(string counter) => hashCode.ToString(CultureInfo.InvariantCulture) + counter;
}
