namespace Tarvok.Services;

/// <summary>A frame-rate profile. The two steps are in seconds.</summary>
public sealed class FpsSettings
{
    public int targetFrameRate = 60;
    public float fixedDeltaTime = 1f / 60;
    public float maximumDeltaTime = 1f / 3;
}
