namespace Tarvok.Platform;

/// <summary>A mono sound. Its samples are made when first needed, so a run without a window never makes them.</summary>
public sealed class SoundClip(float duration, Func<float[]> render) : Asset
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> _samples = new(render);

    public float Duration { get; } = duration;

    /// <summary>From −1 to 1. Safe to read from any thread.</summary>
    public ReadOnlyMemory<float> Samples => _samples.Value;
}
