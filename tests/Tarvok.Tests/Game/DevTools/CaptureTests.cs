using Corvane.Internal;
using Tarvok.Content;

namespace Tarvok.Tests;

public class CaptureTests
{
    [Theory]
    [InlineData(ScreenshotConfig.Format.PNG, "icon", "shot_icon.64x48.png", 0x89)]
    [InlineData(ScreenshotConfig.Format.JPG, "..//up", "shot_.._up.64x48.jpg", 0xff)]
    public void AScreenshotIsWrittenAtItsSizeAndNameAndDecodes(
        ScreenshotConfig.Format format, string name, string file, byte signature)
    {
        using var game = new GameDriver();
        var camera = new SceneObject("Camera").Add(new Camera());
        var folder = DataFolder.Current.Subfolder("New").Subfolder("Shots");
        ScreenIconCapture.TakeScreenshot(camera, folder.Path, "shot_", "", new(name, 64, 48, format));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            ScreenIconCapture.TakeScreenshot(camera, folder.Path, "", "", new(Type: (ScreenshotConfig.Format)2)));

        Assert.Equal([file], folder.List());
        Assert.Equal(signature, folder.Read(file)![0]);
        Assert.True(Texture.Decode(folder.Read(file)) is { Width: 64, Height: 48 });
        Assert.Null(camera.Target);
    }

    [Fact]
    public void AThumbnailComesBackFromItsTextAndACropStaysOnTheScreen()
    {
        using var game = new GameDriver();
        var saved = new UILevelDataSO();
        saved.SaveImage();
        var loaded = new UILevelDataSO { byteString = saved.byteString };
        loaded.LoadImage();

        var picture = loaded.texture!;
        picture.SetPixel(Screen.Width - 1, 0, Color.Red);
        Assert.Equal(Color.Red, loaded.Crop(picture, Screen.Width, 0, 10).GetPixel(9, 0));
        Assert.Equal(Color.Clear, loaded.Crop(picture, 0, 0, Screen.Width + 1).GetPixel(0, 0));
    }

    [Fact]
    public void APhotoTakesThePlaceOfTheRenderersUntilItIsHidden()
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
    public void TheConsoleStampsEachMessageAndOffersSidewaysScrollingOnlyWhenALineIsTooLong()
    {
        using var game = new GameDriver(GameContent.Install);
        var console = SceneObject.Build(DiagnosticConsole.Create);
        console.Append("a");
        console.Append("b", newLine: false);
        console.Append("c");
        Assert.Matches(@"^(\[\d\d:\d\d:\d\d\] )a\1b\n\1c$", console.text);
        Assert.False(console.scrollView.HorizontalThumb!.SceneObject.IsActive);

        console.Append(new string('w', 200));
        Assert.True(console.scrollView.HorizontalThumb.SceneObject.IsActive);
    }
}
