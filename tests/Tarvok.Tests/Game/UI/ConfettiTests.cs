/*
 * Checks the particle confetti of a won level, which must be gone after the reload, and the paper
 * confetti, which is built by hand and run to its end.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class ConfettiTests
{
    [Fact]
    public void Confetti_falls_after_a_win_until_the_next_level()
    {
        using var game = GameDriver.Boot();
        var confetti = IMenuManager.instance!.uiConfettis;
        game.EndLevel(won: true);
        game.WaitFor("Next");
        // Each effect must have live particles, so one that never started is found even if the
        // others run.
        Assert.All(confetti.allParticles, effect => Assert.True(effect.Count > 0));

        game.TapControl("Next");
        game.RunToNextLevel();
        Assert.Null(SceneGraph.Find<UIConfettis>());
    }

    [Fact]
    public void Paper_confetti_jumps_to_its_side_and_vanishes()
    {
        using var game = new GameDriver(GameContent.Install);
        var confetti = SceneObject.Build(() =>
        {
            var screen = Kit.Canvas("Screen", 0);
            return screen.With(new ConfettiGameOver
            {
                imagesLeft = [screen.Image(null, 20)],
                imagesRight = [screen.Image(null, 20)],
                leftTarget = screen.Node("Left").At(100, 1500),
                rightTarget = screen.Node("Right").At(1000, 1500),
            });
        });
        confetti.DOAnim();
        // Just past the end of the animation, when both images must have faded out completely.
        game.Run(3.1f);

        var (left, right) = (confetti.imagesLeft[0], confetti.imagesRight[0]);
        // The left image ends near its target at 100. The right one may stop well short of 1000,
        // but has to be on its own side.
        Assert.InRange(left.Transform.Position.X, 60, 120);
        Assert.InRange(right.Transform.Position.X, 600, 1200);
        Assert.Equal((0, 0), (left.Alpha, right.Alpha));
    }
}
