using System.Diagnostics;
using Tarvok.Content;
using Tarvok.Desktop;

namespace Tarvok.Tests;

public sealed class ExecutableTests
{
    [ScreenFact]
    public void It_sees_every_click_hits_the_right_control_when_resized_and_saves_on_SIGTERM()
    {
        var (startButton, startPath) = FindStartButton();
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen);
        var window = game.Window;
        Assert.Contains("540x960", screen.Do($"getwindowgeometry {window}"));

        var clicks = Enumerable.Range(0, 20).Select(i => (X: 170 + 10 * i, Y: 300)).ToList();
        var burst = string.Concat(clicks.Select(at => $"mousemove -w {window} {at.X} {at.Y} mousedown 1 mouseup 1 "));
        screen.Do($"{burst}");
        game.WaitUntil(() => game.Touches.Count >= clicks.Count);
        Assert.Equal(
            clicks.Select(at => new Vector2(2 * at.X, Screen.Height - 2 * at.Y)),
            game.Touches.Select(touch => touch.Position));

        // The screen is now a third of its size, between bars 320 pixels wide. The clicks go on while the game loads.
        screen.Do($"windowmove {window} 0 0 windowsize --sync {window} 1000 640");
        var (x, y) = (320 + (int)(startButton.X / 3), 640 - (int)(startButton.Y / 3));
        game.WaitUntil(() =>
        {
            screen.Do($"mousemove {x} {y} mousedown 1 mouseup 1");
            return game.Touches.Exists(touch => touch.Control == startPath);
        });
        Near.Equal(startButton, game.Touches.Find(touch => touch.Control == startPath).Position, tolerance: 5);

        var savedBefore = game.Read(PreferenceFile.Name);
        Assert.Equal(0, game.End("TERM"));
        Assert.NotEqual(savedBefore, game.Read(PreferenceFile.Name));
        Assert.Contains("OnApplicationQuit", game.Log);
        Assert.DoesNotContain("Error", game.Complaints);
    }

    [ScreenFact]
    public void The_first_level_is_won_with_the_mouse()
    {
        var start = FindStartButton();
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen);

        game.WinFirstLevel(start);

        Assert.Equal(0, game.End("TERM"));
        Assert.DoesNotContain("Error", game.Complaints);
    }

    [ScreenFact]
    public void A_later_level_is_lost_and_retried_with_the_mouse()
    {
        // A rehearsal finds the buttons and leaves a save, dated so far ahead that no daily gift is due.
        using var rehearsal = GameDriver.Boot(level: 3, prepare: game => game.Calendar.Now = new DateTime(2200, 1, 1));
        Items.Coins.SetValue(0);
        var start = Locate(rehearsal, "Start");
        rehearsal.EndLevel(won: false);
        var retry = Locate(rehearsal, "Retry");
        rehearsal.Quit();
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, (dataPath, _) => CopySave(rehearsal.DataPath, dataPath));

        game.WaitUntil(() => game.Click(start.Position) == start.Path);
        game.WaitUntil(() => game.Log.Contains("PLAYER GAME OVER", StringComparison.Ordinal));
        game.WaitUntil(() => game.Click(retry.Position) == retry.Path);
        game.WaitUntil(() => game.Click(start.Position) == start.Path);

        Assert.Equal(0, game.End("TERM"));
        Assert.Equal(2, game.Read(Analytics.FileName).Split('\n').Count(line => line.Contains("Start:1.0.0:00003")));
        Assert.DoesNotContain("Error", game.Complaints);
    }

    [ScreenFact]
    public void It_fits_a_small_desktop_and_runs_with_a_data_folder_that_cannot_be_written()
    {
        using var screen = new VirtualScreen(1024, 688);
        using var game = new RunningGame(screen, (dataPath, _) => File.WriteAllText(dataPath, "in the way"));

        Assert.Contains("360x640", screen.Do($"getwindowgeometry {game.Window}"));
        Assert.Equal(0, game.End("INT"));

        // What cannot be saved is said in the window; the console has the one line that says why, for whoever reads it.
        var line = Assert.Single(game.Complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"The data folder {game.DataPath} cannot be made: ", line);
    }

    [ScreenFact]
    public void Without_a_display_it_says_so_in_one_line() => AssertRefusal(screen: null, "needs a display");

    [ScreenFact]
    public void Without_OpenGL_it_says_so_in_one_line()
    {
        using var screen = new VirtualScreen(hasOpenGl: false);
        AssertRefusal(screen, "needs OpenGL 3.3");
    }

    [ScreenFact]
    public void With_an_older_OpenGL_it_says_so_in_one_line()
    {
        using var screen = new VirtualScreen();
        AssertRefusal(screen, "needs OpenGL 3.3", (_, environment) => environment["MESA_GL_VERSION_OVERRIDE"] = "3.1");
    }

    /// <summary>
    /// A driver that the user names and the desktop lacks is no missing display: the line names the setting to change,
    /// and the box shows on the display that there is.
    /// </summary>
    [ScreenFact]
    public void With_a_video_driver_named_that_the_desktop_lacks_it_says_which_and_how_to_change_it()
    {
        using var screen = new VirtualScreen();
        AssertRefusal(
            screen,
            "the video driver that SDL_VIDEO_DRIVER names, \"wayland\", is not available here",
            (_, environment) => environment["SDL_VIDEO_DRIVER"] = "wayland",
            showsABox: true);
    }

    /// <param name="showsABox">Whether it must show a message box; no window bears the title before one.</param>
    private static void AssertRefusal(
        VirtualScreen? screen,
        string reason,
        Action<string, IDictionary<string, string?>>? prepare = null,
        bool showsABox = false)
    {
        using var game = new RunningGame(screen, prepare);

        // The player is shown it as well, if there is a display to show it on.
        // The window that could not be drawn in bears the same title for a moment, so the key goes to whatever bears it
        // until the game has ended.
        var boxes = 0;
        for (var clock = Stopwatch.StartNew(); screen is not null && clock.Elapsed < TimeSpan.FromMinutes(1);)
        {
            if (screen.FindTitled(GameWindow.Title) is { Length: > 0 } box)
            {
                screen.Do($"key --window {box} Return");
                boxes++;
            }

            if (game.EndsWithin(TimeSpan.FromMilliseconds(200)))
                break;
        }

        Assert.Equal(1, game.End());
        Assert.Contains(reason, Assert.Single(game.Complaints.Trim().Split('\n')));
        Assert.True(!showsABox || boxes > 0, "No message box showed.");
    }

    internal static (Vector2 Position, string Path) FindStartButton()
    {
        using var game = GameDriver.Boot();
        return Locate(game, "Start");
    }

    internal static (Vector2 Position, string Path) Locate(GameDriver game, string control)
    {
        game.WaitFor(control);
        var button = game.FindControl(control);
        return (button.RectTransform.ScreenRect.Center, button.HierarchyPath);
    }

    internal static void CopySave(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*" + BinaryUtility.Extension))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        File.Copy(Path.Combine(from, PreferenceFile.Name), Path.Combine(to, PreferenceFile.Name));
    }
}
