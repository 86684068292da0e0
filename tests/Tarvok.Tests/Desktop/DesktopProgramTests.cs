using System.Diagnostics;
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The program as a desktop treats it: started from a terminal, started twice, covered, closed, cut off.</summary>
public sealed class DesktopProgramTests
{
    private const string Usage = "Usage: Tarvok";

    /// <summary>An error goes to standard error, and an answer to standard output.</summary>
    [Theory]
    [InlineData("--help", 0, Usage)]
    [InlineData("--version", 0, "Tarvok 1.0.0")]
    [InlineData("--play", 2, "Unknown option \"--play\".\n" + Usage)]
    [InlineData("--help x", 2, "Unknown option \"x\".\n" + Usage)]
    [InlineData("-v --version --fast", 2, "Unknown option \"-v\".\nUnknown option \"--fast\".\n" + Usage)]
    [InlineData("--version --help", 2, "Give one option at a time.\n" + Usage)]
    public void An_option_is_answered_on_the_console_without_starting(string options, int exitCode, string answer)
    {
        using var game = new RunningGame(screen: null, arguments: options.Split(' '));

        Assert.Equal(exitCode, game.End());
        var (said, unsaid) = exitCode == 0 ? (game.Output, game.Complaints) : (game.Complaints, game.Output);
        Assert.StartsWith(answer, said, StringComparison.Ordinal);
        Assert.Equal("", unsaid);
        Assert.False(Directory.Exists(game.DataPath));
    }

    [ScreenFact]
    public void A_second_copy_on_one_data_folder_touches_nothing_and_a_killed_copy_keeps_none_out()
    {
        using var screen = new VirtualScreen();
        using var first = new RunningGame(screen);
        first.WaitUntil(() => first.Log.Contains(Loaded, StringComparison.Ordinal));
        var before = Listing(first.DataPath);

        using (var second = new RunningGame(screen, Share(first)))
        {
            Assert.Equal(3, second.End());
            Assert.Equal("Tarvok is already running on this data folder.", second.Complaints.Trim());
        }

        Assert.Equal(before, Listing(first.DataPath));
        Assert.False(first.HasEnded);
        first.End("KILL");

        using var third = new RunningGame(screen, Share(first));
        third.WaitUntil(() => first.Log.Split(Loaded).Length == 3);
        Assert.Equal(0, third.End("TERM"));
        Assert.Equal("", third.Complaints);
    }

    /// <summary>Left at the lock's name, each of these once let a second copy play beside the first.</summary>
    [ScreenTheory]
    [InlineData("folder"), InlineData("pipe"), InlineData("link")]
    public void What_stands_at_the_lock_is_moved_aside_and_a_second_copy_is_still_kept_out(string kind)
    {
        using var screen = new VirtualScreen();
        var outside = "";
        using var first = new RunningGame(screen, (dataPath, _) =>
        {
            Directory.CreateDirectory(dataPath);
            outside = Path.Combine(Path.GetDirectoryName(dataPath)!, "outside");
            if (kind == "link")
                File.CreateSymbolicLink(Path.Combine(dataPath, InstanceLock.Name), outside);
            else
                StorageObstacles.Make(kind, Path.Combine(dataPath, InstanceLock.Name));
        });
        first.WaitUntil(() => first.Log.Contains(Loaded, StringComparison.Ordinal));

        using (var second = new RunningGame(screen, Share(first)))
        {
            Assert.Equal(3, second.End());
            Assert.Equal("Tarvok is already running on this data folder.", second.Complaints.Trim());
        }

        Assert.Contains($"{InstanceLock.Name} was ", first.Log);
        Assert.DoesNotContain("Could not lock", first.Log);
        Assert.False(Path.Exists(outside));
        Assert.Equal(0, first.End("TERM"));
    }

