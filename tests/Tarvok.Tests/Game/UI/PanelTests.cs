/*
 * Checks the panels that end a level, the fade that covers the screen and the loading page. Most
 * of it is about timing: a test notes Time.Real or collects callback answers, runs the game until
 * something shows, and compares. Settings that a panel reads are changed in the prepare step or
 * before the game first runs.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class PanelTests
{
    [Theory]
    [InlineData("")]
    [InlineData("Out of plungers")]
    public void The_game_over_panel_gives_the_reason_when_there_is_one(string reason)
    {
        using var game = GameDriver.Boot();
        game.PressWhenReady("Start");
        SceneGraph.Find<IGameManager>()!.OnGameOver(reason);
        game.WaitFor("Retry");

        var shown = IMenuManager.instance!.uiPanelGameOver.FindInChildren<UITutoContainer>();
        // A missing container counts as an empty text, so one assertion covers both cases.
        Assert.Equal(reason, shown?.text.Text ?? "");
        Assert.Equal(["Retry"], game.PressableControls().Select(control => control.Name));
    }

    [Fact]
    public void The_continue_offer_is_made_once_between_two_showings_of_the_game_over_panel()
    {
        using var game = GameDriver.Boot();
        var panel = IMenuManager.instance!.uiPanelGameOver;
        List<bool> answers = [];
        IMenuManager.ShowPopupContinue(answers.Add);
        game.RunUntil(() => answers.Count == 1);
        Assert.False(panel.canShowContinue);

        // The second request gets its answer inside the call, with no frame in between, because
        // canShowContinue is already false. Showing the game over panel sets it to true again.
        IMenuManager.ShowPopupContinue(answers.Add);
        Assert.Equal([false, false], answers);

        game.EndLevel(won: false);
        game.WaitFor("Retry");
        Assert.True(panel.canShowContinue);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_success_panel_waits_a_real_second_only_when_it_has_the_skin_bar(bool hasSkinBar, float wait)
    {
        using var game = GameDriver.Boot(prepare: _ =>
        {
            if (!hasSkinBar)
                Features.SwitchOff(Values.UseSkinProgression);
        });
        game.EndLevel(won: true, coinsFound: 1);
        var wonAt = Time.Real;

        game.RunUntil(() => game.VisibleTexts().Contains("LEVEL COMPLETE"));

        // The wait is measured in real seconds with a tolerance of 0.1: about 0 without the skin
        // bar and about 1 with it.
        Assert.Equal(wait, Time.Real - wonAt, 0.1f);
        Assert.Equal(hasSkinBar, SceneGraph.Find<SkinProgressionView>() != null);
    }

    [Fact]
    public void The_replay_button_plays_a_won_level_again()
    {
        using var game = GameDriver.Boot(level: 3, prepare: _ => Values.UseResetButton.value = true);
        game.EndLevel(won: true);
        game.PressWhenReady("Replay");
        game.RunToNextLevel();

        // Winning level 3 would normally lead on to level 4; the replay has to show 3 again.
        Assert.Contains("LEVEL 3", game.VisibleTexts());
    }

    [Fact]
    public void A_fade_replaces_the_running_one_and_keeps_touches_out_until_it_is_over()
    {
        using var game = GameDriver.Boot();
        var calls = new List<string>();
        Time.Scale = 0;
        FadeManager.instance!.DOFadeIn(() => calls.Add("in"));
        game.Run(0.1f);
        // Replacing the fade drops its callback, so "in" never reaches the list. With Time.Scale
        // at 0 the new fade must still finish.
        FadeManager.instance.DOFadeOut(() => calls.Add("out"));
        game.Step();
        Assert.Empty(game.PressableControls());

        game.Run(1);
        // A fade of zero seconds calls back before DOFadeIn returns, which is why no frame is run
        // before the assertion.
        Values.FadeInSeconds.value = 0;
        FadeManager.instance.DOFadeIn(() => calls.Add("at once"));
        Assert.Equal(["out", "at once"], calls);
        Assert.NotEmpty(game.PressableControls());
    }

    [Theory]
    [InlineData(1, false, 0, 1)]
    [InlineData(5, true, 0, 1)]
    [InlineData(5, false, 2, 3)]
    public void The_loading_page_hurries_on_level_1_or_when_online(int level, bool online, float least, float most)
    {
        using var game = new GameDriver(GameContent.Start);
        (Values.SavedLevel.value, game.Device.HasNetwork) = (level, online);
        game.RunUntil(() => CvHub.isInit);
        // The clock starts once CvHub is initialised, so the time needed for that does not count.
        // Offline at level 5 the page stays 2 to 3 seconds, otherwise 1 at most.
        var since = Time.Real;

        game.RunUntil(() => SceneGraph.Find<UILoadingPage>() == null);
        Assert.InRange(Time.Real - since, least, most);
    }
}
