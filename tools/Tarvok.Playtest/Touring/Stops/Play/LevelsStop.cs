using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Every level on the way to its second fight: one by one, and all on one sheet.</summary>
internal sealed class LevelsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var levels = new Queue<int>(LevelTemplates.Files.Select(NumberOf).Order());
        ShowNext();
        tour.ShootSequence("levels", levels.Count + 1, advance: ShowNext);

        void ShowNext()
        {
            var level = levels.Dequeue();
            var game = tour.Launch(GameContent.Start).RunToStartButton(level);
            var bot = new Bot(game);
            bot.Start();
            while (Bot.IsLevelRunning && !IsNearSecondFight(distance: level % 2 == 0 ? 1 : 9))
                bot.Act();
            tour.Shoot(FormattableString.Invariant($"level-{level:00}"));
        }
    }

    private static bool IsNearSecondFight(float distance) =>
        GameManager.instance is { level: { waypointsCompleted: 2 } level } manager &&
        Vector3.Distance(manager._player.Transform.Position, level.TargetWaypoint.Transform.Position) < distance;

    /// <summary>A file's name begins with the number of the level at which it is first played.</summary>
    private static int NumberOf(string file) => int.Parse(Path.GetFileName(file).AsSpan(0, 2), provider: null);
}
