/*
 * Makes saving fail on a real disk and checks what the player is told. One test blocks the
 * journal's temporary file and later frees it, so that a retry succeeds; the other puts the data
 * folder where no folder can exist. Both then wait for the notice among the visible texts.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class SaveFailureNoticeTests
{
    [Fact]
    public void Each_event_that_a_refusing_disk_cannot_save_is_told_a_retry_is_not_and_the_win_is_saved_once_it_can_be()
    {
        using var game = GameDriver.Boot(level: 3);
        // A folder that bears the name of the journal's temporary file keeps the save from writing
        // a file there.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataPath, SaveJournal.Name + DataFolder.TemporarySuffix));

        game.EndLevel(won: true);
        game.RunUntil(() => game.VisibleTexts().Contains(SaveFailureNotice.Text), what: "the notice");
        // Long enough for the notice to expire and for retries to fail again; a failed retry must
        // not bring it back.
        game.Run(SaveFailureNotice.ShownSeconds + SaveJournal.RetryDelayInSeconds * 2);
        Assert.DoesNotContain(SaveFailureNotice.Text, game.VisibleTexts());

        // Going on to the next level is an event of its own, and its save fails too.
        game.LeaveLevelEnd();
        game.RunToStartButton();
        Assert.Contains(SaveFailureNotice.Text, game.VisibleTexts());
        Assert.Equal(4, Values.SavedLevel.value);
        // Only the obstacle matches, so the failed saves have left no temporary files behind.
        Assert.Equal([obstacle.FullName], Directory.GetFileSystemEntries(game.DataPath, "*.tmp"));

        obstacle.Delete();
        game.Run(SaveJournal.RetryDelayInSeconds + 1);
        Assert.Empty(Directory.GetFileSystemEntries(game.DataPath, "*.tmp"));
        // The new launch has only the disk to read from, so level 4 proves that the retry saved
        // the win.
        game.Kill();
        game.Launch();
        Assert.Equal(4, Values.SavedLevel.value);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_told_by_its_path_and_the_reason()
    {
        var home = Directory.CreateTempSubdirectory("tarvok-");
        var file = Path.Combine(home.FullName, "a file");
        File.WriteAllText(file, "");
        // The parent of this path is a plain file, so the folder cannot be created.
        var folder = Path.Combine(file, Application.Name);
        try
        {
            using var game = new GameDriver(GameContent.Start, options => options with { DataFolder = folder });
            game.EndLevel(won: true);
            game.RunUntil(() => game.VisibleTexts().Contains(SaveFailureNotice.FolderText), what: "the notice");

            Assert.Contains($"{folder}\n{file} is a file, not a folder.", game.VisibleTexts());
            Assert.DoesNotContain(SaveFailureNotice.Text, game.VisibleTexts());
        }
        finally
        {
            // The driver is disposed of when the try block ends, before its files are deleted
            // here.
            home.Delete(recursive: true);
        }
    }
}
