using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The sounds as a player hears them beside each other, on a phone's speaker.</summary>
public sealed class SoundBalanceTests
{
    private const double SmallSpeakerHertz = 250;

    /// <summary>Over the 50 ms in which a short sound lands, the click stays this far under every payoff.</summary>
    private const double PayoffOverClickDb = 3;

    [Fact]
    public void The_pop_carries_the_pull_and_the_click_sits_under_every_payoff()
    {
        double quietestPop = Sounds.Pops.Min(Loudness);
        Assert.All(new[] { Sounds.Shot, Sounds.Hit, Sounds.Pull }, clip => Assert.True(
            Loudness(clip) < quietestPop, $"{clip.Name} is louder than a pop"));

        double click = Playtest.Loudness.LoudestRmsDb(Sounds.Click.Samples.Span);
        SoundClip[] payoffs = [.. Sounds.Pops, Sounds.Upgrade, Sounds.Fanfare, Sounds.Win];
        Assert.All(payoffs, payoff => Assert.True(
            Playtest.Loudness.LoudestRmsDb(payoff.Samples.Span) >= click + PayoffOverClickDb,
            $"{payoff.Name} lands less than {PayoffOverClickDb} dB over the click"));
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
