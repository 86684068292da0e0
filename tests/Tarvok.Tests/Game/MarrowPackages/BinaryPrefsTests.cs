/*
 * Checks a key-value store that keeps values in memory and writes each key to a file of its own.
 * Set calls fill the table, and a frame's end, a focus loss, a quit or ForceSave brings it to
 * disk. The tests end the game with Kill or Relaunch and start it again, so that later reads come
 * from the files and not from memory. Several of them damage or block files in between, to show
 * that the trouble stays with the key it concerns.
 */
using static System.Text.Encoding;

namespace Tarvok.Tests;

public sealed class BinaryPrefsTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_reach_their_files_at_the_end_of_the_frame_and_come_back_as_new_objects()
    {
        var coins = new SavedCurrency(-5, 10);
        BinaryPrefs.SetClass("-5", coins);
        BinaryPrefs.SetDouble("day", 2.5);
        // The table holds the object itself until the frame ends, so this change after SetClass is
        // saved too, and 20 comes back instead of 10.
        coins.value = 20;
        Assert.True(BinaryPrefs.HasKey("day"));
        Assert.False(BinaryPrefs.HasKey("day", checkFile: true));

        _game.Step();
        _game.Kill();
        _game.Launch();

        Assert.True(File.Exists(Path.Combine(_game.DataPath, "-5.marrowsave")));
        var loaded = Assert.IsType<SavedCurrency>(BinaryPrefs.GetClass<SavedItem>("-5"));
        Assert.NotSame(coins, loaded);
        Assert.Equal((20, 2.5), (loaded.value, BinaryPrefs.GetDouble("day")));
    }

    [Fact]
    public void The_table_is_flushed_at_focus_loss_and_again_at_quit_when_focus_was_already_lost()
    {
        BinaryPrefs.SetInt("first", 1);
        Application.SetFocus(false);
        Assert.True(BinaryPrefs.HasKey("first", checkFile: true));

        // This value arrives after the flush at focus loss. It survives only if quitting flushes
        // again, although the focus is already gone.
        BinaryPrefs.SetString("second", "late");
        _game.Relaunch();

        Assert.Equal("late", BinaryPrefs.GetString("second"));
    }

    [Fact]
    public void Another_kind_an_unsaveable_class_and_an_impossible_key_are_logged_and_change_nothing()
    {
        _game.ExpectError("The type saved on this key doesn't match.");
        _game.ExpectError("You're class must be serializable to be saved");
        _game.ExpectError("not a valid file name");

        BinaryPrefs.SetInt("count", 3);
        BinaryPrefs.SetClass("count", new object());
        BinaryPrefs.SetInt("../escape", 1);
        BinaryPrefs.DeleteKey("../escape");

        // An int is not converted to a float: the caller's default of 9 comes back. The 3 is still
        // there, so the refused class did not overwrite it.
        Assert.Equal(9, BinaryPrefs.GetFloat("count", 9));
        Assert.Equal(3, BinaryPrefs.GetInt("count"));
        Assert.False(BinaryPrefs.HasKey("../escape", checkFile: true));
    }

    [Fact]
    public void An_undecodable_file_loses_only_its_own_value_and_is_kept_aside()
    {
        BinaryPrefs.SetInt("sound", 1);
        BinaryPrefs.ForceSave();
        File.WriteAllBytes(BinaryUtility.GetFilePathFromKey("broken"), [0, 1, 2]);

        // The broken file was written behind the store's back, yet listing the entries reads it,
        // logs the damage and leaves it out.
        Assert.Equal(["sound"], BinaryPrefs.GetAll().Keys);
        AssertToldDamaged("broken");

        BinaryPrefs.SetInt("broken", 5);
        _game.Relaunch();
        Assert.Equal(5, BinaryPrefs.GetInt("broken"));
        // The new value takes over the key's own file, while the unreadable bytes stay under the
        // damaged name.
        Assert.Equal([0, 1, 2], DataFolder.Current.Read("broken.marrowsave.damaged"));
    }

    [Fact]
    public void A_file_that_names_a_foreign_type_reads_as_absent()
    {
        BinaryPrefs.SetObject("foreign", new SavedCurrency(1, 10));
        var path = BinaryUtility.GetFilePathFromKey("foreign");
        _game.Kill();
        // Both names have 13 letters, because the format stores string lengths and a longer name
        // would make the file undecodable for another reason. Latin1 maps each byte to one
        // character, so the rest survives the round trip unchanged.
        File.WriteAllText(path, File.ReadAllText(path, Latin1).Replace("SavedCurrency", "EvilCurrency_"), Latin1);
        _game.Launch();

        Assert.False(BinaryPrefs.HasKey("foreign"));
        AssertToldDamaged("foreign");
    }

    /// <summary>A wallet of nothing but zero bytes, small or of a size that no save reaches, held on a sparse file.</summary>
    [Theory, InlineData(64), InlineData(StorageObstacles.TooLarge)]
    public void A_damaged_wallet_of_any_size_is_named_in_the_log_and_kept_aside_in_a_bounded_copy(long length)
    {
        BinaryPrefs.SetObject("wallet", new SavedCurrency(1, 10));
        var path = BinaryUtility.GetFilePathFromKey("wallet");
        _game.Kill();
        // Truncate requires an existing file, so the wallet must be on disk by now although no
        // frame was stepped. SetLength then fills the new length with zeros.
        using (var file = File.Open(path, FileMode.Truncate))
            file.SetLength(length);
        _game.Launch();

        Assert.False(BinaryPrefs.HasKey("wallet"));
        AssertToldDamaged("wallet");
        // The copy must hold at least one byte and at most 1 MiB, whatever the size of the damaged
        // file.
        Assert.InRange(new FileInfo(path + DataFolder.DamagedSuffix).Length, Math.Min(length, 1), 1024 * 1024);
    }

    /// <summary>The line that says why, and beside it a warning that names the file.</summary>
    private void AssertToldDamaged(string key) =>
        Assert.Collection(
            _game.Logged,
            entry => Assert.StartsWith("Failed to deserialize. Reason : ", entry.Message),
            entry => Assert.Equal((LogLevel.Warning, true), (entry.Level, entry.Message.Contains($"{key}.marrowsave "))));

    [Fact]
    public void A_file_that_cannot_be_replaced_waits_whole_while_the_others_are_saved()
    {
        BinaryPrefs.SetInt("coins", 1);
        BinaryPrefs.SetInt("gun", 1);
        BinaryPrefs.ForceSave();
        // A directory with the temporary file's name keeps coins from being written, while gun has
        // its own path and is saved.
        var obstacle = Directory.CreateDirectory(BinaryUtility.GetFilePathFromKey("coins") + ".tmp");
        BinaryPrefs.SetInt("coins", 2);
        BinaryPrefs.SetInt("gun", 2);
        BinaryPrefs.ForceSave();

        Assert.Equal((1, 2), (Stored("coins"), Stored("gun")));
        Assert.Single(_game.Logged, entry => entry.Message.StartsWith("Could not save coins.marrowsave", StringComparison.Ordinal));
        _game.Kill();
        _game.Launch();
        // The coins file still says 1 at this point, so the 2 must have been kept elsewhere on
        // disk to outlast the kill.
        Assert.Equal((2, 2), (BinaryPrefs.GetInt("coins"), BinaryPrefs.GetInt("gun")));

        obstacle.Delete();
        // One second more than the retry delay lets the waiting save run. Afterwards the folder
        // holds the two saves and the log, with nothing left of the detour.
        _game.Run(SaveJournal.RetryDelayInSeconds + 1);
        Assert.Equal(2, Stored("coins"));
        Assert.Equal(["coins.marrowsave", "gun.marrowsave"], Directory.GetFiles(_game.DataPath).Select(Path.GetFileName)
            .Where(name => !name!.StartsWith("tarvok.log", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Reads the file directly, past the table in memory, and the cast fails if anything but an int
    /// was stored.
    /// </summary>
    private static int Stored(string key) =>
        (int)new NrbfReader().Read(File.ReadAllBytes(BinaryUtility.GetFilePathFromKey(key)))!;

    [Fact]
    public void Deleting_removes_entries_and_files_but_nothing_else_in_the_folder()
    {
        DataFolder.Current.Write("other.txt", [1]);
        BinaryPrefs.SetBool("a", true);
        BinaryPrefs.SetBool("b", true);
        BinaryPrefs.ForceSave();

        BinaryPrefs.DeleteKey("a");
        _game.Step();
        // The deleted file goes at the end of the frame, hence the step before this check.
        Assert.Equal(["b.marrowsave"], DataFolder.Current.List(".marrowsave"));
        BinaryPrefs.DeleteAll();
        _game.Relaunch();

        Assert.Empty(BinaryPrefs.GetAll());
        // The foreign file lacks the save suffix, and DeleteAll must leave it alone.
        Assert.True(DataFolder.Current.Exists("other.txt"));
    }
}
