using System.Text.RegularExpressions;

namespace Corvane.Internal;

/// <summary>Writes what a camera sees to a picture file that is named after its configuration and its size.</summary>
public sealed class ScreenIconCapture : Component
{
    public ScreenCaptureSettings _settings = new();

    public static void TakeScreenshot(
        Camera camera, string folderName, string prefix, string suffix, ScreenshotConfig config)
    {
        var film = new RenderTarget(config.Width, config.Height);
        var previous = camera.Target;
        camera.Target = film;
        camera.Render();
        camera.Target = previous;
        SaveTextureAsFile(film.ReadPixels(), folderName, prefix, suffix, config);
    }

    /// <summary>Makes the folder when it is missing, and replaces a file of the same name.</summary>
    public static void SaveTextureAsFile(
        Texture texture, string folder, string prefix, string suffix, ScreenshotConfig config)
    {
        var (bytes, extension) = config.Type switch
        {
            ScreenshotConfig.Format.PNG => (texture.EncodePng(), ".png"),
            ScreenshotConfig.Format.JPG => (texture.EncodeJpeg(), ".jpg"),
            _ => throw new ArgumentOutOfRangeException(nameof(config), config.Type, "There is no such format."),
        };

        var name = MakeValidFileName(
            FormattableString.Invariant($"{prefix}{config.Name}.{config.Width}x{config.Height}{suffix}{extension}"));
        new DataFolder(folder).Write(name, bytes);
        Log.Info($"Image saved to: {folder}/{name}");
    }

    /// <summary>Each run of characters that a file name cannot hold, or of dots at its end, becomes one "_".</summary>
    public static string MakeValidFileName(string name)
    {
        var invalid = Regex.Escape(new string(Path.GetInvalidFileNameChars()));
        return Regex.Replace(name, $@"([{invalid}]*\.+$)|([{invalid}]+)", "_");
    }
}
