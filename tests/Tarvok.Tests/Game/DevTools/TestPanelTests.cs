/*
 * Drives the test panel by taps, drags and typed text, and checks what it does to levels, sky,
 * skins, camera, flags and the saved date of the last visit. Most tests begin with OpenPanel,
 * which boots a game, unlocks the panel and opens it. They then work controls by name and read the
 * result from the scene, from Values or from the visible texts. The booster and the colour parser
 * are tested directly, without the panel.
 */
using Corvane.Internal.TestApp;
using Tarvok.Content;

namespace Tarvok.Tests;

public class TestPanelTests
{
    /// <summary>
    /// Read from the main camera at each use, so it shows the sky of the moment; there must be a
    /// main camera that has a sky.
    /// </summary>
    private static (Color Top, Color Bottom) Sky => (Camera.Main!.Sky!.Top, Camera.Main.Sky.Bottom);

    [Fact]
    public void Only_an_unbroken_run_of_taps_unlocks_the_button_and_it_is_still_there_after_a_crash()
    {
        using var game = GameDriver.Boot();
        // UnlockCount taps are not enough by themselves: it takes one more, as the single tap
        // further down shows. Losing the focus breaks the run, or the second batch would have
        // unlocked the button.
        game.TapZone<ButtonEventHandler>(ButtonEventHandler.UnlockCount);
        Application.SetFocus(false);
        Application.SetFocus(true);
        game.TapZone<ButtonEventHandler>(ButtonEventHandler.UnlockCount);
        Assert.False(game.CanPress("Test App"));

        game.TapZone<ButtonEventHandler>(1);
        // Killed right after the last tap, the game has no orderly end in which to save, so the
        // unlock must be stored by then.
        game.Kill();
        game.Launch();
        game.RunToStartButton();
        for (var i = 0; i < 2; i++)
        {
            game.TapControl("Test App");
            game.TapControl("Close Test Panel");
        }

        // Inactive canvases are counted too, so that a second one, made by opening the panel
        // again, would be noticed.
        Assert.Single(SceneGraph.FindAll<CreativeTestCanvas>(includeInactive: true));
    }

