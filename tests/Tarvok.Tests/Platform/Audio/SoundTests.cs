/*
 * Plays sounds through a Mixer and checks the samples that come out. In tests with a game, frames
 * only start and stop sources; sound is produced when Listen asks the mixer for a buffer, as an
 * audio device would. Later calls to Listen go on from where the last one ended. The others use a
 * bare mixer and give start times themselves. Most clips are constant hums, so a sample's value
 * tells how many voices sound at that moment, and any jump is a click.
 */
namespace Tarvok.Tests;

public sealed class SoundTests : IDisposable
{
    private const float Level = 0.25f;

    private readonly Mixer _mixer = new();
    private readonly GameDriver _game;
    private readonly SoundClip _hum = Hum(0.5f, Level);

    /// <summary>
    /// Handing the game this mixer lets a test pull the samples itself, at moments of its choosing.
    /// </summary>
    public SoundTests() => _game = new GameDriver(configure: options => options with { Mixer = _mixer });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_source_plays_once_when_enabled_and_on_real_time()
    {
        Time.Scale = 0;
        var source = AddSource();

        _game.Run(0.4f);
        Assert.True(source.IsPlaying);
        _game.Run(0.2f);
        Assert.False(source.IsPlaying);

        // Counts samples at exactly the clip's level: half a second of them, although game time
        // stands still.
        Assert.Equal(0.5f, Listen(1).Count(sample => sample == Level) / (float)SoundClip.SampleRate, 1e-3f);
    }

    [Fact]
    public void A_disabled_source_fades_out_and_one_enabled_for_a_moment_is_never_heard()
    {
        AddSource().SceneObject.SetActive(false);
        _game.Step();
        // Enabled and disabled before any frame ran, so not one sample may sound.
        Assert.Equal(0, Listen(0.1f).Max());

        var source = AddSource();
        _game.Step();
        float[] before = Listen(0.1f);
        source.SceneObject.SetActive(false);
        float[] heard = Listen(0.01f);
        Assert.Equal((Level, Level, 0), (before[^1], heard[0], heard[^1]));
        // The fade must finish within the 0.01 seconds heard, yet no step may exceed a 200th of
        // the level, so it has to spread over at least 200 samples.
        Assert.InRange(Steepest(heard), 0, Level / 200);
    }

    [Fact]
    public void A_sound_starts_at_the_time_of_its_frame_inside_the_buffer()
    {
        _game.FrameSeconds = 0.005f;
        AddSource(Hum(0.01f, Level));
        _game.Step();
        AddSource(Hum(0.01f, Level));
        _game.Step();
        // Both sounds were started before this one call, so they share a buffer; if sounds began
        // at the buffer's start, the distance measured below would be 0.
        float[] heard = Listen(0.2f);

        int first = Array.FindIndex(heard, sample => sample > 0);
        // One hum never exceeds Level, so passing 1.5 times Level marks where the second joins the
        // first. The clips last 10 ms and start 5 ms apart, so they do overlap.
        int second = Array.FindIndex(heard, sample => sample > Level * 1.5f);
        Assert.InRange(second - first, 0.005 * SoundClip.SampleRate - 1, 0.005 * SoundClip.SampleRate + 1);
    }

    [Fact]
    public void After_the_device_stood_still_while_the_frames_went_on_a_sound_is_not_held_back()
    {
        var mixer = new Mixer();
        mixer.Start(Hum(0.01f, Level), 1, 1, at: 0);
        Listen(mixer, 0.1f);

        // Only 0.1 seconds have been mixed when a start at 10 is asked for. Waiting for it
        // literally would take 9.9 seconds of output; it must be heard within 0.05.
        mixer.Start(Hum(0.01f, Level), 1, 1, at: 10);
        float[] heard = Listen(mixer, 0.2f);
        Assert.InRange(Array.FindIndex(heard, sample => sample > 0), 0, 0.05 * SoundClip.SampleRate);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(8)]
    public void Copies_started_together_spread_apart_and_peak_as_one_louder_sound(int copies)
    {
        var tone = Tone(0.1f, 1);
        float[] one = Render(tone, copies: 1);
        float[] crowd = Render(tone, copies);

        // Allows the peak to grow by 10 log10(copies) decibels plus one. Four copies may reach
        // about 2.24 times the peak of one.
        float most = one.Max(MathF.Abs) * MathF.Pow(10, (10 * MathF.Log10(copies) + 1) / 20);
        Assert.InRange(crowd.Max(MathF.Abs), one.Max(MathF.Abs), most);
        Assert.True(Power(crowd) > 1.1f * Power(one), "the crowd is louder than one");
        // For four copies the power must lie between 1.1 and 3 times that of one; added in phase
        // it would be 16 times.
        Assert.True(Power(crowd) < 0.75f * copies * Power(one), "in phase they would add as amplitudes");
    }

