namespace Tarvok.Platform;

/// <summary>Plays a clip on real time. It keeps time by the frame clock, with or without an audio device.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.1f;

    [NotCopied] private Playback _playback;

    [Wired] public SoundClip Clip { get; set; } = null!;

    public float Volume { get; set; } = 1;

    /// <summary>How far the speed of each play may stray from 1, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool IsPlaying => Time.Real < _playback.EndTime;

    private static Mixer? Mixer => Engine.Current.Options.Mixer;

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning)
            return;

        float pitch = MathF.Max(1 + Chance.Range(-PitchSpread, PitchSpread), LowestPitch);
        _playback = new Playback(pitch, Time.PreciseReal, EndTime: Time.Real + Clip.Duration / pitch);
    }

    public void Stop()
    {
        // The device runs a little behind the frame clock, so a sound that has had its time is left to ring out.
        if (IsPlaying && _playback.Voice is { } voice)
            Mixer?.Stop(voice);
        _playback = default;
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    // Starting this late keeps a source silent that is only enabled for a moment, as when a pool is filled.
    protected override void OnAfterFrame()
    {
        if (IsPlaying && _playback.Voice is null)
            _playback = _playback with { Voice = Mixer?.Start(Clip, Volume, _playback.Pitch, _playback.PlayedAt) };
    }

    protected override void OnDisabled() => Stop();

    /// <param name="PlayedAt">The frame's time, which places the start in the output.</param>
    private readonly record struct Playback(float Pitch, double PlayedAt, float EndTime, long? Voice = null);
}
