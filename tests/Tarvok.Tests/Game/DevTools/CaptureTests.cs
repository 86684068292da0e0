/*
 * Checks four helpers that do not depend on each other: screenshots written to files, level
 * thumbnails kept as text, a photo that hides renderers, and an on-screen console. Each test makes
 * a GameDriver of its own and disposes of it at the end. The photo and console tests also install
 * GameContent; the other two run on a bare driver.
 */
using Corvane.Internal;
using Tarvok.Content;

namespace Tarvok.Tests;

public class CaptureTests
{
    /// <summary>
    /// The bytes 0x89 and 0xff open a PNG and a JPEG file. The second name shows that slashes are
    /// replaced, the two together by one underscore: ..//up becomes .._up.
    /// </summary>
    [Theory]
    [InlineData(ScreenshotConfig.Format.PNG, "icon", "shot_icon.64x48.png", 0x89)]
    [InlineData(ScreenshotConfig.Format.JPG, "..//up", "shot_.._up.64x48.jpg", 0xff)]
    public void A_screenshot_is_written_at_its_size_and_name_and_decodes(
        ScreenshotConfig.Format format, string name, string file, byte signature)
    {
        using var game = new GameDriver();
        var camera = new SceneObject("Camera").Add(new Camera());
        var folder = DataFolder.Current.Subfolder("New").Subfolder("Shots");
        ScreenIconCapture.TakeScreenshot(camera, folder.Path, "shot_", "", new(name, 64, 48, format));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            ScreenIconCapture.TakeScreenshot(camera, folder.Path, "", "", new(Type: (ScreenshotConfig.Format)2)));

        // A single file also proves that the refused format above left nothing behind.
        Assert.Equal([file], folder.List());
        Assert.Equal(signature, folder.Read(file)![0]);
        Assert.True(Texture.Decode(folder.Read(file)) is { Width: 64, Height: 48 });
        Assert.Null(camera.Target);
    }

    [Fact]
    public void A_thumbnail_comes_back_from_its_text_and_a_crop_stays_on_the_screen()
    {
        using var game = new GameDriver();
        var saved = new UILevelDataSO();
        saved.SaveImage();
        var loaded = new UILevelDataSO { byteString = saved.byteString };
        loaded.LoadImage();

        var picture = loaded.texture!;
        picture.SetPixel(Screen.Width - 1, 0, Color.Red);
        // A start at Screen.Width is pulled back until 10 pixels fit, so column 9 of the crop is
        // column Width - 1, the red one.
        Assert.Equal(Color.Red, loaded.Crop(picture, Screen.Width, 0, 10).GetPixel(9, 0));
        // A crop one pixel wider than the screen cannot be pulled back to fit, and reads as clear.
        Assert.Equal(Color.Clear, loaded.Crop(picture, 0, 0, Screen.Width + 1).GetPixel(0, 0));
    }

    [Fact]
    public void A_photo_takes_the_place_of_the_renderers_until_it_is_hidden()
    {
        using var game = new GameDriver(GameContent.Install);
        var player = RecordingProps.PhotoPlayer.Copy();
        var ball = new SceneObject("Ball").Add(new SphereRenderer());
        player._renderersToHide = [ball];

        player.ChangePhotoAndHide3dRenderer(new Texture(2, 2));
        Assert.Equal((false, true), (ball.IsEnabled, player.imagePhoto.IsRunning));
        player.HidePhoto();
        Assert.Equal((true, false), (ball.IsEnabled, player.imagePhoto.IsRunning));
    }

    [Fact]
    public void The_console_stamps_each_message_and_offers_sideways_scrolling_only_when_a_line_is_too_long()
    {
        using var game = new GameDriver(GameContent.Install);
        var console = SceneObject.Build(DiagnosticConsole.Create);
        console.Append("a");
        console.Append("b", newLine: false);
        console.Append("c");
        // With newLine false, b follows a on the same line but still gets a stamp; the
        // back-reference requires all three stamps to be equal.
        Assert.Matches(@"^(\[\d\d:\d\d:\d\d\] )a\1b\n\1c$", console.text);
        Assert.False(console.scrollView.HorizontalThumb!.SceneObject.IsActive);

        console.Append(new string('w', 200));
        Assert.True(console.scrollView.HorizontalThumb.SceneObject.IsActive);
    }
}
