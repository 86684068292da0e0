/*
 * Covers the displays that count steps within a level or levels up to the bonus: the icon bar, the
 * grid of dots, the stars and the strip. The bar style is a setting, so it is chosen in the
 * prepare step of Boot before the display is used. Tests raise progression events or call the
 * panel directly, then read fills, colours and running animations through Hud and StarFills. Hud
 * looks the panel up afresh at each use, so it stays valid after a level change.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class StepDisplayTests
{
    private static UIPanelInGame Hud => SceneGraph.Find<UIPanelInGame>()!;

    /// <summary>
    /// One fill amount per star in display order, where 1 is a full star and 0.5 a half.
    /// </summary>
    private static float[] StarFills => [.. Hud.starsPanel!.starElements.Select(star => star.fullYellow.FillAmount)];

    [Theory]
    [InlineData(PROGRESSION_BAR_TYPE.BAR_ICON, 40)]
    [InlineData(PROGRESSION_BAR_TYPE.GRIDS, 5)]
    public void The_last_step_wins_level_after_level(PROGRESSION_BAR_TYPE style, int steps)
    {
        using var game = Boot(style);
        // The second round shows that the step count starts again from zero in the next level.
        for (var level = 1; level <= 2; level++)
        {
            game.PressWhenReady("Start");
            for (var step = 1; step <= steps; step++)
            {
                // Checked before each step, so a win that comes before the last one is caught.
                Assert.Equal(level, CurrentLevel.Get());
                Events.IncrementProgression.Raise();
                game.Step();
            }

            game.PressWhenReady("Next");
            game.RunToNextLevel();
        }
    }

    [Theory]
    [InlineData(20, 1, 1, 1)]
    [InlineData(21, 1, 1, 0)]
    [InlineData(37, 0, 0, 0)]
    public void A_win_shows_the_stars_that_the_bar_has_not_passed(int step, float first, float second, float third)
    {
        using var game = Boot(PROGRESSION_BAR_TYPE.BAR_ICON);
        game.PressWhenReady("Start");
        // This bar takes 40 steps. At step 20 the third star still counts and at 21 it is lost; by
        // 37 none are left.
        Events.ForceProgressionInt.Raise(step);
        Events.GameWinLose.Raise(true);
        game.WaitFor("Next");
        Assert.Equal([first, second, third], StarFills);

        game.TapControl("Next");
        game.RunToNextLevel();
        Assert.False(Hud.starsPanel!.SceneObject.IsActive);
        // Markers that were passed in the last level must be visible and opaque again.
        Assert.All(Hud.FillImageIcon.starParents, marker => Assert.True(marker.IsEnabled() && marker.star.Alpha == 1));
    }

    [Fact]
    public void The_icon_bar_wears_its_bonus_look_for_the_bonus_level_only()
    {
        using var game = GameDriver.Boot(
            level: 10, prepare: _ => Settings.Menu.PROGRESSION_BAR_TYPE = PROGRESSION_BAR_TYPE.BAR_ICON);
        var bar = Hud.FillImageIcon;

        game.EndLevel(won: true);
        // Level 10 is a bonus level, and the bar still wears that look after the win. The normal
        // icon and colour are expected once level 11 starts.
        Assert.Equal((true, false), (bar.iconBonus.IsRunning, bar.icon.IsRunning));
        Assert.Equal(Settings.Menu.bonusLevelProgressionFillColor, bar.fillImage.Color);

        game.LeaveLevelEnd();
        game.PressWhenReady("Start");
        Assert.Equal((false, true), (bar.iconBonus.IsRunning, bar.icon.IsRunning));
        Assert.Equal(Settings.ProgressBarIcon.colorBarIconMain, bar.fillImage.Color);
    }

    [Fact]
    public void A_perfect_step_stars_its_dot_and_taking_steps_back_clears_them_and_is_reported()
    {
        using var game = Boot(PROGRESSION_BAR_TYPE.GRIDS);
        game.PressWhenReady("Start");
        var dots = Hud.uiGridManager.list;
        foreach (var isPerfect in (bool[])[false, true, false])
            Events.IncrementProgressionBool.Raise(isPerfect);
        game.Run(1);
        // Only the second of the three steps was perfect, so the dot at index 1 alone runs its
        // star.
        Assert.Equal([dots[1]], dots.Where(dot => dot.imageStar.IsRunning));
        Assert.Equal(Settings.ProgressBarGrid.colorCircleUnlockedBack, dots[0].imageFillUNLOCKED.Color);

        Hud.DecrementProgression(2);
        // Three steps less two leave the first dot unlocked.
        Assert.Equal([dots[0]], dots.Where(dot => dot.unlockedGO.IsActive));
        Assert.Contains(game.AnalyticsRecords(), record => record.Contains("00001_step00001"));
    }

    [Theory]
    [InlineData(12, "LEVEL 12", 1, 1)]
    [InlineData(10, null, 0, 4)]
    public void The_strip_marks_the_way_to_the_bonus_level(int level, string? label, int done, int largest)
    {
        using var game = GameDriver.Boot(level, prepare: _ => Values.UseGridStepBonus.value = true);
        var dots = SceneGraph.Find<UiGridStepToBonus>()!.list;
        // SingleOrDefault also fails if two level labels are visible. Level 10 must have none.
        Assert.Equal(label, game.VisibleTexts().SingleOrDefault(text => text.Contains("LEVEL ")));
        Assert.Equal(done, dots.Count(dot => dot.iconValidatedLevel.IsRunning));
        // At level 12 one level is done and the dot at index 1 is enlarged; at level 10 it is the
        // dot at index 4, with none done.
        Assert.Equal([dots[largest]], dots.Where(dot => dot.transform.LocalScale.X > 1));
        game.PressWhenReady("Start");
        Assert.False(dots[0].IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stars_are_earned_or_lost_by_halves_and_the_last_is_announced_once(bool fullAtStart)
    {
        using var game = GameDriver.Boot(prepare: _ => Settings.StarPanel.fullAtStart = fullAtStart);
        var (panel, announced) = (Hud.starsPanel!, 0);
        // A panel that starts full announces that it is empty, and one that starts empty that it
        // is full, so the listener follows the mode.
        panel.On(fullAtStart ? Events.StarsEmpty : Events.StarsFull, () => announced++);
        panel.Show();

        // Each mode ignores the steps of the other.
        panel.AddStars(1.2f);
        panel.RemoveStars(1.2f);
        // A change of 1.2 counts as 1.5. Added to 0 or taken from 3, it leaves one and a half
        // stars either way.
        Assert.Equal([1, 0.5f, 0], StarFills);
        // Two more stars overshoot the end (3.5 or -0.5), so the fills must stop at 1 or 0 and the
        // event must come once.
        panel.AddStars(2);
        panel.RemoveStars(2);
        Assert.Equal(1, announced);
        Assert.All(StarFills, fill => Assert.Equal(fullAtStart ? 0 : 1, fill));

        panel.Hide();
        // Hiding is animated, so the stars are checked only after it has had time to finish.
        game.Run(1.1f);
        Assert.DoesNotContain(panel.starElements, star => star.IsRunning);
    }

    private static GameDriver Boot(PROGRESSION_BAR_TYPE style) =>
        GameDriver.Boot(prepare: _ => Settings.Menu.PROGRESSION_BAR_TYPE = style);
}
