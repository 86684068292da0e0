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
        float[] squeezed = [.. one.Select(sample => MathF.Tanh(4 * sample))];

        Assert.InRange(Figures.SplatterDb(FourCoins, one), double.MinValue, -40);
        Assert.InRange(Figures.SplatterDb(FourCoins, squeezed), -40, 0);
        Assert.InRange(Figures.LoudnessOverSingle(FourCoins, one), -1e-9, 1e-9);
        Assert.InRange(Figures.LoudnessOverSingle(FourCoins, [.. one.Select(sample => sample / 2)]), -7, -5);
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
            int start = (int)Math.Ceiling((frameTime + Latency) * SoundClip.SampleRate / boundary) * boundary;
            Sounds.Tick.Samples.Span.CopyTo(output.AsSpan(start));
        }

        Assert.InRange(Figures.StartJitterMs(ticks, output, frameTimes), least, most);
    }
}
