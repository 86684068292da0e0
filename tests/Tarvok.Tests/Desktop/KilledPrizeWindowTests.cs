using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// The real program under a window manager, killed as soon as its files say that a prize was won: the next launch
/// keeps the prize, and what was spent for it stays spent.
/// </summary>
public sealed class KilledPrizeWindowTests
{
    private const int Wallet = 420;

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
}
