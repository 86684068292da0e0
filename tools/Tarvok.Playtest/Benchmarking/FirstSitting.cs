using System.Diagnostics;
using Tarvok.Content;
using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>
/// A fresh install played in a real window, in real time, by a process that has compiled and painted nothing yet: the
/// launch, the first of everything, and the largest level. The memory figure includes this tool's own share.
/// </summary>
internal sealed class FirstSitting(GameDriver game, TimedFrames frames, FrameRenderer renderer, Report report)
{
    /// <summary>A frame that takes the time of more than this many is seen as a hitch.</summary>
    private const double HitchFrames = 2;

    private const int GiantLevel = 9;
    private const int KeysToTheChestRoom = 3;
    private const float LookSeconds = 1;

    private readonly Bot _bot = new(game, Skill.Average with { AimError = 0, ReactionSeconds = 0.15f });
    private readonly Samples _reloads = new();
    private string? _longestReloadStep;

    public static void Measure(Report report)
    {
        var phases = new PhaseClock();
        using var host = new DesktopHost();
        using var game = new GameDriver(configure: options => host.Equip(options) with { Phases = phases });
        var frames = new TimedFrames(host.StartGame(), phases);
        game.RunFrame = frames.Run;
        report.Figure("renderer", host.Renderer.DriverName);
        new FirstSitting(game, frames, host.Renderer, report).Play();
    }

    private void Play()
    {
        using var process = Process.GetCurrentProcess();
        game.RunToStartButton();
        report.Figure("launch_seconds", (DateTime.Now - process.StartTime).TotalSeconds, atMost: 3);

        PlayTheFirstLevel();
        MeetAGiant();
        Reload($"to_level_{HeaviestFight.Level}", () => game.SkipToLevel(HeaviestFight.Level));
        OpenTheMenus();
        PlayTheLargestLevel();

        report.Figure("reload_over_frame", _reloads.Greatest / FrameFigures.FrameMilliseconds, atMost: HitchFrames);
        report.Figure("reload_longest_step", _longestReloadStep ?? "none");
        process.Refresh();
        report.Figure("peak_rss_mb", process.PeakWorkingSet64 / 1024.0 / 1024, atMost: 300);
        WaysOfDrawing.Check(renderer, report);
    }

    private void PlayTheFirstLevel()
    {
        First("walk", EnterAFight);
        First("shot", () => _bot.Hook(Bot.Enemies[0]));
        First("pull", PullAndWatch);
        First("win", () =>
        {
            _bot.Finish();
            game.WaitFor("Claim");
        });
        Reload("to_level_2", () => game.LeaveLevelEnd());
    }

    private void MeetAGiant()
    {
        Reload($"to_level_{GiantLevel}", () => game.SkipToLevel(GiantLevel));
        First("giant", () => _bot.PlayLevel());
        game.FindKeys(KeysToTheChestRoom);
        First("chest_room", () =>
        {
            game.PressWhenReady("Claim");
            game.RunUntil(() => game.IsInChestRoom);
            game.Run(LookSeconds);
        });
        Reload("from_chest_room", () => game.PlayChestRoom());
    }

    private void OpenTheMenus()
    {
        First("options", () => Visit("Gear", "Close Options"));
        First("shop", () => Visit("Shop", "Close Shop"));
        First("quests", () => Visit("Quests", "Close Quests"));
        First("wheel", () => game.SpinWheel());
    }

    private void Visit(string entrance, string exit)
    {
        game.PressWhenReady(entrance);
        game.PressWhenReady(exit);
    }

    private void PlayTheLargestLevel()
    {
        EnterAFight();
        var collections = GC.CollectionCount(2);
        var level = frames.During(() => _bot.Finish());
        report.Figure("gen2_collections", GC.CollectionCount(2) - collections, atMost: 0);
        report.Figure("alloc_bytes_per_frame", level.AllocatedBytes.Median, atMost: 1024);
        FrameFigures.Report(report, "", level, longestAtMost: HitchFrames);
    }

    private void EnterAFight()
    {
        _bot.Start();
        game.RunUntil(() => Bot.IsFighting);
    }

    private void PullAndWatch()
    {
        _bot.Pull();
        game.Run(LookSeconds);
    }

    private void First(string name, Action play) =>
        FrameFigures.Ratio(report, $"first_{name}", frames.During(play).Longest, atMost: HitchFrames);

    /// <summary>
    /// Each reload's longest frame is shown, so that the worst of them can be traced, and the named step of the level
    /// made ahead that the longest of all spent most in.
    /// </summary>
    private void Reload(string name, Action reload)
    {
        var stretch = frames.During(reload);
        var longest = stretch.Longest;
        report.Figure($"reload_{name}_ms", longest);
        if (_reloads.Count == 0 || longest > _reloads.Greatest)
            _longestReloadStep = stretch.BusiestSteps[stretch.Milliseconds.IndicesOfGreatest(1).First()];
        _reloads.Add(longest);
    }
}
