using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>The default playback device, which pulls from a mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerPull = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer = new(new Mixer());

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
        else
            Silence = SDL_GetError() is { Length: > 0 } reason ? $"No sound device: running silent ({reason})"
                : "No sound device: running silent";
    }

    /// <summary>
    /// What the drivers' many lines about missing devices come to, said once; null when there is a device. The device
    /// opens before there is a log, so it is kept until one asks.
    /// </summary>
    public string? Silence { get; }

    /// <summary>None when the machine has no device; the game is then silent.</summary>
    public Mixer? Mixer => _stream is null ? null : _mixer.Target;

    /// <summary>Stops the device pulling, so that every sound holds where it is until it is resumed.</summary>
    public void Pause(bool isPaused)
    {
        if (_stream is not null && isPaused != SDL_AudioStreamDevicePaused(_stream))
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesPerPull];
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerPull * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesPerPull));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerPull * sizeof(float));
        }
    }
}
