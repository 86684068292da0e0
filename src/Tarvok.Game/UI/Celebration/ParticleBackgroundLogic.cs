namespace Tarvok.UI;

/// <summary>Publishes the particle effect that drifts behind a scene.</summary>
public sealed class ParticleBackgroundLogic : Component
{
    private static readonly LaunchLocal<ParticleBackgroundLogic?> Live = new();

    // A designer's tuning of a calm and a hurried background. Nothing applies it yet.
    public float playbackSpeed_default = 0.5f;
    public float playbackSpeed_speed = 3;
    public float emissionRate_default = 10;
    public float emissionRate_speed = 30;
    public Vector3 scaleParticleBackground = Vector3.One;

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
