namespace Tarvok.Platform;

/// <summary>Adds up the sounds that are playing. The game starts and stops them; the device's thread pulls.</summary>
public sealed class Mixer
{
    private const int MostVoices = 24;

    /// <summary>A sound that is cut off dies away over a few milliseconds, or it would click.</summary>
    private const float FadePerSample = 1f / (0.005f * SoundClip.SampleRate);

    /// <summary>Up to this level the sum passes unchanged; above it, it is squeezed to stay under 1.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = new Voice[MostVoices];
    private long _lastId;

    /// <summary>Starts a sound, in place of the oldest if all voices are busy.</summary>
    /// <returns>The number to give to <see cref="Stop"/>.</returns>
    public long Start(SoundClip clip, float volume, float pitch)
    {
        var samples = clip.Samples;
        lock (_lock)
        {
            ref var chosen = ref _voices[0];
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.Id < chosen.Id)
                    chosen = ref voice;
            }

            chosen = new Voice { Id = ++_lastId, Samples = samples, Volume = volume, Pitch = pitch };
            return chosen.Id;
        }
    }

    public void Stop(long id)
    {
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan())
                voice.IsFading |= voice.Id == id;
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (!voice.TryAddTo(output))
                    voice = default;
            }
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private struct Voice
    {
        public long Id;
        public ReadOnlyMemory<float> Samples;
        public float Volume;
        public float Pitch;
        public bool IsFading;
        private double _position;

        /// <summary>False once the voice has nothing more to give.</summary>
        public bool TryAddTo(Span<float> output)
        {
            var samples = Samples.Span;
            foreach (ref float sum in output)
            {
                int index = (int)_position;
                if (index + 1 >= samples.Length || Volume <= 0)
                    return false;

                sum += Volume * float.Lerp(samples[index], samples[index + 1], (float)(_position - index));
                _position += Pitch;
                if (IsFading)
                    Volume -= FadePerSample;
            }

            return true;
        }
    }
}
