using MarrowPackages.Tech.ChestRoom;
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// A process killed while an event is presented must come back with all of the event or none of it. A kill is the
/// launch ending with nothing more written; a quit and a destroyed presenter must still hand the whole event over.
/// </summary>
public sealed class WholeEventSaveTests
{
    private const int Wallet = 420;

    /// <summary>Bought up so far, the offline coins are worth claiming after so long away.</summary>
    private const int OfflineLevel = 4;
    private const int HoursAway = 5;

    /// <summary>Until the room's chests have come in and can be tapped.</summary>
    private const float RoomEntranceSeconds = 1.5f;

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

    public enum Prize
    {
        Wheel,
        FreeChest,
        RoomChest,
        Quest,
        Gift,
        Offline,
        Gun,
    }

    /// <summary>
    /// The folder as the frame before a prize shows left it holds nothing of the event; as the frame that shows it left
    /// it, the prize with all that was spent for it, though coins are still on their way and a gun still being drawn.
    /// </summary>
    [Theory]
    [InlineData(Prize.Wheel)]
    [InlineData(Prize.FreeChest)]
    [InlineData(Prize.RoomChest)]
    [InlineData(Prize.Quest)]
    [InlineData(Prize.Gift)]
    [InlineData(Prize.Offline)]
    [InlineData(Prize.Gun)]
    public void A_prize_is_on_disk_with_what_it_cost_from_the_frame_that_shows_it_and_nothing_before(Prize prize)
    {
        using var game = GameDriver.Boot(level: 12, coins: Wallet, prepare: _ => ABTestHandlerInterface.testingMeta = true);
        var (act, isShown, won) = Prepare(prize, game);
        var untouched = Reading(prize, game);
        SavedState? before = null, shown = null;
        game.FrameEnded += () =>
        {
            if (shown is null)
                (before, shown) = isShown() ? (before, SavedState.In(game.DataPath)) : (SavedState.In(game.DataPath), null);
        };
        act();
        game.RunUntil(() => shown is not null, what: "the prize");

        Assert.Equal(untouched, ReadBack(before!));
        Assert.Equal(won(untouched), ReadBack(shown!));

        (int Coins, int Spent) ReadBack(SavedState state)
        {
            game.Kill();
            state.PutBack(game.DataPath);
            game.Launch();

            // Up to the menu, but not past the gift or the offline coins that it may offer.
            game.RunUntil(() => Array.Exists(["Start", "Open Gift", "Claim"], game.CanPress), what: "the menu");
            return Reading(prize, game);
        }
    }

