using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// The screens that move as they are read, judged frame by frame by the rules of a readable screen: the end panels
/// while their pieces pulse and fill, and the shop while its pages slide.
/// </summary>
public sealed class ScreenSightTests
{
    /// <summary>Long enough for every piece of an end panel to come in, and the pull reminder to pulse more than once.</summary>
    private const float WatchSeconds = 2.5f;

    private const int StepBeforeTheNextGun = 6;

    [Theory]
    [InlineData(false, "Retry")]
    [InlineData(true, "Claim")]
    public void An_end_panel_reads_whole_while_it_comes_in_and_at_rest(bool won, string wayOn)
    {
        using var game = GameDriver.Boot();
        SkinProgressionManager._progress = StepBeforeTheNextGun;
        var edges = new EdgeWatch();
        var faults = Watch(game, () =>
        {
            edges.Look();
            return ScreenSight.Faults();
        });

        game.EndLevel(won, coinsFound: 12);
        game.WaitFor(wayOn);
        game.Run(WatchSeconds);
        faults.UnionWith([.. edges.Faults(), .. ScreenSight.SmallTexts()]);

        if (won)
            Assert.Contains("NEXT GUN", game.VisibleTexts());
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void While_the_shop_s_pages_slide_to_another_tab_the_shelf_clips_its_cards()
    {
        using var game = GameDriver.Boot(level: 12, coins: 1240);
        game.TapControl("Shop");
        game.WaitFor("Video Tab");
        game.Run(1);
        var holdings = PanelHoldings.AtRest();
        var faults = Watch(game, () => [.. holdings.Spills(), .. ScreenSight.Faults()]);

        game.TapControl("Video Tab");
        game.Run(1);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static HashSet<string> Watch(GameDriver game, Func<IEnumerable<string>> faultsNow)
    {
        HashSet<string> faults = [];
        game.FrameEnded += () => faults.UnionWith(faultsNow());
        return faults;
    }
}