    /// <summary>The log cannot tell it, so the console does, in one line.</summary>
    [ScreenFact]
    public void A_data_folder_that_is_a_file_is_told_on_the_console_by_its_path_and_the_reason()
    {
        using var screen = new VirtualScreen();
        var file = "";
        using var game = new RunningGame(screen, (dataPath, environment) =>
        {
            file = Path.Combine(Path.GetDirectoryName(dataPath)!, "a file");
            File.WriteAllText(file, "");
            environment["XDG_DATA_HOME"] = file;
        });
        _ = game.Window;

        Assert.Equal(0, game.End("TERM"));
        Assert.Equal(
            $"The data folder {Path.Combine(file, "Tarvok")} cannot be made: {file} is a file, not a folder.\n",
            game.Complaints);
    }

    /// <summary>
    /// Whatever libraries the system holds, and whatever they say, the console is the program's alone: a line that a
    /// library writes to standard error, at any time and from any thread, goes to the log, and once.
    /// </summary>
    [ScreenTheory(OutsideTools.Compiler)]
    [InlineData(false)]
    [InlineData(true)]
    public void A_plain_run_says_nothing_on_the_console_and_a_closed_window_ends_it(bool hasRuntimeFolder)
    {
        using var screen = new VirtualScreen();
        screen.ManageWindows();
        using var game = new RunningGame(screen, (dataPath, environment) =>
        {
            environment.Remove("SDL_AUDIO_DRIVER");
            if (!hasRuntimeFolder)
                environment.Remove("XDG_RUNTIME_DIR");
            environment["LD_PRELOAD"] = ChattyLibrary.BuildIn(Path.GetDirectoryName(dataPath)!);
        });
        var window = game.Window;
        game.WaitUntil(() => game.Log.Contains(Loaded, StringComparison.Ordinal));
        game.WaitUntil(() => game.Log.Contains(ChattyLibrary.Line, StringComparison.Ordinal));

        screen.Do($"windowactivate --sync {window} key alt+F4");

        // Closing the window is all that it takes: the game ends by itself, with no signal.
        Assert.Equal(0, game.End());
        Assert.Contains("OnApplicationQuit", game.Log);
        Assert.Equal(("", ""), (game.Output, game.Complaints));

        // Said three times at three times, it is written once, and counted.
        Assert.Equal(
            [ChattyLibrary.FirstLine, $"{ChattyLibrary.Times} times in all: {ChattyLibrary.FirstLine}"],
            game.Log.Split('\n').Where(line => line.Contains(ChattyLibrary.Line, StringComparison.Ordinal))
                .Select(line => line[(line.IndexOf(LibrarySaid, StringComparison.Ordinal) + LibrarySaid.Length)..]));

        // Only a desktop that names a Wayland display has the Wayland library look for one.
        Assert.DoesNotContain("XDG_RUNTIME_DIR", game.Log, StringComparison.Ordinal);
    }

    [ScreenTheory("import")]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_away_in_the_middle_of_a_level_stops_it_there_and_goes_on_when_back(bool isMinimised)
    {
        using var rehearsal = GameDriver.Boot(level: 3, prepare: game => game.Calendar.Now = new DateTime(2200, 1, 1));
        var (start, lossSeconds) = RehearseIdleLoss(rehearsal);
        using var screen = new VirtualScreen();
        screen.ManageWindows();
        using var game = new RunningGame(screen, (dataPath, _) => ExecutableTests.CopySave(rehearsal.DataPath, dataPath));
        var window = game.Window;
        game.WaitUntil(() => game.Click(start.Position) == start.Path);

        if (isMinimised)
            screen.Do($"windowminimize --sync {window}");
        else
            screen.OpenOtherWindow();
        game.WaitUntil(() => game.Log.Contains(Away, StringComparison.Ordinal));
        var shown = isMinimised ? [] : screen.Picture(window);

        // Long enough for the level to be lost twice over, had it gone on.
        for (var away = Stopwatch.StartNew(); away.Elapsed.TotalSeconds < 2 * lossSeconds;)
            Assert.DoesNotContain(Loss, game.Log);

        // A minimised window shows nothing; one behind another keeps the fight's last picture, unmoved.
        if (!isMinimised)
        {
            Assert.True(shown.Chunk(3).Select(pixel => Convert.ToHexString(pixel)).Distinct().Count() > ColoursOfAFight,
                "The window lost its picture while away.");
            Assert.True(shown.AsSpan().SequenceEqual(screen.Picture(window)), "The picture changed while the window was away.");
        }

        screen.Do($"windowactivate --sync {window}");
        game.WaitUntil(() => game.Log.Contains(Loss, StringComparison.Ordinal));
        Assert.True(game.Log.IndexOf(Back, StringComparison.Ordinal) < game.Log.IndexOf(Loss, StringComparison.Ordinal));
        Assert.Equal(0, game.End("TERM"));
    }

