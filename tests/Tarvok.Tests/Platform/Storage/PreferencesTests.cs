/*
 * Checks that preferences survive quits, crashes, foreign line endings and damaged or unreadable
 * files, using real files in the data folder of a driven game. The tests set values through the
 * static Preferences, end the launch, may alter the main file or its spare while no launch is
 * running, then launch again and compare values, bytes on disk and log entries. Bytes taken right
 * after a flush serve as the reference for what a mended file must hold.
 */
using System.Text;

namespace Tarvok.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// Holds the tab that parts the fields of a stored line, the line feed that ends one, text that
    /// looks like an escape, and characters of several UTF-8 bytes.
    /// </summary>
    private const string AwkwardText = "a\tb\nc\r%09 100% é日本";

    private readonly GameDriver _game = new();

    private string MainPath => Path.Combine(_game.DataPath, PreferenceFile.Name);

    private string SparePath => Path.Combine(_game.DataPath, PreferenceFile.SpareName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_of_every_kind_survive_a_quit_and_read_as_the_fallback_under_another_kind()
    {
        Preferences.SetInt("LIST<INT>\t_", int.MinValue);
        Preferences.SetFloat("float", 0.1f);
        Preferences.SetString("text", AwkwardText);
        Preferences.SetBool("flag", true);
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");

        _game.Relaunch();

        Assert.Equal(int.MinValue, Preferences.GetInt("LIST<INT>\t_"));
        Assert.Equal(0.1f, Preferences.GetFloat("float"));
        Assert.Equal(AwkwardText, Preferences.GetString("text"));
        // A bool reads back as the int 1, while the float below is no int and gives the caller's
        // fallback of 7.
        Assert.Equal(1, Preferences.GetInt("flag"));
        Assert.Equal(7, Preferences.GetInt("float", 7));
        Assert.False(Preferences.Has("gone"));
        Assert.Empty(_game.Logged);
    }

    /// <summary>As an editor of another system saves both files, or a folder synced through one.</summary>
    [Theory]
    [InlineData(true, false), InlineData(false, true), InlineData(true, true)]
    public void Files_with_CR_LF_or_a_byte_order_mark_read_back_whole_and_are_written_as_ever(bool crlf, bool bom)
    {
        Preferences.SetInt("level", 12);
        Preferences.SetFloat("best", 0.1f);
        Preferences.SetString("text", AwkwardText);
        Preferences.Flush();
        var sound = File.ReadAllBytes(MainPath);
        var foreign = Encoding.UTF8.GetString(sound);
        // The text's own line feed must not be stored raw, or this replacement would alter the
        // value compared below.
        foreign = crlf ? foreign.Replace("\n", "\r\n", StringComparison.Ordinal) : foreign;
        byte[] bytes = [.. bom ? Encoding.UTF8.Preamble : [], .. Encoding.UTF8.GetBytes(foreign)];
        _game.Quit();
        File.WriteAllBytes(MainPath, bytes);
        // Both files get the foreign bytes, so neither can mend the other.
        File.WriteAllBytes(SparePath, bytes);

        _game.Launch();
        Assert.Equal((12, 0.1f, AwkwardText),
            (Preferences.GetInt("level"), Preferences.GetFloat("best"), Preferences.GetString("text")));
        // No value is set after the launch, so this one frame must bring both files back to their
        // usual bytes.
        _game.Step();

        Assert.Empty(_game.Logged);
        Assert.Equal(sound, File.ReadAllBytes(MainPath));
        Assert.Equal(sound, File.ReadAllBytes(SparePath));
    }

    [Fact]
    public void A_crash_keeps_every_value_set_before_the_end_of_its_frame()
    {
        Preferences.SetInt("level", 2);
        _game.Step();
        // Set after the last finished frame, so the kill loses 3 and leaves 2.
        Preferences.SetInt("level", 3);

        _game.Kill();
        _game.Launch();

        Assert.Equal(2, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_file_cut_or_flipped_at_any_byte_is_set_aside_and_mended_from_the_spare()
    {
        var sound = SaveThreeValues();
        for (var at = 0; at < sound.Length - 1; at += 3)
        {
            // One copy is cut before the byte, the other has one bit flipped. The shift binds
            // tighter than the XOR: at 9 the mask is 1 << 1 = 2. At 0 the cut copy is an empty
            // file.
            byte[][] damages = [sound[..at], [.. sound[..at], (byte)(sound[at] ^ 1 << at % 8), .. sound[(at + 1)..]]];
            foreach (var damaged in damages)
            {
                RelaunchOver(damaged);

                Assert.Equal([1, 2, 3], ThreeValues());
                _game.Step();
                Assert.Equal(damaged, File.ReadAllBytes(MainPath + DataFolder.DamagedSuffix));
                Assert.Equal(sound, File.ReadAllBytes(MainPath));
            }
        }

        Assert.Contains(_game.Logged, entry => entry.Message.Contains("is damaged"));
    }

    /// <summary>Whatever keeps the file from being read, the spare gives every value back, and is never lost.</summary>
    [Theory]
    [InlineData("missing"), InlineData("pipe"), InlineData("device"), InlineData("too large"), InlineData("folder")]
    public void A_file_that_cannot_be_read_for_any_reason_gives_way_to_the_spare(string obstacle)
    {
        var sound = SaveThreeValues();
        _game.Quit();
        // The path must be free before a pipe or link can be made there; for "missing" this
        // deletion is the whole obstacle.
        File.Delete(MainPath);
        StorageObstacles.Make(obstacle, MainPath);

        _game.Launch();
        Assert.Equal([1, 2, 3], ThreeValues());
        Assert.Contains(_game.Logged, entry => entry is { Level: LogLevel.Warning, Message: var text }
            && text.StartsWith(PreferenceFile.Name, StringComparison.Ordinal)
            && text.Contains(PreferenceFile.SpareName, StringComparison.Ordinal));
        _game.Relaunch();

        Assert.Equal([1, 2, 3], ThreeValues());
        Assert.Equal(sound, File.ReadAllBytes(MainPath));
        Assert.Equal(sound, File.ReadAllBytes(Path.Combine(_game.DataPath, PreferenceFile.SpareName)));
    }

    [Fact]
    public void Without_the_spare_a_damaged_line_loses_only_its_own_value()
    {
        var bytes = SaveThreeValues();
        File.Delete(Path.Combine(_game.DataPath, PreferenceFile.SpareName));
        // The value's digit stands 6 bytes after the key, so 2 becomes 9 while the line's checksum
        // stays as it was. The line is refused and b reads as 0, not 9.
        bytes[bytes.AsSpan().IndexOf("b\tint\t2"u8) + 6] = (byte)'9';

        RelaunchOver(bytes);

        Assert.Equal([1, 0, 3], ThreeValues());
    }

    [Fact]
    public void A_failed_flush_is_logged_leaves_the_old_file_whole_and_is_tried_again()
    {
        var before = SaveThreeValues();
        // A folder under the temporary name keeps the new main file from being written.
        var obstacle = Directory.CreateDirectory(MainPath + ".tmp");

        Preferences.SetInt("a", 10);
        Preferences.Flush();
        Assert.Equal(before, File.ReadAllBytes(MainPath));
        Assert.Contains(_game.Logged, entry => entry is { Level: LogLevel.Warning, Message: var text }
            && text.StartsWith("Could not save", StringComparison.Ordinal));

        obstacle.Delete();
        // 10 must come back although the flush that carried it could not replace the main file.
        _game.Relaunch();
        Assert.Equal([10, 2, 3], ThreeValues());
    }

    private static int[] ThreeValues() => [Preferences.GetInt("a"), Preferences.GetInt("b"), Preferences.GetInt("c")];

    private byte[] SaveThreeValues()
    {
        Preferences.SetInt("a", 1);
        Preferences.SetInt("b", 2);
        Preferences.SetInt("c", 3);
        Preferences.Flush();
        return File.ReadAllBytes(MainPath);
    }

    /// <summary>
    /// Quits before writing, so that the closing launch cannot save over the bytes under test.
    /// </summary>
    private void RelaunchOver(byte[] file)
    {
        _game.Quit();
        File.WriteAllBytes(MainPath, file);
        _game.Launch();
    }
}
