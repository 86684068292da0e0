using System.Globalization;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Finds, in the level files as they stand, the levels whose fights suit a scenario in the window.</summary>
internal static class LevelChoice
{
    /// <summary>The first level whose every fight is of targets, which wait for as long as it takes.</summary>
    public static int AllTargets() => Levels()
        .First(level => level.Plan.Stops.All(stop => stop.Enemies.All(enemy => enemy.Kind == EnemyKind.Target)))
        .Number;

    /// <summary>
    /// The level with a key on a walk whose fights before it hold the fewest enemies, and no giant; and how many
    /// stops, turns included, the player has reached when the walk with the key has ended.
    /// </summary>
    public static (int Level, int StopsReached) EasiestKey()
    {
        var (number, plan, keyAt) = Levels()
            .Where(level => level.Plan.Stops.Any(stop => stop.Key))
            .Select(level => (level.Number, level.Plan, KeyAt: Array.FindIndex(level.Plan.Stops, stop => stop.Key)))
            .Where(level => level.Plan.Stops.Take(level.KeyAt).SelectMany(stop => stop.Enemies)
                .All(enemy => enemy.Kind != EnemyKind.Giant))
            .MinBy(level => (level.Plan.Stops.Take(level.KeyAt).Sum(stop => stop.Enemies.Length), level.Number));

        // Each walk after the first begins at a turn of its own.
        return (number, 2 * keyAt + 1);
    }

    /// <summary>The plan of the level of that number, as its file stands.</summary>
    public static LevelPlan Plan(int level) => Levels().First(each => each.Number == level).Plan;

    private static IEnumerable<(int Number, LevelPlan Plan)> Levels() => LevelTemplates.Files
        .Select(file => (Number: NumberOf(file), Plan: LevelFile.Read(file)))
        .OrderBy(level => level.Number);

    /// <summary>A level file's name begins with the number of the level that plays it.</summary>
    private static int NumberOf(string file) =>
        int.Parse(Path.GetFileName(file).Split('-')[0], CultureInfo.InvariantCulture);
}
