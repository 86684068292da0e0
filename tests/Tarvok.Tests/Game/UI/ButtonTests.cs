/*
 * Checks how buttons animate and how the back button restarts a level. The first two tests put
 * controls into a bare GameDriver and hide them in mid-animation, after which their scale must be
 * exactly one again. The third adds a back button to the booted game and presses it during a
 * level.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class ButtonTests
{
    [Fact]
    public void A_button_hidden_during_its_squash_comes_back_alive()
    {
        using var game = new GameDriver(GameContent.Install);
        var button = SceneObject.Build(() => Kit.Canvas("Screen", 0).Button("Go", "GO"));
        button.With(new Framework.ButtonAnimation());
        game.Step();

        // The second round shows that the button still works: had it stayed non-interactable, the
        // tap would start no squash and the scale would remain one.
        for (var round = 0; round < 2; round++)
        {
            game.TapControl("Go");
            game.Step(3);
            Assert.False(button.Interactable);
            Assert.NotEqual(Vector3.One, button.Transform.LocalScale);

            // Hidden and shown with no frame in between, so the reset cannot wait for an update.
            button.SceneObject.SetActive(false);
            button.SceneObject.SetActive(true);
            Assert.Equal(Vector3.One, button.Transform.LocalScale);
        }
    }

    [Fact]
    public void Pulsing_buttons_swell_or_shrink_and_are_themselves_again_when_hidden()
    {
        using var game = new GameDriver();
        var swelling = new SceneObject("Swelling").Add<ButtonAnimationScale>().Transform;
        var shrinking = new SceneObject("Shrinking").Add<ButtonScaleAnim>().Transform;
        game.Run(0.9f);
        Assert.Equal(1.1f, swelling.LocalScale.X, tolerance: 0.01f);
        Assert.Equal(0.95f, shrinking.LocalScale.X, tolerance: 0.01f);

        swelling.SceneObject.SetActive(false);
        shrinking.SceneObject.SetActive(false);
        // Time goes on after hiding, so an animation that is still running would move the scale
        // away from one.
        game.Run(0.1f);
        Assert.Equal((Vector3.One, Vector3.One), (swelling.LocalScale, shrinking.LocalScale));
    }

    [Fact]
    public void The_back_button_shows_during_a_level_and_restarts_it()
    {
        using var game = GameDriver.Boot();
        SceneObject.Build(() =>
        {
            var screen = Kit.Canvas("Screen", 0);
            var button = screen.Button("Give Up", "BACK").At(540, 900);
            // The container is what appears when a level starts; the click and the start event are
            // wired by hand below.
            var back = screen.With(new ButtonBackInGame
            {
                container = button.SceneObject,
                _mainSceneWillBeReloaded = Events.MainSceneWillBeReloaded,
            });
            button.Clicked.Add(back.OnClickedButtonBackInGame);
            return screen.On(Events.GameHasStarted, back.OnGameStarted);
        });
        Assert.False(game.CanPress("Give Up"));

        game.PressWhenReady("Start");
        game.PressWhenReady("Give Up");
        game.RunToNextLevel();
        Assert.True(game.CanPress("Start"));
        // Still level 1, because going back restarts the level without completing it.
        Assert.Contains("LEVEL 1", game.VisibleTexts());
    }
}
