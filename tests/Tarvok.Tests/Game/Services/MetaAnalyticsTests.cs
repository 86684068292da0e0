using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class MetaAnalyticsTests : IDisposable
{
    private readonly GameDriver _game = new(GameContent.Install);
    private readonly List<(string Name, Dictionary<string, object> Payload)> _events = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_screen_that_came_before_the_observers_reports_each_opening_once()
    {
        var screen = new SceneObject("Screen").Add<Wheel>();
        screen.SceneObject.SetActive(false);
        screen.SceneObject.SetActive(true);
        Observe();

        screen.Open();
        screen.Open();
        screen.WatchVideo();
        screen.Close();

        Assert.Equal(
            ["meta_rvm_open", "meta_rvm_open", "meta_rv_watched", "meta_rvm_close"], _events.Select(each => each.Name));
        Assert.Equal(("Menu", 2), (_events[1].Payload["source"], _events[1].Payload["module_open_count"]));
        Assert.Equal("Revive", _events[2].Payload["rv_type"]);
        Assert.NotEqual(_events[0].Payload["module_open_id"], _events[1].Payload["module_open_id"]);
        Assert.Equal(_events[1].Payload["module_open_id"], _events[3].Payload["module_open_id"]);
        Assert.Equal(2, BinaryPrefs.GetInt("Wheel_module_open_count", 0));
    }

    [Fact]
    public void A_disabled_screen_is_not_watched()
    {
        Observe();
        var screen = new SceneObject("Screen").Add<Wheel>();

        screen.IsEnabled = false;
        screen.Open();

        Assert.Empty(_events);
    }

    private void Observe()
    {
        new SceneObject("Observers").Add<AnalyticsBootStrapper>();
        foreach (var observer in AnalyticsFacade.observers)
            observer.Tracked += (name, payload) => _events.Add((name, payload.ToDictionary()));
    }

    private sealed class Wheel : MetaScopeSingletonMB<Wheel>, IMetaRVAnalytics
    {
        private bool _isOpen;

        public event RVEvent? onRVCompleted;

        public RewardedVideoType RVType { get; set; } = RewardedVideoType.Revive;

        public override bool VisibilityState => _isOpen;

        public override string ModuleName => "Wheel";

        public void Open()
        {
            _isOpen = true;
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
