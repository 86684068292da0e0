/*
 * Checks that the rank widget turns a lifetime score into a rank and progress text, and does so
 * again when shown a second time.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class RankWidgetTests
{
    /// <summary>
    /// The ranks cost 1000, 1200, then 1400 points, so 2500 - 1000 - 1200 leaves 300 in rank 3, and
    /// exactly 1000 already opens rank 2.
    /// </summary>
    [Theory]
    [InlineData(999, 1, "999 / 1000")]
    [InlineData(1000, 2, "0 / 1200")]
    [InlineData(2500, 3, "300 / 1400")]
    public void Each_showing_fills_to_the_rank_of_the_lifetime_score(int score, int rank, string points)
    {
        using var game = new GameDriver(GameContent.Install);
        var widget = RankWidget.Create(Kit.Canvas("Screen", 0));
        SUtil.cumulatedScore = score;
        List<int> ranksAtCallback = [];

        for (var showing = 0; showing < 2; showing++)
        {
            widget.IsEnabled = true;
            widget.DOFill(() => ranksAtCallback.Add(SUtil.currentRanking));
            game.Run(2.5f);
            Assert.Contains(points, game.VisibleTexts());

            game.TapControl("Continue");
            game.RunUntil(() => !widget.IsEnabled);
        }

        Assert.Equal([rank, rank], ranksAtCallback);
    }
}
