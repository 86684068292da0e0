namespace Corvane.Internal;

/// <summary>The name, size and format of one screenshot.</summary>
public sealed record ScreenshotConfig(
    string Name = "", int Width = 512, int Height = 512, ScreenshotConfig.Format Type = ScreenshotConfig.Format.PNG)
{
    public enum Format
    {
        PNG,
        JPG,
    }
}

/// <summary>What a tool needs to know to take a series of screenshots.</summary>
public sealed class ScreenCaptureSettings
{
    public const string RELATIVE_PATH = "Editor/Data/ScreenCaptureSettings.asset";

    public Camera? Camera;
    public List<ScreenshotConfig> ScreenshotConfigs = [];
    public string Tag = "";
    public bool AppendTimestamp;
    public string SaveFolder = "";
}
