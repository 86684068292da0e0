using System.Text.RegularExpressions;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Checks that no damage to one saved value keeps the player from playing, or costs another value.</summary>
internal sealed class DamageCommand : ICommand
{
    /// <summary>How the errors begin by which the game is meant to report damage.</summary>
    private static readonly string[] Reports =
        ["The type saved on this key doesn't match.", "The saved quests cannot be read"];

    private static readonly string[] MenuButtons = ["Wheel", "Quests", "Shop"];

    /// <summary>
    /// What the game rightly does about a lost value: patterns of it, and of what may change with it.
    /// </summary>
    private static readonly (string Victim, string Follower)[] Consequences =
    [
        (@"^1\d\d\.", "/isUsed$"), // Exactly one gun is in the hand.
        ("_LastDay", "_DayCount"), // A day that is not known counts as a new one.
        ("^(SoundsIsOn|ButtonSound)$", "^(SoundsIsOn|ButtonSound)$"), // The sound button keeps both in step.
    ];

    public string Name => "damage";

    public string Usage => "[--seed N] [--one-in N]   harms each saved file and preference in turn, and plays on";

    public void Run(string[] arguments, Report report)
    {
        var (dice, oneIn) = (new Random(arguments.Number("--seed", 1)), arguments.Number("--one-in", 1));
        var save = SavedGame.Play();
        var untouched = ValuesThatALaunchLeavesAlone(save);
        var damages = Damage.AllOf(save, dice).Where(_ => dice.Next(oneIn) == 0).ToList();
        if (damages.Count == 0)
            throw new UsageException("No damage was drawn, so nothing would be checked. Lower --one-in.");

        var failures = damages.AsParallel().AsOrdered()
            .Select(damage => TroubleAfter(damage, save, untouched) is { } trouble ? $"{damage}: {trouble}" : null)
            .OfType<string>().ToList();

        failures.ForEach(report.Fail);
        report.Figure("files", save.Files.Count);
        report.Figure("preferences", save.Preferences.Count);
        report.Figure("damages", damages.Count);
        report.Figure("damages_not_survived", failures.Count, atMost: 0);
    }

    private static Dictionary<string, object> ValuesThatALaunchLeavesAlone(SavedGame save)
    {
        Dictionary<string, object> before = [];
        using var game = Launch(save, folder => before = SavedGame.ValuesIn(folder));
        return ValuesAfterStartUp(game).Intersect(before).ToDictionary();
    }

    private static string? TroubleAfter(Damage damage, SavedGame save, Dictionary<string, object> untouched)
    {
        try
        {
            using var game = Launch(save, damage.Apply);
            var lost = untouched.Except(ValuesAfterStartUp(game)).Select(value => value.Key)
                .Where(key => !MayChange(key, damage.Victim)).ToList();
            PlayOn(game);

            var error = game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)
                .FirstOrDefault(message => !Array.Exists(Reports, message.StartsWith));
            return error ?? (lost.Count > 0 ? $"It also changed {string.Join(", ", lost)}." : null);
        }
        catch (PlaytestFailure failure)
        {
            return failure.Message;
        }
    }

    private static bool MayChange(string key, string victim) =>
        key.Split('/')[0] == victim
        || Array.Exists(Consequences, each => Regex.IsMatch(victim, each.Victim) && Regex.IsMatch(key, each.Follower));

    private static GameDriver Launch(SavedGame save, Action<DataFolder> prepare)
    {
        var game = new GameDriver(GameContent.Start) { FailsOnErrors = false, FrameSeconds = 1 / 20f };
        game.Kill();
        var folder = new DataFolder(game.DataPath);
        save.CopyTo(folder);
        prepare(folder);
        game.Calendar.Now = save.Date;
        game.Launch();
        return game;
    }

    /// <summary>Nothing is touched, so no claim or purchase changes a value.</summary>
    private static Dictionary<string, object> ValuesAfterStartUp(GameDriver game)
    {
        game.RunUntil(() => GameManager.instance is not null, what: "a level");
        game.Run(2);
        game.Quit();
        return SavedGame.ValuesIn(new DataFolder(game.DataPath));
    }

    /// <summary>
    /// On the next day: through the menu's screens, a level played to its end by touch, and into the next level.
    /// </summary>
    private static void PlayOn(GameDriver game)
    {
        var wayfinder = new Wayfinder(game);
        game.Relaunch(after: TimeSpan.FromDays(1));
        foreach (var button in MenuButtons)
        {
            wayfinder.ReachStart();
            game.Run(1);
            if (game.CanPress(button))
                game.TapControl(button);
            game.Run(1);
        }

        wayfinder.StartLevel();
        new Bot(game).Finish();
        wayfinder.StartLevel();
        if (!Items.Coins.IsAmountAvailable(1) || ShopPages.CoinPrice.Price <= 0)
            throw new PlaytestFailure("Coins can no longer be earned, or guns cost nothing.");
    }
}