    private static (Action Act, Func<bool> IsShown, Func<(int, int), (int, int)> Won) Prepare(Prize prize, GameDriver game)
    {
        var coins = Prizes.Coins50.contents[0].amount;
        static bool isCoinsWonShown() =>
            SceneGraph.FindAll<PrizeCaption>().Exists(caption => caption.amount.SceneObject.IsActiveInHierarchy);
        foreach (var module in RVWrapper.Required.rvModules!)
            module.overrides = new() { list = [new(-1, -1, Prizes.Coins50.id, true)] };
        switch (prize)
        {
            case Prize.Wheel:
                return (() => Open("Wheel", "Spin"), isCoinsWonShown, Paid(coins));
            case Prize.FreeChest:
                return (() => Open("Free Chest", "Open Chest"), isCoinsWonShown, Paid(coins));
            case Prize.RoomChest:
                game.FindKeys(ChestRoomKeysManager.Required.KeysNeededToOpen);
                Chest? chest = null;
                return (OpenTheRoom, () => chest?.chestHidder is not null, won => (won.Item1 + coins, 2));

                void OpenTheRoom()
                {
                    ChestRoomKeysManager.Required.TryOpenChestRoom();
                    game.RunUntil(() => game.IsInChestRoom);
                    game.Run(RoomEntranceSeconds);
                    chest = game.Chests[0];
                    game.TapControl(chest);
                }

            case Prize.Quest:
                CompleteAQuest();
                game.PressWhenReady("Quests");
                game.WaitFor("Close Quests");
                var quests = QuestsManager.Instance!;
                var price = quests.QuestRealPrice(quests.CurrentSave.CurrentQuests.Single(quest => quest.IsCompleted).Data);
                return (() => game.TapControl("CLAIM"), () => !game.CanPress("CLAIM"), Paid(price));
            case Prize.Gift:
                game.Relaunch(after: TimeSpan.FromDays(1));
                game.WaitFor("Open Gift");
                var gift = DailyRewardManager.Instance!.RewardsData.Rewards[0].Quantity;
                return (() => game.TapControl("Open Gift"), () => DailyRewardManager.Instance!.CurrentDailyIndex == 1, Paid(gift));
            case Prize.Offline:
                Upgrades.OfflineEarnings.Level.value = OfflineLevel;
                game.Relaunch(after: TimeSpan.FromHours(HoursAway));
                game.WaitFor("Claim");
                var offered = SceneGraph.Find<UICollectOfflineEarningsContainer>()!.textCountCoins.Amount;
                return (() => game.TapControl("Claim"), IsFlying, Paid(offered));

                static bool IsFlying() => SceneGraph.FindAll<CoinUI>().Exists(coin => coin.SceneObject.IsActiveInHierarchy);
            default:
                return (() => Open("Shop", "Unlock"), () => ShopPurchaseHelper.Required.IsSpinning,
                    won => (won.Item1 - FirstGunPrice, won.Item2 + 1));
        }

        static Func<(int, int), (int, int)> Paid(int coins) => won => (won.Item1 + coins, 1);

        void Open(string screen, string play)
        {
            game.PressWhenReady(screen);
            game.WaitFor(play);
            game.TapControl(play);
        }
    }

    /// <summary>
    /// The coins, and what the event spends or counts: a stored time (the last opening, recorded by the offline claim),
    /// the keys, a claim, a day, the guns.
    /// </summary>
    private static (int Coins, int Spent) Reading(Prize prize, GameDriver game) => (game.Coins, prize switch
    {
        Prize.Wheel => IsStored(ButtonWOF.SaveTimeWOF),
        Prize.FreeChest => IsStored(FreeChestButton.LAST_OPEN_TIME),
        Prize.RoomChest => game.Keys,
        Prize.Quest => QuestsManager.Instance!.CurrentSave.GlobalQuestProgress,
        Prize.Gift => DailyRewardManager.Instance!.CurrentDailyIndex,
        Prize.Offline => game.Calendar.Now - DateTimeExtension.GetSavedDate(UICollectOfflineEarningsContainer.LAST_OPEN_TIME)
            < TimeSpan.FromHours(1) ? 1 : 0,
        _ => game.Guns.Count(gun => gun.IsCollected),
    });

    private static int IsStored(string time) => DateTimeExtension.GetSavedDate(time).Year > 1 ? 1 : 0;

    [Theory]
    [InlineData(Ending.Kill, Wallet - FirstGunPrice, 1)]
    [InlineData(Ending.KillOnceUnlocked, Wallet - FirstGunPrice, 1)]
    [InlineData(Ending.KillOnceUnlockedAfterAReload, Wallet - FirstGunPrice, 1)]
    [InlineData(Ending.Quit, Wallet - FirstGunPrice, 1)]
    [InlineData(Ending.DestroyedPresenter, Wallet - FirstGunPrice, 1)]
    public void A_roulette_cut_short_leaves_the_payment_and_the_gun_both_on_disk(
        Ending ending, int coins, int bought)
    {
        using var game = GameDriver.Boot(level: 12, coins: Wallet);
        var owned = game.Guns.FindAll(gun => gun.IsCollected).ConvertAll(gun => gun.id);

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

        Assert.Equal((coins, owned.Count + bought), (game.Coins, game.Guns.Count(gun => gun.IsCollected)));
        Assert.DoesNotContain(game.WornGun.id, owned);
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
