using MarrowPackages.Tech.ChestRoom;

namespace Tarvok.Playtest;

// The reward modules, played by touch. Each play answers the coins that its screen said were won.
public sealed partial class GameDriver
{
    public int Keys => ChestRoomKeysManager.Required.CurrentKeys;

    public List<Skin> Guns => [.. ItemManager.Required.GetItems().OfType<Skin>()];

    /// <summary>Fails unless exactly one gun is worn.</summary>
    public Skin WornGun => Guns.FindAll(gun => gun.IsUsed) is [var worn]
        ? worn
        : throw new PlaytestFailure("The player wears no gun, or more than one.");

    /// <summary>The chests of the room, which must be open.</summary>
    public List<Chest> Chests =>
        SceneGraph.Find<ChestArea>()?.chests ?? throw new PlaytestFailure("No chest room is up.");

    public bool IsInChestRoom => SceneGraph.Find<ChestArea>() is not null;

    /// <summary>A short cut: as if so many keys had been picked up in this level.</summary>
    public void FindKeys(int count)
    {
        for (var i = 0; i < count; i++)
            ChestRoomKeysManager.Required.ComputeKeyCollected(CurrentLevel.Get());
    }

    /// <summary>From the menu and back: opens the wheel, spins it, and takes the coins or claims the gun.</summary>
    public int SpinWheel()
    {
        PressWhenReady("Wheel");
        PressWhenReady("Spin");
        return TakePrize();
    }

    /// <summary>Waits for the prize of the wheel or the free chest, and leaves with it.</summary>
    public int TakePrize()
    {
        RunUntil(() => CanPress("Continue") || CanPress("Claim Skin"), what: "a prize");
        var coins = VisibleLabels().Where(label => label.SceneObject.Name == "Coins Won").Sum(label => label.Amount);
        PressWhenReady(CanPress("Continue") ? "Continue" : "Claim Skin");
        RunUntil(() => !RVWrapper.Required.VisibilityState, what: "the module to close");
        return coins;
    }

    /// <summary>Taps a chest, waits until its content has been granted, and claims it if it is a gun.</summary>
    public int OpenChest(int index)
    {
        var chest = Chests[index];
        TapControl(chest);
        RunUntil(() => chest.chestHidder is { animator.HasPlayedThrough: true }, what: "the chest's content");
        Step(3);
        if (chest.chestHidder!.text is { } amount)
            return amount.Amount;

        PressWhenReady("Claim Skin");
        return 0;
    }

    /// <summary>Waits for the chest room, spends its keys, leaves it at once and runs to the next level.</summary>
    public int PlayChestRoom()
    {
        RunUntil(() => IsInChestRoom, what: "the chest room");
        Run(EntranceSeconds);
        var coins = Enumerable.Range(0, SceneGraph.Find<ChestRoom>()!.keysNumber).Sum(OpenChest);
        TapControl("Continue");
        RunToNextLevel();
        return coins;
    }
}
