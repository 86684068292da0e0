/*
 * Opens the cohort switch, the test panel and the console in turn and photographs each. The first
 * two and the green screen share one game, in which every step starts from the screen the last one
 * left. Console launches another game, which ends the first, so it has to come last.
 */
using Corvane.Internal;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The testers' hidden tools, reached by their gestures.</summary>
internal sealed class TesterToolsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton();
        game.UnlockCohortSwitch();
        game.PressWhenReady("Cohort Name");
        game.Run(0.3f);
        tour.Shoot("cohort-switch");
        game.TapControl("Validate");

        // Validating the cohort leaves the start screen, so the game is run to the start button
        // again before the next gesture.
        game.RunToStartButton().UnlockTestPanel();
        game.PressWhenReady("Test App");
        game.Step();
        tour.Shoot("test-panel");
        game.TapControl("FLAGS");
        game.TapControl("NO_SHADOW");
        game.Run(0.3f);
        tour.Shoot("test-flags");
        game.TapControl("FLAGS");
        GreenScreen(tour, game);
        Console(tour);
    }

    private static void GreenScreen(Tour tour, GameDriver game)
    {
        foreach (var control in (string[])["GREEN SCREEN", "HIDE UI", "Thumb marker"])
            game.TapControl(control);
        game.DragControl(game.FindControl("ZOOM"), new Vector2(150, 0));
        game.DragControl(game.FindControl("TURN"), new Vector2(30, 0));
        game.TapControl("Close Test Panel");
        // No release follows, so the finger is still down when the picture is taken.
        game.Press(new Vector2(400, 700));
        game.Run(1);
        tour.Shoot("green-screen");

        var folder = DataFolder.Current.Subfolder("Screenshots");
        foreach (var format in Enum.GetValues<ScreenshotConfig.Format>())
            ScreenIconCapture.TakeScreenshot(Camera.Main!, folder.Path, "", "", new("level", 300, 400, format));
        // Files that do not decode as a picture are passed over; exactly two must decode and show
        // the green sky.
        if (folder.List().Count(name => Texture.Decode(folder.Read(name)) is { } shot && HasGreenSky(shot)) != 2)
            tour.Report.Fail("A screenshot does not show the green sky over the level.");
    }

    /// <summary>
    /// One green pixel in the top row is enough, as the level may cover part of it. The middle of
    /// the bottom row must have some red, so a picture that is pure green (0, 1, 0) all over does
    /// not pass.
    /// </summary>
    private static bool HasGreenSky(Texture shot) =>
        Enumerable.Range(0, shot.Width).Any(x => shot.GetPixel(x, shot.Height - 1) is { R: < 0.1f, G: > 0.9f })
        && shot.GetPixel(shot.Width / 2, 0).R > 0.1f;

    /// <summary>
    /// Adds 18 lines a second apart, then a longer one with a colour tag, so the picture shows a
    /// well-filled console.
    /// </summary>
    private static void Console(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton();
        var console = SceneObject.Build(DiagnosticConsole.Create);
        for (var attempt = 1; attempt <= 18; attempt++)
        {
            game.Run(1);
            console.Append($"Waiting for the location service, attempt {attempt}");
        }

        console.Append("<color=#ff5d8f>Timed out</color>: the device did not say where it is, so the check gave up");
        game.Step();
        tour.Shoot("console");
    }
}
