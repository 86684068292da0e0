using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class TextCoverTests
{
    /// <summary>A level in which enemies come close under the praise for a headshot, and high up beside the score.</summary>
    private const int CrowdedLevel = 10;

    [Fact]
    public void Over_a_played_level_no_text_covers_a_tenth_of_an_enemy_that_can_be_hit_or_of_another_text()
    {
        const int level = CrowdedLevel;
        using var game = GameDriver.Boot(level);
        using var glance = new FightGlance(game);

        Assert.True(new Bot(game, Skill.Average, seed: 1000 + level).PlayLevel());
        Assert.Contains("HEADSHOT", glance.TextsSeen);
        Assert.InRange(glance.WorstCover.Share, 0, 0.1f);
        Assert.InRange(glance.WorstTextOnText.Share, 0, 0.1f);
    }
}
