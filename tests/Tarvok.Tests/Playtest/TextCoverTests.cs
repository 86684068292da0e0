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

    /// <summary>The same for "+N", which hides while the praise lies over all its places.</summary>
    private const float LeastLegiblePoints = 0.6f;

    /// <summary>
    /// A praise kept up for two seconds that glides off a crowd once or twice goes some 400 pixels a second of its
    /// life; one that flitted between two places went four times as far.
    /// </summary>
    private const float MostPixelsPerSecond = 600;

    [Fact]
    public void Over_a_played_level_the_texts_keep_off_the_enemies_and_one_another_and_can_still_be_read()
    {
        const int level = CrowdedLevel;
        using var game = GameDriver.Boot(level);
        using var glance = new FightGlance(game);

        Assert.True(new Bot(game, Skill.Average, seed: 1000 + level).PlayLevel());
        Assert.Contains("HEADSHOT", glance.TextsSeen);
        Assert.True(glance.WorstCover.Share <= 0.1f, glance.WorstCover.ToString());
        Assert.True(glance.WorstTextOnText.Share <= 0f, glance.WorstTextOnText.ToString());
        Assert.True(glance.SmallestPassingText.Size >= ScreenSight.SmallestText, glance.SmallestPassingText.ToString());

        var (praises, points) = (glance.Sightings.Praises, glance.Sightings.Points);
        Assert.DoesNotContain(praises, praise => praise.LegibleFrames == 0);
        Assert.True(LegibleShare(praises) >= LeastLegiblePraise, $"praise legible {LegibleShare(praises):P0}");
        Assert.True(LegibleShare(points) >= LeastLegiblePoints, $"\"+N\" legible {LegibleShare(points):P0}");
        AssertCalm(praises.Concat(points));
    }

    /// <summary>
    /// A praise kept up through a whole played level, raised again each time it goes, meets enemies that walk in under
    /// it and slide away as the player turns, where a short one seldom has to move at all.
    /// </summary>
    [Fact]
    public void A_praise_kept_up_through_a_level_moves_only_when_something_comes_near_and_never_back_and_forth()
    {
        const int level = CrowdedLevel;
        using var game = GameDriver.Boot(level);
        using var glance = new FightGlance(game);
        game.FrameEnded += () =>
        {
            if (GameManager.instance is { gameHasStarted: true }
                && !IMenuManager.instance!.textComboCount.SceneObject.IsActiveInHierarchy)
            {
                IMenuManager.DOCongratsLONG("HEADSHOT");
            }
        };

        Assert.True(new Bot(game, Skill.Average, seed: 1000 + level).PlayLevel());
        var praises = glance.Sightings.Praises;
        Assert.True(praises.Sum(praise => praise.Moves) >= 5, string.Join('\n', praises));
        AssertCalm(praises.Concat(glance.Sightings.Points));
        Assert.All(praises, praise => Assert.True(praise.TravelPerSecond <= MostPixelsPerSecond, praise.ToString()));
    }

    /// <summary>A text moves only when something comes near it, and never goes back the way it came.</summary>
    private static void AssertCalm(IEnumerable<Sighting> texts) =>
        Assert.All(texts, text => Assert.True(text is { UncalledMoves: 0, Reversals: 0 }, text.ToString()));

    private static float LegibleShare(List<Sighting> sightings) => sightings.Count == 0
        ? 0
        : (float)sightings.Sum(sighting => sighting.LegibleFrames) / sightings.Sum(sighting => sighting.Frames);
}
