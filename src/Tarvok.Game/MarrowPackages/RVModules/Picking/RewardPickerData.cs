namespace MarrowPackages.Tech.RVModules;

/// <summary>What a reward module draws from.</summary>
public class RewardPickerData : Asset
{
    /// <summary>The range in which weights are authored. Nothing clamps them to it.</summary>
    public const float LowerBound = 1, UpperBound = 100;

    public int id = CatalogueId.New();

    /// <summary>The big prize, which a module may show apart or hold back.</summary>
    public Candidate? bestRewardCandidate;
    public List<Candidate> rewardCandidates = [];

    /// <summary>Gives the asset the values of a newly made one.</summary>
    public void Reset() => (id, bestRewardCandidate, rewardCandidates) = (CatalogueId.New(), null, []);

    public virtual void ForceResetid() => id = CatalogueId.New();

    /// <summary>The ordinary candidates stay when the record's ids and weights are empty or do not pair up.</summary>
    public void Initialize(RewardPickerServer server)
    {
        bestRewardCandidate = new Candidate(server.bestRewardId, server.bestRewardWeight);
        if (server.rewardIds.Length > 0 && server.rewardIds.Length == server.rewardWeights.Length)
            rewardCandidates = [.. server.rewardIds.Zip(server.rewardWeights, (key, odds) => new Candidate(key, odds))];
    }
}
