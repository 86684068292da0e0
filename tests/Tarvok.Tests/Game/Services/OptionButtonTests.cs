/*
 * Checks the buttons for vibration, the social page and sound, including when they hide or remove
 * themselves and when their state is saved. Some tests tap controls in the booted game; others add
 * a button to a new scene object and call OnClicked directly. Settings that decide whether a
 * button exists are made in the prepare callback, before the hub starts, and a relaunch shows what
 * was really stored.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class OptionButtonTests
{
    [Fact]
    public void Vibration_is_off_until_the_player_turns_it_on_and_is_then_remembered()
    {
        using var game = GameDriver.Boot(prepare: game => game.Device.CanVibrate = true);
        // The options panel is still closed here, so the search has to include inactive objects.
        var button = SceneGraph.Find<ButtonVibrate>(includeInactive: true)!;
        Assert.False(HapticHelper.vibrationEnabled);

        game.PressWhenReady("Gear");
        game.WaitFor("Vibration");
        Assert.False(button.vibrateLeft.IsActive || button.vibrateRight.IsActive);
        Assert.Empty(game.Device.Vibrations);
        game.TapControl("Vibration");
        Assert.True(button.vibrateLeft.IsActive && button.vibrateRight.IsActive);

        game.Relaunch();
        game.RunToStartButton().EndLevel(won: true);
        // Nothing turns vibration on after the relaunch, so this haptic shows that the choice was
        // read back from storage.
        Assert.Contains(HapticKind.Success, game.Device.Vibrations);
    }

    [Fact]
    public void A_social_page_gets_a_button_inside_the_options_panel_that_opens_it()
    {
        const string Page = "https://social.example/studio";
        using var game = GameDriver.Boot(prepare: _ => Settings.Hub.socialPageUrl = Page);

        game.PressWhenReady("Gear");
        game.WaitFor("Follow");
        var button = game.FindControl("Follow");
        game.TapControl(button);

        Assert.Equal(Page, Assert.Single(game.Device.OpenedAddresses).OriginalString);
        var panel = SceneGraph.FindAll<Image>().Single(image => image.HierarchyPath.Contains("Options/Veil/Panel"));
        // The panel must reach lower than the button, or the button would stick out of it on that
        // side.
        Assert.True(panel.RectTransform.ScreenRect.Min.Y < button.RectTransform.ScreenRect.Min.Y);
    }

    /// <summary>
    /// An empty address and a file address are treated alike: neither is a web page to open.
    /// </summary>
    [Theory, InlineData(""), InlineData("file:///etc/passwd")]
    public void Without_a_web_address_the_social_button_hides(string address)
    {
        using var game = HubFixture.Boot(_ => Settings.Hub.socialPageUrl = address);

        Assert.False(new SceneObject("Follow").Add<ButtonInstagram>().SceneObject.IsActive);
    }

    [Fact]
    public void One_sound_button_saves_at_once_and_the_other_leaves_it_to_the_end_of_the_launch()
    {
        using var game = HubFixture.Boot();
        var crossedOut = new SceneObject("Crossed out").Add(new UIButtonSound { imageNO = new("No") });
        var pictured = new SceneObject("Pictured").Add(new ButtonFX { imageYES = new("Yes"), imageNO = new("No") });
        game.Step(3);
        Assert.Equal((false, true), (pictured.imageYES.IsActive, pictured.imageNO.IsActive));

        crossedOut.OnClicked();
        // Sound starts off. This click turns it on, hides the cross and stores 1 at once.
        Assert.Equal((false, 1), (crossedOut.imageNO.IsActive, Preferences.GetInt("ButtonSound")));

        pictured.OnClicked();
        // The second button turns sound off in memory, but the stored value is still 1 until the
        // launch ends.
        Assert.Equal((false, 1), (SoundManager.isActivate, Preferences.GetInt("ButtonSound")));
        game.Relaunch();
        // The fallback of 1 makes a missing entry fail here instead of passing as 0.
        Assert.Equal(0, Preferences.GetInt("ButtonSound", 1));
    }

    [Fact]
    public void Without_the_sound_feature_the_manager_and_its_button_remove_themselves()
    {
        using var game = HubFixture.Boot(_ =>
        {
            // The feature has to be off before the hub starts, so it is listed as cancelled, and
            // the validated list is emptied.
            Settings.ABTests.ValidatedABTests = [];
            Settings.ABTests.CanceledABTests = [Values.UseSound];
        });
        var button = new SceneObject("Pictured").Add(new ButtonFX { imageYES = new("Yes"), imageNO = new("No") });
        game.Step();

        Assert.False(button.Exists);
        Assert.Null(SceneGraph.Find<SoundManager>());
    }
}
