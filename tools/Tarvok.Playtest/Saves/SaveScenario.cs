using System.Globalization;
using System.Text.RegularExpressions;
using MarrowPackages.Tech.ChestRoom;
using Tarvok.Content;
using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>
/// One thing that the player earns or spends, and that must then be saved: a save to start from, and the touches
/// that bring it about. Both run the same way every time, so every launch of one saves the same operations.
/// </summary>
/// <param name="Outcome">
/// Every saved value that the event changes, each with its rule, reckoned while the start runs (what is for sale and
/// at what price, which quest is done, which level is won). It is called on a booted game. An event of several prizes
/// gives those after each prize in turn.
/// </param>
/// <param name="Prepare">Runs on a booted game, before it is closed and its folder kept as the start.</param>
/// <param name="Act">Runs on a launch of that folder at the start button, from the moment that kills may begin.</param>
/// <param name="FightsUntil">
/// For an event in a level: the log's line that ends the fight in the window, with how many times this launch logs it.
/// </param>
/// <param name="At">
/// What the log writes at the event, as a trace shows it, when the event is not the first touch; the saves that
/// come before it hold what led up to it.
/// </param>
/// <param name="Kept">
/// For an event whose prizes are shown before it ends: the controls that are shown only once every prize has been.
/// Killed before the click on one, or once the steps are done, a launch must leave the whole event. Null for none.
/// </param>
internal sealed partial record SaveScenario(
    string Name, int Level, double DaysLater, Func<OutcomePart[][]> Outcome, Action<GameDriver> Prepare,
    Action<GameDriver> Act, (string Line, int Times)? FightsUntil = null, string? At = null, string[]? Kept = null)
{
    private const double Coins = 420;

    // Before the scenarios, which read it.
    private static (int Level, int StopsReached) KeyLevel { get; } = LevelChoice.EasiestKey();

    private static int WonLevel { get; } = LevelChoice.AllTargets();

    public static SaveScenario[] All { get; } =
    [
        new("purchase", 12, 0, Once(GunBought), _ => OwnAllGunsForCoinsButOne(), game =>
        {
            game.PressWhenReady("Shop");
            game.PressWhenReady("Unlock");
        }, At: Touched("Unlock")),
        new("claim", 11, 0, Once(QuestClaimed), _ =>
        {
            QuestsManager.Instance!.TriggerEvent(QuestType.BreakXArms, 99);
            QuestsManager.Instance.Save();
        }, game =>
        {
            if (game.ClaimQuests() == 0)
                throw new PlaytestFailure("No quest was there to claim.");
        }, At: Touched("Claim Quest"), Kept: ["Close Quests"]),
        new("win", WonLevel, 0, Once(LevelWon), _ => { }, game =>
        {
            var level = CurrentLevel.Get();
            GroundFight.Play(game, GroundFight.Won, 1);
            if (CurrentLevel.Get() <= level)
                throw new PlaytestFailure("The level that is to be won was lost.");
            game.LeaveLevelEnd();
        }, (GroundFight.Won, 1), GroundFight.Won),
        new("gift", 12, 1, Once(GiftOpened), _ => { }, game => game.OpenDailyGift(), At: Touched("Open Gift")),
        new("key", KeyLevel.Level, 0, Once(KeyTaken), _ => SlowTheFoes(), game =>
        {
            var keys = game.Keys;
            GroundFight.Play(game, GroundFight.Reached, KeyLevel.StopsReached);
            if (game.Keys <= keys)
                throw new PlaytestFailure("The key on the way was not taken.");
        }, (GroundFight.Reached, KeyLevel.StopsReached)),
        new("wheel", 12, 0, Once(WheelSpun), _ => OwnAllGuns(), game => game.SpinWheel(),
            At: Touched("Wheel"), Kept: ["Continue"]),
        new("chests", WonLevel, 0, ChestsOpened, game =>
        {
            OwnAllGuns();
            game.FindKeys(ChestRoomKeysManager.Required.KeysNeededToOpen);
        }, game =>
        {
            GroundFight.Play(game, GroundFight.Won, 1);
            game.LeaveLevelEnd();
        }, (GroundFight.Won, 1), Touched(ChestTile), ["Continue"]),
        new("offline", 12, OfflineDays, Once(OfflineClaimed), _ => Upgrades.OfflineEarnings.Level.value = OfflineLevel,
            ClaimOfflineCoins,
            At: Touched("Claim"), Kept: []),
    ];

    /// <summary>What a launch shows first: the start button, or over it the day's gift or the coins earned away.</summary>
    private static readonly string[] FirstControls = ["Start", "Open Gift", "Claim"];

    private static Func<OutcomePart[][]> Once(Func<OutcomePart[]> outcome) => () => [outcome()];

    /// <summary>
    /// The gun left for coins costs the price rule's next step; it is collected, and worn in place of the one worn.
    /// </summary>
    private static OutcomePart[] GunBought()
    {
        var (price, gun) = (ShopPages.CoinPrice, Skins.ForCoins[^1]);
        var worn = ItemManager.Required.GetItems().OfType<Skin>().Single(each => each.IsUsed);
        return
        [
            OutcomePart.Plus(OutcomePart.Wallet, -GunPurchases.PriceOfPurchase(price, price.NumberOfPurchaseDone)),
            OutcomePart.Plus(OutcomePart.Field(price.id, "numberOfPurchaseDone"), 1),
            OutcomePart.Becomes(OutcomePart.Field(price.id, "id"), price.id),
            OutcomePart.Becomes(OutcomePart.Field(gun.SaveKey, nameof(SavedSkin.id)), gun.id),
            OutcomePart.Becomes(OutcomePart.Field(gun.SaveKey, nameof(SavedSkin.isCollected)), true),
            OutcomePart.Becomes(OutcomePart.Field(gun.SaveKey, nameof(SavedSkin.isUsed)), true),
            OutcomePart.Becomes(OutcomePart.Field(worn.SaveKey, nameof(SavedSkin.isUsed)), false),
        ];
    }

    /// <summary>The quest that is done pays its reward, and the quests move on.</summary>
    private static OutcomePart[] QuestClaimed()
    {
        var done = QuestsManager.Instance!.CurrentSave.CurrentQuests
            .Single(quest => quest.Data.Type == QuestType.BreakXArms);
        var reward = QuestRewards.PriceOf(Settings.Quests.Quests[done.DataIndex].Reward, QuestRewards.QuestPriceStep,
            Upgrades.OfflineEarnings.Level.value);
        return [OutcomePart.Plus(OutcomePart.Wallet, reward), OutcomePart.Changes(QuestsSaved)];
    }

    /// <summary>
    /// The level's coins, one on the path for each coin laid there and one for each foe, and the next level; the bar
    /// towards the next gun moves a step, for coins were earned, the level is no bonus and guns are left to offer; the
    /// level counts as won, and the score and the quests move by what the fight did.
    /// </summary>
    private static OutcomePart[] LevelWon()
    {
        var stops = LevelChoice.Plan(WonLevel).Stops;
        var coins = stops.Sum(stop => stop.Coins + stop.Enemies.Length);
        return
        [
            OutcomePart.Plus(OutcomePart.Wallet, coins),
            OutcomePart.Plus(Values.SavedLevel.NAME, 1),
            new(SkinProgressionManager.SkinProgressionSave + BinaryUtility.Extension, step =>
                [(Convert.ToInt32(step ?? 0, CultureInfo.InvariantCulture) + 1) % SkinProgressionManager.StepsNeeded]),
            OutcomePart.Plus(Values.WinLoseRatio.NAME, 1),
            OutcomePart.Changes(BestScore.BinaryPrefs_BestScore + BinaryUtility.Extension),
            OutcomePart.Changes(CvAnalytics.HighScoreKey),
            OutcomePart.Changes(QuestsSaved),
        ];
    }

    /// <summary>The first day's gift of the table, and the track on to the next day.</summary>
    private static OutcomePart[] GiftOpened() =>
    [
        OutcomePart.Plus(
            OutcomePart.Wallet, Settings.DailyGifts.Rewards[DailyRewardManager.Instance!.CurrentDailyIndex].Quantity),
        OutcomePart.Plus(DailyRewardManager.CURRENT_DAILY_INDEX, 1),
        OutcomePart.Changes(DailyRewardManager.LAST_DAILY_REWARD_DATE),
    ];

    private static OutcomePart[] KeyTaken() =>
    [
        OutcomePart.Plus(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 1),
        OutcomePart.Becomes(ChestRoomKeysManager.LAST_COLLECTED_KEY_LEVEL, KeyLevel.Level),
    ];

    private static string QuestsSaved => QuestsManager.QUEST_SAVE_NEW_TAG + BinaryUtility.Extension;

    /// <summary>The log's line of a touch ends in the control's name; a trace writes the end of line escaped.</summary>
    private static string Touched(string control) => $"/{control}\\n";

    /// <summary>
    /// Walkers come on in real time in the window; bought up to the end, the upgrades leave time for a fight that
    /// does not aim. They are the game's own saved state.
    /// </summary>
    private static void SlowTheFoes()
    {
        Upgrades.SlowFoes.Level.value = UpgradeRules.MaxLevel;
        Upgrades.HookSpeed.Level.value = UpgradeRules.MaxLevel;
    }

    /// <summary>
    /// The shop sells a gun for coins at random among those not yet owned, and the desktop program draws its chances
    /// anew at each launch: with one left, every launch buys the same one and saves the same files.
    /// </summary>
    private static void OwnAllGunsForCoinsButOne() => Skins.ForCoins.SkipLast(1).ToList().ForEach(gun => gun.Collect(1));

    /// <summary>
    /// Where a launch is killed once the prizes have been shown: before each step that clicks a kept control after the
    /// event began, and after the last step; none unless the scenario keeps some.
    /// </summary>
    public List<int> KeptAt(List<RealStep> steps)
    {
        if (Kept is null)
            return [];

        var begun = At is null ? 0 : steps.FindIndex(step => $"{step.Control}\\n".EndsWith(At, StringComparison.Ordinal));
        return
        [
            .. steps.Index().Where(each => each.Index > begun && each.Item.IsClick
                && Array.Exists(Kept, kept => each.Item.Control.EndsWith($"/{kept}", StringComparison.Ordinal)))
                .Select(each => each.Index),
            steps.Count,
        ];
    }

    /// <summary>Makes the folder that every launch of this scenario starts from, and reckons what the event changes.</summary>
    public OutcomePart[][] MakeStart(string folder)
    {
        using var game = GameDriver.Boot(Level, Coins);
        Prepare(game);
        game.Step();
        var outcome = Outcome();
        game.Quit();
        Copy(game.DataPath, folder);
        return outcome;
    }

    /// <summary>The day of the scenario's launches.</summary>
    public DateTimeOffset Day => new FakeCalendar().Now + TimeSpan.FromDays(DaysLater);

    /// <summary>
    /// What brings the event about from the start button: the scenario played once over a copy of the start, without a
    /// window. Its presses are clicks on the controls they found, but a fight is fought by the ground in the window.
    /// </summary>
    public List<RealStep> StepsFrom(string start, string folder)
    {
        Copy(start, folder);
        using var game = Launch(folder);
        game.RunUntil(() => Array.Exists(FirstControls, game.CanPress), what: "Start");
        if (game.CanPress("Start"))
            game.RunToStartButton();
        var first = game.Logged.Count;
        var prizes = new CollectedPrizes(new TouchLog(UserInterface.Current.Pointer), folder);
        game.Engine.Touches.Interceptor = prizes;
        Act(game);
        var lines = game.Logged.Select(entry => entry.Message).ToList();
        game.Quit();
        return [.. StepsIn(lines.Skip(first), prizes.AtPresses), .. LastWord(lines, first)];
    }

    /// <summary>
    /// A wait for the last line that the launch logged before it was closed, so that the window is not closed before
    /// the saves that followed the last press have come, however slowly it runs. Only a line that the launch did not
    /// log before its presses tells so.
    /// </summary>
    private static IEnumerable<RealStep> LastWord(List<string> lines, int first)
    {
        var earlier = lines.Take(first).ToHashSet(StringComparer.Ordinal);
        var last = lines.Skip(first).LastOrDefault(line => !TouchLine().IsMatch(line) && !earlier.Contains(line));
        if (last is not null)
            yield return new RealStep(Vector2.Zero, "", last, lines.Skip(first).Count(line => line == last));
    }

    /// <summary>The touches of a log as clicks, those from a fight's start to its end as that fight.</summary>
    /// <param name="prizes">At each touch, how many prizes had been collected.</param>
    private List<RealStep> StepsIn(IEnumerable<string> lines, List<int> prizes)
    {
        List<RealStep> steps = [];
        var (isFighting, ended, touches) = (false, 0, 0);
        foreach (var line in lines)
        {
            if (FightsUntil is var (end, times) && !isFighting && ended < times
                && line.StartsWith(GroundFight.Reached, StringComparison.Ordinal))
            {
                isFighting = true;
                steps.Add(new RealStep(GroundFight.Ground, "", end, times, Fights: true));
            }

            if (isFighting && line.StartsWith(FightsUntil!.Value.Line, StringComparison.Ordinal))
                isFighting = ++ended < FightsUntil.Value.Times;
            if (TouchLine().Match(line) is not { Success: true } touch)
                continue;
            if (!isFighting)
            {
                steps.Add(new RealStep(
                    new Vector2(Number(touch.Groups["x"]), Number(touch.Groups["y"])), touch.Groups["control"].Value,
                    Prizes: prizes[touches]));
            }

            touches++;
        }

        return steps;
    }

    /// <summary>A launch over a folder of its own, on this scenario's day.</summary>
    public GameDriver Launch(string folder)
    {
        var game = new GameDriver(GameContent.Start, options => options with { DataFolder = folder });
        game.Kill();
        game.Calendar.Advance(TimeSpan.FromDays(DaysLater));
        game.Launch();
        return game;
    }

    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    private static float Number(Group text) => float.Parse(text.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^Touch at (?<x>\d+) (?<y>\d+) on (?<control>.+)$")]
    private static partial Regex TouchLine();
}
