/*
 * Follows a level from its start through a win or a loss to the reload, and checks what a crash
 * leaves behind. The constructor attaches a witness to the game's events, and many tests compare
 * the lines it collects with the expected sequence. Reload raises a button's event and waits until
 * the old manager is gone, after which the Manager property finds its successor. The remaining
 * tests cover a start without the hub, cross promotion, a save that fails and the bare base
 * manager.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class LevelFlowTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Boot(level: 3);
    private readonly List<string> _heard = [];

    /// <summary>
    /// The witness must outlive scene changes to hear both sides of a reload. The field initialiser
    /// has booted the game before this runs, so the start of the first level 3 is not in the list.
    /// "was" records the stored flag during the event, which shows that listeners are told before
    /// the value changes.
    /// </summary>
    public LevelFlowTests() => new SceneObject("Witness").Add<DontDestroyMeOnLoad>()
        .On(Events.GameHasStarted, started => _heard.Add($"started {started}, was {Values.GameHasStarted.value}"))
        .On(Events.GameOver, reason => _heard.Add($"lost: {reason}"))
        .On(Events.LevelCompleted, (level, won, _) => _heard.Add($"completed {level} {won}"))
        .On(Events.MainSceneWillBeReloaded, () => _heard.Add("reloading"))
        .On(Events.GameManagerStarted, () => _heard.Add($"level {Manager.currentLevel}"));

    /// <summary>
    /// Looked up at every use, because a reload replaces the manager and a kept reference would
    /// point to the old one.
    /// </summary>
    private static IGameManager Manager => SceneGraph.Find<IGameManager>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_win_counts_once_and_the_next_level_waits_for_its_button()
    {
        _game.TapControl("Start");
        // This alone wins the level. The win and the loss raised after it must leave no trace, and
        // the run that follows gives a late second completion the time to show up.
        Events.ProgressionCompleted.Raise();
        Events.GameWinLose.Raise(true);
        Events.GameWinLose.Raise(false);
        _game.Run(3);
        Assert.Equal(["started True, was False", "started False, was True", "completed 3 True"], _heard);

        _heard.Clear();
        Reload(Events.NextLevelClicked);
        Assert.Equal(["reloading", "level 4"], _heard);
    }

    [Fact]
    public void A_loss_counts_once_and_only_after_the_start_and_is_retried()
    {
        // Comes before the start, so it must not count; of the two losses after the start, only
        // the first does.
        Manager.OnGameOver("too early");
        _game.TapControl("Start");
        Manager.OnGameOver("caught");
        Manager.OnGameOver("caught again");
        Reload(Events.RetryClicked);

        Assert.Equal(
            [
                "started True, was False", "lost: caught", "started False, was True", "completed 3 False",
                "reloading", "level 3",
            ],
            _heard);
    }

    [Fact]
    public void A_crash_after_a_reload_keeps_the_level_and_its_coins_together()
    {
        Manager.ForceGameSuccess();
        // Set after the win and before the reload, with no explicit save. The level and the coins
        // can come back together only if the reload writes both.
        CurrencyManager.Coins.SetValue(37);
        Reload(Events.NextLevelClicked);

        _game.Kill();
        _game.Launch();
        _game.Step(2);

        // The killed launch counts as a session too, hence 2.
        Assert.Equal((4, 37, 2), (CurrentLevel.Get(), CurrencyManager.Coins.currentAmount, TimeManager.SessionCount));
    }

    /// <summary>
    /// Pausing and losing focus reach the game by separate calls, and either one alone has to save
    /// both the upgrade and the coins left after paying for it.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void A_crash_in_the_background_keeps_a_purchase_together_with_its_price(bool isPaused)
    {
        Upgrades.HookSpeed.Level.value = 5;
        CurrencyManager.Coins.SetValue(37);
        if (isPaused)
            Application.SetPaused(true);
        else
            Application.SetFocus(false);

        _game.Kill();
        _game.Launch();
        _game.Step(2);

        Assert.Equal((5, 37), (Upgrades.HookSpeed.Level.value, CurrencyManager.Coins.currentAmount));
    }

    [Fact]
    public void Without_a_hub_the_game_starts_over_and_keeps_one_of_each_manager()
    {
        // A game scene that did not come through the start-up has neither of these.
        CvHub.instance!.SceneObject.Destroy();
        IMenuManager.instance!.SceneObject.Destroy();

        CvSceneLoader.ReLoadScene();
        _game.RunUntil(() => SceneLoader.Active!.BuildIndex == BuildIndex.Boot);
        _game.Step(2);

        Assert.Empty(_heard);
        // The start-up scene runs again while managers of the first pass may still be there, so
        // the duplicates must have gone by now. The session count below shows that this pass is no
        // new session.
        Assert.Single(SceneGraph.FindAll<SoundManager>());
        Assert.Single(SceneGraph.FindAll<CurrencyManager>());
        Assert.Equal(1, TimeManager.SessionCount);

        _game.RunUntil(() => _heard.Contains("level 3"));
        Assert.True(new Bot(_game.RunToStartButton()).PlayLevel());
    }

    [Theory, InlineData(3, false), InlineData(4, true), InlineData(9, true), InlineData(10, false)]
    public void Another_game_is_promoted_from_the_fourth_to_the_ninth_level_of_a_launch(int nth, bool isPromoted)
    {
        CvHub.CAN_DISPLAY_CROSS_PROMO = true;
        // The counter holds the levels played before this one, so the fourth level is set up with
        // 3. The cases sit on both sides of each limit: 3 and 4, 9 and 10.
        Values.LevelsPlayedSinceLaunch.Set(nth - 1);

        Reload(Events.RetryClicked);

        // The client serves as the sign of a promotion: it stays null when none is asked for.
        Assert.Equal(isPromoted, CvHub.restClient is not null);
    }

    [Fact]
    public void A_forced_game_over_is_a_loss()
    {
        Manager.ForceGameSOver();

        Assert.Equal(("completed 3 False", 3), (_heard[^1], CurrentLevel.Get()));
    }

    [Fact]
    public void A_save_file_that_cannot_be_written_is_logged_and_does_not_hold_up_the_reload()
    {
        BinaryPrefs.SetInt("blocked", 1);
        // A folder where its new bytes would go: one in place of the file itself is moved aside, and the save goes on.
        var obstacle = Directory.CreateDirectory(BinaryUtility.GetFilePathFromKey("blocked") + DataFolder.TemporarySuffix);

        Manager.ForceGameSuccess();
        Reload(Events.NextLevelClicked);

        Assert.Equal("level 4", _heard[^1]);
        Assert.Contains(_game.Logged, entry => entry.Message.StartsWith("Could not save blocked.marrowsave", StringComparison.Ordinal));
        obstacle.Delete();
        BinaryPrefs.DeleteKey("blocked");
    }

    [Fact]
    public void The_base_manager_skips_a_level_and_with_a_world_map_moves_on_by_itself()
    {
        // Replaces the usual game scene with one that holds just the bare manager. The
        // registration takes effect at the next load, hence the reload before anything is checked.
        SceneLoader.Register(BuildIndex.Game, "Bare", () => new SceneObject("Bare").Add(new BareManager().WithInbox()));
        SceneLoader.Register(BuildIndex.Game + 1, "Map", () => { });
        Reload(Events.RetryClicked);

        Reload(Events.SkipClicked);
        Assert.Equal(4, Manager.currentLevel);

        Values.UseWorldMap.Set(true);
        Manager.ForceGameSuccess();
        // No button is raised here: with the world map on, the win alone must lead to the map.
        _game.RunUntil(() => SceneLoader.Active!.Name == "Map");
    }

    /// <summary>
    /// The old manager is taken before the raise, as afterwards the property could already find the
    /// new one. The extra step lets the new manager start before the test goes on.
    /// </summary>
    private void Reload(CvGameEvent button)
    {
        var old = Manager;
        button.Raise();
        _game.RunUntil(() => !old.Exists);
        _game.Step();
    }

    /// <summary>
    /// IGameManager is a class despite its name, and this is a small concrete form of it that
    /// starts itself through DOAwake when created.
    /// </summary>
    private sealed class BareManager : IGameManager
    {
        protected override void OnCreated() => DOAwake();
    }
}
