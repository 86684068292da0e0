namespace Tarvok.Content;

/// <summary>One ingredient of a sound. It swells, dies away, and may glide from one frequency to another.</summary>
internal abstract record Stroke(float Start, float Length, float Hertz)
{
    public float EndHertz { get; init; } = Hertz;

    public float Level { get; init; } = 1;

    /// <summary>Seconds to reach the full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How quickly it dies away: 0 is held to its end, 5 is plucked.</summary>
    public float Decay { get; init; } = 4;

    public abstract void AddTo(Span<float> samples, Random noise);

    /// <summary>Cycles per sample, at a fraction of the way through.</summary>
    protected float FrequencyAt(float progress) => Hertz * MathF.Pow(EndHertz / Hertz, progress) / SoundClip.SampleRate;

    /// <summary>Zero at both ends, so that no stroke clicks.</summary>
    protected float LevelAt(float progress)
    {
        const float ReleaseShare = 0.2f;
        return Level * Scalar.SmoothStep(progress * Length / Attack) * MathF.Exp(-Decay * progress) *
            Scalar.SmoothStep((1 - progress) / ReleaseShare);
    }
}

/// <summary>A pitched stroke, whose timbre is the levels of its harmonics.</summary>
internal sealed record Tone(float Start, float Length, float Hertz, float[] Harmonics) : Stroke(Start, Length, Hertz)
{
    private const float VibratoHertz = 6;

    /// <summary>How far the pitch wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    public override void AddTo(Span<float> samples, Random noise)
    {
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            phase = (phase + FrequencyAt(progress) * (1 + Vibrato * Sine(VibratoHertz * progress * Length))) % 1;

            float wave = 0;
            for (int harmonic = 0; harmonic < Harmonics.Length; harmonic++)
                wave += Harmonics[harmonic] * Sine(phase * (harmonic + 1));
            samples[i] += wave * LevelAt(progress);
        }
    }

    private static float Sine(float cycles) => MathF.Sin(MathF.Tau * cycles);
}

/// <summary>Noise in a band around the stroke's frequency: air, a clap, a snap.</summary>
internal sealed record Hiss(float Start, float Length, float Hertz) : Stroke(Start, Length, Hertz)
{
    private const float Bandwidth = 0.7f;

    public override void AddTo(Span<float> samples, Random noise)
    {
        // A state-variable filter, of which the band-pass output is heard.
        (float low, float band) = (0, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            float tuning = 2 * float.SinPi(FrequencyAt(progress));
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - Bandwidth * band);
            samples[i] += band * LevelAt(progress);
        }
    }
}
