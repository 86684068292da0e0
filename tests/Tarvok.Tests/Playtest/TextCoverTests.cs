using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class TextCoverTests
{
    /// <summary>A level in which enemies come close under the praise for a headshot, and high up beside the score.</summary>
    private const int CrowdedLevel = 10;

    /// <summary>
    /// Of the frames in which a praise is up, at least this share shows it legibly. A praise that only hid from the
    /// enemies was legible in little more than a third of them here, and some were never seen at all.
    /// </summary>
    private const float LeastLegiblePraise = 0.65f;

    /// <summary>The same for "+N", which still hides while it rises under the praise.</summary>
    private const float LeastLegiblePoints = 0.45f;

    [Fact]
    public void Over_a_played_level_the_texts_keep_off_the_enemies_and_one_another_and_can_still_be_read()
    {
        const int level = CrowdedLevel;
        using var game = GameDriver.Boot(level);
        using var glance = new FightGlance(game);

        Assert.True(new Bot(game, Skill.Average, seed: 1000 + level).PlayLevel());
        Assert.Contains("HEADSHOT", glance.TextsSeen);
        Assert.True(glance.WorstCover.Share <= 0.1f, glance.WorstCover.ToString());
        Assert.True(glance.WorstTextOnText.Share <= 0.1f, glance.WorstTextOnText.ToString());

        var (praises, points) = (glance.Sightings.Praises, glance.Sightings.Points);
        Assert.DoesNotContain(praises, praise => praise.LegibleFrames == 0);
        Assert.True(LegibleShare(praises) >= LeastLegiblePraise, $"praise legible {LegibleShare(praises):P0}");
        Assert.True(LegibleShare(points) >= LeastLegiblePoints, $"\"+N\" legible {LegibleShare(points):P0}");
    }

    private static float LegibleShare(List<Sighting> sightings) => sightings.Count == 0
        ? 0
        : (float)sightings.Sum(sighting => sighting.LegibleFrames) / sightings.Sum(sighting => sighting.Frames);
}
