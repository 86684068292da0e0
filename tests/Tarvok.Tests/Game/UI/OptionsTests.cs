/*
 * Opens and closes the options grid behind the gear and checks which controls can be pressed, what
 * the sound button changes and what is stored for the next launch. The last test builds the
 * framework's own folding grid by hand instead of using the game's menu.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class OptionsTests
{
    [Fact]
    public void The_sound_button_really_switches_sound_and_is_remembered()
    {
        using var game = GameDriver.Boot();
        Assert.False(SoundManager.isActivate || game.CanPress("Sound"));

        game.PressWhenReady("Gear");
        // The label tells the present state, so pressing SOUND OFF switches the sound on.
        game.PressWhenReady("SOUND OFF");
        Assert.True(SoundManager.isActivate && CvHub.SOUNDS_ON);
        // The fallback passed to GetInt is the opposite of the value expected, here and below, so
        // a key that was never written fails the test.
        Assert.Equal((1, 1), (Preferences.GetInt("ButtonSound", 0), Preferences.GetInt("SoundsIsOn", 0)));

        game.Relaunch();
        game.RunToStartButton();
        Assert.True(SoundManager.isActivate);
        game.PressWhenReady("Gear");
        game.PressWhenReady("SOUND ON");
        Assert.Equal((0, 0), (Preferences.GetInt("ButtonSound", 1), Preferences.GetInt("SoundsIsOn", 1)));
    }

    [Theory]
    [InlineData(false, "Close Options", "Gear", "Sound")]
    [InlineData(true, "Close Options", "Gear", "Sound", "Vibration")]
    public void The_open_grid_offers_only_what_works_and_closes_again(bool canVibrate, params string[] controls)
    {
        using var game = GameDriver.Boot(prepare: game => game.Device.CanVibrate = canVibrate);
        game.PressWhenReady("Gear");
        game.WaitFor("Sound");
        // The order counts too, and controls outside the grid, such as Start, must be out of reach
        // while it is open.
        Assert.Equal(controls, game.PressableControls().Select(control => control.Name));

        game.TapControl("Close Options");
        game.PressWhenReady("Start");
        Assert.False(game.CanPress("Gear") || game.CanPress("Sound"));
    }

    [Fact]
    public void The_frameworks_grid_folds_out_the_buttons_that_it_finds_under_it()
    {
        using var game = new GameDriver(GameContent.Install);
        var fold = SceneObject.Build(() =>
        {
            var grid = Kit.Canvas("Screen", 0).Grid("Grid", columns: 1, new Vector2(120), 0);
            var option = grid.Button("Option", "ON");
            // The element is attached to the option itself; the grid component gets no list and
            // has to find it among its children.
            option.With(new GridTopLeftElement { canvasGroup = option.With(new CanvasGroup()) });
            return grid.With(new Framework.GridTopLeftSetCanvasOrder { grid = grid, imageEngrenage = option.Face });
        });
        // One frame lets the new grid set itself up folded, before the click that opens it.
        game.Step();
        Assert.False(game.CanPress("Option"));

        fold.OnClicked();
        game.Run(0.4f);
        Assert.True(game.CanPress("Option"));
        Assert.Equal(fold.openValue, fold.grid.Spacing.Y, precision: 3);
    }
}
