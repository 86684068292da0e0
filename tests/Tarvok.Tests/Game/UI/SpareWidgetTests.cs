using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>Parts of the menus that the shipped screens leave unused.</summary>
public class SpareWidgetTests
{
    [Fact]
    public void TheBackButtonShowsDuringALevelAndRestartsIt()
    {
        using var game = GameDriver.Boot();
        SceneObject.Build(() =>
        {
            var screen = Kit.Canvas("Screen", 0);
            var button = screen.Button("Give Up", "BACK").At(540, 900);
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
        Assert.Contains("LEVEL 1", game.VisibleTexts());
    }

    [Fact]
    public void TheRankWidgetAddsTheDistanceRoundedUpAndCallsBack()
    {
        using var game = GameDriver.Boot();
        var isDone = false;
        IMenuManager.ShowProgression(2.7f, () => isDone = true);
        game.RunUntil(() => isDone);

        Assert.Equal((0, 3), (SUtil.cumulatedScore_previous, SUtil.cumulatedScore));
    }

    [Fact]
    public void PaperConfettiJumpsToItsSideAndVanishes()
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
        game.Run(3.1f);

        var (left, right) = (confetti.imagesLeft[0], confetti.imagesRight[0]);
        Assert.InRange(left.Transform.Position.X, 60, 120);
        Assert.InRange(right.Transform.Position.X, 600, 1200);
        Assert.Equal((0, 0), (left.Alpha, right.Alpha));
    }

    [Fact]
    public void TheFlippingHintShowsOnePictureAtATime()
    {
        using var game = new GameDriver(GameContent.Install);
        var hint = SceneObject.Build(() =>
        {
            var node = Kit.Canvas("Screen", 0).Node("Hint");
            return node.With(new TutoContainer { images = [node.Image(null, 20), node.Image(null, 20)] });
        });
        hint.ShowTuto();
        game.Run(0.05f);

        foreach (var expected in (int[])[0, 1, 0])
        {
            Assert.Same(hint.images[expected], Assert.Single(hint.AllInChildren<Image>()));
            game.Run(0.16f);
        }
    }
}
