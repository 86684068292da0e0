namespace Tarvok.Tests;

public sealed class SoundTests : IDisposable
{
    private const float Level = 0.25f;

    private readonly Mixer _mixer = new();
    private readonly GameDriver _game;
    private readonly SoundClip _hum = new(0.5f, () => [.. Enumerable.Repeat(Level, SoundClip.SampleRate / 2)]);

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

        Assert.Equal(0.5f, Listen(1).Count(sample => sample == Level) / (float)SoundClip.SampleRate, 1e-3f);
    }

    [Fact]
    public void A_disabled_source_fades_out_and_one_enabled_for_a_moment_is_never_heard()
    {
        AddSource().SceneObject.SetActive(false);
        _game.Step();
        Assert.Equal(0, Listen(0.1f).Max());

        var source = AddSource();
        _game.Step();
        source.SceneObject.SetActive(false);
        float[] heard = Listen(0.01f);
        Assert.Equal((Level, 0), (heard[0], heard[^1]));
    }

    [Theory]
    [InlineData(2, 0.5f, 0.5f)]
    [InlineData(100, 0.9f, 1f)]
    public void Sounds_add_up_without_clipping(int sources, float least, float most)
    {
        for (int i = 0; i < sources; i++)
            AddSource();
        _game.Step();

        Assert.InRange(Listen(0.1f).Max(), least, most);
    }

    [Fact]
    public void Every_shipped_sound_is_audible_and_starts_and_ends_without_a_click() =>
        Assert.All(Content.Sounds.All, clip =>
        {
            float[] samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.6f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^3]), 0, 0.002f);
        });

    private SoundSource AddSource() => new SceneObject("hum").Add(new SoundSource { Clip = _hum });

    private float[] Listen(float seconds)
    {
        var output = new float[(int)(seconds * SoundClip.SampleRate)];
        _mixer.Mix(output);
        return output;
    }
}
