/*
 * Checks how lists, the current level and scores are kept in preferences. The list tests compare
 * the raw stored string as well as the value read back, so a change of format that would lose
 * existing saves fails here. The level and score tests restart the game through the driver to
 * separate what was stored from what was only in memory.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class SavedValueTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly GlobalPlayerPrefsListInt _numbers = new() { Name = "Stars" };
    private readonly GlobalPlayerPrefsListString _texts = new() { Name = "Names" };

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Af7////9////", -2, -3)]
    [InlineData("Af////8=", -1)]
    [InlineData("AQ==")]
    public void Number_lists_keep_their_stored_form(string stored, params int[] numbers)
    {
        _numbers.Value = [.. numbers];

        Assert.Equal(stored, Preferences.GetString("GlobalPlayerPrefsLIST<INT>_Stars", ""));
        Assert.Equal(numbers, _numbers.Value);
    }

    /// <summary>
    /// After the first bar the entries are joined with nothing between them, so a bar inside an
    /// entry, as in "x|y" followed by "z", is ordinary text and must survive the round trip.
    /// </summary>
    [Theory]
    [InlineData("AwIB|abc", "ab", "c")]
    [InlineData("AwMB|x|yz", "x|y", "z")]
    [InlineData("Aw==|")]
    public void Text_lists_keep_their_stored_form(string stored, params string[] texts)
    {
        _texts.Value = [.. texts];

        Assert.Equal(stored, Preferences.GetString("GlobalPlayerPrefsLIST<STRING>_Names", ""));
        Assert.Equal(texts, _texts.Value);
    }

    /// <summary>
    /// The same string is stored under both keys and read by both list types, because each can
    /// reject it for a different reason. The expected errors follow the reading order, numbers
    /// first.
    /// </summary>
    [Theory]
    [InlineData("abc", "Corrupt preference file", "Corrupt preference file")]
    [InlineData("AwIB|a", "Corrupt preference file", "Corrupt preference file")]
    [InlineData("AQAAAAAA", "Corrupt preference file", "Corrupt preference file")]
    [InlineData("AwAAAAA=", "is not a Int32 array", "Corrupt preference file")]
    [InlineData("AQ==|", "Corrupt preference file", "is not a string array")]
    public void A_damaged_list_is_logged_and_reads_as_empty(string stored, string asNumbers, string asTexts)
    {
        Preferences.SetString(_numbers.NAME, stored);
        Preferences.SetString(_texts.NAME, stored);
        _game.ExpectError(asNumbers);
        _game.ExpectError(asTexts);

        Assert.Empty(_numbers.Value);
        Assert.Empty(_texts.Value);
    }

    [Fact]
    public void A_text_too_long_to_store_leaves_the_old_list()
    {
        // A text of 255 characters is the longest accepted. One of 256 logs an error and the
        // assignment leaves the stored list as it was.
        _texts.Value = [new string('a', 255)];
        _game.ExpectError("Strings cannot be longer than 255 characters");

        _texts.Value = [new string('b', 256)];

        Assert.Equal([new string('a', 255)], _texts.Value);
    }

    [Fact]
    public void The_current_level_is_repaired_at_once_and_every_write_is_saved()
    {
        Assert.Equal(1, Settings.CurrentLevel.currentLevel);
        _game.Kill();
        _game.Launch();
        // The default of 0 differs from the expected 1, so this passes only if the level was
        // really written.
        Assert.Equal(1, Preferences.GetInt("GlobalPlayerPrefsInt_CurrentLevel", 0));

        var level = Settings.CurrentLevel;
        level.currentLevel = 7;
        Assert.Equal(7, level.currentLevel);
        // The last write repeats an earlier value after a different one, so it must still reach
        // storage: 7, 8, 7 has to come back as 7.
        level.currentLevel = 8;
        level.currentLevel = 7;

        _game.Relaunch();
        Assert.Equal(7, Settings.CurrentLevel.currentLevel);
    }

    [Fact]
    public void The_best_score_outlives_a_launch_and_the_score_does_not()
    {
        Settings.Score.INIT();
        (Score.value, BestScore.value) = (40, 250);

        _game.Relaunch();
        Settings.Score.INIT();

        Assert.Equal((0, 250), (Score.Get(), BestScore.Get()));
    }
}
