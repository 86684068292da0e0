namespace Tarvok.Platform;

/// <summary>Adds up the sounds that are playing. The game starts and stops them; the device's thread pulls.</summary>
public sealed class Mixer
{
    private const int MostVoices = 24;

    /// <summary>Voices that were taken or stopped ring out in slots of their own, beside the busy ones.</summary>
    private const int MostFadingVoices = MostVoices;

    /// <summary>A sound at least this long (a fanfare, a cheer) is taken only when no shorter one can go.</summary>
    private const float LongSoundSeconds = 1;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = new Voice[MostVoices + MostFadingVoices];
    private readonly SoundClock _clock = new();
    private readonly Limiter _limiter = new();
    private long _lastId;

    /// <summary>
    /// Starts a sound at its moment on the frame clock, a constant latency later in the output. A busy mixer makes room
    /// by fading out the voice that matters least.
    /// </summary>
    /// <param name="at">Real time of the frame that played it, in seconds.</param>
    /// <returns>The number to give to <see cref="Stop"/>.</returns>
    public long Start(SoundClip clip, float volume, float pitch, double at)
    {
        var samples = clip.Samples;
        lock (_lock)
        {
            long due = _clock.Schedule(at);
            var copy = Crowd.Spread(CopiesStartedNear(clip, due));
            long startsAt = due + copy.Delay;
            if (BusyVoices() >= MostVoices)
                TakeVoiceAt(startsAt);

            int slot = Array.FindIndex(_voices, voice => voice.IsFree);
            if (slot < 0)
                return 0;

            _voices[slot] = new Voice(clip, samples, volume * copy.Gain, pitch * copy.Pitch, due, startsAt)
            {
                Id = ++_lastId,
            };
            return _lastId;
        }
    }

    public void Stop(long id)
    {
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.Id == id)
                    voice.FadeFrom(_clock.Mixed);
            }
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
                if (!voice.IsFree && !voice.TryAddTo(output, _clock.Mixed))
                    voice = default;
            }

            _clock.Advance(output.Length);
        }

        _limiter.Process(output);
    }

    private int CopiesStartedNear(SoundClip clip, long due)
    {
        int copies = 0;
        foreach (var voice in _voices)
            copies += !voice.IsFree && voice.Clip == clip && Crowd.AreTogether(voice.Due, due) ? 1 : 0;
        return copies;
    }

    private int BusyVoices()
    {
        int busy = 0;
        foreach (var voice in _voices)
            busy += voice is { IsFree: false, IsFading: false } ? 1 : 0;
        return busy;
    }

    /// <summary>A short sound before a long one, and of those the one with the least left to play.</summary>
    private void TakeVoiceAt(long sample)
    {
        int taken = -1;
        for (int i = 0; i < _voices.Length; i++)
        {
            if (_voices[i] is { IsFree: false, IsFading: false } candidate &&
                (taken < 0 || MattersLess(candidate, _voices[taken], sample)))
                taken = i;
        }

        _voices[taken].FadeFrom(Math.Max(sample, _clock.Mixed));
    }

    private static bool MattersLess(in Voice voice, in Voice than, long sample) =>
        (voice.IsLong, than.IsLong) switch
        {
            (false, true) => true,
            (true, false) => false,
            _ => voice.SamplesLeftAt(sample) < than.SamplesLeftAt(sample),
        };

    private struct Voice(SoundClip clip, ReadOnlyMemory<float> samples, float volume, float pitch, long due, long start)
    {
        private const float FadePerSample = 1f / (0.005f * SoundClip.SampleRate);

        public long Id;
        public readonly SoundClip? Clip = clip;

        /// <summary>The sample at which it was asked for, before any spread.</summary>
        public readonly long Due = due;

        private readonly ReadOnlyMemory<float> _samples = samples;
        private readonly long _start = start;
        private long _fadeFrom = long.MaxValue;
        private float _fade = 1;
        private double _position;

        public readonly bool IsFree => Clip is null;

        public readonly bool IsFading => _fadeFrom != long.MaxValue;

        public readonly bool IsLong => Clip is { Duration: >= LongSoundSeconds };

        public readonly double SamplesLeftAt(long sample) =>
            (_samples.Length - _position) / pitch + Math.Max(0, _start - sample);

        /// <summary>Dies away over a few milliseconds from that sample, or it would click; unheard, it just goes.</summary>
        public void FadeFrom(long sample)
        {
            if (sample <= _start)
                this = default;
            else
                _fadeFrom = Math.Min(_fadeFrom, sample);
        }

        /// <summary>False once the voice has nothing more to give.</summary>
        /// <param name="first">The sample of the whole output at which <paramref name="output"/> begins.</param>
        public bool TryAddTo(Span<float> output, long first)
        {
            var samples = _samples.Span;
            for (int i = (int)Math.Clamp(_start - first, 0, output.Length); i < output.Length; i++)
            {
                int index = (int)_position;
                if (index + 1 >= samples.Length || volume <= 0)
                    return false;

                if (first + i >= _fadeFrom && (_fade -= FadePerSample) <= 0)
                    return false;

                output[i] += volume * _fade * float.Lerp(samples[index], samples[index + 1], (float)(_position - index));
                _position += pitch;
            }

            return true;
        }
    }
}
