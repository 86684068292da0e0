namespace Tarvok.Services;

/// <summary>Marks the view that <see cref="CrossPromo"/> shows once its video is ready.</summary>
public sealed class AdviewCrossPromo : Component;

/// <summary>Marks the image that shows the video.</summary>
public sealed class RawImageCrossPromo : Component
{
    [Wired] public RawImage rawImage = null!;
}

/// <summary>Marks the label that names the promoted game.</summary>
public sealed class GameNameCrossPromo : Component
{
    [Wired] public Label text = null!;
}