    [Fact]
    public void However_many_voices_the_output_stays_under_minus_one_dbfs_and_keeps_its_shape()
    {
        var mixer = new Mixer();
        for (int i = 0; i < 24; i++)
            mixer.Start(Tone(0.5f, 1), 1, 1, at: 0);
        float[] heard = Listen(mixer, 0.5f);

        // Added up plainly, 24 tones of 0.5 would peak near 12. The upper bound, minus one
        // decibel, is about 0.891.
        Assert.InRange(heard.Max(MathF.Abs), 0.8f, MathF.Pow(10, -1 / 20f));

        // A gain that is ridden scales a whole cycle alike; a curve would flatten its crests.
        float[] settled = heard.AsSpan(SoundClip.SampleRate / 4, SoundClip.SampleRate / 100).ToArray();
        // A sine's peak is the square root of 2 times its RMS. The window starts after a quarter
        // of a second, when the gain has settled, and spans 4.4 cycles.
        Assert.InRange(settled.Max(MathF.Abs) / Rms(settled), MathF.Sqrt(2) * 0.99f, MathF.Sqrt(2) * 1.01f);
    }

    [Fact]
    public void A_busy_mixer_fades_out_a_short_sound_to_make_room_and_spares_the_long_ones()
    {
        const float Quiet = 0.02f;
        var mixer = new Mixer();
        for (int i = 0; i < 23; i++)
            mixer.Start(Hum(2, Quiet), 1, 1, at: 0);
        mixer.Start(Hum(0.5f, Quiet), 1, 1, at: 0);
        Listen(mixer, 0.1f);

        mixer.Start(Swell(2, Quiet), 1, 1, at: 0.1);
        float[] heard = Listen(mixer, 0.5f);

        // The short hum would stop dead at 0.5 seconds, inside this buffer, with a step of a whole
        // Quiet. Staying under a hundredth of that shows it was faded out instead.
        Assert.InRange(Steepest(heard), 0, Quiet / 100);
        // The 23 long hums and the new swell remain. Had the new sound been refused or a long one
        // dropped, the sum would be lower.
        Assert.Equal(24 * Quiet, heard[^1], 1e-4f);
    }

    [Fact]
    public void Every_shipped_sound_is_audible_and_starts_and_ends_without_a_click() =>
        Assert.All(Content.Sounds.All, clip =>
        {
            float[] samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.6f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^3]), 0, 0.002f);
        });

    private SoundSource AddSource(SoundClip? clip = null) =>
        new SceneObject("hum").Add(new SoundSource { Clip = clip ?? _hum });

    private float[] Listen(float seconds) => Listen(_mixer, seconds);

    private static float[] Listen(Mixer mixer, float seconds)
    {
        var output = new float[(int)(seconds * SoundClip.SampleRate)];
        mixer.Mix(output);
        return output;
    }

    private static float[] Render(SoundClip clip, int copies)
    {
        var mixer = new Mixer();
        for (int i = 0; i < copies; i++)
            mixer.Start(clip, 1, 1, at: 0);
        // The extra tenth of a second leaves room for copies that are moved later than the first.
        return Listen(mixer, clip.Duration + 0.1f);
    }

    private static SoundClip Hum(float seconds, float level) =>
        new(seconds, () => [.. Enumerable.Repeat(level, (int)(seconds * SoundClip.SampleRate))]);

    /// <summary>A hum that rises over 20 ms, so that its own start is no step.</summary>
    private static SoundClip Swell(float seconds, float level) => new(seconds, () =>
        [.. Enumerable.Range(0, (int)(seconds * SoundClip.SampleRate)).Select(i => level * MathF.Min(1, i / 882f))]);

    /// <summary>A sine of 440 Hz that rises and falls over 10 ms, so that it starts and ends at 0.</summary>
    private static SoundClip Tone(float level, float seconds) => new(seconds, () =>
    [
        .. Enumerable.Range(0, (int)(seconds * SoundClip.SampleRate)).Select(i =>
        {
            float t = (float)i / SoundClip.SampleRate;
            return level * MathF.Min(1, MathF.Min(t, seconds - t) / 0.01f) * MathF.Sin(MathF.Tau * 440 * t);
        }),
    ]);

    /// <summary>
    /// The largest jump between neighbouring samples. It needs at least two samples, as Max throws
    /// on an empty sequence.
    /// </summary>
    private static float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    /// <summary>
    /// A sum, not a mean, so two results compare fairly only for buffers of equal length, as Render
    /// gives for one clip.
    /// </summary>
    private static float Power(float[] samples) => samples.Sum(sample => sample * sample);

    private static float Rms(float[] samples) => MathF.Sqrt(Power(samples) / samples.Length);
}
