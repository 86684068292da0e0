using Tarvok.Content;
using static System.FormattableString;

namespace Tarvok.Playtest;

/// <summary>
/// Checks the levels and their balance, without upgrades: a careful player wins them all in a fair time, a sloppy one
/// wins the first five and loses some of the last, and one who only presses start loses wherever anything walks. Each
/// level is reported as soon as it and those before it are played, and judged by what it alone can show, so a level
/// named alone is judged as in the whole run; what needs them all (the last levels, the first prices) is checked only
/// when they are all played.
/// </summary>
internal sealed partial class LevelsCommand : ICommand
{
    private const int EasyLevels = 5;
    private const int HardLevels = 10;
    private const int FirstUpgradeBy = 3;
    private const int FirstSkinBy = 9;

    /// <summary>A careful player's time in a level: long enough to be worth starting, short enough for one more.</summary>
    private const float ShortestLevelSeconds = 20;

    private const float LongestLevelSeconds = 60;

    /// <summary>The level list has come round to every level well before this.</summary>
    private const int LastLevelNumber = 500;

    public string Name => "levels";

    public string Usage => "[--seeds N] [--fps N] [--level N]...   plays every level, or each one named, carefully " +
        "on each seed, sloppily, and not at all";

    public void Run(string[] arguments, Report report)
    {
        var (fps, seeds) = (arguments.Number("--fps", 60), arguments.Number("--seeds", 5));
        var named = arguments.Numbers("--level");
        var (numbers, upgradePrice, skinPrice) = Shipped();
        List<int> chosen = named.Count > 0 ? [.. named.Distinct().Order()] : numbers;
        List<Trial> levels = [];
        foreach (var played in PlayedAsTheyCome(chosen, fps, seeds))
        {
            var level = played.Result;
            var faults = level.Faults().ToList();
            report.Figure(Invariant($"level_{level.Number}"), $"{(faults.Count == 0 ? "fair" : "UNFAIR")}; {level}");
            faults.ForEach(report.Fail);
            levels.Add(level);
        }

        report.Figure("levels_total", levels.Count);
        report.Figure("levels_won", levels.Count(level => level.IsWon));
        report.Figure("idle_levels", levels.Count(level => level.Idle is not null));
        report.Figure("idle_losses", levels.Count(level => level.Idle is { IsLost: true }));
        ReportReadability(levels.SelectMany(level => level.Careful), report);
        if (named.Count == 0)
            ReportBalance(levels, upgradePrice, skinPrice, report);
    }

    /// <summary>
    /// The trials of the levels, in order, played on a thread for each core, each thread taking the next level as it
    /// comes free: waiting on each in turn gives every level as soon as it and those before it are played.
    /// </summary>
    private static List<Task<Trial>> PlayedAsTheyCome(List<int> numbers, int fps, int seeds)
    {
        var trials = numbers.ConvertAll(_ => new TaskCompletionSource<Trial>());
        var next = -1;
        for (var core = 0; core < Math.Min(Environment.ProcessorCount, numbers.Count); core++)
            new Thread(PlayNext) { IsBackground = true }.Start();
        return trials.ConvertAll(trial => trial.Task);

        void PlayNext()
        {
            for (int index; (index = Interlocked.Increment(ref next)) < numbers.Count;)
            {
                try
                {
                    trials[index].SetResult(Trial.Of(numbers[index], fps, seeds));
                }
                catch (Exception failure)
                {
                    trials[index].SetException(failure);
                }
            }
        }
    }

    /// <summary>How the difficulty and the coins grow over the whole game.</summary>
    private static void ReportBalance(List<Trial> levels, double upgradePrice, double skinPrice, Report report)
    {
        var lateLosses = levels.TakeLast(HardLevels).Count(level => level.Sloppy.IsLost);
        report.Figure("sloppy_losses_in_first_five", levels.Count(level => level.IsEasy && !level.Sloppy.IsWon), atMost: 0);
        report.Figure("sloppy_losses_in_last_ten", lateLosses);
        if (lateLosses == 0)
            report.Fail("The last levels are no challenge, even to a sloppy player.");

        // From the levels' own coins alone, and with the first upgrade bought before the skin.
        report.Figure("first_upgrade_at_level", AffordableAt(levels, upgradePrice), atMost: FirstUpgradeBy);
        report.Figure("first_skin_at_level", AffordableAt(levels, upgradePrice + skinPrice), atMost: FirstSkinBy);
    }

    /// <summary>The first level number at which each shipped level is played, and the first prices.</summary>
    private static (List<int> Levels, double Upgrade, double Skin) Shipped()
    {
        using var game = GameDriver.Boot();
        return ([.. Enumerable.Range(1, LastLevelNumber).DistinctBy(LevelManager.instance.GetLevel)],
            Upgrades.HookSpeed.Price0.value, ShopPages.CoinPrice.Price);
    }

    /// <summary>The level in whose menu the price can first be paid.</summary>
    private static double AffordableAt(List<Trial> levels, double price)
    {
        foreach (var level in levels)
        {
            price -= level.Careful[0].Coins;
            if (price <= 0)
                return level.Number + 1;
        }

        return double.PositiveInfinity;
    }

    /// <param name="Idle">None for a level in which nothing walks.</param>
    private sealed record Trial(int Number, LevelRun[] Careful, LevelRun Sloppy, LevelRun? Idle)
    {
        public bool IsWon => Careful.All(run => run.IsWon);

        /// <summary>One of the first levels, which even a sloppy player must win.</summary>
        public bool IsEasy => Number <= EasyLevels;

        /// <summary>How long the careful player takes, on average over the seeds.</summary>
        public float Seconds => Careful.Average(run => run.Seconds);

        /// <summary>
        /// What makes the level unfair: trouble in a run, a loss, a sloppy loss of an easy level, a win for doing
        /// nothing, a bad time.
        /// </summary>
        public IEnumerable<string> Faults()
        {
            if (Sloppy.Trouble is { } trouble)
                yield return trouble;
            if (!IsWon)
                yield return Invariant($"The careful bot lost level {Number}.");
            if (IsEasy && !Sloppy.IsWon)
                yield return Invariant($"The sloppy bot lost level {Number}, one of the first {EasyLevels}.");
            if (Idle is { IsLost: false })
                yield return Invariant($"Level {Number} is not lost by a player who does nothing.");
            if (IsWon && Seconds is < ShortestLevelSeconds or > LongestLevelSeconds)
            {
                yield return Invariant(
                    $"Level {Number} lasts {Seconds:0.0} s, not {ShortestLevelSeconds} to {LongestLevelSeconds}.");
            }
        }

        public static Trial Of(int level, int fps, int seeds) => new(
            level,
            [.. Enumerable.Range(1, seeds).Select(seed => LevelRun.Play(level, Skill.Average, seed, fps))],
            LevelRun.Play(level, Skill.Novice, seed: 1, fps),
            LevelRun.Idle(level, fps));

        public override string ToString() =>
            Careful.Append(Sloppy).Append(Idle).Select(run => run?.Trouble).FirstOrDefault(trouble => trouble is not null) ??
            Invariant($"won {Careful.Count(run => run.IsWon)} of {Careful.Length} in {Seconds:0} s, ") +
            Invariant($"{Careful[0].Coins} coins; sloppy: {(Sloppy.IsWon ? "won" : "lost")} in {Sloppy.Seconds:0} s; ") +
            (Idle is null ? "nothing walks" : Invariant($"idle: {(Idle.IsLost ? "lost" : "won")} in {Idle.Seconds:0} s"));
    }
}
