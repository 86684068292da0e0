/*
 * Feeds level files to LevelFile.Parse and LevelRules.Check and pins down how a bad one is
 * refused. The two theories pass stops, as JSON text, to Refusal, which wraps them in an otherwise
 * complete level and returns the exception's message. Unreadable files are matched by fragments of
 * that message, broken rules by the whole of it, so a change to a rule's wording or reported place
 * has to be made here too. The other tests turn to the shipped levels: the content page's example
 * must equal its file, and a file's leading number must be the level that plays it.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// The rows are put together from constants, since attribute arguments must be constant. A row has
/// to keep to the other rules that could refuse it first: an enemy at right 5.5, ahead 21 stands
/// atan(5.5 / 21), about 14.7 degrees, off straight ahead, which is inside the limit of 15, so it
/// is refused for its way off the floor. Moving a limit can therefore make a row report a different
/// rule from the one it is there for.
/// </summary>
public sealed class LevelFileTests
{
    /// <summary>
    /// Stands straight ahead and within the 5 to 26 allowed, so it brings no fault into a row about
    /// something else. Its way to the player still matters: a cover at ahead 6 lies between 12 and
    /// 0 and blocks it, while one at ahead -4 lies behind the stop, on the walk of 9 that leads
    /// there.
    /// </summary>
    private const string Walker = """{ "kind": "regular", "right": 0, "ahead": 12 }""";

    /// <summary>A target on a tower beyond the edge of the floor, whose line of fire passes over no floor.</summary>
    private const string Tower = """{ "kind": "target", "right": 5, "ahead": 20, "ledge": 2 }""";

    /// <summary>Four walkers on one spot, for rows in which only their number matters.</summary>
    private const string Crowd = $$"""{{Walker}}, {{Walker}}, {{Walker}}, {{Walker}}""";

    /// <summary>A level with no fault of its own, as a second stop behind one that breaks a rule of a stop or a walk.</summary>
    private const string Sound = $$"""{ "walk": 9, "enemies": [{{Walker}}] }""";

    /// <summary>
    /// The rows are a property that the format does not know, a kind that does not exist and a walk
    /// left out. The fault of the last is expected at the stop itself, because a missing property
    /// has no place of its own; its name is looked for in the message instead.
    /// </summary>
    [Theory]
    [InlineData($$"""{ "walk": 9, "colour": 3, "enemies": [{{Walker}}] }""", "$.stops[0].colour", "could not be mapped")]
    [InlineData("""{ "walk": 9, "enemies": [{ "kind": "dragon", "right": 0, "ahead": 9 }] }""", ".enemies[0].kind", "")]
    [InlineData($$"""{ "enemies": [{{Walker}}] }""", "$.stops[0]", "walk")]
    public void An_unreadable_level_is_refused_with_its_file_and_the_place(string stop, string place, string fault)
    {
        var refusal = Refusal(stop);

        // The line number is left open, so a row can be laid out differently without breaking the
        // test.
        Assert.StartsWith("a.json, line ", refusal, StringComparison.Ordinal);
        // The colon ties the place to its end: "$.stops[0]: " is not found in a message about
        // "$.stops[0].walk: ". The beginning is free, which lets a row give just the tail of a
        // path.
        Assert.Contains($"{place}: ", refusal);
        Assert.Contains(fault, refusal);
    }

    /// <summary>Each row breaks one rule, and is refused with that rule's own words and the place that breaks it.</summary>
    [Theory]
    [InlineData("", "$.stops", "A level needs at least one stop.")]
    [InlineData(Sound, "$.stops", "A level has 2 to 5 stops.")]
    [InlineData($"{Sound}, {Sound}, {Sound}, {Sound}, {Sound}, {Sound}", "$.stops", "A level has 2 to 5 stops.")]
    [InlineData(
        $$"""{ "walk": 9, "enemies": [{{Crowd}}, {{Crowd}}, {{Crowd}}, {{Walker}}] }""", "$.stops[0]",
        "A stop has 1 to 12 enemies.")]
    [InlineData("""{ "walk": 9, "enemies": [] }""", "$.stops[0]", "A stop has 1 to 12 enemies.")]
    [InlineData(
        $$"""{ "walk": 400, "enemies": [{{Walker}}] }""", "$.stops[0]", "The stop is out of reach: a walk is 3 to 60 long.")]
    [InlineData(
        $$"""{ "walk": 2, "enemies": [{{Walker}}] }""", "$.stops[0]", "The stop is out of reach: a walk is 3 to 60 long.")]
    [InlineData($$"""{{Sound}}, { "turn": 80, "walk": 9, "enemies": [{{Walker}}] }""", "$.stops[1]", "A turn is at most 75 degrees.")]
    [InlineData($$"""{{Sound}}, { "turn": -80, "walk": 9, "enemies": [{{Walker}}] }""", "$.stops[1]", "A turn is at most 75 degrees.")]
    [InlineData(
        $$"""{ "walk": 9, "cover": [{ "right": 0, "ahead": -4 }], "enemies": [{{Walker}}] }""", "$.stops[0]",
        "The stop is out of reach: the cover at $.stops[0].cover[0] (right 0, ahead -4) stands in the way.")]
    [InlineData(
        $$"""{ "walk": 9, "cover": [{ "right": 0, "ahead": 6 }], "enemies": [{{Walker}}] }, {{Sound}}""", "$.stops[0]",
        "The next stop is out of reach: the cover at $.stops[0].cover[0] (right 0, ahead 6) stands in the way.")]
    [InlineData(
        $$"""{ "walk": 9, "cover": [{ "right": 0, "ahead": 6 }], "enemies": [{{Walker}}] }""", "$.stops[0].enemies[0]",
        "It would walk through a block or a ledge: the cover at $.stops[0].cover[0] (right 0, ahead 6), on its way to the player or back from a hit.")]
    [InlineData(
        $$"""{ "walk": 9, "path": "bridge", "fence": true, "enemies": [{{Walker}}] }""", "$.stops[0]",
        "A fence runs only along a road.")]
    [InlineData(
        $$"""{ "walk": 9, "avenue": true, "enemies": [{{Walker}}] }""", "$.stops[0]", "An avenue needs a walk of 14 or more.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "regular", "right": 0, "ahead": 4.5 }] }""", "$.stops[0].enemies[0]",
        "An enemy stands 5 to 26 from its stop.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "target", "right": 0, "ahead": 26.5 }] }""", "$.stops[0].enemies[0]",
        "An enemy stands 5 to 26 from its stop.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "small", "right": 9, "ahead": 9 }] }""", "$.stops[0].enemies[0]",
        "It stands more than 15 degrees to the side of straight ahead: too far to be seen.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "regular", "right": 5.5, "ahead": 21 }] }""", "$.stops[0].enemies[0]",
        "Its way to the player, or back from a hit, leaves the floor.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "giant", "right": 3, "ahead": 12, "ledge": 2 }] }""", "$.stops[0].enemies[0]",
        "Only a target can stand on a ledge; this one would walk off it.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "regular", "right": 0, "ahead": 12, "rises": true }] }""",
        "$.stops[0].enemies[0]", "Only a ledge can rise.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "target", "right": 0, "ahead": 12, "rises": true }] }""",
        "$.stops[0].enemies[0]", "Only a ledge can rise.")]
    [InlineData(
        """
        { "walk": 9, "cover": [{ "right": 0, "ahead": 8, "height": 3 }],
          "enemies": [{ "kind": "target", "right": 0, "ahead": 10 }] }
        """, "$.stops[0].enemies[0]",
        "It is hidden behind a block or a ledge: the cover at $.stops[0].cover[0] (right 0, ahead 8).")]
    [InlineData(
        """
        { "walk": 9, "cover": [{ "right": 0, "ahead": 8, "height": 2.3 }],
          "enemies": [{ "kind": "target", "right": 0, "ahead": 10, "ledge": 2.2, "bobs": true }] }
        """, "$.stops[0].enemies[0]",
        "It is hidden behind a block or a ledge: the cover at $.stops[0].cover[0] (right 0, ahead 8).")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "target", "right": 0, "ahead": 12, "ledge": 1.5, "bobs": true }] }""",
        "$.stops[0].enemies[0]", "A ledge that bobs is 2 high or more, so that it never sinks into the floor.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "target", "right": 0, "ahead": 12, "garden": "star" }] }""",
        "$.stops[0].enemies[0]", "A garden is raised only under a ledge that stays where it is.")]
    [InlineData(
        """
        { "walk": 9,
          "enemies": [{ "kind": "target", "right": 0, "ahead": 12, "ledge": 1, "rises": true, "garden": "leaf" }] }
        """, "$.stops[0].enemies[0]", "A garden is raised only under a ledge that stays where it is.")]
    [InlineData(
        """
        { "walk": 9, "enemies": [
            { "kind": "regular", "right": 0.6, "ahead": 9 },
            { "kind": "target", "right": 2.8, "ahead": 14, "ledge": 1, "garden": "cross" }] }
        """, "$.stops[0].enemies[0]",
        "It would walk through a block or a ledge: the ledge at $.stops[0].enemies[1] (right 2.8, ahead 14), on its way to the player or back from a hit.")]
    [InlineData(
        $$"""
        { "walk": 9, "enemies": [{ "kind": "target", "right": 2.2, "ahead": 12, "ledge": 3 }] },
        { "walk": 9, "enemies": [{{Walker}}] }
        """, "$.stops[0].enemies[0]", "It stands 1.3 from the walk and 3.0 high: it would fill the view as the player passes.")]
    [InlineData(
        $$"""{ "walk": 9, "spinners": [{ "right": 4.6, "ahead": 18.4, "size": 0.5 }], "enemies": [{{Tower}}] }""",
        "$.stops[0].spinners[0]", "It stands in the line of fire of a fight.")]
    [InlineData(
        $$"""{ "walk": 9, "outlines": [{ "right": 5, "ahead": 8, "shape": "star" }], "enemies": [{{Walker}}] }""",
        "$.stops[0].outlines[0]", "It stands on the floor.")]
    [InlineData(
        $$"""{ "walk": 9, "outlines": [{ "right": 6.5, "ahead": 24, "size": 2, "shape": "leaf" }], "enemies": [{{Tower}}] }""",
        "$.stops[0].outlines[0]", "It stands in the line of fire of a fight.")]
    [InlineData(
        $$"""{ "walk": 9, "outlines": [{ "right": 8, "ahead": 26, "shape": "round", "mirror": true }], "enemies": [{{Walker}}] }""",
        "$.stops[0].outlines[0]", "It stands more than 12 degrees round from straight ahead: the view would cut it.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "target", "right": 0, "ahead": 12, "lane": 4 }] }""",
        "$.stops[0].enemies[0]", "Only a walker comes down a lane.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "regular", "right": 0, "ahead": 12, "lane": 2 }] }""",
        "$.stops[0].enemies[0]", "A lane opens 3 or more from the stop, and in front of its walker.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "regular", "right": 0, "ahead": 12, "lane": 11.8 }] }""",
        "$.stops[0].enemies[0]", "A lane opens 3 or more from the stop, and in front of its walker.")]
    [InlineData(
        """
        { "walk": 9, "enemies": [
            { "kind": "regular", "right": 0, "ahead": 12, "lane": 4 }, { "kind": "regular", "right": 1.5, "ahead": 9 }] }
        """, "$.stops[0].enemies[0]", "Its lane's rails stand across someone's way or a walk.")]
    [InlineData(
        """{ "walk": 9, "enemies": [{ "kind": "regular", "right": 3.2, "ahead": 12, "lane": 3 }] }""",
        "$.stops[0].enemies[0]", "Its lane's rails stand across someone's way or a walk.")]
    [InlineData(
        """
        { "walk": 9, "cover": [{ "right": 1.5, "ahead": 8 }],
          "enemies": [{ "kind": "regular", "right": 0, "ahead": 12, "lane": 4 }] }
        """, "$.stops[0].enemies[0]",
        "Its lane's rails run into a block or a ledge: the cover at $.stops[0].cover[0] (right 1.5, ahead 8).")]
    public void A_level_that_breaks_a_rule_is_refused_with_the_rule_and_the_place(string stops, string place, string rule) =>
        Assert.Equal($"a.json, {place}: {rule}", Refusal(stops));

    /// <summary>A newcomer copies the page's example into a new file, so it must be a level that every check passes.</summary>
    [Fact]
    public void The_level_that_the_content_page_shows_is_the_shipped_level_nine()
    {
        // Used both to open the embedded level and to look for its name on the page, so the two
        // cannot drift apart.
        const string Shipped = "Regular/09-the-giant.json";
        // The page is embedded in the test assembly, the level in the assembly that holds
        // LevelFile. A resource that is not found gives a null stream, at which the StreamReader
        // constructor throws, so a renamed resource fails here and not at a comparison further
        // down.
        using var page = new StreamReader(typeof(LevelFileTests).Assembly.GetManifestResourceStream("docs/content.md")!);
        using var file = new StreamReader(typeof(LevelFile).Assembly.GetManifestResourceStream($"Levels/{Shipped}")!);
        var text = page.ReadToEnd();
        // Takes the first json block after the heading, so another example placed between the two
        // would be compared instead. If the heading is gone, the inner search gives -1, which the
        // outer one refuses as a start index with an exception.
        var start = text.IndexOf("```json\n", text.IndexOf("## A level", StringComparison.Ordinal), StringComparison.Ordinal);
        // Skips the 8 characters of the opening fence and stops before the line break that leads
        // to the closing one. The search for the end can begin at the opening fence itself, since
        // the line break before that fence lies ahead of start and cannot match.
        var shown = text[(start + "```json\n".Length)..text.IndexOf("\n```", start, StringComparison.Ordinal)];

        Assert.Contains($"`{Shipped}`", text);
        // Compared as text, so spacing and the order of properties count, not just the values. The
        // excerpt ends without a line break, hence the trimmed end of the file.
        Assert.Equal(file.ReadToEnd().TrimEnd(), shown);
        // Needs no assertion: a fault in the example throws a LevelFileException, which fails the
        // test with the place in its message.
        LevelRules.Check("content.md", LevelFile.Parse("content.md", shown));
    }

    /// <summary>
    /// Ties file names to the order of play. "Regular/09-the-giant.json" loses its folder and
    /// extension, its first two characters are read as 9, and the level that the manager gives for
    /// 9 must be named "09-the-giant". Numbers below ten therefore need their leading zero.
    /// </summary>
    [Fact]
    public void Each_file_is_first_played_at_the_level_that_its_name_begins_with()
    {
        // Comes first because the levels are asked of the running game's LevelManager.
        using var game = GameDriver.Boot();

        // Assert.All gathers the failures of all the names, so a renumbering that shifts several
        // files shows them together.
        Assert.All(LevelTemplates.Files.Select(Path.GetFileNameWithoutExtension), name =>
            Assert.Equal(name, LevelManager.instance.GetLevel(int.Parse(name.AsSpan(0, 2), provider: null))!.Name));
    }

    /// <summary>
    /// Many rows give a single stop, although a level needs 2 to 5, and still expect that stop's
    /// own fault, so the rules have to report it before the number of stops. Order matters within a
    /// stop too: a cover at ahead 6 is reported as blocking the next stop when one follows, and as
    /// blocking the walker when none does.
    /// </summary>
    private static string Refusal(string stops)
    {
        // With two dollar signs, single braces are plain JSON and double ones are filled in. The
        // stops go in as they are, separated by commas within the argument; no text at all makes
        // an empty list. The idea and the setting are there so that the stops remain the part at
        // fault.
        var json = $$"""{ "idea": "A fault", "setting": "towers", "stops": [{{stops}}] }""";
        // Reading and checking run under one assertion, since either may refuse the level.
        // Assert.Throws wants exactly this exception type, so a JSON exception that escaped the
        // reader would fail the test, as would a level that is accepted.
        return Assert.Throws<LevelFileException>(() => LevelRules.Check("a.json", LevelFile.Parse("a.json", json))).Message;
    }
}
