/*
 * Guards the promise that one process can launch the game repeatedly with each launch starting
 * clean and repeatable. One test relaunches a game it has changed in several ways, another
 * searches the assemblies for static fields that could keep state, and the rest cover the seed and
 * the driver's handling of logged errors.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvok.Tests;

public sealed class LaunchTests
{
    private static readonly LaunchLocal<int> Counter = new();

    [Fact]
    public void A_relaunch_carries_over_nothing_but_the_files()
    {
        using var game = new GameDriver();
        string file = Path.Combine(game.DataPath, "kept");
        File.WriteAllText(file, "kept");
        new SceneObject("persistent").Persist();
        // The list is declared again after the relaunch; it must come from the factory anew,
        // without this entry.
        Resources.Declare("names", () => new List<string>()).Add("first launch");
        Counter.Value = 7;
        Time.Scale = 0.5f;
        game.Step(3);

        game.Relaunch();

        Assert.Equal((0, 0, 1f), (Counter.Value, Time.Frame, Time.Scale));
        Assert.Null(SceneGraph.FindNamed("persistent"));
        Assert.Empty(Resources.Declare("names", () => new List<string>()));
        Assert.True(File.Exists(file));
    }

    [Theory]
    [InlineData("Tarvok.Platform")]
    [InlineData("Tarvok.Game")]
    [InlineData("Tarvok.Content")]
    public void No_static_field_can_carry_state_from_one_launch_to_the_next(string assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        var offenders =
            from type in Assembly.Load(assembly).GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
            from field in type.GetFields(Statics)
            where !field.IsLiteral && !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(offenders);
    }

    [Fact]
    public void The_seed_decides_every_draw()
    {
        Assert.Equal(Draws(seed: 5), Draws(seed: 5));
        Assert.NotEqual(Draws(seed: 5), Draws(seed: 6));

        static object Draws(int seed)
        {
            using var game = new GameDriver(configure: options => options with { Seed = seed });
            // A new game for each call makes the draws start from the seed. Returned as a tuple,
            // they are compared value by value, and one differing draw is enough to tell seeds
            // apart.
            return (Chance.Range(0, 1000), Chance.InsideUnitCircle, Chance.NewSource().Next(), Chance.NewGuid());
        }
    }

    [Fact]
    public void The_driver_fails_on_an_unexpected_error_and_on_an_expected_one_that_never_came()
    {
        // There is no using here, because Dispose is itself expected to throw, for the error that
        // never came.
        var game = new GameDriver();
        Log.Error("surprise");
        game.ExpectError("never logged");

        Assert.Contains("surprise", Assert.Throws<PlaytestFailure>(() => game.Step()).Message);
        Assert.Contains("never logged", Assert.Throws<PlaytestFailure>(game.Dispose).Message);
    }
}
