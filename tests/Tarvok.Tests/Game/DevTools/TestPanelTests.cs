using Corvane.Internal.TestApp;
using Tarvok.Content;

namespace Tarvok.Tests;

public class TestPanelTests
{
    private static (Color Top, Color Bottom) Sky => (Camera.Main!.Sky!.Top, Camera.Main.Sky.Bottom);

    [Fact]
    public void OnlyAnUnbrokenRunOfTapsUnlocksTheButtonAndItIsStillThereAfterACrash()
    {
        using var game = GameDriver.Boot();
        game.TapZone<ButtonEventHandler>(ButtonEventHandler.UnlockCount);
        Application.SetFocus(false);
        Application.SetFocus(true);
        game.TapZone<ButtonEventHandler>(ButtonEventHandler.UnlockCount);
        Assert.False(game.CanPress("Test App"));

        game.TapZone<ButtonEventHandler>(1);
        game.Kill();
        game.Launch();
        game.RunToStartButton();
        for (var i = 0; i < 2; i++)
        {
            game.TapControl("Test App");
            game.TapControl("Close Test Panel");
        }

        Assert.Single(SceneGraph.FindAll<CreativeTestCanvas>(includeInactive: true));
    }

    [Fact]
    public void TheChosenLevelIsPlayedNextUnderTheGreenScreen()
    {
        using var game = OpenPanel();
        game.TapControl("GREEN SCREEN");
        game.TapOften("Previous Level", 2);
        game.TapOften("Next Level", 2);
        game.TapControl("GO");
        game.PressWhenReady("Retry");
        game.RunToNextLevel();

        Assert.Equal(3, GameManager.instance!.currentLevel);
        Assert.Equal((Color.Green, Color.Green), Sky);
        Assert.False(game.CanPress("GO"));
    }

    [Theory]
    [InlineData(true, "Next")]
    [InlineData(false, "Retry")]
    public void AJumpFromAnEndScreenDoesNotEndTheLevelASecondTime(bool won, string onwards)
    {
        using var game = GameDriver.Boot(level: 4);
        game.EndLevel(won);
        game.UnlockTestPanel();
        game.PressWhenReady("Test App");
        game.TapOften("Previous Level", 5);
        game.TapControl("GO");
        game.WaitFor(onwards);
        Assert.False(Values.GameHasStarted.value || game.CanPress(won ? "Retry" : "Next"));
        game.TapControl(onwards);
        game.RunToNextLevel();
        Assert.Equal(1, GameManager.instance!.currentLevel);
    }

    [Fact]
    public void ATypedColourReachesTheSkyAndSurvivesEveryOverride()
    {
        using var game = OpenPanel();
        game.TapControl("SKY TOP");
        game.Type("\b\b\b\b\b\b#f0f\n");
        foreach (var toggle in (string[])["Override scene", "Override gradient", "Override players", "Hide fog"])
            game.TapOften(toggle, 2);
        Assert.Equal((Color.Magenta, Values.RecordingSkyBottom.value), Sky);
    }

    [Fact]
    public void SkinsAreUnlockedAndLockedAgain()
    {
        using var game = OpenPanel();
        var skins = SkinManager.Required.GetSkins();
        game.TapControl("UNLOCK SKINS");
        Assert.All(skins, skin => Assert.True(skin.IsCollected));
        game.TapControl("LOCK SKINS");
        Assert.Equal([Skins.Classic], skins.Where(skin => skin.IsCollected));
    }

    [Fact]
    public void TheHiddenInterfaceComesBackThroughTheCorner()
    {
        using var game = OpenPanel();
        for (var i = 0; i < 2; i++)
        {
            game.TapControl("HIDE UI");
            game.TapControl("Close Test Panel");
            Assert.Empty(game.VisibleTexts());
            game.TapControl("Reopen Test Panel");
            Assert.Contains("START", game.VisibleTexts());
        }
    }

    [Fact]
    public void TheCameraStaysWhereTheSlidersPutItUntilItIsReset()
    {
        using var game = OpenPanel();
        var (camera, rig) = (Camera.Main!, GameManager.instance!.cameraParent.Transform);
        var (field, facing) = (camera.FieldOfView, rig.Forward);

        // The sliders are 400 pixels long, so this takes each to three quarters.
        foreach (var slider in (string[])["ZOOM", "FIELD OF VIEW", "TILT", "TURN"])
            game.DragControl(game.FindControl(slider), new Vector2(100, 0));
        game.TapControl("Close Test Panel");
        game.PressWhenReady("Test App");
        Assert.Equal(2.25f, rig.LocalScale.X, 0.01f);
        Assert.Equal(field + 25, camera.FieldOfView, 0.1f);
        Assert.True(Vector3.Distance(Quaternion.Euler(45, 45, 0) * facing, rig.Forward) < 0.01f);

        game.TapControl("RESET");
        game.Run(1.5f);
        Assert.Equal((1, field), (rig.LocalScale.X, camera.FieldOfView));
        Assert.True(Vector3.Distance(facing, rig.Forward) < 0.01f);
    }

    [Fact]
    public void TheThumbMarkerFollowsTheFingerAndLeavesWithIt()
    {
        using var game = OpenPanel();
        game.TapControl("Thumb marker");
        game.TapControl("Close Test Panel");
        var marker = GameManager.instance!._creativeTest!.playerTrackingPoint;
        game.Press(new Vector2(500, 900));
        Near.Equal(new Vector3(500, 900, 0), marker.Position);
        game.Release();
        Assert.True(marker.Position.X < -1000);
    }

    [Fact]
    public void AFlagFollowsItsRowAndAllTestsOnReloadsAPlayableLevel()
    {
        using var game = OpenPanel();
        game.TapControl("FLAGS");
        game.TapControl("NO_TEXT_SCORE");
        game.TapControl("FLAGS");
        Assert.True(Values.NoTextScore.value);

        game.TapControl("ALL TESTS ON");
        game.RunToNextLevel();
        Assert.True(Values.NoShadow.value && Values.CounterTest.value);
        Assert.False(game.CanPress("Retry"));
        Assert.True(new Bot(game).PlayLevel());
    }

    [Fact]
    public void TheBoosterPulsesAndTakesItsCanvasAlongOnlyWhenAskedTo()
    {
        using var game = new GameDriver(GameContent.Install);
        var booster = RecordingProps.Booster.Copy();
        booster.HideButton(fast: true, desactivate: false);
        booster.ShowButton();
        game.Run(0.75f);
        Assert.Equal(1.25f, booster.objectToHide.LocalScale.X, 0.02f);
        booster.HideButton(fast: false, desactivate: true);
        game.Run(0.3f);
        Assert.False(booster.Exists);
    }

    private static GameDriver OpenPanel()
    {
        var game = GameDriver.Boot();
        game.UnlockTestPanel();
        game.PressWhenReady("Test App");
        return game;
    }
}
