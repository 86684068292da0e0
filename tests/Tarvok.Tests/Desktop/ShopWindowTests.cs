/*
 * Carries one save through three runs. A windowless launch prepares it and records where the
 * controls come to rest, the real executable is then worked by mouse at those points, and a second
 * windowless launch reads what was kept. The data folder is moved from run to run, so each one has
 * to end before the next may start.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The shop in the real window, on a save that a launch without one prepares and afterwards reads.</summary>
public sealed class ShopWindowTests
{
    private static readonly Vector2 HalfASwipe = new(440, 0);

    [ScreenFact]
    public void With_the_mouse_a_gun_is_bought_and_another_is_put_on_and_kept()
    {
        using var player = GameDriver.Boot(level: 12, coins: 420);
        Skins.Sundae.Collect(1);
        Skins.Shark.Collect(1);
        var (shop, classic, unlock) = (Tap("Shop"), Find("Classic"), Find("Unlock"));
        var shelf = ShopView.Required.scrollRect.RectTransform.ScreenRect.Center;
        Tap("Video Tab");
        // A page must be open before its gun is measured: the tuple is evaluated left to right, so
        // the Chests Tab is tapped only once Sundae has been found.
        var (sundae, chestsTab, shark) = (Find("Sundae"), Tap("Chests Tab"), Find("Shark"));
        var (coinsTab, close) = (Find("Coins Tab"), Find("Close Shop"));

        // The window follows the real calendar, by which a gift might be due.
        Preferences.Delete(DailyRewardManager.LAST_DAILY_REWARD_DATE);
        player.Quit();

        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, (dataPath, _) => Directory.Move(player.DataPath, dataPath));
        Click(shop, classic);
        // This swipe of 880 game pixels, 440 in the window, replaces the tap on Video Tab and
        // brings Sundae to its recorded place.
        game.Drag(shelf + HalfASwipe, shelf - HalfASwipe);
        Click(sundae, coinsTab, unlock);

        // The tabs do nothing until the roulette has stopped.
        game.WaitUntil(() => chestsTab.IsHitIn(game) && shark.IsHitIn(game));
        Click(close);
        Assert.Equal(0, game.End("TERM"));
        Assert.DoesNotContain("Error", game.Complaints);

        Directory.Move(game.DataPath, player.DataPath);
        player.Launch();
        player.Step();
        Assert.Equal((420 - 150, 2), (player.Coins, Skins.ForCoins.Count(gun => gun.IsCollected)));
        player.RunToStartButton();
        Assert.Same(Skins.Shark, player.WornGun);
        Assert.Contains(SceneGraph.Find<SkinSetter>()!.parent.AllInChildren<MeshHolder>(), gun => gun.Name == "Shark");

        Target Find(string control) => Target.Of(player, control);

        Target Tap(string control)
        {
            var target = Find(control);
            player.TapControl(control);
            return target;
        }

        // Repeats a click until it lands on the expected control, which rides out pages that are
        // still moving.
        void Click(params Target[] targets) =>
            Array.ForEach(targets, target => game.WaitUntil(() => target.IsHitIn(game)));
    }
}
