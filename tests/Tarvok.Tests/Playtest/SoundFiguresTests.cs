/*
 * Feeds the sound figures signals whose right answer can be worked out by hand, a clean one beside
 * a spoiled one. Clips are squeezed, halved, clamped or laid at chosen samples, and each figure
 * must land in a range that the opposite case would miss.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The sound command's figures pass a mix only if they would fail one that is broken.</summary>
public sealed class SoundFiguresTests
{
    private const double Latency = 0.04;

    private static readonly Moment FourCoins = new("coins", [.. Enumerable.Repeat(new Play(0, Sounds.Coin), 4)]);

    [Fact]
    public void A_squeezed_sum_shows_as_splatter_and_a_turned_down_one_as_lost_loudness()
    {
        float[] one = Sounds.Coin.Samples.ToArray();
        // Four equal coins at once sum to four times one clip. The tanh bends that sum: a sample
        // of 0.5 gives 0.96 where a clean sum gives 2.
        float[] squeezed = [.. one.Select(sample => MathF.Tanh(4 * sample))];

        Assert.InRange(Figures.SplatterDb(FourCoins, one), double.MinValue, -40);
        Assert.InRange(Figures.SplatterDb(FourCoins, squeezed), -40, 0);
        Assert.InRange(Figures.LoudnessOverSingle(FourCoins, one), -1e-9, 1e-9);
        // Halving the samples loses 6.02 dB, the middle of this range.
        Assert.InRange(Figures.LoudnessOverSingle(FourCoins, [.. one.Select(sample => sample / 2)]), -7, -5);
    }

    [Fact]
    public void A_clamp_shows_as_flat_tops_and_the_limiter_leaves_none()
    {
        const float Over = 1.5f;
        var tone = new SoundClip(0.2f, () =>
        [
            .. Enumerable.Range(0, SoundClip.SampleRate / 5)
                .Select(i => float.SinPi(2f * 440 * i / SoundClip.SampleRate)),
        ]);
        var mixer = new Mixer();
        mixer.Start(tone, Over, 1, at: 0);
        var limited = new float[SoundClip.SampleRate / 2];
        mixer.Mix(limited);

        float ceiling = limited.Max(MathF.Abs);
        // Clamping at the limiter's own peak gives both signals the same ceiling, so only the
        // shape of their crests differs.
        float[] clamped = [.. tone.Samples.ToArray().Select(sample => Math.Clamp(Over * sample, -ceiling, ceiling))];

        Assert.Equal(0, Figures.FlatTops(limited));
        Assert.Equal(2 * 88, Figures.FlatTops(clamped)); // each crest of 88 cycles, above and below
    }

    /// <summary>A sine of amplitude 0.5 is −9 dB RMS while it lasts; a burst shorter than 50 ms reads less.</summary>
    [Theory]
    [InlineData(0.2, -9.03)]
    [InlineData(0.01, -16.02)]
    public void The_loudest_rms_is_read_over_fifty_milliseconds(double seconds, double db)
    {
        // The 10 ms burst fills a fifth of the 50 ms window, which takes 6.99 dB off −9.03 and
        // gives −16.02. The second of silence leaves room for a whole window.
        float[] burst = [.. Enumerable.Range(0, (int)(seconds * SoundClip.SampleRate))
            .Select(i => 0.5f * float.SinPi(2f * 1000 * i / SoundClip.SampleRate)), .. new float[SoundClip.SampleRate]];

        Assert.Equal(db, Loudness.LoudestRmsDb(burst), 0.05);
    }

    [Theory]
    [InlineData(1, 0, 0.05)]
    [InlineData(1024, 15, 23.3)]
    public void Starts_are_measured_against_their_frames(int boundary, double least, double most)
    {
        var ticks = WorstMoments.Ticks;
        double[] frameTimes = [.. ticks.Plays.Select((play, i) => play.At + 0.007 * (i % 3))];
        var output = new float[(int)((ticks.Seconds + 1) * SoundClip.SampleRate)];
        foreach (double frameTime in frameTimes)
        {
            // Rounds each start up to a multiple of the boundary: with 1024, sample 3000 becomes
            // 3072. The fixed latency is in every start, so the case of boundary 1 also shows that
            // a constant delay is not jitter.
            int start = (int)Math.Ceiling((frameTime + Latency) * SoundClip.SampleRate / boundary) * boundary;
            Sounds.Tick.Samples.Span.CopyTo(output.AsSpan(start));
        }

        Assert.InRange(Figures.StartJitterMs(ticks, output, frameTimes), least, most);
    }
}
