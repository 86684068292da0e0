using System.Text;

namespace Tarvok.Tests;

/// <summary>The desktop program's saves, whose disk work runs on a thread of its own.</summary>
public sealed class BackgroundSavingTests : IDisposable
{
    private const string Notes = "notes.txt";

    /// <summary>
    /// Game seconds. The writer works in real time while these frames run as fast as they can, so on a busy machine
    /// many game seconds pass before it has written; the bound only ends a test that never would.
    /// </summary>
    private const float WriterPatience = 600;

    private readonly GameDriver _game = new(configure: options => options with { SavesInBackground = true });

    public BackgroundSavingTests() => KeepNotes();

    public void Dispose() => _game.Dispose();

    private string NotesPath => Path.Combine(_game.DataPath, Notes);

    [Fact]
    public void Reads_see_the_newest_snapshot_while_the_disk_is_behind_and_a_failure_reaches_the_game_once_for_each_change()
    {
        var obstacle = Directory.CreateDirectory(NotesPath + DataFolder.TemporarySuffix);
        foreach (var note in (string[])["first", "second", "third"])
        {
            Preferences.SetString("note", note);
            _game.Step();
        }

        Assert.Equal("third", Encoding.UTF8.GetString(SaveJournal.Current.Read(Notes)!));
        Assert.True(SaveJournal.Current.Exists(Notes));
        Assert.Contains(Notes, SaveJournal.Current.List(".txt"));
        _game.RunUntil(() => SaveJournal.Current.IsFailing, timeout: WriterPatience);
        Assert.False(File.Exists(NotesPath));

        obstacle.Delete();
        _game.RunUntil(() => !SaveJournal.Current.IsFailing, timeout: WriterPatience);
        Assert.Equal("third", File.ReadAllText(NotesPath));
        // Each of the three changes at most, as snapshots not yet begun give way to newer ones; never a retry.
        Assert.InRange(SaveJournal.Current.FailureCount, 1, 3);
        Assert.Single(_game.Logged, entry => entry.Message.StartsWith($"Could not save {Notes}", StringComparison.Ordinal));
        Assert.Contains(_game.Logged, entry => entry.Message == "Saving works again.");
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("focus loss")]
    public void Going_away_waits_until_the_disk_holds_the_last_change(string how)
    {
        for (var round = 0; round < 20; round++)
        {
            var note = $"{how} {round}";
            Preferences.SetString("note", note);
            _game.Step();
            if (how == "quit")
            {
                _game.Engine.Quit();
                _game.Kill();
            }
            else
            {
                Application.SetFocus(false);
            }

            Assert.Equal(note, File.ReadAllText(NotesPath));
            Assert.False(File.Exists(Path.Combine(_game.DataPath, SaveJournal.Name)));
            if (how == "quit")
            {
                _game.Launch();
                KeepNotes();
            }
            else
            {
                Application.SetFocus(true);
            }
        }
    }

    private static void KeepNotes() =>
        SaveJournal.Current.Contribute(files => files[Notes] = Encoding.UTF8.GetBytes(Preferences.GetString("note")));
}
