/*
 * Checks the timing of the text hints at the start of a level and of the hint that flips between
 * two pictures.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class HintTests
{
    [Fact]
    public void A_hint_stays_long_enough_to_be_read_and_each_level_brings_the_next()
    {
        using var game = GameDriver.Boot();
        var (hints, sky) = (Values.Hints.value, new Vector2(540, 1500));
        game.PressWhenReady("Start");
        game.Run(1.8f);
        // This tap comes at 1.8 seconds, too early to dismiss the hint, which must still show at
        // 3.
        game.Tap(sky);
        game.Run(1.2f);
        Assert.Contains(hints[0], game.VisibleTexts());

        game.Tap(sky);
        game.Run(1.1f);
        Assert.DoesNotContain(hints[0], game.VisibleTexts());

        Events.RetryClicked.Raise();
        game.RunToNextLevel();
        game.PressWhenReady("Start");
        // The hint moves on with each start, even when the same level is retried.
        Assert.Contains(hints[1], game.VisibleTexts());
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
        // An offset of 0.05 seconds puts the samples at 0.05, 0.21 and 0.37, away from the moments
        // of change.
        game.Run(0.05f);

        foreach (var expected in (int[])[0, 1, 0])
        {
            Assert.Same(hint.images[expected], Assert.Single(hint.AllInChildren<Image>()));
            game.Run(0.16f);
        }
    }
}
