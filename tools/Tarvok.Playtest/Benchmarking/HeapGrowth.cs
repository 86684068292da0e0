using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Whether levels leave anything behind. Each is played up to its first pull, and left for the next.</summary>
internal static class HeapGrowth
{
    private const int FirstReload = 20;
    private const int LastReload = 200;

    /// <summary>Goes into the reloads between the two measurements, so that both see the same level.</summary>
    private const int LevelsInTurn = 30;

    public static void Measure(Report report)
    {
        // The driver's own record of the log would count as growth.
        using var game = new GameDriver(GameContent.Start, options => options with
        {
            LogListener = entry =>
            {
                if (entry.Level == LogLevel.Error)
                    options.LogListener!(entry);
            },
        }).RunToStartButton();

        var (drawList, first) = (new DrawList(), 0L);
        for (var reload = 1; reload <= LastReload; reload++)
        {
            PlayUpToAPull(game);
            drawList.Collect();
            game.SkipToLevel(1 + reload % LevelsInTurn);
            if (reload == FirstReload)
                first = GC.GetTotalMemory(forceFullCollection: true);
        }

        report.Figure("heap_growth_kb", (GC.GetTotalMemory(forceFullCollection: true) - first) / 1024.0, atMost: 1024);
    }

    private static void PlayUpToAPull(GameDriver game)
    {
        var bot = new Bot(game);
        Events.StartClicked.Raise();
        game.RunUntil(() => Bot.IsFighting);
        bot.Hook(Bot.Enemies[0]);
        bot.Pull();
    }
}
