using Tarvok.Content;

namespace Tarvok.Playtest;

// The screens between levels and between days, played by touch. Each play answers the coins that they promised.
public sealed partial class GameDriver
{
    /// <summary>One of these follows the end of every level.</summary>
    private static readonly string[] WaysOn = ["Claim", "Next", "Retry", "Decline Skin"];

    /// <summary>Opens today's gift, and claims it if it is a gun.</summary>
    public int OpenDailyGift()
    {
        PressWhenReady("Open Gift");
        var gift = SceneGraph.FindAll<DailyRewardUIGift>().Single(each => each.OpenFX.IsActive);
        var coins = gift.OpenSkin.SceneObject.IsActive ? 0 : gift.OpenCoinText.Amount;
        RunUntil(() => !gift.IsRunning, what: "the daily gift to close");
        if (CanPress("Claim Skin"))
            PressWhenReady("Claim Skin");
        return coins;
    }

    /// <summary>From a won or lost level to the next, through the coins, the skin offer and the chest room.</summary>
    public int LeaveLevelEnd()
    {
        var played = Values.LevelsPlayedSinceLaunch.value;
        RunUntil(() => WayOn() is not null, what: "a way on from the level's end");
        Run(EntranceSeconds);
        var way = WayOn()!;
        var coins = way is "Next" or "Retry" ? 0 : SceneGraph.Find<UICollectRewardContainer>()!.textCountCoins.Amount;
        TapControl(way);

        RunUntil(() => IsInChestRoom || Values.LevelsPlayedSinceLaunch.value > played, what: "the next level");
        if (IsInChestRoom)
            return coins + PlayChestRoom();

        Run(EntranceSeconds);
        return coins;
    }

    /// <summary>Opens the quests from the menu, claims all that can be claimed, and goes back.</summary>
    public int ClaimQuests()
    {
        PressWhenReady("Quests");
        WaitFor("Close Quests");
        var coins = 0;
        while (PressableControls().Find(control => IsCalled(control, "CLAIM")) is { } claim)
        {
            var quest = claim.FindInParents<QuestUIElement>();
            coins += (quest?.RewardQuantity ?? QuestsView.Required.GlobalQuestReward).Amount;
            TapControl(claim);
            Step();
        }

        TapControl("Close Quests");
        return coins;
    }

    /// <summary>The control that leads on from the level's end, once there is one.</summary>
    public string? WayOn()
    {
        var pressable = PressableControls();
        return Array.Find(WaysOn, name => pressable.Exists(control => IsCalled(control, name)));
    }
}
