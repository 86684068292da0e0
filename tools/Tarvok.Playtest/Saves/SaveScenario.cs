using System.Globalization;
using System.Text.RegularExpressions;
using Tarvok.Content;
using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>
/// One thing that the player earns or spends, and that must then be saved: a save to start from, and the touches
/// that bring it about. Both run the same way every time, so every launch of one saves the same operations.
/// </summary>
/// <param name="Together">
/// Matches the saved values that the event changes at once, by the rules: what is paid and what it buys.
/// </param>
/// <param name="Prepare">Runs on a booted game, before it is closed and its folder kept as the start.</param>
/// <param name="Act">Runs on a launch of that folder at the start button, from the moment that kills may begin.</param>
internal sealed partial record SaveScenario(
    string Name, int Level, int DaysLater, string Together, Action<GameDriver> Prepare, Action<GameDriver> Act)
{
    private const double Coins = 420;
    private const string Wallet = @"^1\.marrowsave/value$";

    public static SaveScenario[] All { get; } =
    [
        new("purchase", 12, 0, $@"{Wallet}|/numberOfPurchaseDone$|^1\d\d\.marrowsave/isCollected$", _ => OwnAllGunsForCoinsButOne(), game =>
        {
            game.PressWhenReady("Shop");
            game.PressWhenReady("Unlock");
        }),
        new("claim", 11, 0, $"{Wallet}|^MarrowQuestSave", _ =>
        {
            QuestsManager.Instance!.TriggerEvent(QuestType.BreakXArms, 99);
            QuestsManager.Instance.Save();
        }, game =>
        {
            if (game.ClaimQuests() == 0)
                throw new PlaytestFailure("No quest was there to claim.");
        }),
        new("win", 2, 0, $"{Wallet}|_CurrentLevel$", _ => { }, game =>
        {
            var bot = new Bot(game);
            bot.Start();
            if (!bot.Finish())
                throw new PlaytestFailure("The bot lost the level that is to be won.");
            game.LeaveLevelEnd();
        }),
        new("gift", 12, 1, $"{Wallet}|^Marrow_CurrentDailyIndex$|^Marrow_Last_Daily_reward_Date$", _ => { }, game => game.OpenDailyGift()),
        new("key", 12, 0, "^Marrow_Total_Collected_Key$|^Marrow_Last_Collected_Key_Level$", _ => { }, game =>
        {
            var player = SceneGraph.Find<Player>()!.Transform;
            KeyTemplates.PlaceOnPath(new SceneObject("Path"), player.Position + 4 * player.Forward);
            var keys = game.Keys;
            new Bot(game).PlayUntil(() => game.Keys > keys);
        }),
    ];

    /// <summary>
    /// The shop sells a gun for coins at random among those not yet owned, and the desktop program draws its chances
    /// anew at each launch: with one left, every launch buys the same one and saves the same files.
    /// </summary>
    private static void OwnAllGunsForCoinsButOne() => Skins.ForCoins.SkipLast(1).ToList().ForEach(gun => gun.Collect(1));

    /// <summary>Makes the folder that every launch of this scenario starts from.</summary>
    public void MakeStart(string folder)
    {
        using var game = GameDriver.Boot(Level, Coins);
        Prepare(game);
        game.Quit();
        Copy(game.DataPath, folder);
    }

    /// <summary>Whether the desktop program can be brought to the event by clicks alone, aimed as a launch without a window shows.</summary>
    public bool IsClicked => Name is not ("win" or "key");

    /// <summary>The day of the scenario's launches.</summary>
    public DateTimeOffset Day => new FakeCalendar().Now + TimeSpan.FromDays(DaysLater);

    /// <summary>
    /// The presses that bring the event about from the start button, in the game's screen pixels, with the path of
    /// the control under each: the scenario played once over a copy of the start, without a window.
    /// </summary>
    public List<(Vector2 Position, string Control)> TouchesFrom(string start, string folder)
    {
        Copy(start, folder);
        using var game = Launch(folder);
        game.RunUntil(() => game.CanPress("Start") || game.CanPress("Open Gift"), what: "Start");
        if (!game.CanPress("Open Gift"))
            game.RunToStartButton();
        var first = game.Logged.Count;
        game.Engine.Touches.Interceptor = new TouchLog(UserInterface.Current.Pointer);
        Act(game);
        game.Quit();
        return [.. game.Logged.Skip(first).Select(entry => TouchLine().Match(entry.Message)).Where(line => line.Success)
            .Select(line => (new Vector2(Number(line.Groups["x"]), Number(line.Groups["y"])), line.Groups["control"].Value))];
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
