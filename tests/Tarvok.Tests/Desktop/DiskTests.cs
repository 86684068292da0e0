using System.Text.RegularExpressions;

namespace Tarvok.Tests;

/// <summary>
/// The real game on a data folder that refuses writes. Each runs in a mount namespace of its own, where the folder is
/// read-only or a small file system; a file outside it is mounted over the log, so that the clicks can still be
/// followed. A link would not do: the game moves a link at any of its names aside.
/// </summary>
public sealed partial class DiskTests
{
    private const string CouldNotSave = "Could not save";
    private const int FullDiskMegabytes = 1;

    [MountFact]
    public void On_a_read_only_data_folder_it_plays_on_says_so_once_and_writes_nothing()
    {
        var start = ExecutableTests.FindStartButton();
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, (dataPath, _) => MakeLogOutside(dataPath), dataPath =>
        [
            "unshare", "--mount", "sh", "-c",
            $"mount --bind -o ro \"$0\" \"$0\" && {MountLog} && shift && exec \"$@\"",
            dataPath, LogPathFor(dataPath),
        ]);
        game.LogPath = LogPathFor(game.DataPath);

        game.WinFirstLevel(start);
        game.WaitUntil(() => Count(game.Log, CouldNotSave) > 0);

        Assert.Equal(0, game.End("TERM"));
        Assert.Equal(1, Count(game.Log, CouldNotSave));
        Assert.DoesNotMatch(ErrorLine(), game.Log);
        Assert.Equal([LogFile.Name], Directory.GetFileSystemEntries(game.DataPath).Select(Path.GetFileName));
    }

    [MountFact]
    public void On_a_full_disk_it_plays_on_says_so_once_and_saves_the_win_once_there_is_room()
    {
        var start = ExecutableTests.FindStartButton();
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, (dataPath, _) => MakeLogOutside(dataPath), dataPath =>
        [
            "unshare", "--mount", "sh", "-c",
            $"mount -t tmpfs -o size={FullDiskMegabytes}m tarvok \"$0\" && touch \"$0/{LogFile.Name}\" && {MountLog} && shift && exec \"$@\"",
            dataPath, LogPathFor(dataPath),
        ]);
        game.LogPath = LogPathFor(game.DataPath);
        game.WaitUntil(() => File.Exists(Path.Combine(game.DataPathOfGame, PreferenceFile.Name)));
        var filler = Path.Combine(game.DataPathOfGame, "filler");
        FillUp(filler);

        game.WinFirstLevel(start);
        game.WaitUntil(() => Count(game.Log, CouldNotSave) > 0);
        game.WaitUntil(() => Temporaries(game).Length == 0);
        File.Delete(filler);
        game.WaitUntil(() => game.Log.Contains("Saving works again.", StringComparison.Ordinal));

        Assert.Matches(@"\nGlobalPlayerPrefsInt_CurrentLevel\tint\t2\t", File.ReadAllText(Path.Combine(game.DataPathOfGame, PreferenceFile.Name)));
        Assert.Empty(Temporaries(game));
        Assert.Equal(0, game.End("TERM"));
        Assert.Equal(1, Count(game.Log, CouldNotSave));
        Assert.DoesNotMatch(ErrorLine(), game.Log);
    }

    private static string[] Temporaries(RunningGame game) =>
        Directory.GetFileSystemEntries(game.DataPathOfGame, "*" + DataFolder.TemporarySuffix);

    private static string LogPathFor(string dataPath) => Path.Combine(Path.GetDirectoryName(dataPath)!, "log.txt");

    /// <summary>Mounts the file that the second argument names over the log in the folder that the first names.</summary>
    private const string MountLog = $"mount --bind \"$1\" \"$0/{LogFile.Name}\"";

    /// <summary>The log outside, and an empty file in the folder for it to be mounted over.</summary>
    private static void MakeLogOutside(string dataPath)
    {
        Directory.CreateDirectory(dataPath);
        File.WriteAllText(LogPathFor(dataPath), "");
        File.WriteAllText(Path.Combine(dataPath, LogFile.Name), "");
    }

    private static void FillUp(string path)
    {
        var block = new byte[4096];
        try
        {
            using var file = File.Create(path);
            while (true)
            {
                file.Write(block);
                file.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    private static int Count(string log, string text) =>
        log.Split('\n').Count(line => line.Contains(text, StringComparison.Ordinal));

    [GeneratedRegex(@"^\S+ Error ", RegexOptions.Multiline)]
    private static partial Regex ErrorLine();
}

/// <summary>A test that mounts file systems in a namespace of its own: it needs root. Never skipped in CI.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute() =>
        Skip = ScreenTest.Obstacle(["unshare", "mount"])
            ?? (ScreenTest.IsInCi || Environment.IsPrivilegedProcess ? null : "Needs root, to mount file systems.");
}
