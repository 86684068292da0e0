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
/// <param name="FightsUntil">
/// For an event in a level: the log's line that ends the fight in the window, with how many times this launch logs it.
/// </param>
internal sealed partial record SaveScenario(
    string Name, int Level, int DaysLater, string Together, Action<GameDriver> Prepare, Action<GameDriver> Act,
    (string Line, int Times)? FightsUntil = null)
{
    private const double Coins = 420;
    private const string Wallet = @"^1\.marrowsave/value$";

    // Before the scenarios, which read it.
    private static (int Level, int StopsReached) KeyLevel { get; } = LevelChoice.EasiestKey();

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
        new("win", LevelChoice.AllTargets(), 0, $"{Wallet}|_CurrentLevel$", _ => { }, game =>
        {
            var level = CurrentLevel.Get();
            GroundFight.Play(game, GroundFight.Won, 1);
            if (CurrentLevel.Get() <= level)
                throw new PlaytestFailure("The level that is to be won was lost.");
            game.LeaveLevelEnd();
        }, (GroundFight.Won, 1)),
        new("gift", 12, 1, $"{Wallet}|^Marrow_CurrentDailyIndex$|^Marrow_Last_Daily_reward_Date$", _ => { }, game => game.OpenDailyGift()),
        new("key", KeyLevel.Level, 0, "^Marrow_Total_Collected_Key$|^Marrow_Last_Collected_Key_Level$", _ => SlowTheFoes(), game =>
        {
            var keys = game.Keys;
            GroundFight.Play(game, GroundFight.Reached, KeyLevel.StopsReached);
            if (game.Keys <= keys)
                throw new PlaytestFailure("The key on the way was not taken.");
        }, (GroundFight.Reached, KeyLevel.StopsReached)),
    ];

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

    /// <summary>Makes the folder that every launch of this scenario starts from.</summary>
    public void MakeStart(string folder)
    {
        using var game = GameDriver.Boot(Level, Coins);
        Prepare(game);
        game.Quit();
        Copy(game.DataPath, folder);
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
        game.RunUntil(() => game.CanPress("Start") || game.CanPress("Open Gift"), what: "Start");
        if (!game.CanPress("Open Gift"))
            game.RunToStartButton();
        var first = game.Logged.Count;
        game.Engine.Touches.Interceptor = new TouchLog(UserInterface.Current.Pointer);
        Act(game);
        var lines = game.Logged.Select(entry => entry.Message).ToList();
        game.Quit();
        return [.. StepsIn(lines.Skip(first)), .. LastWord(lines, first)];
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
    private List<RealStep> StepsIn(IEnumerable<string> lines)
    {
        List<RealStep> steps = [];
        var (isFighting, ended) = (false, 0);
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
            if (!isFighting && TouchLine().Match(line) is { Success: true } touch)
            {
                steps.Add(new RealStep(
                    new Vector2(Number(touch.Groups["x"]), Number(touch.Groups["y"])), touch.Groups["control"].Value));
            }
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
