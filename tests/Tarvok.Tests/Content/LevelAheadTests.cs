using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class LevelAheadTests
{
    /// <summary>
    /// The covered frames of a reload make the level ahead a named step each; once it is whole and the cover is in, the
    /// next frame changes the scene and wakes it.
    /// </summary>
    [Fact]
    public void A_reload_makes_the_level_ahead_a_named_step_a_frame_and_wakes_it_in_the_new_scene()
    {
        var phases = new PhaseClock();
        using var game = new GameDriver(GameContent.Start, options => options with { Phases = phases });
        var (run, steps) = (game.RunFrame, new List<string?>());
        game.RunFrame = seconds =>
        {
            phases.BeginFrame();
            run(seconds);
            phases.EndFrame();
            steps.Add(phases.LastBusiestStep?.Name);
        };
        game.RunToStartButton(9);
        var first = GameManager.instance!.level;

        steps.Clear();
        GameManager.instance.ReloadLevel();
        game.RunUntil(() => GameManager.instance is { level: { } level } && level != first, timeout: 5);

        string[] parts =
            ["enemy", "pickups", "floor", "kerb", "blocks", "furnishings", "skyline", "prism", CopyAhead<Level>.FinalPart];
        var covered = steps[..^1];
        var made = covered.TakeWhile(step => step is not null).ToList();
        Assert.Equal(LevelAhead.Waking, steps[^1]);
        Assert.All(covered.Skip(made.Count), step => Assert.Null(step));
        Assert.Equal(parts.Order(), made.Distinct().Order());
    }

    /// <summary>A level made ahead that the new scene does not want is thrown away, and that is no wake of it.</summary>
    [Fact]
    public void A_level_made_ahead_of_another_level_is_thrown_away_and_not_timed_as_a_wake()
    {
        var phases = new PhaseClock();
        using var game = new GameDriver(GameContent.Start, options => options with { Phases = phases });
        game.RunToStartButton(1);
        var (wanted, other) = (LevelManager.instance.GetLevel(2)!, LevelManager.instance.GetLevel(3)!);
        LevelAhead.Begin(other).Step();

        phases.BeginFrame();
        var taken = LevelAhead.Take(wanted);
        phases.EndFrame();

        Assert.Null(taken);
        Assert.Null(phases.LastBusiestStep);
        Assert.Null(LevelAhead.Take(other));
    }
}
