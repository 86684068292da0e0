using System.Globalization;

namespace Tarvok.Playtest;

/// <summary>Checks that every shipped level can be won, and that none with walking enemies wins or waits by itself.</summary>
internal sealed class LevelsCommand : ICommand
{
    private const float LongestIdleSeconds = 90;

    /// <summary>The level list has come round to every level well before this.</summary>
    private const int LastLevelNumber = 500;

    public string Name => "levels";

    public string Usage => "[--fps N] [--seed N] [--novice]   plays every level with the bot, and again without moving";

    public void Run(string[] arguments, Report report)
    {
        var fps = Option(arguments, "--fps", 60);
        var seed = Option(arguments, "--seed", 1);
        var skill = arguments.Contains("--novice") ? Skill.Novice : Skill.Average;
        var results = ShippedLevels().AsParallel().AsOrdered().Select(level => Play(level, fps, skill, seed)).ToList();

        foreach (var result in results)
        {
            report.Figure($"level_{result.Level}", result.ToString());
            if (!result.IsWon)
                report.Fail($"The bot lost level {result.Level}.");
            if (result.IsLostWhenIdle == false)
                report.Fail($"Level {result.Level} is not lost by a player who does nothing.");
        }

        report.Figure("levels_total", results.Count);
        report.Figure("levels_won", results.Count(result => result.IsWon));
        report.Figure("idle_levels", results.Count(result => result.IsLostWhenIdle is not null));
        report.Figure("idle_losses", results.Count(result => result.IsLostWhenIdle == true));
    }

    private static int Option(string[] arguments, string name, int fallback) =>
        Array.IndexOf(arguments, name) is not (>= 0 and var at) ? fallback
        : int.TryParse(arguments.ElementAtOrDefault(at + 1), CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw new UsageException($"{name} takes a positive whole number.");

    /// <summary>The first level number at which each shipped level is played.</summary>
    private static List<int> ShippedLevels()
    {
        using var game = GameDriver.Boot();
        return [.. Enumerable.Range(1, LastLevelNumber).DistinctBy(LevelManager.instance.GetLevel)];
    }

    private static Result Play(int level, int fps, Skill skill, int seed)
    {
        try
        {
            var isLostWhenIdle = IsLostWhenIdle(level, fps);
            using var game = Boot(level, fps);
            var bot = new Bot(game, skill, seed + level);
            bot.Start();
            var start = Time.Real;
            var isWon = bot.Finish();
            return new Result(level, isWon, Time.Real - start, bot.Hits, bot.Shots, isLostWhenIdle);
        }
        catch (PlaytestFailure failure)
        {
            return new Result(level, IsWon: false, 0, 0, 0, IsLostWhenIdle: null) { Trouble = failure.Message };
        }
    }

    /// <summary>Null for a level in which nothing walks.</summary>
    private static bool? IsLostWhenIdle(int level, int fps)
    {
        using var game = Boot(level, fps);
        if (GameManager.instance!.level.AllInChildren<Ennemy>().TrueForAll(enemy => enemy.staysStill))
            return null;

        new Bot(game).Start();
        var giveUp = Time.Real + LongestIdleSeconds;
        game.RunUntil(() => !Bot.IsLevelRunning || Time.Real > giveUp, timeout: float.MaxValue);
        return !Bot.IsLevelRunning && GameManager.instance.currentLevel == level;
    }

    private static GameDriver Boot(int level, int fps) =>
        GameDriver.Boot(level, prepare: game => game.FrameSeconds = 1f / fps);

    private sealed record Result(int Level, bool IsWon, float Seconds, int Hits, int Shots, bool? IsLostWhenIdle)
    {
        public string? Trouble { get; init; }

        public override string ToString() => Trouble ?? string.Create(
            CultureInfo.InvariantCulture, $"{(IsWon ? "won" : "lost")} in {Seconds:0} s, {Hits} of {Shots} shots held");
    }
}
