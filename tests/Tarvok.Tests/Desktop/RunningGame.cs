using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Tarvok.Desktop;

namespace Tarvok.Tests;

/// <summary>The real executable, in a process and with a data folder of its own.</summary>
internal sealed partial class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("tarvok-");
    private readonly VirtualScreen? _screen;
    private readonly Process _process;
    private readonly Task<string> _complaints;
    private readonly Task<string> _output;

    /// <param name="prepare">Called before the launch, with the path of the data folder and the environment.</param>
    /// <param name="within">
    /// Given the path of the data folder, the command and arguments that the game is started through; it must end by
    /// running the arguments that follow it in the same process.
    /// </param>
    /// <param name="arguments">Given to the game itself.</param>
    public RunningGame(
        VirtualScreen? screen,
        Action<string, IDictionary<string, string?>>? prepare = null,
        Func<string, IEnumerable<string>>? within = null,
        params string[] arguments)
    {
        // A shell starts its background jobs deaf to Ctrl+C, and the game would inherit that from the tests.
        string[] game = ["env", "--default-signal", "dotnet", typeof(GameWindow).Assembly.Location, .. arguments];
        string[] command = [.. within?.Invoke(DataPath) ?? [], .. game];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = _home.FullName,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = screen?.Display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = _home.FullName,
                ["XDG_DATA_HOME"] = _home.FullName,
                ["SDL_AUDIO_DRIVER"] = "none",
                [TouchLog.Switch] = "1",
            },
        };
        prepare?.Invoke(DataPath, start.Environment);
        (_screen, _process) = (screen, Process.Start(start)!);
        _complaints = _process.StandardError.ReadToEndAsync();
        _output = _process.StandardOutput.ReadToEndAsync();
    }

    /// <summary>The folder that holds the data folder, for a second copy to share.</summary>
    public string Home => _home.FullName;

    public string DataPath => Path.Combine(_home.FullName, Application.Name);

    /// <summary>The data folder as the game sees it, which may differ when it was started through another command.</summary>
    public string DataPathOfGame => $"/proc/{_process.Id}/root{DataPath}";

    /// <summary>Where the log is read from: the data folder's, unless a test has mounted another file over it.</summary>
    public string LogPath { get; set; } = "";

    public string Log => LogPath == "" ? Read(LogFile.Name) : File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    /// <summary>What it wrote to standard error. Waits for it to end.</summary>
    public string Complaints => _complaints.Result;

    /// <summary>What it wrote to standard output. Waits for it to end.</summary>
    public string Output => _output.Result;

    public bool HasEnded => _process.HasExited;

    /// <summary>The presses that reached the engine so far, and the path of the control under each.</summary>
    public List<(Vector2 Position, string Control)> Touches =>
    [
        .. TouchLine().Matches(Log).Select(line => (
            new Vector2(Number(line.Groups["x"]), Number(line.Groups["y"])), line.Groups["control"].Value)),
    ];

    /// <summary>The window's id. Waits for it to open.</summary>
    public string Window
    {
        get
        {
            WaitUntil(() => (field = _screen!.Do($"search --onlyvisible --name ^{GameWindow.Title}$")) != "");
            return field;
        }
    } = "";

    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", FormattableString.Invariant($"kill -{signal} {process.Id}")]);
        kill.WaitForExit();
    }

    /// <summary>Clicks in the window, at its opening size, and returns the path of the control that was hit.</summary>
    /// <param name="position">In the game's screen pixels.</param>
    public string Click(Vector2 position)
    {
        var (x, y) = InWindow(position);
        var earlier = Touches.Count;
        _screen!.Do($"mousemove --window {Window} {x} {y} click 1");
        WaitUntil(() => Touches.Count > earlier);
        return Touches[earlier].Control;
    }

    /// <summary>Drags between two points of the game's screen, in the window at its opening size.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int steps = 6;
        for (var step = 0; step <= steps; step++)
        {
            var (x, y) = InWindow(Vector2.Lerp(from, to, (float)step / steps));
            var button = step switch { 0 => "mousedown 1", steps => "mouseup 1", _ => "" };
            _screen!.Do($"mousemove --window {Window} {x} {y} {button}");
        }
    }

    /// <summary>A file of the data folder; empty when there is none.</summary>
    public string Read(string name) =>
        Path.Combine(DataPath, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Starts the first level at the button and plays it with the mouse until it is won.</summary>
    public void WinFirstLevel((Vector2 Position, string Path) start)
    {
        var (window, x, y) = (Window, (int)start.Position.X / 2, (Screen.Height - (int)start.Position.Y) / 2);
        WaitUntil(() =>
        {
            _screen!.Do($"mousemove -w {window} {x} {y} click 1 sleep 0.2");
            return Touches.Exists(touch => touch.Control == start.Path);
        });

        // A click on the ground aims at the nearest enemy.
        WaitUntil(() =>
        {
            _screen!.Do($"mousemove -w {window} 270 820 click 1 sleep 0.6");
            _screen!.Do($"mousemove -w {window} 270 400 mousedown 1 mousemove -w {window} 270 560 mouseup 1 sleep 0.6");
            return Log.Contains("PLAYER GAME SUCCESS", StringComparison.Ordinal);
        });
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition();)
        {
            if (_process.WaitForExit(milliseconds: 50))
                Assert.Fail($"The game ended before {what}:\n{Complaints}");
            if (clock.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}:\n{Log}");
        }
    }

    /// <summary>Sends the signal, if one is given, and returns the exit code.</summary>
    public int End(string? signal = null)
    {
        if (signal is not null)
            Signal(_process, signal);
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return _process.ExitCode;
    }

    public bool EndsWithin(TimeSpan time) => _process.WaitForExit(time);

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _home.Delete(recursive: true);
    }

    /// <summary>Where a point of the game's screen is in the window at its opening size.</summary>
    public static (int X, int Y) InWindow(Vector2 position) =>
        ((int)(position.X / 2), (int)((Screen.Height - position.Y) / 2));

    private static float Number(Group text) => float.Parse(text.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"Touch at (?<x>\d+) (?<y>\d+) on (?<control>.+)\n")]
    private static partial Regex TouchLine();
}
