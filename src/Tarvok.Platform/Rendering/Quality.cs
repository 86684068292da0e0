namespace Tarvok.Platform;

/// <summary>The switches that trade looks for speed.</summary>
public sealed class Quality
{
    public const int DefaultFrameRate = 60;

    private static readonly LaunchLocal<Quality> PerLaunch = new(() => new Quality());

    public static Quality Current => PerLaunch.Value;

    public bool Shadows { get; set; } = true;

    public bool AntiAliasing { get; set; } = true;

    public bool VerticalSync { get; set; } = true;

    /// <summary>The most frames a second; 0 or less for the usual 60.</summary>
    public int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The most pixels that the 3D view is rendered at, however large the window.</summary>
    public (int Width, int Height) ResolutionCap { get; internal set; } = (Screen.Width, Screen.Height);
}
