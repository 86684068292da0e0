/*
 * Holds the latest created background in a static slot, so that its particle effect and the
 * playback speed sampled once at creation can be read statically; without a live instance they
 * give null and 0.
 */
namespace Tarvok.UI;

/// <summary>Publishes the particle effect that drifts behind a scene.</summary>
public sealed class ParticleBackgroundLogic : Component
{
    private static readonly LaunchLocal<ParticleBackgroundLogic?> Live = new();

    private float _playbackSpeedAtCreation;

    public static ParticleBackgroundLogic? instance => Live.Value.OrNull();

    public static ParticleEffect? particle => instance?.Find<ParticleEffect>();

    public static float playbackSpeed => instance?._playbackSpeedAtCreation ?? 0;

    protected override void OnCreated()
    {
        Live.Value = this;
        _playbackSpeedAtCreation = Get<ParticleEffect>().PlaybackSpeed;
    }
}
