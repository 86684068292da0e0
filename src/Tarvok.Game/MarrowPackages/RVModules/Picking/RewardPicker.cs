namespace MarrowPackages.Tech.RVModules;

/// <summary>
/// A weighted lottery over pack ids, which gives <see cref="CatalogueId.None"/> when there is nothing to draw. Removals
/// and exclusions take effect at the next <see cref="SetupCandidates"/>.
/// </summary>
public class RewardPicker : IRewardPicker
{
    private float probabilitySum;

    public RewardPicker(RewardPickerData config)
    {
        Config = config;
        SetupCandidates();
    }

    public RewardPickerData Config { get; }

    /// <summary>Keeps the best reward out of the candidates.</summary>
    public bool ForbidBestPrice { get; set; }

    public List<Candidate> Candidates { get; } = [];

    public List<Candidate> AlreadyPickedCandidates { get; } = [];

    public Candidate? BestReward => Config.bestRewardCandidate;

    public void ResetPickedCandidates() => AlreadyPickedCandidates.Clear();

    public void SetupCandidates(List<int>? exclusions = null)
    {
        probabilitySum = 0;
        Candidates.Clear();
        List<Candidate> picked = [.. AlreadyPickedCandidates];
        if (!ForbidBestPrice && BestReward is { } best)
            CheckCandidateValidity(best, exclusions, picked);
        foreach (var candidate in Config.rewardCandidates)
            CheckCandidateValidity(candidate, exclusions, picked);
    }

    /// <summary>
    /// Admits a candidate. Each entry of <paramref name="picked"/> keeps it out once, and is used up.
    /// </summary>
    public void CheckCandidateValidity(Candidate candidate, List<int>? exclusions, List<Candidate> picked)
    {
        if (candidate.id == CatalogueId.None || exclusions?.Contains(candidate.id) == true || picked.Remove(candidate))
            return;

        probabilitySum += candidate.weight;
        Candidates.Add(candidate);
    }

    /// <summary>The draw starts at 1, so the last candidate counts for one less than its weight.</summary>
    public int PickOne(bool removePickedElement)
    {
        if (Candidates.Count == 0)
            return CatalogueId.None;

        var rest = Chance.Range(1f, probabilitySum);
        foreach (var candidate in Candidates)
        {
            rest -= candidate.weight;
            if (rest > 1)
                continue;

            if (removePickedElement)
                AlreadyPickedCandidates.Add(candidate);
            return candidate.id;
        }

        return CatalogueId.None;
    }

    public int[] Pick(int count, bool removePickedElement) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(_ => PickOne(removePickedElement))];

    public void AddToAlreadyPicked(int id)
    {
        if (Candidates.Find(candidate => candidate.id == id) is { } found)
            AlreadyPickedCandidates.Add(found);
    }

    public bool IsAlreadyPicked(int id) => AlreadyPickedCandidates.Exists(candidate => candidate.id == id);
}
