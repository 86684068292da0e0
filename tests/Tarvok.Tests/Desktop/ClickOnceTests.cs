using System.Diagnostics;
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// The mouse in the real window under a window manager, which holds each press for a moment before the window gets
/// it. What is counted is what the mouse did: every click that was sent is one press in the game, and no more.
/// </summary>
public sealed class ClickOnceTests
{
    private const string Opened = "GRID TOP LEFT ===> ON CLICKED";
    private const string Started = "best score on game started";
    private const string SoundIsOn = "SoundsIsOn";

    /// <summary>
    /// Screen pixels below the middle of the gear: the options that fold out from under it leave that point some 80 ms
    /// after a click, later than the middle, yet before they are half seen.
    /// </summary>
    private const float GearFoot = 30;

    private const int DoubleClicks = 3;

    private static UpgradeButton Hook => SceneGraph.Find<UpgradeButton1>(includeInactive: true)!;

    [ScreenFact]
    public void Under_a_window_manager_a_click_acts_once_and_two_quick_clicks_twice()
    {
        using var player = GameDriver.Boot(level: 12, coins: 1000);
        var (gear, sound) = (Tap("Gear"), Find("Sound"));
        player.TapControl("Gear");
        var (upgrade, price) = (Find("HookSpeed"), Hook.GetPrice(0));
        var (start, shop, card, close) = (Find("Start"), Tap("Shop"), Find("Classic"), Find("Close Shop"));

        // The window follows the real calendar, by which a gift might be due.
        Preferences.Delete(DailyRewardManager.LAST_DAILY_REWARD_DATE);
        player.Quit();

        using var screen = new VirtualScreen();
        screen.ManageWindows();
        using var game = new RunningGame(screen, (dataPath, _) => Directory.Move(player.DataPath, dataPath));
        var mouse = new Mouse(screen, game);

        // Clicks sent all at once share the server's time, and while the window manager holds the first, the copies of
        // all of them come after the last.
        List<Vector2> burst = [.. Enumerable.Range(0, 8).Select(i => new Vector2(340 + 40 * i, 1320))];
        Assert.Equal(burst, mouse.ClickAtOnce(burst));

        // On a busy machine the options may still be folding out when the loudspeaker is clicked: start over.
        game.WaitUntil(() =>
        {
            game.WaitUntil(() => mouse.Hits(gear));
            mouse.LetAnimationsEnd();
            return mouse.Hits(sound);
        });
        game.WaitUntil(() => game.Read(PreferenceFile.Name).Contains(SoundIsOn, StringComparison.Ordinal));
        Assert.True(Saved(game), "One click switched the sound on and off again.");

        mouse.LetAnimationsEnd();

        // Both clicks reach the loudspeaker, though it holds the second off while it squashes from the first; the gear,
        // which does not squash, shuts and opens again.
        Assert.Equal(sound.Path, mouse.Presses(sound, 2)[0]);
        Assert.Equal([gear.Path, gear.Path], mouse.Presses(gear, 2));
        Assert.True(mouse.Hits(gear));

        // Shut, the gear opens and shuts again at two quick clicks: the options, folding out unseen from under it, take
        // neither, and the sound stays as it was saved. The clicks are low on the gear, which the options leave later.
        // How soon the second comes after the first depends on the frames, so it is tried a few times.
        var gearFoot = gear with { Position = gear.Position - new Vector2(0, GearFoot) };
        var soundWasOn = Saved(game);
        for (var i = 0; i < DoubleClicks; i++)
        {
            mouse.LetAnimationsEnd();
            Assert.Equal([gear.Path, gear.Path], mouse.Presses(gearFoot, 2));
        }

        mouse.LetAnimationsEnd();
        Assert.Equal(soundWasOn, Saved(game));
        Assert.True(mouse.Hits(upgrade), "The options were left open.");

        game.WaitUntil(() => mouse.Hits(shop));
        game.WaitUntil(() => mouse.Hits(card));
        game.WaitUntil(() => mouse.Hits(close));
        game.WaitUntil(() => mouse.Hits(start));
        Assert.Equal(0, game.End("TERM"));

        mouse.CheckEachClickPressedOnce();
        Assert.Equal((mouse.PressesOn(gear), 1), (Logged(game, Opened), Logged(game, Started)));

        Directory.Move(game.DataPath, player.DataPath);
        player.Launch();
        player.Step();
        Assert.Equal(1000 - price, player.Coins);
        player.RunToStartButton().WaitFor("HookSpeed");
        Assert.Equal(1, Hook._level);

        Target Find(string control) => Target.Of(player, control);

        Target Tap(string control)
        {
            var target = Find(control);
            player.TapControl(control);
            return target;
        }
    }