    /// <summary>
    /// The display goes with its server, or only the window, destroyed by another program as a desktop's task
    /// manager may: either way the display is lost to the game, which says why in its log alone, and keeps the save.
    /// </summary>
    [ScreenTheory]
    [InlineData("the server ends", "The display has gone: the game saves and ends")]
    [InlineData("another program destroys the window", Destroyed)]
    [InlineData("another program destroys the window while it is away", Destroyed)]
    public void A_lost_display_ends_the_game_after_it_has_saved_and_said_why(string how, string why)
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen);
        game.WaitUntil(() => game.Log.Contains(Loaded, StringComparison.Ordinal));
        var savedBefore = game.Read(PreferenceFile.Name);

        // Away, the game draws nothing, so no request of its own on the window fails to tell it.
        if (how.EndsWith("while it is away", StringComparison.Ordinal))
        {
            screen.ManageWindows();
            screen.OpenOtherWindow();
            game.WaitUntil(() => game.Log.Contains(Away, StringComparison.Ordinal));
        }

        if (how == "the server ends")
            screen.Lose();
        else
            screen.Do($"windowclose {game.Window}");

        Assert.Equal(1, game.End());
        Assert.Equal(("", ""), (game.Complaints, game.Output));
        Assert.Equal([why], EndingTests.Reasons(game.Log));
        Assert.Contains("OnApplicationQuit", game.Log);
        Assert.NotEqual(savedBefore, game.Read(PreferenceFile.Name));

        using var another = new VirtualScreen();
        using var relaunch = new RunningGame(another, Share(game));
        relaunch.WaitUntil(() => game.Log.Split(Loaded).Length == 3);
        Assert.Equal(0, relaunch.End("TERM"));
        Assert.DoesNotMatch("damaged|cut short|Could not", game.Log);
    }

    private const string Loaded = "ShopManager initialization finished";
    private const string Destroyed = "The window was destroyed by another program: the game saves and ends";
    private const string LibrarySaid = "Library: ";
    private const int ColoursOfAFight = 1000;
    private const string Away = "The window is away";
    private const string Back = "The window is back";
    private const string Loss = "PLAYER GAME OVER";

    private static Action<string, IDictionary<string, string?>> Share(RunningGame game) =>
        (_, environment) => environment["XDG_DATA_HOME"] = game.Home;

    /// <summary>Every file with its size and the time it was last written.</summary>
    private static string[] Listing(string folder) =>
    [
        .. new DirectoryInfo(folder).EnumerateFileSystemInfos().Order(Comparer<FileSystemInfo>.Create(
                (one, other) => string.CompareOrdinal(one.Name, other.Name)))
            .Select(file => $"{file.Name} {(file as FileInfo)?.Length} {file.LastWriteTimeUtc:O}"),
    ];

    /// <summary>
    /// Finds the start button, and the game seconds that the level takes to be lost when left alone. It leaves a save
    /// at that level, dated so far ahead that no daily gift is due.
    /// </summary>
    private static ((Vector2 Position, string Path) Start, double LossSeconds) RehearseIdleLoss(GameDriver rehearsal)
    {
        var start = ExecutableTests.Locate(rehearsal, "Start");
        rehearsal.Tap(start.Position);
        var started = rehearsal.PlayedSeconds;
        rehearsal.RunUntil(() => rehearsal.Logged.Any(entry => entry.Message == Loss));
        var lossSeconds = rehearsal.PlayedSeconds - started;
        rehearsal.Quit();
        return (start, lossSeconds);
    }
}
