using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class LevelFileTests
{
    private const string Walker = """{ "kind": "regular", "right": 0, "ahead": 12 }""";

    /// <summary>A target on a tower beyond the edge of the floor, whose line of fire passes over no floor.</summary>
    private const string Tower = """{ "kind": "target", "right": 5, "ahead": 20, "ledge": 2 }""";

    /// <summary>Four walkers on one spot, for rows in which only their number matters.</summary>
    private const string Crowd = $$"""{{Walker}}, {{Walker}}, {{Walker}}, {{Walker}}""";

    [Theory]
    [InlineData($$"""{ "walk": 9, "colour": 3, "enemies": [{{Walker}}] }""", "$.stops[0].colour", "could not be mapped")]
    [InlineData("""{ "walk": 9, "enemies": [{ "kind": "dragon", "right": 0, "ahead": 9 }] }""", ".enemies[0].kind", "")]
    [InlineData($$"""{ "enemies": [{{Walker}}] }""", "$.stops[0]", "walk")]
    [InlineData("", "$.stops", "at least one stop")]
    [InlineData($$"""{ "walk": 9, "enemies": [{{Walker}}] }""", "$.stops", "2 to 5 stops")]
    [InlineData(
        $$"""{ "walk": 9, "enemies": [{{Crowd}}, {{Crowd}}, {{Crowd}}, {{Walker}}] }""", "$.stops[0]", "1 to 12 enemies")]
    [InlineData($$"""{ "walk": 400, "enemies": [{{Walker}}] }""", "$.stops[0]", "out of reach")]
    [InlineData(
        $$"""{ "walk": 9, "cover": [{ "right": 0, "ahead": -4 }], "enemies": [{{Walker}}] }""", "$.stops[0]", "in the way")]
    [InlineData(
        $$"""{ "walk": 9, "cover": [{ "right": 0, "ahead": 6 }], "enemies": [{{Walker}}] }""", ".enemies[0]", "walk through")]
    [InlineData("""{ "walk": 9, "enemies": [{ "kind": "small", "right": 9, "ahead": 9 }] }""", ".enemies[0]", "to be seen")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "giant", "right": 3, "ahead": 12, "ledge": 2 }] }""", ".enemies[0]", "ledge")]
    [InlineData(
        """
        { "walk": 9, "cover": [{ "right": 0, "ahead": 8, "height": 3 }],
          "enemies": [{ "kind": "target", "right": 0, "ahead": 10 }] }
        """, ".enemies[0]", "hidden")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "regular", "right": 0, "ahead": 12, "rises": true }] }""",
        ".enemies[0]", "Only a ledge can rise")]
    [InlineData(
        $$"""{ "walk": 9, "spinners": [{ "right": 4.6, "ahead": 18.4, "size": 0.5 }], "enemies": [{{Tower}}] }""",
        ".spinners[0]", "line of fire")]
    [InlineData(
        $$"""{ "walk": 9, "outlines": [{ "right": 5, "ahead": 8, "shape": "star" }], "enemies": [{{Walker}}] }""",
        ".outlines[0]", "on the floor")]
    [InlineData(
        $$"""{ "walk": 9, "outlines": [{ "right": 6.5, "ahead": 24, "size": 2, "shape": "leaf" }], "enemies": [{{Tower}}] }""",
        ".outlines[0]", "line of fire")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "target", "right": 0, "ahead": 12, "ledge": 1.5, "bobs": true }] }""",
        ".enemies[0]", "never sinks into the floor")]
    [InlineData(
        """
        { "walk": 9, "cover": [{ "right": 0, "ahead": 8, "height": 2.3 }],
          "enemies": [{ "kind": "target", "right": 0, "ahead": 10, "ledge": 2.2, "bobs": true }] }
        """, ".enemies[0]", "hidden")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "target", "right": 0, "ahead": 12, "garden": "star" }] }""",
        ".enemies[0]", "only under a ledge")]
    [InlineData(
        """
        { "walk": 9,
          "enemies": [{ "kind": "target", "right": 0, "ahead": 12, "ledge": 1, "rises": true, "garden": "leaf" }] }
        """, ".enemies[0]", "only under a ledge that stays")]
    [InlineData(
        """
        { "walk": 9, "enemies": [
            { "kind": "regular", "right": 0.6, "ahead": 9 },
            { "kind": "target", "right": 2.8, "ahead": 14, "ledge": 1, "garden": "cross" }] }
        """, ".enemies[0]", "walk through")]
    [InlineData(
        $$"""{ "walk": 9, "path": "bridge", "fence": true, "enemies": [{{Walker}}] }""", "$.stops[0]", "along a road")]
    [InlineData($$"""{ "walk": 9, "avenue": true, "enemies": [{{Walker}}] }""", "$.stops[0]", "walk of 14")]
    [InlineData(
        $$"""
        { "walk": 9, "enemies": [{ "kind": "target", "right": 2.2, "ahead": 12, "ledge": 3 }] },
        { "walk": 9, "enemies": [{{Walker}}] }
        """, "$.stops[0].enemies[0]", "fill the view as the player passes")]
    [InlineData(
        $$"""{ "walk": 9, "outlines": [{ "right": 8, "ahead": 26, "shape": "round", "mirror": true }], "enemies": [{{Walker}}] }""",
        ".outlines[0]", "the view would cut it")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "target", "right": 0, "ahead": 12, "lane": 4 }] }""",
        ".enemies[0]", "Only a walker comes down a lane")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "regular", "right": 0, "ahead": 12, "lane": 2 }] }""",
        ".enemies[0]", "opens 3 or more from the stop")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "regular", "right": 0, "ahead": 12, "lane": 11.8 }] }""",
        ".enemies[0]", "in front of its walker")]
    [InlineData(
        """
        { "walk": 9, "enemies": [
            { "kind": "regular", "right": 0, "ahead": 12, "lane": 4 }, { "kind": "regular", "right": 1.5, "ahead": 9 }] }
        """, ".enemies[0]", "across someone's way")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "regular", "right": 3.2, "ahead": 12, "lane": 3 }] }""",
        ".enemies[0]", "across someone's way or a walk")]
    [InlineData(
        """
        { "walk": 9, "cover": [{ "right": 1.5, "ahead": 8 }],
          "enemies": [{ "kind": "regular", "right": 0, "ahead": 12, "lane": 4 }] }
        """, ".enemies[0]", "run into a block")]
    public void A_faulty_level_is_refused_with_its_file_and_the_place(string stop, string place, string fault)
    {
        var json = $$"""{ "idea": "A fault", "setting": "towers", "stops": [{{stop}}] }""";

        var refusal = Assert.Throws<LevelFileException>(() => LevelRules.Check("a.json", LevelFile.Parse("a.json", json)));

        Assert.StartsWith("a.json, ", refusal.Message, StringComparison.Ordinal);
        Assert.Contains($"{place}: ", refusal.Message);
        Assert.Contains(fault, refusal.Message);
    }

    [Fact]
    public void Each_file_is_first_played_at_the_level_that_its_name_begins_with()
    {
        using var game = GameDriver.Boot();

        Assert.All(LevelTemplates.Files.Select(Path.GetFileNameWithoutExtension), name =>
            Assert.Equal(name, LevelManager.instance.GetLevel(int.Parse(name.AsSpan(0, 2), provider: null))!.Name));
    }
}
