/*
 * Checks how RewardPicker chooses reward ids and how a WheelOfFortune module drives it, with odds
 * measured over many draws and rules traced pick by pick. Module builds a wheel on a scene object
 * from candidate data and a list of rules; the other tests work on a bare picker. Each test opens
 * a GameDriver first, since the module logs errors and keeps its counters in saved preferences.
 */
using MarrowPackages.Tech.WheelOfFortune;

namespace Tarvok.Tests;

public class RewardDrawTests
{
    private const int A = 1, B = 2, C = 3, Any = -1;

    /// <summary>
    /// With weights 10 and 10 the last candidate counts as 9, so the first gets 10 / 19 of the
    /// draws. With 1 and 1 the last counts as 0 and is not drawn at all. Over 20,000 draws one
    /// standard deviation is at most about 0.0035, so the tolerance leaves room for chance.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1.0)]
    [InlineData(10, 10, 10 / 19.0)]
    [InlineData(2, 3, 0.5)]
    public void The_last_candidate_counts_for_one_less_than_its_weight(float first, float last, double shareOfFirst)
    {
        using var game = new GameDriver();
        var picker = new RewardPicker(new RewardPickerData { rewardCandidates = [new(A, first), new(B, last)] });

        var draws = picker.Pick(20_000, removePickedElement: false);

        Assert.DoesNotContain(CatalogueId.None, draws);
        Assert.Equal(shareOfFirst, draws.Count(id => id == A) / 20_000.0, tolerance: 0.012);
    }

    [Fact]
    public void Drawing_with_removal_gives_each_entry_once_and_then_nothing()
    {
        using var game = new GameDriver();
        var twice = new Candidate(A, 5);
        // The same Candidate object stands in the list twice, so removal has to take out one entry
        // and not both. The fourth draw finds only the forbidden best reward left and answers
        // None; once C is allowed again it comes out, and then None.
        var module = Module(new() { bestRewardCandidate = new(C, 5), rewardCandidates = [twice, twice, new(B, 5)] });

        module.RewardPicker.ForbidBestPrice = true;
        Assert.Equal([CatalogueId.None, A, A, B], module.Pick(4, true).Order());

        module.RewardPicker.ForbidBestPrice = false;
        Assert.Equal([C, CatalogueId.None], module.Pick(2, true));
    }

    [Fact]
    public void Rules_force_and_forbid_rewards_by_the_saved_counters()
    {
        using var game = new GameDriver();
        // The first show forbids A and B, which leaves C, but the second pick is forced to B
        // although another rule forbids it. On the second show the rules for A and B both apply,
        // and the earlier one in the list wins. Picks add up across shows: 3 + 2 + 3 = 8.
        var module = Module(
            new() { rewardCandidates = [new(A, 90), new(B, 5), new(C, 5)] },
            new(Any, Any, A, isInclusive: false),
            new(Any, Any, B, isInclusive: false),
            new(showCount: 1, pickCount: 2, B, isInclusive: true),
            new(showCount: 2, Any, A, isInclusive: true),
            new(showCount: 2, Any, B, isInclusive: true));

        module.OnShow();
        Assert.Equal([C, B, C], module.Pick(3, false));
        module.OnShow();
        Assert.Equal([A, A], module.Pick(2, false));

        // A forced reward that has been taken out gives way to the next rule.
        module.RewardPicker.SetupCandidates();
        Assert.Equal([A, B, C], module.Pick(3, true));
        Assert.Equal((2, 8), (BinaryPrefs.GetInt("379921861ShowCount"), BinaryPrefs.GetInt("379921861PickCount")));
    }

    [Fact]
    public void A_module_without_data_says_so_and_draws_nothing()
    {
        using var game = new GameDriver();
        game.ExpectError("Data is null. Make sure all the field of Wheel are filled");

        Assert.Equal([CatalogueId.None], Module(null!).Pick(1, false));
    }

    /// <summary>
    /// Two ids with one weight do not pair up and empty arrays offer nothing, so in both cases the
    /// local candidate A stays.
    /// </summary>
    [Theory]
    [InlineData(new[] { B, C }, new[] { 5f, 6f }, new[] { B, C })]
    [InlineData(new[] { B, C }, new[] { 5f }, new[] { A })]
    [InlineData(new int[0], new float[0], new[] { A })]
    public void Remote_odds_replace_the_candidates_only_when_they_pair_up(int[] ids, float[] weights, int[] expected)
    {
        using var game = new GameDriver();
        var data = new RewardPickerData { rewardCandidates = [new(A, 5)] };

        data.Initialize(new RewardPickerServer { rewardIds = ids, rewardWeights = weights });

        Assert.Equal(expected, new RewardPicker(data).Candidates.Select(candidate => candidate.id));
    }

    private static WheelOfFortune Module(RewardPickerData data, params PickingException[] rules) =>
        new SceneObject("Wheel").Add(new WheelOfFortune { data = data, overrides = new() { list = [.. rules] } });
}
