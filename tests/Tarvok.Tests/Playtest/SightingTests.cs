namespace Tarvok.Tests;

/// <summary>How the witness of the passing texts tells a calm text from a restless one, on hand-laid paths.</summary>
public sealed class SightingTests
{
    private const float Frame = 1 / 60f;

    /// <summary>An enemy's picture 40 pixels below a text of 100 by 60 that stands at the origin.</summary>
    private static readonly List<List<(Vector2, float)>> EnemyBelow = [[(new Vector2(0, -110), 40)]];

    public static TheoryData<string, Func<int, Vector2>, bool, int, int, int> Paths => new()
    {
        // What it does, where it is at each frame, whether an enemy stands near, moves, uncalled, back.
        { "rises on its own course", frame => new Vector2(0, 8 * frame), false, 0, 0, 0 },
        { "glides off a near enemy", frame => Glide(frame, start: 10, new Vector2(0, 300)), true, 1, 0, 0 },
        { "glides with nothing near", frame => Glide(frame, start: 10, new Vector2(0, 300)), false, 1, 1, 0 },
        { "flits back and forth", frame => new Vector2(frame / 6 % 2 == 0 ? 0 : 120, 0), true, 9, 0, 8 },
        { "rises and drops back", frame => new Vector2(0, frame < 10 ? 8 * frame : 240 - 16 * frame), true, 1, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Counts_the_moves_of_a_text_that_nothing_called_for_and_its_turns_back(
        string what, Func<int, Vector2> path, bool isEnemyNear, int moves, int uncalled, int back)
    {
        var sighting = new Sighting(what, level: 1, cameAt: 0);
        for (var frame = 0; frame < 60; frame++)
            sighting.Follow(frame * Frame, Box(path(frame)), isEnemyNear ? EnemyBelow : [], []);

        Assert.Equal((moves, uncalled, back), (sighting.Moves, sighting.UncalledMoves, sighting.Reversals));
    }

    [Fact]
    public void Measures_clearance_between_turned_outlines_and_finds_crossings_with_no_corner_inside()
    {
        var upright = Box(Vector2.Zero);
        var cross = new Quad(new(-10, -100), new(10, -100), new(10, 100), new(-10, 100));
        Assert.Equal(0, upright.DistanceTo(cross));
        Assert.Equal(20, upright.DistanceTo(Box(new Vector2(120, 0))), 3);
        Assert.Equal(10, upright.DistanceTo(new Vector2(60, 0)), 3);
        Assert.Equal(0, upright.DistanceTo(new Vector2(49, 29)));
    }

    /// <summary>Standing until a frame, then easing toward a goal as the texts glide.</summary>
    private static Vector2 Glide(int frame, int start, Vector2 goal) =>
        frame < start ? Vector2.Zero : goal * (1 - MathF.Pow(0.79f, frame - start));

    private static Quad Box(Vector2 center) =>
        new(center + new Vector2(-50, -30), center + new Vector2(50, -30), center + new Vector2(50, 30),
            center + new Vector2(-50, 30));
}
