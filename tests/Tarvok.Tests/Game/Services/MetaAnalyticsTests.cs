/*
 * Checks the analytics events that meta screens send when they open, close, have a video watched
 * or sell something. Wheel is a minimal screen that drives the base class through OnShow and
 * OnHide, while the shop test uses the real game. Observe starts analytics and adds the observers,
 * before or after the screen depending on the test, and Reported reduces the records to the chosen
 * keys.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class MetaAnalyticsTests
{
    [Fact]
    public void A_screen_that_came_before_the_observers_reports_each_opening_once()
    {
        using var game = new GameDriver(GameContent.Install);
        var screen = new SceneObject("Screen").Add<Wheel>();
        // Switching the screen off and on before observers exist must not lead to its openings
        // being reported twice.
        screen.SceneObject.SetActive(false);
        screen.SceneObject.SetActive(true);
        Observe();

        screen.Open();
        // Opening again without closing still counts as a new opening: the count goes to 2 and a
        // new id is issued, which the closing event then carries.
        screen.Open();
        screen.WatchVideo();
        screen.Close();

        Assert.Equal(
            ["meta_rvm_open Menu 1", "meta_rvm_open Menu 2", "meta_rv_watched Revive", "meta_rvm_close"],
            Reported(game, "name", "source", "module_open_count", "rv_type"));
        var openings = Reported(game, "module_open_id");
        Assert.NotEqual(openings[0], openings[1]);
        Assert.Equal(openings[1], openings[3]);
        Assert.Equal(2, BinaryPrefs.GetInt("Wheel_module_open_count", 0));
    }

    [Fact]
    public void A_disabled_screen_is_not_watched()
    {
        using var game = new GameDriver(GameContent.Install);
        Observe();
        var screen = new SceneObject("Screen").Add<Wheel>();

        screen.IsEnabled = false;
        screen.Open();

        Assert.Empty(Reported(game, "name"));
    }

    [Fact]
    public void A_visit_to_the_shop_reports_what_was_bought_between_its_opening_and_its_closing()
    {
        using var game = GameDriver.Boot(level: 12, coins: 420);
        // Booting may already have reported events, so the slice below starts after them.
        var earlier = Reported(game).Count;

        foreach (var control in (string[])["Shop", "Unlock", "Close Shop"])
            game.PressWhenReady(control);

        Assert.Equal(
            [
                "meta_rvm_open Shop ShopView", "meta_item_collected Shop -150", "meta_item_collected Shop 1",
                "meta_rvm_close Shop",
            ],
            Reported(game, "name", "module_name", "source", "item_quantity")[earlier..]);
        // The opening, both item records and the closing share one id, which ties the purchase to
        // the visit.
        Assert.Single(Reported(game, "module_open_id")[earlier..].Distinct());
    }

    private static void Observe()
    {
        Analytics.Initialize();
        new SceneObject("Observers").Add<AnalyticsBootStrapper>();
    }

    /// <summary>For each event, the values of those of the keys that it has.</summary>
    private static List<string> Reported(GameDriver game, params string[] keys) =>
        game.AnalyticsLines("custom").ConvertAll(line => string.Join(
            ' ', keys.Where(key => line.TryGetProperty(key, out _)).Select(key => line.GetProperty(key))));

    private sealed class Wheel : MetaScopeSingletonMB<Wheel>, IMetaRVAnalytics
    {
        private bool _isOpen;

        public event RVEvent? onRVCompleted;

        public RewardedVideoType RVType { get; set; } = RewardedVideoType.Revive;

        public override bool VisibilityState => _isOpen;

        public override string ModuleName => "Wheel";

        public void Open()
        {
            // The flag changes before OnShow, so VisibilityState is already true if the base class
            // reads it there; Close keeps the same order.
            _isOpen = true;
            // The reported source is the bare file name of this path, Menu.
            OnShow(@"C:\build\Menu.cs");
        }

        public void Close()
        {
            _isOpen = false;
            OnHide();
        }

        public void WatchVideo() => onRVCompleted?.Invoke(this, 1);
    }
}
