namespace Tarvok.Content;

// The reward modules' odds. The draw short-changes the last candidate by one, so no weight is below 5.
public static partial class Settings
{
    /// <summary>A spin is worth about two levels.</summary>
    public static RewardPickerData WheelOdds => Odds("Wheel Odds", best: (Prizes.WheelGun, 6),
        (Prizes.Coins20, 20), (Prizes.Coins75, 12), (Prizes.Coins30, 20), (Prizes.Coins150, 5),
        (Prizes.Coins40, 16), (Prizes.Coins100, 7), (Prizes.Coins50, 15));

    public static RewardPickerData FreeChestOdds => Odds("Free Chest Odds", best: (Prizes.Coins150, 5),
        (Prizes.Coins30, 35), (Prizes.Coins50, 35), (Prizes.Coins75, 18), (Prizes.Coins100, 8));

    /// <summary>Three chests are worth about three levels. There are nine even while the gun is held back.</summary>
    public static RewardPickerData ChestRoomOdds => Odds("Chest Room Odds", best: (Prizes.ChestGun, 12),
        (Prizes.Coins10, 14), (Prizes.Coins15, 14), (Prizes.Coins15, 14), (Prizes.Coins20, 14), (Prizes.Coins25, 12),
        (Prizes.Coins30, 12), (Prizes.Coins40, 9), (Prizes.Coins50, 7), (Prizes.Coins75, 6));

    /// <summary>
    /// Once a gun of the room is owned, the draw keeps the next out of the first three chests, and there are no videos
    /// for more keys. So that the prize on show can still be won, every second visit of a launch ends with it.
    /// </summary>
    public static RewardPickerOverrides ChestRoomRules => Resources.Declare("Chest Room Rules", () =>
        new RewardPickerOverrides
        {
            list = [.. ((int[])[6, 12, 18]).Select(pick => new PickingException(-1, pick, Prizes.ChestGun.id, true))],
        });

    private static RewardPickerData Odds(
        string name, (Pack Pack, float Weight) best, params (Pack Pack, float Weight)[] others) =>
        Resources.Declare(name, () => new RewardPickerData
        {
            bestRewardCandidate = new Candidate(best.Pack.id, best.Weight),
            rewardCandidates = [.. others.Select(other => new Candidate(other.Pack.id, other.Weight))],
        });
}
