namespace Tarvok.Platform;

/// <summary>
/// Places the frame clock on the output's samples, a constant latency ahead of where the device has got to, so that
/// sounds keep the rhythm of the frames that played them rather than that of the device's buffers.
/// </summary>
internal sealed class SoundClock
{
    /// <summary>Room for the device to pull a buffer or two ahead of the frames.</summary>
    private const double FirstLatency = 0.04;

    /// <summary>A start that would already be past puts the latency up by this much more, so that it rarely moves.</summary>
    private const double LatePenalty = 0.005;

    /// <summary>
    /// Further ahead than this, the clocks have parted, as when the device stopped while the frames went on, and the
    /// latency starts afresh.
    /// </summary>
    private const double MostLatency = 0.15;

    private double? _latency;

    /// <summary>The first sample that has not been mixed yet.</summary>
    public long Mixed { get; private set; }

    public void Advance(int samples) => Mixed += samples;

    /// <summary>The sample at which a sound of that frame time is to start.</summary>
    public long Schedule(double frameTime)
    {
        double mixed = (double)Mixed / SoundClip.SampleRate;
        double latency = _latency ?? mixed - frameTime + FirstLatency;
        if (frameTime + latency < mixed)
            latency = mixed - frameTime + LatePenalty;
        else if (frameTime + latency > mixed + MostLatency)
            latency = mixed - frameTime + FirstLatency;

        _latency = latency;
        return (long)Math.Round((frameTime + latency) * SoundClip.SampleRate);
    }
}
