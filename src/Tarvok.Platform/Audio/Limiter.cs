namespace Tarvok.Platform;

/// <summary>
/// Keeps the sum of the voices under a ceiling by riding its gain: each sample waits a moment, so that the gain has
/// come down smoothly by the time a peak goes out, and then rises back slowly.
/// </summary>
internal sealed class Limiter
{
    /// <summary>Just under −1 dBFS, with room for rounding.</summary>
    public const float Ceiling = 0.87f;

    /// <summary>The attack: long enough that the gain bends without splatter, short enough to go unheard as a delay.</summary>
    public const int LookAhead = (int)(0.003f * SoundClip.SampleRate);

    /// <summary>How long a gain that had to come down takes to come back most of the way.</summary>
    private const float ReleaseSeconds = 0.12f;

    private static readonly double ReleasePerSample = 1 - Math.Exp(-1.0 / (ReleaseSeconds * SoundClip.SampleRate));

    private readonly float[] _delayed = new float[LookAhead];
    private readonly double[] _needs = [.. Enumerable.Repeat(1.0, LookAhead)];
    private readonly double[] _gains = [.. Enumerable.Repeat(1.0, LookAhead)];
    private double _gainSum = LookAhead;
    private double _gain = 1;
    private int _at;

    /// <summary>Limits in place; the output lags the input by <see cref="LookAhead"/> samples less one.</summary>
    public void Process(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            _delayed[_at] = sample;
            _needs[_at] = sample == 0 ? 1 : Math.Min(1, Ceiling / Math.Abs(sample));

            // The gain falls at once to the least that any waiting sample needs, and recovers from there.
            _gain = Math.Min(LeastNeed(), _gain + (1 - _gain) * ReleasePerSample);

            // Averaged over the wait, so that every waiting sample has had the whole fall before it leaves.
            _gainSum += _gain - _gains[_at];
            _gains[_at] = _gain;
            _at = (_at + 1) % LookAhead;

            double gain = Math.Min(1, _gainSum / LookAhead);
            sample = (float)Math.Clamp(_delayed[_at] * gain, -Ceiling, Ceiling);
        }
    }

    private double LeastNeed()
    {
        double least = 1;
        foreach (double need in _needs)
            least = Math.Min(least, need);
        return least;
    }
}
