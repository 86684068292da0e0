using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// A process killed while an event is presented must come back with all of the event or none of it. A kill is the
/// launch ending with nothing more written; a quit and a destroyed presenter must still hand the whole event over.
/// </summary>
public sealed class WholeEventSaveTests
{
    private const int Wallet = 420;

    /// <summary>The gun page's price rule: its first gun costs this much.</summary>
    private const int FirstGunPrice = 150;

    public enum Ending
    {
        Kill,
        KillOnceUnlocked,
        KillOnceUnlockedAfterAReload,
        Quit,
        DestroyedPresenter,
    }

    [Theory]
    [InlineData("win")]
    [InlineData("gift")]
    [InlineData("quest")]
    public void Coins_still_flying_to_the_counter_are_on_disk_with_what_won_them(string reward)
    {
        using var game = GameDriver.Boot(level: 11, coins: Wallet);
        Func<bool> isWonOnDisk;
        int won;
        switch (reward)
        {
            case "win":
                won = 7;
                game.EndLevel(won: true, coinsFound: won);
                game.RunUntil(() => CurrentLevel.Get() == 12);
                isWonOnDisk = () => CurrentLevel.Get() == 12;
                break;
            case "gift":
                game.Relaunch(after: TimeSpan.FromDays(1));
                game.PressWhenReady("Open Gift");
                won = DailyRewardManager.Instance!.RewardsData.Rewards[0].Quantity;
                game.RunUntil(() => DailyRewardManager.Instance!.CurrentDailyIndex == 1);
                isWonOnDisk = () => DailyRewardManager.Instance!.CurrentDailyIndex == 1;
                break;
            default:
                CompleteAQuest();
                game.PressWhenReady("Quests");
                game.WaitFor("Close Quests");
                var quests = QuestsManager.Instance!;
                won = quests.QuestRealPrice(quests.CurrentSave.CurrentQuests.Single(quest => quest.IsCompleted).Data);
                game.TapControl("CLAIM");
                isWonOnDisk = () => QuestsManager.Instance!.CurrentSave.GlobalQuestProgress == 1;
                break;
        }

        game.Step();
        Assert.Equal(Wallet, game.Coins);
        game.Kill();
        game.Launch();
        game.RunUntil(() => GameManager.instance is not null);

        Assert.Equal((true, Wallet + won), (isWonOnDisk(), game.Coins));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(SkinProgressionManager.StepsNeeded - 1, 0)]
    public void A_win_is_one_commit_that_holds_its_coins_its_level_and_its_step_towards_the_next_gun(
        int step, int stepAfter)
    {
        const int won = 9;
        using var game = GameDriver.Boot(level: 11, coins: Wallet);
        SkinProgressionManager._progress = step;
        var commits = new List<SavedState>();
        game.FrameEnded += () =>
        {
            if (SavedState.In(game.DataPath) is var state && (commits.Count == 0 || !state.IsAs(commits[^1])))
                commits.Add(state);
        };
        game.EndLevel(won: true, coinsFound: won);
        var before = commits[^1];

        // Until the panel has shown the step, and a full bar has taken it over, before the coins are claimed.
        game.WaitFor(stepAfter > 0 ? "Claim" : "Decline Skin");
        var (win, settled) = (commits[commits.IndexOf(before) + 1], commits[^1]);
        var later = settled.ChangedSince(before).Where(value => !win.Holds(value, asIn: settled)).ToList();
        Assert.True(later.Count == 0, $"Saved after the win's own commit: {string.Join(", ", later)}");

        // A launch that died right after that commit comes back with the whole win, as the rules give it.
        game.Kill();
        win.PutBack(game.DataPath);
        game.Launch();
        game.RunToStartButton();
        Assert.Equal((12, Wallet + won, stepAfter), (CurrentLevel.Get(), game.Coins, SkinProgressionManager._progress));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_is_on_disk_only_with_its_prize(bool isPrizeTaken)
    {
        using var game = GameDriver.Boot(level: 12, coins: Wallet);
        var won = 0;
        game.PressWhenReady("Wheel");
        game.PressWhenReady("Spin");
        if (isPrizeTaken)
            won = game.TakePrize();
        else
            game.RunUntil(() => game.CanPress("Continue") || game.CanPress("Claim Skin"), what: "a prize");

        game.Step();
        game.Kill();
        game.Launch();
        game.RunUntil(() => SceneGraph.Find<IGameManager>() is not null);
        game.Run(1);

        var isWheelOnOffer = SceneGraph.Find<ButtonWOF>() is { m_Button.SceneObject.IsActive: true };
        Assert.Equal((!isPrizeTaken, Wallet + won), (isWheelOnOffer, game.Coins));
    }

    [Theory]
    [InlineData(Ending.Kill, Wallet, 0)]
    [InlineData(Ending.KillOnceUnlocked, Wallet - FirstGunPrice, 1)]
    [InlineData(Ending.KillOnceUnlockedAfterAReload, Wallet - FirstGunPrice, 1)]
    [InlineData(Ending.Quit, Wallet - FirstGunPrice, 1)]
    [InlineData(Ending.DestroyedPresenter, Wallet - FirstGunPrice, 1)]
    public void A_roulette_cut_short_leaves_the_payment_and_the_gun_both_on_disk_or_neither(
        Ending ending, int coins, int bought)
    {
        using var game = GameDriver.Boot(level: 12, coins: Wallet);
        var owned = game.Guns.Count(gun => gun.IsCollected);

        // It presents the new gun for a while after the unlock, and the gun must not wait for that to be saved.
        new SceneObject("Demo").Add<ShopDemoScript>();
        game.PressWhenReady("Shop");
        game.PressWhenReady("Unlock");
        game.Run(1);
        Assert.True(ShopPurchaseHelper.Required.IsSpinning);

        if (ending == Ending.KillOnceUnlockedAfterAReload)
            GameManager.instance!.ReloadLevel();
        if (ending is Ending.KillOnceUnlocked or Ending.KillOnceUnlockedAfterAReload)
        {
            game.RunUntil(() => !ShopPurchaseHelper.Required.IsSpinning);
            game.Step();
        }

        if (ending == Ending.Quit)
            game.Quit();
        if (ending == Ending.DestroyedPresenter)
        {
            ShopPurchaseHelper.Required.SceneObject.Destroy();
            game.Step();
        }

        game.Kill();
        game.Launch();
        game.RunToStartButton();

        Assert.Equal((coins, owned + bought), (game.Coins, game.Guns.Count(gun => gun.IsCollected)));
    }

    private static void CompleteAQuest()
    {
        QuestsManager.Instance!.TriggerEvent(QuestType.BreakXArms, 99);
        QuestsManager.Instance.Save();
    }

    /// <summary>
    /// What the data folder holds between two frames, when a save made without a window is on disk: its files, and
    /// its values, the preferences by key and each record by its file.
    /// </summary>
    private sealed record SavedState(Dictionary<string, byte[]> Files, Dictionary<string, string> Values)
    {
        private static readonly string[] Unsaved = [LogFile.Name, Analytics.FileName, InstanceLock.Name];

        public static SavedState In(string path)
        {
            var folder = new DataFolder(path);
            var files = folder.List().Where(name => !Unsaved.Contains(name))
                .ToDictionary(name => name, name => folder.Read(name)!);
            var values = files.Where(file => file.Key.EndsWith(BinaryUtility.Extension, StringComparison.Ordinal))
                .ToDictionary(file => file.Key, file => Convert.ToBase64String(file.Value));
            foreach (var (key, value) in PreferenceFile.Load(folder))
                values[key] = $"{value}";
            return new SavedState(files, values);
        }

        public bool IsAs(SavedState other) =>
            Files.Count == other.Files.Count
            && Files.All(file => other.Files.TryGetValue(file.Key, out var bytes) && bytes.SequenceEqual(file.Value));

        public IEnumerable<string> ChangedSince(SavedState earlier) =>
            Values.Keys.Union(earlier.Values.Keys).Where(key => !earlier.Holds(key, asIn: this));

        public bool Holds(string value, SavedState asIn) =>
            Values.GetValueOrDefault(value) == asIn.Values.GetValueOrDefault(value);

        public void PutBack(string path)
        {
            var folder = new DataFolder(path);
            foreach (var name in folder.List().Where(name => !Unsaved.Contains(name) && !Files.ContainsKey(name)))
                folder.Delete(name);
            foreach (var (name, bytes) in Files)
                folder.Write(name, bytes);
        }
    }
}