    /// <summary>The lines of the window's launch that end so, leaving out those of the launch that prepared the save.</summary>
    private static int Logged(RunningGame game, string message) =>
        game.Log[game.Log.LastIndexOf("\n--- ", StringComparison.Ordinal)..].Split('\n')
            .Count(line => line.EndsWith(message, StringComparison.Ordinal));

    /// <summary>Whether sound was left on, as saved.</summary>
    private static bool Saved(RunningGame game) =>
        game.Read(PreferenceFile.Name).Split('\n')
            .Any(line => line.StartsWith($"{SoundIsOn}\tint\t1\t", StringComparison.Ordinal));

    /// <summary>Clicks with xdotool, and keeps the count of the clicks it sent.</summary>
    private sealed class Mouse(VirtualScreen screen, RunningGame game)
    {
        private int _sent;

        /// <summary>Gives a control that folds out or squashes when clicked the time to come to rest.</summary>
        public void LetAnimationsEnd()
        {
            var clock = Stopwatch.StartNew();
            game.WaitUntil(() => clock.Elapsed > TimeSpan.FromSeconds(1));
        }

        /// <summary>Clicks once on the target, and answers whether the click's press was on it.</summary>
        public bool Hits(Target target) => Presses(target, 1)[0] == target.Path;

        /// <summary>Clicks there, each click 50 ms after the last, and returns the controls that the presses were on.</summary>
        public List<string> Presses(Target target, int clicks)
        {
            var earlier = game.Touches.Count;
            var (x, y) = RunningGame.InWindow(target.Position);
            _sent += clicks;
            screen.Do($"mousemove --window {game.Window} {x} {y} click --repeat {clicks} --delay 50 1");
            game.WaitUntil(() => game.Touches.Count >= earlier + clicks);
            CheckEachClickPressedOnce();
            return [.. game.Touches.Skip(earlier).Select(touch => touch.Control)];
        }

        /// <summary>Sends clicks at the points in one go, and returns where the presses were.</summary>
        public List<Vector2> ClickAtOnce(List<Vector2> points)
        {
            var earlier = game.Touches.Count;
            var clicks = points.Select(RunningGame.InWindow)
                .Select(at => $"mousemove -w {game.Window} {at.X} {at.Y} mousedown 1 mouseup 1 ");
            _sent += points.Count;
            screen.Do($"{string.Concat(clicks)}");
            game.WaitUntil(() => game.Touches.Count >= earlier + points.Count);
            CheckEachClickPressedOnce();
            return [.. game.Touches.Skip(earlier).Select(touch => touch.Position)];
        }

        public int PressesOn(Target target) => game.Touches.Count(touch => touch.Control == target.Path);

        /// <summary>A copy comes before whatever the next command sends, so it is logged by the time that is.</summary>
        public void CheckEachClickPressedOnce()
        {
            var touches = game.Touches;
            Assert.True(touches.Count <= _sent,
                $"{_sent} clicks made {touches.Count} presses:\n{string.Join('\n', touches.Select(touch => touch.Control))}");
        }
    }
}
