using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The sounds as a player hears them beside each other, on a phone's speaker.</summary>
public sealed class SoundBalanceTests
{
    private const double SmallSpeakerHertz = 250;

    [Fact]
    public void The_pop_carries_the_pull_and_the_click_sits_with_the_chimes()
    {
        double quietestPop = Sounds.Pops.Min(Loudness);
        Assert.All(new[] { Sounds.Shot, Sounds.Hit, Sounds.Pull }, clip => Assert.True(
            Loudness(clip) < quietestPop, $"{clip.Name} is louder than a pop"));

        double[] chimes = [.. new[] { Sounds.OneKey, Sounds.TwoKeys, Sounds.ThreeKeys }.Select(Loudness)];
        Assert.InRange(Loudness(Sounds.Click), chimes.Min() - 1, chimes.Max() + 1);
    }

    [Fact]
    public void No_sound_is_lost_under_the_others_and_the_low_ones_keep_their_body_on_small_speakers()
    {
        double[] loudness = [.. Sounds.All.Select(Loudness)];
        Assert.InRange(loudness.Max() - loudness.Min(), 0, 9);

        Assert.All(new[] { Sounds.Shot, Sounds.Hit, Sounds.Lose }, clip =>
            Assert.InRange(Playtest.Loudness.ShareAbove(clip.Samples.Span, SmallSpeakerHertz), 0.9, 1));
    }

    private static double Loudness(SoundClip clip) => Playtest.Loudness.Of(clip.Samples.Span);
}
