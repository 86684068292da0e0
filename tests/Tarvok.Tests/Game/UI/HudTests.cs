/*
 * Checks the display around a level: progress bar, score, best score, bonus banner and the strip
 * of steps to the bonus level. Tests choose a style or switch in the prepare callback, then drive
 * the game by raising events or by setting its counters, and read the visible labels and texts.
 * The bar is also tested alone, without its tween, and two tests measure the layout itself for
 * clipped text and for centring.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class HudTests
{
    /// <summary>The first level that the list makes a bonus level.</summary>
    private const int BonusLevel = 5;

    /// <summary>The ribbon has sprung into place and not yet folded away.</summary>
    private const float RibbonSettledSeconds = 1.3f;

    private static UIPanelInGame Panel => SceneGraph.Find<UIPanelInGame>()!;

    [Theory]
    [InlineData(PROGRESSION_BAR_TYPE.BAR)]
    [InlineData(PROGRESSION_BAR_TYPE.BAR_RACE)]
    [InlineData(PROGRESSION_BAR_TYPE.NOTHING)]
    public void Every_fill_style_wins_level_after_level_by_filling_up(PROGRESSION_BAR_TYPE style)
    {
        using var game = GameDriver.Boot(prepare: _ => Settings.Menu.PROGRESSION_BAR_TYPE = style);
        var completions = 0;
        IMenuManager.instance!.On(Events.ProgressionCompleted, () => completions++);

        for (var level = 1; level <= 2; level++)
        {
            Assert.Contains($"LEVEL {level}", game.VisibleTexts());
            game.PressWhenReady("Start");
            // Declares all enemies dead without a fight, which is what fills the progress.
            GameManager.instance!.level.ennemyDeadCount = GameManager.instance.level.ennemyTotalCount;
            game.Run(0.9f);
            // After 0.9 seconds the win is not announced yet; by the next level it has been,
            // exactly once per level. This holds without a visible bar too.
            Assert.Equal(level - 1, completions);
            // The number of the next level is part of the bar, so it is absent when the style is
            // NOTHING.
            Assert.Equal(style != PROGRESSION_BAR_TYPE.NOTHING, game.VisibleTexts().Contains($"{level + 1}"));

            game.PressWhenReady("Next");
            game.RunToNextLevel();
            Assert.Equal(level, completions);
        }
    }

    /// <summary>
    /// Both conditions are needed, so the two failing cases each lack one of them.
    /// </summary>
    [Theory]
    [InlineData(true, PROGRESSION_BAR_TYPE.BAR, true)]
    [InlineData(false, PROGRESSION_BAR_TYPE.BAR, false)]
    [InlineData(true, PROGRESSION_BAR_TYPE.NOTHING, false)]
    public void The_score_shows_during_a_level_if_it_is_switched_on_and_there_is_a_bar(
        bool isOn, PROGRESSION_BAR_TYPE style, bool shows)
    {
        using var game = GameDriver.Boot(
            prepare: _ => (Values.DisplayTextScore.value, Settings.Menu.PROGRESSION_BAR_TYPE) = (isOn, style));
        game.PressWhenReady("Start");
        game.Run(0.5f);

        Assert.Equal(shows, game.VisibleLabels().Exists(label => label.Name == "Score"));
    }

    [Fact]
    public void The_best_score_waits_in_the_menu_once_there_is_one_and_leaves_while_a_level_runs()
    {
        using var game = GameDriver.Boot();
        var best = SceneGraph.Find<UITextBestScore>()!;
        game.RunToStartButton();
        Assert.DoesNotContain(best.textBestScore, game.VisibleLabels());

        Events.AddPoint.Raise(37);
        // A lost level counts for the best score as well.
        game.EndLevel(won: false);
        Events.RetryClicked.Raise();
        game.RunToNextLevel();
        Assert.Contains(best.textBestScore, game.VisibleLabels());
        // The label is shown and hidden by its scale: 1 in the menu, 0 while a level runs.
        Assert.Equal(("37", 1), (best.textBestScore.Text, best.Transform.LocalScale.X));

        game.PressWhenReady("Start");
        game.Run(0.5f);
        Assert.Equal(0, best.Transform.LocalScale.X);
    }

    [Fact]
    public void The_bar_completes_at_exactly_one_and_then_ignores_progress()
    {
        // Without the tween the fill changes at once and can be checked with no frame in between.
        using var game = GameDriver.Boot(prepare: _ => Settings.ProgressBar.useTweenToAnimProgressionBar = false);
        var bar = Panel.fillImage;
        bar.Init(currentLevel: 7, steps: 4);

        bar.Increment();
        Assert.Equal(0.25f, bar.fillImage.FillAmount);
        // Taking 1 from 0.25 must stop at 0 and not go negative.
        bar.DecrementProgression(1);
        Assert.Equal(0, bar._currentProgression);
        bar.ForceProgression(0.999f);
        Assert.False(bar.completed);
        bar.ForceProgression(1f);
        // Once complete, the bar ignores this value and stays at 1.
        bar.ForceProgression(0.5f);
        Assert.Equal((true, 1), (bar.completed, bar.fillImage.FillAmount));
    }

    [Fact]
    public void Without_a_start_button_the_first_touch_starts_the_level()
    {
        using var game = new GameDriver(GameContent.Start);
        // Set before the first frame, so that the menu is built without its start button.
        Values.UseButtonToStart.value = false;
        Values.SavedLevel.value = 2;
        game.RunToNextLevel();
        // Neither may be true: no button is offered, and the level has not begun by itself.
        Assert.False(game.CanPress("Start") || Values.GameHasStarted.value);

        game.Tap(Screen.Center);
        game.Step();
        Assert.True(Values.GameHasStarted.value);
    }

    [Fact]
    public void The_bonus_banner_folds_away_at_the_start_and_never_outlives_its_level()
    {
        using var game = GameDriver.Boot();
        // The order matters: the retry leads back to a menu, where the second round can tap
        // "Start".
        foreach (var leave in (Action[])[Events.RetryClicked.Raise, () => game.TapControl("Start")])
        {
            Events.ShowBonusBanner.Raise(true);
            game.Run(1.5f);
            Assert.Contains("BONUS LEVEL", game.VisibleTexts());

            leave();
            game.Run(1);
            Assert.DoesNotContain("BONUS LEVEL", game.VisibleTexts());
        }
    }

    [Fact]
    public void No_text_is_clipped_late_in_the_game()
    {
        // Large values make the texts long: a level of four digits, a balance of six and an
        // upgrade at level 99.
        using var game = GameDriver.Boot(level: 1234, coins: 987_654, _ => Upgrades.OfflineEarnings.Level.value = 99);
        IMenuManager.DOCongratsLONG("spectacular");
        AssertAllFit();

        game.PressWhenReady("Start");
        Events.AddPoint.Raise(123_456);
        RewardManager.ForceCoinsEarned(1234);
        // Raised after the earned coins are set, so that their display is among the labels
        // checked.
        Events.CoinFound.Raise(Vector3.Zero);
        AssertAllFit();

        Events.GameWinLose.Raise(true);
        game.WaitFor("Claim");
        AssertAllFit();

        void AssertAllFit()
        {
            // A second lets labels that spring into place reach their final size.
            game.Run(1);
            // Collects the clipped texts themselves, so a failure names them.
            Assert.Empty(game.VisibleLabels().Where(label => label.Layout.IsClipped).Select(label => label.Text));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(BonusLevel)]
    public void The_strip_of_steps_to_the_bonus_level_stands_in_the_middle_of_the_screen(int level)
    {
        using var game = GameDriver.Boot(level, prepare: _ => Values.UseGridStepBonus.value = true);
        // Starting from the infinities, the first graphic found replaces both limits.
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var graphic in UserInterface.Current.VisibleGraphics())
        {
            if (graphic.FindInParents<UiGridStepToBonus>() is null)
                continue;

            var drawn = graphic.RectTransform.ScreenRect;
            // A label's rectangle can be wider than its text, so the text itself is measured. The
            // scale turns layout units into screen pixels: a 200 unit label drawn 100 pixels wide
            // has 0.5, and text from 50 to 150 units covers pixels 25 to 75.
            if (graphic is Label label)
            {
                var scale = drawn.Width / label.RectTransform.Rect.Width;
                drawn = new Rect(drawn.Min + label.Layout.Bounds.Min * scale, label.Layout.Bounds.Size * scale);
            }

            (min, max) = (MathF.Min(min, drawn.Min.X), MathF.Max(max, drawn.Max.X));
        }

        // If nothing matched, the limits are still infinite and their mean would be NaN; this
        // check gives a clear message first.
        Assert.True(max > min, "The strip shows nothing.");
        Assert.Equal(Screen.Width / 2f, (min + max) / 2, tolerance: 6);
    }
}
