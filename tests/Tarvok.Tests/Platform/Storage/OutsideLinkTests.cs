using System.Diagnostics;
using System.Text;
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// Links that a hostile desktop leaves at the names the game writes, each leading to a file outside the data folder.
/// The shipped game plays over them, a launch, a won level and a quit, and what they lead to must come out untouched.
/// </summary>
public sealed class OutsideLinkTests
{
    private static readonly byte[] OutsideBytes = Encoding.UTF8.GetBytes("the player's own file\n");
    private static readonly byte[] DamagedBytes = Encoding.UTF8.GetBytes("not one of the game's files\n");

    /// <summary>
    /// The name of the link, and the file that is damaged first so that the game makes a copy under that name. Each
    /// name is written in every such run: at the launch, at the win, or at the quit.
    /// </summary>
    public static TheoryData<string, string?, bool> Names()
    {
        var rows = new TheoryData<string, string?, bool>();
        foreach (var (name, damaged) in WrittenNames)
        {
            rows.Add(name, damaged, true);
            rows.Add(name, damaged, false);
        }

        return rows;
    }

    public static TheoryData<string, string?> HardLinkNames()
    {
        var rows = new TheoryData<string, string?>();
        foreach (var (name, damaged) in WrittenNames)
            rows.Add(name, damaged);
        return rows;
    }

    private static readonly (string Name, string? Damaged)[] WrittenNames =
        [
            (PreferenceFile.Name, null),
            (PreferenceFile.SpareName, null),
            (PreferenceFile.Name + DataFolder.TemporarySuffix, null),
            (PreferenceFile.SpareName + DataFolder.TemporarySuffix, null),
            (PreferenceFile.Name + DataFolder.DamagedSuffix, PreferenceFile.Name),
            (SaveJournal.Name, null),
            (SaveJournal.Name + DataFolder.TemporarySuffix, null),
            (LogFile.Name, null),
            (Analytics.FileName, null),
            (SessionCount, null),
            (SessionCount + DataFolder.TemporarySuffix, null),
            (Coins, null),
            (Coins + DataFolder.DamagedSuffix, Coins),
        ];

    [Theory, MemberData(nameof(Names))]
    public void A_link_at_a_name_the_game_writes_is_never_written_through(string name, string? damaged, bool leadsToAFile)
    {
        using var outside = new OutsideFile(leadsToAFile);
        using var game = GameDriver.Boot();
        game.Kill();
        if (damaged is not null)
            File.WriteAllBytes(Path.Combine(game.DataPath, damaged), DamagedBytes);
        var link = Path.Combine(game.DataPath, name);
        File.Delete(link);
        File.CreateSymbolicLink(link, outside.Path);

        game.Launch();
        game.EndLevel(won: true, coinsFound: 3);
        game.Step();
        game.Quit();

        outside.AssertUntouched();
        Assert.Null(new FileInfo(link).LinkTarget);
        Assert.Single(game.Logged, entry => entry.Message.StartsWith($"{name} was a link", StringComparison.Ordinal));
    }

    /// <summary>
    /// A second name of an outside file is a link too: what is appended to the file or written into it shows outside.
    /// </summary>
    [Theory, MemberData(nameof(HardLinkNames))]
    public void A_hard_link_at_a_name_the_game_writes_is_never_written_through(string name, string? damaged)
    {
        using var outside = new OutsideFile(exists: true);
        using var game = GameDriver.Boot();
        game.Kill();
        if (damaged is not null)
            File.WriteAllBytes(Path.Combine(game.DataPath, damaged), DamagedBytes);
        var link = Path.Combine(game.DataPath, name);
        File.Delete(link);
        MakeHardLink(outside.Path, link);

        game.Launch();
        game.EndLevel(won: true, coinsFound: 3);
        game.Step();
        game.Quit();

        outside.AssertUntouched();
        Assert.Single(game.Logged, entry => entry.Message.StartsWith($"{name} was a link", StringComparison.Ordinal));
    }

    /// <summary>The preferences are saved through their temporary copy, which a link may take at any moment.</summary>
    [Fact]
    public void A_link_planted_at_a_temporary_copy_while_the_game_runs_is_never_written_through()
    {
        using var outside = new OutsideFile(exists: true);
        using var game = GameDriver.Boot();
        var preferences = Path.Combine(game.DataPath, PreferenceFile.Name);
        File.CreateSymbolicLink(preferences + DataFolder.TemporarySuffix, outside.Path);

        game.EndLevel(won: true);
        game.Step();

        outside.AssertUntouched();
        Assert.Null(new FileInfo(preferences).LinkTarget);
        Assert.Contains("\nGlobalPlayerPrefsInt_CurrentLevel\tint\t2\t", File.ReadAllText(preferences));
        Assert.False(Path.Exists(preferences + DataFolder.TemporarySuffix));
    }

    private const string SessionCount = "TimeManager_SessionCount" + BinaryUtility.Extension;
    private const string Coins = "1" + BinaryUtility.Extension;

    private static void MakeHardLink(string existing, string link)
    {
        using var ln = Process.Start("ln", [existing, link]);
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }

    /// <summary>A file in a folder of its own outside the data folder, or only the name of one.</summary>
    private sealed class OutsideFile : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tarvok-outside-");
        private readonly bool _exists;

        public OutsideFile(bool exists)
        {
            _exists = exists;
            if (exists)
                File.WriteAllBytes(Path, OutsideBytes);
        }

        public string Path => System.IO.Path.Combine(_folder.FullName, "file");

        public void AssertUntouched()
        {
            if (_exists)
                Assert.Equal(OutsideBytes, File.ReadAllBytes(Path));
            Assert.Equal(_exists ? [Path] : [], Directory.GetFileSystemEntries(_folder.FullName));
        }

        public void Dispose() => _folder.Delete(recursive: true);
    }
}
