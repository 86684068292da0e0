using Tarvok.Content;

namespace Tarvok.Tests;

public class PanelTests
{
    [Theory]
    [InlineData("")]
    [InlineData("Out of plungers")]
    public void TheGameOverPanelGivesTheReasonWhenThereIsOne(string reason)
    {
        using var game = GameDriver.Boot();
        game.PressWhenReady("Start");
        SceneGraph.Find<IGameManager>()!.OnGameOver(reason);
        game.WaitFor("Retry");

        var shown = IMenuManager.instance!.uiPanelGameOver.FindInChildren<UITutoContainer>();
        Assert.Equal(reason, shown?.text.Text ?? "");
        Assert.Equal(["Retry"], game.PressableControls().Select(control => control.Name));
    }

    [Fact]
    public void TheReplayButtonPlaysAWonLevelAgain()
    {
        using var game = GameDriver.Boot(level: 3, prepare: _ => Values.UseResetButton.value = true);
        game.EndLevel(won: true);
        game.PressWhenReady("Replay");
        game.RunToNextLevel();

        Assert.Contains("LEVEL 3", game.VisibleTexts());
    }

    [Fact]
    public void ConfettiFallsAfterAWinUntilTheNextLevel()
    {
        using var game = GameDriver.Boot();
        var confetti = IMenuManager.instance!.uiConfettis;
        game.EndLevel(won: true);
        game.WaitFor("Next");
        Assert.All(confetti.allParticles, effect => Assert.True(effect.Count > 0));

        game.TapControl("Next");
        game.RunToNextLevel();
        Assert.Null(SceneGraph.Find<UIConfettis>());
    }

    [Fact]
    public void AFadeReplacesTheRunningOneAndKeepsTouchesOutUntilItIsOver()
    {
        using var game = GameDriver.Boot();
        var calls = new List<string>();
        Time.Scale = 0;
        FadeManager.instance!.DOFadeIn(() => calls.Add("in"));
        game.Run(0.1f);
        FadeManager.instance.DOFadeOut(() => calls.Add("out"));
        game.Step();
        Assert.Empty(game.PressableControls());

        game.Run(1);
        Values.FadeInSeconds.value = 0;
        FadeManager.instance.DOFadeIn(() => calls.Add("at once"));
        Assert.Equal(["out", "at once"], calls);
        Assert.NotEmpty(game.PressableControls());
    }

    [Theory]
    [InlineData(1, false, 0, 1)]
    [InlineData(5, true, 0, 1)]
    [InlineData(5, false, 2, 3)]
    public void TheLoadingPageHurriesOnTheFirstLevelOrWithANetwork(int level, bool online, float least, float most)
    {
        using var game = new GameDriver(GameContent.Start);
        (Values.SavedLevel.value, game.Device.HasNetwork) = (level, online);
        game.RunUntil(() => CvHub.isInit);
        var since = Time.Real;

        game.RunUntil(() => SceneGraph.Find<UILoadingPage>() == null);
        Assert.InRange(Time.Real - since, least, most);
    }

    [Fact]
    public void ASecondMenuSceneLeavesTheFirstInterfaceInCharge()
    {
        using var game = GameDriver.Boot();
        var (root, rewards, cover) = (IMenuManager.instance, RewardManager.instance, FadeManager.instance);
        CvSceneLoader.LoadScene(BuildIndex.Menu);
        game.Step(3);

        Assert.Same(root, Assert.Single(SceneGraph.FindAll<IMenuManager>()));
        Assert.Same(rewards, RewardManager.instance);
        Assert.Same(cover, Assert.Single(SceneGraph.FindAll<FadeManager>()));
    }
}
