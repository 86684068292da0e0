using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class SaveFailureNoticeTests
{
    [Fact]
    public void A_disk_that_refuses_every_save_is_told_once_play_goes_on_and_the_win_is_saved_once_it_can_be()
    {
        using var game = GameDriver.Boot(level: 3);
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataPath, SaveJournal.Name + DataFolder.TemporarySuffix));

        game.EndLevel(won: true);
        game.RunUntil(() => game.VisibleTexts().Contains(SaveFailureNotice.Text), what: "the notice");
        game.Run(SaveFailureNotice.ShownSeconds + SaveJournal.RetryDelayInSeconds * 2);
        Assert.DoesNotContain(SaveFailureNotice.Text, game.VisibleTexts());

        game.LeaveLevelEnd();
        game.RunToStartButton();
        Assert.DoesNotContain(SaveFailureNotice.Text, game.VisibleTexts());
        Assert.Equal(4, Values.SavedLevel.value);
        Assert.Equal([obstacle.FullName], Directory.GetFileSystemEntries(game.DataPath, "*.tmp"));

        obstacle.Delete();
        game.Run(SaveJournal.RetryDelayInSeconds + 1);
        Assert.Empty(Directory.GetFileSystemEntries(game.DataPath, "*.tmp"));
        game.Kill();
        game.Launch();
        Assert.Equal(4, Values.SavedLevel.value);
    }
}
