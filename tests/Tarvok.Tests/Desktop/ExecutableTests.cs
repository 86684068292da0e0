namespace Tarvok.Tests;

public sealed class ExecutableTests
{
    [ScreenFact]
    public void It_fits_a_small_desktop_and_runs_with_a_data_folder_that_cannot_be_written()
    {
        using var screen = new VirtualScreen(1024, 688);
        using var game = new RunningGame(screen, (dataPath, _) => File.WriteAllText(dataPath, "in the way"));

        Assert.Contains("360x640", screen.Do($"getwindowgeometry {game.Window}"));
        Assert.Equal(0, game.End("INT"));
        Assert.Contains(game.DataPath, game.Complaints);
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

    private static void AssertRefusal(
        VirtualScreen? screen, string reason, Action<string, IDictionary<string, string?>>? prepare = null)
    {
        using var game = new RunningGame(screen, prepare);

        Assert.Equal(1, game.End());
        Assert.Contains(reason, Assert.Single(game.Complaints.Trim().Split('\n')));
    }
}
