using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>Parts of the menus that the shipped screens leave unused.</summary>
public class SpareWidgetTests
{
    [Fact]
    public void The_combo_text_counts_without_a_space_and_goes_at_zero()
    {
        using var game = GameDriver.Boot();
        IMenuManager.DOCongratsLONG("");
        IMenuManager.AnimTextComboCount("x", 3);
        Assert.Contains("x3", game.VisibleTexts());

        IMenuManager.AnimTextComboCount("x", 0);
        Assert.DoesNotContain("x3", game.VisibleTexts());
    }

    [Fact]
    public void Praise_starts_again_after_the_eleventh_word()
    {
        using var game = new GameDriver();
        var words = Enumerable.Range(0, 12).Select(_ => PerfectMessages.GetPerfectMessage()).ToList();

        Assert.Equal(("great", "great", 11), (words[0], words[^1], words.Distinct().Count()));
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
    public void The_rank_widget_adds_the_distance_rounded_up_and_calls_back()
    {
        using var game = GameDriver.Boot();
        var isDone = false;
        IMenuManager.ShowProgression(2.7f, () => isDone = true);
        game.RunUntil(() => isDone);

        Assert.Equal((0, 3), (SUtil.cumulatedScore_previous, SUtil.cumulatedScore));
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
        game.Run(3.1f);

        var (left, right) = (confetti.imagesLeft[0], confetti.imagesRight[0]);
        Assert.InRange(left.Transform.Position.X, 60, 120);
        Assert.InRange(right.Transform.Position.X, 600, 1200);
        Assert.Equal((0, 0), (left.Alpha, right.Alpha));
    }

    [Fact]
    public void The_flipping_hint_shows_one_picture_at_a_time()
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
