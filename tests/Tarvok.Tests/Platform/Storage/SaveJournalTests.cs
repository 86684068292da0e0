/*
 * Checks the journal that carries a save until its files are replaced, and the file handling
 * beneath it. Many tests put a folder under a file's temporary name, or another obstacle at its
 * path, then step, kill and launch the game to see what is replayed, retried, moved aside or
 * logged. Kill stands for a crash, so what the next launch reads must already be on disk. The
 * helpers leave a journal of level 2 over files of level 1, which shows by the level read whether
 * the journal was played.
 */
using System.Text;

namespace Tarvok.Tests;

public sealed class SaveJournalTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    private string JournalPath => PathOf(SaveJournal.Name);

    [Fact]
    public void A_whole_journal_is_played_forward_and_one_cut_or_flipped_anywhere_is_dropped()
    {
        var journal = LeaveJournalOfLevelTwoOverLevelOne();
        // The files as they stand at level 1, kept to undo what a replayed journal writes.
        var before = File.ReadAllBytes(PathOf(PreferenceFile.Name));

        RelaunchOver(journal);
        Assert.Equal(2, Preferences.GetInt("level"));
        Assert.Equal(2, LevelIn(PreferenceFile.Name));
        Assert.Equal(2, LevelIn(PreferenceFile.SpareName));
        Assert.False(File.Exists(JournalPath));

        for (var at = 0; at < journal.Length; at += 5)
        {
            byte[][] damages = [journal[..at], [.. journal[..at], (byte)(journal[at] ^ 1 << at % 8), .. journal[(at + 1)..]]];
            foreach (var damaged in damages)
            {
                // The whole journal has put level 2 in both files, so they go back to level 1
                // before each damaged one; otherwise a dropped journal could not be told from a
                // played one.
                File.WriteAllBytes(PathOf(PreferenceFile.Name), before);
                File.WriteAllBytes(PathOf(PreferenceFile.SpareName), before);
                RelaunchOver(damaged);

                Assert.Equal(1, Preferences.GetInt("level"));
                Assert.False(File.Exists(JournalPath));
            }
        }

        Assert.Contains(_game.Logged, entry => entry.Message.Contains("was cut short"));
    }

    [Fact]
    public void A_file_that_cannot_be_replaced_waits_in_the_journal_while_the_others_are_saved()
    {
        // Blocks the main file alone; the spare and notes.txt can still be replaced.
        var obstacle = Directory.CreateDirectory(PathOf(PreferenceFile.Name) + DataFolder.TemporarySuffix);
        // The note is read when a save gathers its files, not here, which is why the file holds
        // "after" although that is set later.
        SaveJournal.Current.Contribute(files => files["notes.txt"] = Encoding.UTF8.GetBytes(Preferences.GetString("note")));
        Preferences.SetString("note", "after");
        Preferences.SetInt("level", 2);
        _game.Step();

        Assert.Equal("after", File.ReadAllText(PathOf("notes.txt")));
        Assert.Equal(2, LevelIn(PreferenceFile.SpareName));
        // Nothing was saved before, so the blocked file does not exist at all.
        Assert.False(File.Exists(PathOf(PreferenceFile.Name)));
        Assert.True(SaveJournal.Current.IsFailing);

        _game.Kill();
        _game.Launch();
        Assert.Equal(2, Preferences.GetInt("level"));
        // The folder still blocks the main file, so the new launch must keep the journal as well
        // as read from it.
        Assert.True(File.Exists(JournalPath));

        obstacle.Delete();
        // One second past the delay, so a retry falls due within the run.
        _game.Run(SaveJournal.RetryDelayInSeconds + 1);
        Assert.Equal(2, LevelIn(PreferenceFile.Name));
        Assert.False(File.Exists(JournalPath));
        // Once in each launch, not at every retry.
        Assert.Equal(2, _game.Logged.Count(entry => entry.Message.StartsWith("Could not save", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_save_whose_files_fail_together_is_told_once_naming_them_all()
    {
        Directory.CreateDirectory(PathOf(PreferenceFile.Name) + DataFolder.TemporarySuffix);
        Directory.CreateDirectory(PathOf("notes.txt") + DataFolder.TemporarySuffix);
        SaveJournal.Current.Contribute(files => files["notes.txt"] = Encoding.UTF8.GetBytes(Preferences.GetString("note")));
        Preferences.SetString("note", "after");
        _game.Step();

        // Returns the one matching entry and fails on none or several, so both names must stand in
        // the same message.
        var told = Assert.Single(_game.Logged, entry => entry.Message.StartsWith("Could not save", StringComparison.Ordinal));
        Assert.Contains(PreferenceFile.Name, told.Message);
        Assert.Contains("notes.txt", told.Message);
    }

    [Fact]
    public void A_folder_without_a_journal_reads_as_before_and_is_left_untouched_until_something_changes()
    {
        // Builds a file by hand, with no spare or journal beside it. Each line ends in a tab and
        // the checksum of the text before that tab.
        File.WriteAllText(PathOf(PreferenceFile.Name), "level\tint\t3\tCRC1\nend\t1\tCRC2\n"
            .Replace("CRC1", Crc("level\tint\t3"), StringComparison.Ordinal)
            .Replace("CRC2", Crc("end\t1"), StringComparison.Ordinal));
        // An old time shows up any rewrite, even one that puts back the same bytes.
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(PathOf(PreferenceFile.Name), longAgo);

        _game.Kill();
        _game.Launch();
        Assert.Equal(3, Preferences.GetInt("level"));
        _game.Quit();

        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(PathOf(PreferenceFile.Name)));
        Assert.False(File.Exists(JournalPath));
        _game.Launch();
    }

    [Fact]
    public void A_failed_write_leaves_no_temporary_file_and_one_left_by_a_killed_launch_is_removed()
    {
        var folder = DataFolder.Current;
        // Stands a filled folder at the path and another at its set-aside name, so the target can
        // be neither replaced nor moved away.
        StorageObstacles.Make("fixed folder", folder.PathOf("blocked"));

        Assert.Throws<IOException>(() => folder.Replace("blocked", [1]));
        Assert.False(File.Exists(folder.PathOf("blocked") + DataFolder.TemporarySuffix));

        _game.Kill();
        // Written after the kill, as a crash would leave it. It belongs to no file saved here, so
        // it must go by its ending alone.
        File.WriteAllBytes(PathOf("coins.marrowsave.tmp"), [1]);
        _game.Launch();
        Preferences.SetInt("level", 1);
        _game.Step();
        Assert.False(File.Exists(PathOf("coins.marrowsave.tmp")));
    }

    [Theory, InlineData("pipe"), InlineData("device"), InlineData("folder")]
    public void Only_regular_files_are_read_and_never_without_end(string kind)
    {
        var path = PathOf(PreferenceFile.Name);
        _game.Kill();
        StorageObstacles.Make(kind, path);
        StorageObstacles.Make(kind, PathOf("other"));

        // Opening a pipe without a writer can block, and the device never ends, so it is part of
        // the check that this launch returns.
        _game.Launch();
        Preferences.SetInt("level", 5);
        _game.Relaunch();

        Assert.Equal(5, Preferences.GetInt("level"));
        Assert.Throws<IOException>(() => DataFolder.Current.Read("other"));
        Assert.Contains(_game.Logged, entry => entry.Message.Contains("not a regular file"));
    }

    /// <summary>Left where the journal goes, any of these would make every save fail for good.</summary>
    [Theory, InlineData("pipe"), InlineData("device"), InlineData("folder")]
    public void What_stands_where_the_journal_goes_is_moved_aside_once_and_saving_goes_on(string kind)
    {
        _game.Kill();
        StorageObstacles.Make(kind, JournalPath);

        _game.Launch();
        Preferences.SetInt("level", 2);
        // Two saves follow, so the test also shows that the obstacle is reported once and not at
        // the second save.
        _game.Step();
        Preferences.SetInt("level", 3);
        _game.Step();
        _game.Kill();
        _game.Launch();

        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.False(SaveJournal.Current.IsFailing);
        // Path.Exists also sees folders, for which File.Exists gives false and would let this pass
        // with the folder still there.
        Assert.False(Path.Exists(JournalPath));
        Assert.True(Path.Exists(JournalPath + DataFolder.DamagedSuffix));
        Assert.Single(_game.Logged, entry => entry is { Level: LogLevel.Warning, Message: var text }
            && text.StartsWith($"{SaveJournal.Name} was ", StringComparison.Ordinal)
            && text.Contains($"moved aside as {SaveJournal.Name}{DataFolder.DamagedSuffix}", StringComparison.Ordinal));
        Assert.DoesNotContain(_game.Logged, entry => entry.Message.StartsWith("Could not", StringComparison.Ordinal));
    }

    /// <summary>A sparse file that claims far more than any save holds: refusing it must cost nothing like its size.</summary>
    [Fact]
    public void A_file_is_never_read_nor_made_room_for_past_the_size_limit()
    {
        StorageObstacles.Make("too large", PathOf("large"));

        // The counter covers this thread only. Refusing the file, which claims 200 MiB, may
        // allocate at most 1 MiB here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<IOException>(() => DataFolder.Current.Read("large"));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024 * 1024);
    }

    [Fact]
    public void The_log_goes_on_once_its_file_can_be_written_again()
    {
        var file = new CappedTextFile(DataFolder.Current, "lines.txt", 1024);
        StorageObstacles.Make("fixed folder", file.Path);

        file.Append("lost");
        file.Append("lost too");
        StorageObstacles.Remove(file.Path);
        file.Append("kept");

        // Lines that could not be written are not kept for later, and the two failures give a
        // single warning.
        Assert.Equal(["kept"], File.ReadAllLines(file.Path));
        Assert.Single(_game.Logged, entry => entry.Message.StartsWith("Could not write", StringComparison.Ordinal));
    }

    /// <summary>Level 1 on disk, and the journal of a save of level 2 that could not replace the files.</summary>
    private byte[] LeaveJournalOfLevelTwoOverLevelOne()
    {
        Preferences.SetInt("level", 1);
        Preferences.Flush();
        string[] obstacles = [.. new[] { PreferenceFile.Name, PreferenceFile.SpareName }
            .Select(name => Directory.CreateDirectory(PathOf(name) + DataFolder.TemporarySuffix).FullName)];
        Preferences.SetInt("level", 2);
        Preferences.Flush();
        // Killed while both folders still stand, so no retry can replace the files and remove the
        // journal.
        _game.Kill();
        foreach (var obstacle in obstacles)
            Directory.Delete(obstacle);

        Assert.Equal(1, LevelIn(PreferenceFile.Name));
        return File.ReadAllBytes(JournalPath);
    }

    private void RelaunchOver(byte[] journal)
    {
        // Kill, not Quit, so that no closing save touches the files or the journal about to be
        // written.
        _game.Kill();
        File.WriteAllBytes(JournalPath, journal);
        _game.Launch();
    }

    /// <summary>
    /// Reads the one character after the key and kind, so the entry must be present and the level a
    /// single digit: 12 would read as 1.
    /// </summary>
    private int LevelIn(string name)
    {
        var text = File.ReadAllText(PathOf(name));
        var at = text.IndexOf("level\tint\t", StringComparison.Ordinal) + "level\tint\t".Length;
        return text[at] - '0';
    }

    private string PathOf(string name) => Path.Combine(_game.DataPath, name);

    /// <summary>
    /// CRC-32C over the UTF-8 bytes, starting from all ones, as eight lowercase hex digits. The
    /// usual final inversion is left out, so common tools give other digits for the same text.
    /// </summary>
    private static string Crc(string text) =>
        Encoding.UTF8.GetBytes(text).Aggregate(uint.MaxValue, BitOperations.Crc32C).ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
}
