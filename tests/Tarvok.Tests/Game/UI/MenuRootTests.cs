/*
 * Drives a running game through a GameDriver and checks what the menu root leaves on screen and in
 * static state. A test raises an event or calls a static IMenuManager method, lets the game run
 * for a while, then reads the visible texts, the scores or the live instances. Each test makes its
 * own driver and disposes of it at the end.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class MenuRootTests
{
    [Fact]
    public void A_win_carries_the_score_on_and_a_loss_resets_it_after_raising_the_best()
    {
        using var game = GameDriver.Boot();
        Events.AddPoint.Raise(7);
        Assert.Contains("+7", game.VisibleTexts());
        game.EndLevel(won: true);
        game.PressWhenReady("Next");
        game.RunToNextLevel();

        // The 7 points of the won level are still in Score, so 35 more make 42. The loss then
        // leaves 42 in BestScore and 0 in Score.
        Events.AddPoint.Raise(35);
        game.EndLevel(won: false);
        Assert.Equal((0, 42), (Score.value, BestScore.value));

        game.PressWhenReady("Retry");
        game.RunToNextLevel();
        game.PressWhenReady("Start");
        Assert.Equal("0", SceneGraph.Find<FillImage>()!.textScore!.Text);
    }

    [Fact]
    public void A_new_congratulation_restarts_the_text_and_slow_motion_does_not_hold_it()
    {
        using var game = GameDriver.Boot();
        // At scale 0 the texts can only run out on unscaled time. SECOND is still there 1.5
        // seconds after its call and gone after 2.1.
        Time.Scale = 0;
        IMenuManager.DOCongrats("FIRST");
        game.Run(0.5f);
        IMenuManager.DOCongratsLONG("SECOND");
        game.Run(1.5f);
        Assert.Contains("SECOND", game.VisibleTexts());

        game.Run(0.6f);
        Assert.DoesNotContain("SECOND", game.VisibleTexts());
    }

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
        // The twelfth draw wraps round to the first word, which gives 11 distinct words, and
        // PerfectMessages.s keeps the word drawn last.
        var words = Enumerable.Range(0, 12).Select(_ => PerfectMessages.GetPerfectMessage()).ToList();

        Assert.Equal(("great", "great", 11), (words[0], words[^1], words.Distinct().Count()));
        Assert.Equal("great", PerfectMessages.s);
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
    public void A_second_menu_scene_leaves_the_first_interface_in_charge()
    {
        using var game = GameDriver.Boot();
        var (root, rewards, cover) = (IMenuManager.instance, RewardManager.instance, FadeManager.instance);
        CvSceneLoader.LoadScene(BuildIndex.Menu);
        // The duplicates need a few frames to go; only then can Assert.Single hold.
        game.Step(3);

        Assert.Same(root, Assert.Single(SceneGraph.FindAll<IMenuManager>()));
        Assert.Same(rewards, RewardManager.instance);
        Assert.Same(cover, Assert.Single(SceneGraph.FindAll<FadeManager>()));
    }
}