    [Fact]
    public void The_chosen_level_is_played_next_under_the_green_screen()
    {
        using var game = OpenPanel();
        game.TapControl("GREEN SCREEN");
        // The choice stops at level 1. From there two steps back change nothing and two forward
        // give 3; a start at 2 or 3 ends at 3 as well.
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
    public void A_jump_from_an_end_screen_does_not_end_the_level_a_second_time(bool won, string onwards)
    {
        using var game = GameDriver.Boot(level: 4);
        game.EndLevel(won);
        game.UnlockTestPanel();
        game.PressWhenReady("Test App");
        // Five steps back from level 4 run past the first level, so the choice ends at 1.
        game.TapOften("Previous Level", 5);
        game.TapControl("GO");
        game.WaitFor(onwards);
        // A second ending could bring up the opposite end screen, so the button of that screen
        // must stay out of reach.
        Assert.False(Values.GameHasStarted.value || game.CanPress(won ? "Retry" : "Next"));
        game.TapControl(onwards);
        game.RunToNextLevel();
        Assert.Equal(1, GameManager.instance!.currentLevel);
    }

    [Fact]
    public void A_typed_colour_reaches_the_sky_and_survives_every_override()
    {
        using var game = OpenPanel();
        game.TapControl("SKY TOP");
        // Six backspaces clear the old digits; the short form f0f then stands for magenta, and the
        // line break confirms it.
        game.Type("\b\b\b\b\b\b#f0f\n");
        // Two taps bring each toggle back to where it was, so the sky goes through every override
        // and has to return from it.
        foreach (var toggle in (string[])["Override scene", "Override gradient", "Override players", "Hide fog"])
            game.TapOften(toggle, 2);
        Assert.Equal((Color.Magenta, Values.RecordingSkyBottom.value), Sky);
    }

    [Fact]
    public void Skins_are_unlocked_and_locked_again()
    {
        using var game = OpenPanel();
        var skins = SkinManager.Required.GetSkins();
        game.TapControl("UNLOCK SKINS");
        Assert.All(skins, skin => Assert.True(skin.IsCollected));
        game.TapControl("LOCK SKINS");
        // Locking spares Classic, so the player still has a gun.
        Assert.Equal([Skins.Classic], skins.Where(skin => skin.IsCollected));
    }

    /// <summary>A gun taken off its page is still an item that players may own: the panel locks it with the rest.</summary>
    [Fact]
    public void A_gun_retired_from_its_page_is_locked_again_too()
    {
        using var game = OpenPanel();
        var page = Shop.Required.GetSubCategoryDataSkin(Skins.Cannon)!;
        // Taken off before either button is tapped, so both have to reach the gun by another way
        // than its page.
        page.skins.Remove(Skins.Cannon);
        game.TapControl("UNLOCK SKINS");
        Assert.True(Skins.Cannon.IsCollected);
        game.TapControl("LOCK SKINS");
        Assert.False(Skins.Cannon.IsCollected);
    }

    [Fact]
    public void The_hidden_interface_comes_back_through_the_corner()
    {
        using var game = OpenPanel();
        // The second round shows that reopening the panel restores enough for the interface to be
        // hidden once more.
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
    public void The_hidden_interface_takes_the_first_levels_teaching_hand_and_hint_with_it()
    {
        using var game = OpenPanel();
        game.TapControl("Close Test Panel");
        game.TapControl("START");
        game.Run(1);
        Assert.Contains("Tap to shoot", game.VisibleTexts());

        game.TapControl("Test App");
        game.TapControl("HIDE UI");
        game.TapControl("Close Test Panel");
        Assert.Empty(game.VisibleTexts());
        // The hand is a graphic, so the check of the visible texts alone would miss it.
        Assert.DoesNotContain(UserInterface.Current.VisibleGraphics(), graphic => graphic.Name == "Hand");

        game.TapControl("Reopen Test Panel");
        game.TapControl("Close Test Panel");
        Assert.Contains("Tap to shoot", game.VisibleTexts());
    }

    [Fact]
    public void The_camera_stays_where_the_sliders_put_it_until_it_is_reset()
    {
        using var game = OpenPanel();
        var (camera, rig) = (Camera.Main!, GameManager.instance!.cameraParent.Transform);
        var (field, facing) = (camera.FieldOfView, rig.Forward);

        // The sliders are 400 pixels long, so this takes each to three quarters.
        foreach (var slider in (string[])["ZOOM", "FIELD OF VIEW", "TILT", "TURN"])
            game.DragControl(game.FindControl(slider), new Vector2(100, 0));
        // Closing and reopening the panel before measuring shows that the camera keeps its place
        // without the panel, and that the panel does not reset it on opening.
        game.TapControl("Close Test Panel");
        game.PressWhenReady("Test App");
        Assert.Equal(2.25f, rig.LocalScale.X, 0.01f);
        // A quarter of the slider's length is worth 25 degrees of field, and 45 degrees each of
        // tilt and turn.
        Assert.Equal(field + 25, camera.FieldOfView, 0.1f);
        Assert.True(Vector3.Distance(Quaternion.Euler(45, 45, 0) * facing, rig.Forward) < 0.01f);

        game.TapControl("RESET");
        // RESET is given 1.5 seconds. Scale and field must then equal the starting values exactly,
        // the direction only within a small distance.
        game.Run(1.5f);
        Assert.Equal((1, field), (rig.LocalScale.X, camera.FieldOfView));
        Assert.True(Vector3.Distance(facing, rig.Forward) < 0.01f);
    }

    [Fact]
    public void The_thumb_marker_follows_the_finger_and_leaves_with_it()
    {
        using var game = OpenPanel();
        game.TapControl("Thumb marker");
        game.TapControl("Close Test Panel");
        var marker = GameManager.instance!._creativeTest!.playerTrackingPoint;
        game.Press(new Vector2(500, 900));
        Near.Equal(new Vector3(500, 900, 0), marker.Position);
        game.Release();
        // Release parks the marker far to the left of the screen.
        Assert.True(marker.Position.X < -1000);
    }

    [Fact]
    public void A_flag_follows_its_row_and_all_tests_on_reloads_a_playable_level()
    {
        using var game = OpenPanel();
        game.TapControl("FLAGS");
        game.TapControl("NO_TEXT_SCORE");
        game.TapControl("FLAGS");
        Assert.True(Values.NoTextScore.value);

        game.TapControl("ALL TESTS ON");
        game.RunToNextLevel();
        Assert.True(Values.NoShadow.value && Values.CounterTest.value);
        // The reload must not pass for a lost level, which would offer Retry.
        Assert.False(game.CanPress("Retry"));
        Assert.True(new Bot(game).PlayLevel());
    }

    [Fact]
    public void The_booster_pulses_and_takes_its_canvas_along_only_when_asked_to()
    {
        using var game = new GameDriver(GameContent.Install);
        var booster = RecordingProps.Booster.Copy();
        booster.HideButton(fast: true, desactivate: false);
        booster.ShowButton();
        game.Run(0.75f);
        // The scale is caught at one moment of the pulse, so the expected 1.25 holds only for the
        // 0.75 seconds run above.
        Assert.Equal(1.25f, booster.objectToHide.LocalScale.X, 0.02f);
        // The first hide, with desactivate false, had to leave the booster usable; this one must
        // remove it within 0.3 seconds.
        booster.HideButton(fast: false, desactivate: true);
        game.Run(0.3f);
        Assert.False(booster.Exists);
    }

    /// <summary>
    /// Leading hashes are dropped. Three digits are doubled and made opaque, so 0f0 becomes
    /// 00ff00ff, while eight digits bring their own alpha. A wrong length or a word gives
    /// transparent black, and only an empty text gives null.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("##0f0", "#00ff00ff")]
    [InlineData("10203040", "#10203040")]
    [InlineData("12345", "#00000000")]
    [InlineData("green", "#00000000")]
    public void A_colour_text_is_empty_hexadecimal_or_transparent_black(string text, string? colour) =>
        Assert.Equal(colour, CreativeTestCanvas.GetColorFromString(text)?.ToString().ToLowerInvariant());

    [Fact]
    public void Reset_turns_every_switch_off_and_the_sky_then_ignores_the_gradient_override()
    {
        using var game = OpenPanel();
        var panel = CreativeTestCanvas.Instance!;
        var switches = panel.AllInChildren<Toggle>();
        switches.ForEach(game.TapControl);
        // Undoes the tap that the line above gave this one switch, while the others stay tapped,
        // so that the magenta set next reaches the sky.
        game.TapControl("Override scene");
        panel.ChangeTopColor("f0f");

        game.TapControl("RESET");
        panel.ChangeTopColor("00f");

        Assert.DoesNotContain(switches, toggle => toggle.IsOn);
        // Still magenta: the first colour arrived, and the blue sent after the reset did not.
        Assert.Equal(Color.Magenta, Sky.Top);
    }

    [Fact]
    public void Each_tap_on_the_hour_button_makes_the_last_visit_an_hour_older()
    {
        using var game = OpenPanel();

        game.TapOften("+1 HOUR", 3);

        var lastVisit = DateTimeExtension.GetSavedDate(UICollectOfflineEarningsContainer.LAST_OPEN_TIME);
        // The tolerance of 0.1 hours, six minutes, leaves room for the time that the test itself
        // takes.
        Assert.Equal(3, (Calendar.Now - lastVisit).TotalHours, tolerance: 0.1);
    }

    /// <summary>
    /// Returns with the panel open and no control touched yet; the caller disposes of the game.
    /// </summary>
    private static GameDriver OpenPanel()
    {
        var game = GameDriver.Boot();
        game.UnlockTestPanel();
        game.PressWhenReady("Test App");
        return game;
    }
}
