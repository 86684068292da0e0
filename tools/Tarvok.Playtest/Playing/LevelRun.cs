using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>How one level went on a fresh install. A run that met with trouble is neither won nor lost.</summary>
internal sealed record LevelRun(bool IsWon, bool IsLost, float Seconds, int Coins, string? Trouble = null)
{
    /// <summary>How readable the fight was; none for a run that met with trouble.</summary>
    public FightGlance? Glance { get; init; }

    private const float LongestIdleSeconds = 90;

    public static LevelRun Play(int level, Skill skill, int seed, int fps) => Run(level, seed, fps, game =>
    {
        new Bot(game, skill, seed * 1000 + level).PlayLevel();
        return true;
    })!;

    /// <summary>Presses start and nothing else. None for a level in which nothing walks.</summary>
    public static LevelRun? Idle(int level, int fps) => Run(level, seed: 1, fps, game =>
    {
        if (GameManager.instance!.level.AllInChildren<Ennemy>().TrueForAll(enemy => enemy.staysStill))
            return false;

        new Bot(game).Start();
        game.RunUntil(() => !Bot.IsLevelRunning, LongestIdleSeconds);
        return true;
    });

    private static LevelRun? Run(int level, int seed, int fps, Func<GameDriver, bool> tryPlay)
    {
        try
        {
            using var game = new GameDriver(GameContent.Start, options => options with { Seed = seed });
            game.FrameSeconds = 1f / fps;
            game.RunToStartButton(level);
            using var glance = new FightGlance(game);
            var start = Time.Real;
            if (!tryPlay(game))
                return null;

            var isWon = GameManager.instance!.currentLevel > level;
            return new LevelRun(isWon, !isWon, Time.Real - start, RewardManager.instance!.coinsEarned) { Glance = glance };
        }
        catch (PlaytestFailure failure)
        {
            return new LevelRun(IsWon: false, IsLost: false, 0, 0, failure.Message);
        }
    }
}
