using System.Runtime.InteropServices;

namespace Tarvok.Tests;

/// <summary>What reaches the audio device, which here is SDL's driver that records into a file.</summary>
public sealed class AudioDeviceTests : IDisposable
{
    private const float Audible = 0.05f;

    /// <summary>The driver records 32-bit floats, in stereo.</summary>
    private const int SamplesPerSecond = 2 * SoundClip.SampleRate;

    private readonly string _recording = Path.GetTempFileName();
    private readonly Target _gear;
    private readonly Target _sound;

    public AudioDeviceTests()
    {
        using var rehearsal = GameDriver.Boot();
        _gear = Target.Of(rehearsal, "Gear");
        rehearsal.TapControl("Gear");
        _sound = Target.Of(rehearsal, "Sound");
    }

    public void Dispose() => File.Delete(_recording);

    [ScreenFact]
    public void Clicks_are_silent_until_sound_is_switched_on_in_the_options()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, (_, environment) =>
        {
            environment["SDL_AUDIO_DRIVER"] = "disk";
            environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = _recording;
        });

        // On a busy machine the options may still be folding out, and then the click closes them: start over.
        game.WaitUntil(() =>
        {
            game.WaitUntil(() => _gear.IsHitIn(game));
            var clickedAt = Recorded().Length;
            game.WaitUntil(() => Recorded().Length > clickedAt + SamplesPerSecond);
            Assert.Equal(0, Peak());
            return _sound.IsHitIn(game);
        });

        game.WaitUntil(() => _gear.IsHitIn(game));
        game.WaitUntil(() => Peak() > Audible);
        Assert.Equal(0, game.End("TERM"));
        Assert.InRange(Peak(), Audible, 1);
        Assert.DoesNotContain("Error", game.Complaints);
    }

    [ScreenFact]
    public void Without_a_device_the_game_runs_on_with_its_sound_switched_on()
    {
        using var player = GameDriver.Boot();
        player.PressWhenReady("Gear");
        player.PressWhenReady("Sound");
        player.Quit();

        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, (dataPath, environment) =>
        {
            Directory.Move(player.DataPath, dataPath);
            environment["SDL_AUDIO_DRIVER"] = "none";
        });

        // The second click is heard of only after the frames in which the first one's sound was started.
        game.WaitUntil(() => _gear.IsHitIn(game));
        game.WaitUntil(() => _gear.IsHitIn(game));
        Assert.Equal(0, game.End("TERM"));
        Assert.DoesNotContain("Error", game.Complaints);

        // However many lines the drivers wrote about it, the log says it in one.
        Assert.Single(
            game.Log.Split('\n'), line => line.Contains("No sound device: running silent", StringComparison.Ordinal));
    }

    private ReadOnlySpan<float> Recorded() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(_recording));

    private float Peak() => Recorded().ToArray().Select(Math.Abs).DefaultIfEmpty().Max();
}
