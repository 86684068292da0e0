using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class MadeAtRunTimeTests
{
    [Fact]
    public void The_types_excused_as_made_at_run_time_are_made_by_the_game_from_its_launch_into_its_first_level()
    {
        using var game = new GameDriver(GameContent.Start);
        HashSet<string?> made = [];
        game.RunUntil(() => Saw(made) && game.CanPress("Start"), what: "Start");
        game.PressWhenReady("Start");
        var frames = 60;
        game.RunUntil(() => Saw(made) && --frames == 0, what: "a second of play");

        Assert.Empty(UnplacedComponents.MadeAtRunTime.Except(made));
    }

    /// <summary>Some of them go with the work that they were made for, so every frame is looked at.</summary>
    private static bool Saw(HashSet<string?> made)
    {
        made.UnionWith(SceneGraph.FindAll<Component>(includeInactive: true).Select(each => each.GetType().FullName));
        return true;
    }
}
