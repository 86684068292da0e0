using System.Text.RegularExpressions;
using MarrowPackages.Tech.ChestRoom;
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// The real program under a window manager, killed as soon as its files say that a prize was won: the next launch
/// keeps the prize, and what was spent for it stays spent.
/// </summary>
public sealed partial class KilledPrizeWindowTests
{
    private const int Wallet = 420;

    /// <summary>Until the room's chests have come in and can be clicked.</summary>
    private const float RoomEntranceSeconds = 1.5f;

    /// <summary>The room gives three keys, and after one chest two of them are left unused.</summary>
    private const int KeysLeftAfterOneChest = 2;

    private const string RoomOpenings = "ChestRoom_" + MetaAnalyticsHelper.ModuleOpenCount + BinaryUtility.Extension;

    [ScreenFact]
    public void A_wheel_killed_once_its_prize_shows_keeps_the_prize_and_offers_no_second_spin()
    {
        using var player = GameDriver.Boot(level: 12, coins: Wallet);
        var guns = player.Guns.Count(gun => gun.IsCollected);
        var wheel = Target.Of(player, "Wheel");
        player.TapControl("Wheel");
        var spin = Target.Of(player, "Spin");

        // The window follows the real calendar, by which a gift might be due.
        Preferences.Delete(DailyRewardManager.LAST_DAILY_REWARD_DATE);
        var walletFile = Items.Coins.SaveKey + BinaryUtility.Extension;
        player.Quit();
        var wallet = File.ReadAllBytes(Path.Combine(player.DataPath, walletFile));

        using var screen = new VirtualScreen();
        screen.ManageWindows();
        using var game = new RunningGame(screen, (dataPath, _) => Directory.Move(player.DataPath, dataPath));
        game.WaitUntil(() => wheel.IsHitIn(game));
        game.WaitUntil(() => spin.IsHitIn(game));
        game.WaitUntil(() => IsWon(game));
        game.End("KILL");

        // The next launch reads the stored time of the spin by the window's calendar, the real one.
        Directory.Move(game.DataPath, player.DataPath);
        player.Calendar.Now = TimeProvider.System.GetLocalNow();
        player.Launch();
        player.RunToStartButton();
        player.Run(1);
        var isGunWon = player.Guns.Count(gun => gun.IsCollected) > guns;
        Assert.True(player.Coins > Wallet || isGunWon, "The prize that the wheel showed was lost.");
        Assert.False(SceneGraph.Find<ButtonWOF>() is { m_Button.SceneObject.IsActive: true }, "The wheel is offered again.");

        // The prize is on disk once the spin's time is, or the wallet has changed.
        bool IsWon(RunningGame game) =>
            game.Read(PreferenceFile.Name).Contains(ButtonWOF.SaveTimeWOF, StringComparison.Ordinal)
            || (Path.Combine(game.DataPath, walletFile) is var path && File.Exists(path)
                && !File.ReadAllBytes(path).SequenceEqual(wallet));
    }

    [ScreenFact]
    public void A_room_killed_once_a_chest_shows_its_prize_keeps_the_prize_and_the_key_spent_on_it()
    {
        using var player = GameDriver.Boot();
        player.FindKeys(ChestRoomKeysManager.Required.KeysNeededToOpen);
        Preferences.Delete(DailyRewardManager.LAST_DAILY_REWARD_DATE);
        var start = Target.Of(player, "Start");
        player.Step();
        var prepared = Copy(player.DataPath);

        // Where the claim of the coins found in the level, which leads to the room, and then the room's first chest come
        // to rest. The first level has coins on its walks, which the player takes as the window plays it.
        var claim = WayOn(coins: 20, "Claim");
        player.TapControl("Claim");
        player.RunUntil(() => player.IsInChestRoom, what: "the chest room");
        player.Run(RoomEntranceSeconds);
        var button = player.Chests[0].Find<Button>()!;
        var chest = new Target(button.RectTransform.ScreenRect.Center, button.HierarchyPath);
        player.Kill();

        using var screen = new VirtualScreen();
        screen.ManageWindows();
        using var game = new RunningGame(screen, (dataPath, _) => Directory.Move(prepared, dataPath));
        game.WinFirstLevel((start.Position, start.Path));
        game.WaitUntil(() => claim.IsHitIn(game));

        // The room's opening is counted in a file of its own, and nothing else is saved until a chest shows its prize.
        game.WaitUntil(() => File.Exists(Path.Combine(game.DataPath, RoomOpenings)) && IsWhole(game.DataPath));
        var inTheRoom = Copy(game.DataPath);
        game.WaitUntil(() => chest.IsHitIn(game));
        game.WaitUntil(() => KeysHeld().IsMatch(game.Read(PreferenceFile.Name)));
        game.End("KILL");

        var before = ReadBack(inTheRoom);
        var after = ReadBack(game.DataPath);
        Assert.True(before.Keys >= ChestRoomKeysManager.Required.KeysNeededToOpen, "Keys were spent before a prize.");
        Assert.Equal(KeysLeftAfterOneChest, after.Keys);
        Assert.True(after.Coins > before.Coins || after.Guns > before.Guns, "The prize that the chest showed was lost.");

        Target WayOn(int coins, string way)
        {
            LaunchOver(Copy(prepared));
            player.RunToStartButton();
            player.EndLevel(won: true, coinsFound: coins);
            player.RunUntil(() => player.CanPress(way), what: way);
            return Target.Of(player, way);
        }

        void LaunchOver(string folder)
        {
            player.Kill();
            if (Directory.Exists(player.DataPath))
                Directory.Delete(player.DataPath, recursive: true);
            Directory.Move(folder, player.DataPath);
            player.Launch();
        }

        (int Keys, int Coins, int Guns) ReadBack(string folder)
        {
            LaunchOver(folder);
            player.RunUntil(() => player.CanPress("Start") || player.CanPress("Open Gift"), what: "the menu");
            return (player.Keys, player.Coins, player.Guns.Count(gun => gun.IsCollected));
        }
    }

    private static string Copy(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("tarvok-").FullName;
        var files = Directory.EnumerateFiles(folder)
            .Where(file => Path.GetFileName(file) != InstanceLock.Name && !file.EndsWith(DataFolder.TemporarySuffix, StringComparison.Ordinal));
        foreach (var file in files)
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    /// <summary>No save is being written: its journal is gone, and so are its temporary files.</summary>
    private static bool IsWhole(string folder) =>
        !File.Exists(Path.Combine(folder, SaveJournal.Name))
        && !Directory.EnumerateFiles(folder, "*" + DataFolder.TemporarySuffix).Any();

    [GeneratedRegex(@"\nMarrow_Total_Collected_Key\tint\t2\t")]
    private static partial Regex KeysHeld();
}
