using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>
/// The desktop program in a window of its own on a private virtual screen, started through the tracer, and clicked
/// with the mouse. Its wall clock stands still at the scenario's day, so that every launch stores the same dates.
/// </summary>
internal sealed partial class RealWindow : IDisposable
{
    /// <summary>A few frames: a save or a line of the log is seen soon after it comes, and the program keeps the cores.</summary>
    private const int PollMilliseconds = 50;

    /// <summary>Longer than the pause between two saves of one event, and between a change and its save.</summary>
    private const int QuietMilliseconds = 1500;

    /// <summary>How far from the screen's edge, as a share of its height, a press is dragged away to click nothing.</summary>
    private const float AwayShare = 0.03f;

    /// <summary>A finger's drag reaches the game as several moves, not as one jump from where it pressed.</summary>
    private const int SwipeSteps = 3;

    /// <summary>About two frames between the moves of a drag, as a finger takes them.</summary>
    private const string SwipeStepSeconds = "0.03";

    /// <summary>Holds the window at its first size, half the game's screen, with the window manager's frame.</summary>
    private const string ScreenSize = "1600x1200x24";

    /// <summary>The slowest launch under the tracer shows its window, and answers a click, well within this.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _screen;
    private readonly Process _windowManager;
    private readonly Process _tracer;
    private readonly Task<string> _complaints;
    private readonly int _prizesBefore;
    private string _lastHeld = "";
    private long _quietSince = Environment.TickCount64;

    /// <param name="home">Holds the data folder, which must already be there.</param>
    /// <param name="tracing">The tracer's options; the program follows them.</param>
    public RealWindow(string home, DateTimeOffset day, IEnumerable<string> tracing)
    {
        if (OutsideTools.Missing("Xvfb", "openbox", "strace", "xdotool", OutsideTools.FakedClockLibrary) is { } missing)
            throw new PlaytestFailure($"kills: {missing}");

        _screen = Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-noreset", "-nolisten", "tcp", "-screen", "0", ScreenSize]));
        Display = $":{_screen.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The virtual screen would not start.")}";
        _screen.BeginErrorReadLine();

        // As on a desktop: a window manager, which holds a click for a moment before the window has it, and no
        // runtime folder, as a virtual screen started by hand has none.
        _windowManager = Start(new ProcessStartInfo("openbox") { Environment = { ["DISPLAY"] = Display } });
        _windowManager.BeginOutputReadLine();
        _windowManager.BeginErrorReadLine();

        DataPath = Path.Combine(home, Application.Name);
        _prizesBefore = CollectedPrizes.In(DataPath);
        string[] game = ["env", "--default-signal", "dotnet", typeof(GameWindow).Assembly.Location];
        _tracer = Start(new ProcessStartInfo("strace", [.. tracing, .. game])
        {
            WorkingDirectory = home,
            Environment =
            {
                ["DISPLAY"] = Display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["XDG_DATA_HOME"] = home,
                ["SDL_AUDIO_DRIVER"] = "none",
                [TouchLog.Switch] = "1",
                ["LD_PRELOAD"] = OutsideTools.FakedClock,
                ["FAKETIME"] = day.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
                ["FAKETIME_DONT_FAKE_MONOTONIC"] = "1",
            },
        });
        _complaints = _tracer.StandardError.ReadToEndAsync();
        _tracer.StandardOutput.ReadToEndAsync();
    }

    public string Display { get; }

    public string DataPath { get; }

    public bool HasEnded => _tracer.HasExited;

    public int ExitCode => _tracer.ExitCode;

    /// <summary>What the tracer and the program wrote to standard error. Waits for them to end.</summary>
    public string Complaints => _complaints.Result;

    private string Log => Path.Combine(DataPath, LogFile.Name) is var path && File.Exists(path)
        ? File.ReadAllText(path)
        : "";

    /// <summary>
    /// Clicks at the place until the press lands on the control there, as the program's log of touches says, once
    /// the launch has collected so many prizes.
    /// </summary>
    /// <param name="position">In the game's screen pixels.</param>
    /// <returns>False when the program ended first.</returns>
    public bool Click(Vector2 position, string control, int prizes)
    {
        var (x, y) = InWindow(position);
        if (!WaitForWindow(out var window) || !WaitUntil(() => CollectedPrizes.In(DataPath) - _prizesBefore >= prizes))
            return false;

        return WaitUntil(() =>
        {
            if (!WaitUntil(IsQuiet))
                return false;

            var earlier = Touches().Count;
            Xdotool(FormattableString.Invariant($"mousemove --window {window} {x} {y} click 1"));
            return WaitUntil(() => Touches().Count > earlier) && Touches()[earlier] == control;
        });
    }

    /// <summary>
    /// Waits until the control is shown at the place, as the log of touches says of a press there. The press is held
    /// until the program has it, for the window manager holds it back and would pass it on after a quick release, and
    /// is then dragged away before it is let go, so that it clicks nothing.
    /// </summary>
    /// <returns>False when the program ended first.</returns>
    public bool Shows(Vector2 position, string control)
    {
        var (x, y) = InWindow(position);
        var away = new Vector2(position.X, Screen.Height * (position.Y > Screen.Height / 2f ? AwayShare : 1 - AwayShare));
        if (!WaitForWindow(out var window))
            return false;

        return WaitUntil(() =>
        {
            var earlier = Touches().Count;
            Xdotool(FormattableString.Invariant($"mousemove --window {window} {x} {y} mousedown 1"));
            var isPressed = WaitUntil(() => Touches().Count > earlier);
            Xdotool($"{Moves(window, position, away)} mouseup 1");
            return isPressed && Touches()[earlier] == control;
        });
    }

    /// <summary>Kills the program once what the folder's files hold has stayed the same for a while.</summary>
    /// <returns>False when the program ended first.</returns>
    public bool KillWhenQuiet()
    {
        if (!WaitUntil(IsQuiet))
            return false;

        Signal("KILL");
        return _tracer.WaitForExit(Patience);
    }

    /// <summary>
    /// Fights as <see cref="GroundFight"/> does, by taps on the ground and swipes down while the player stands at a
    /// stop, until this launch has logged the line so many times.
    /// </summary>
    /// <returns>False when the program ended first, or the fight stood still for longer than a launch can.</returns>
    public bool Fight(Vector2 ground, string line, int times)
    {
        if (!WaitForWindow(out var window))
            return false;

        var (x, y) = InWindow(ground);
        var (progress, movedAt) = (FightProgress(), Environment.TickCount64);
        while (Logged(line) < times)
        {
            if (FightProgress() is var now && now != progress)
                (progress, movedAt) = (now, Environment.TickCount64);
            if (HasEnded || Environment.TickCount64 - movedAt > Patience.TotalMilliseconds)
                return false;
            if (Logged(GroundFight.Reached) <= Logged(GroundFight.Cleared))
            {
                _tracer.WaitForExit(PollMilliseconds);
                continue;
            }

            var hooks = Logged(GroundFight.Hooked);
            Xdotool(FormattableString.Invariant($"mousemove --window {window} {x} {y} click 1"));
            WaitUntil(() => Logged(GroundFight.Hooked) > hooks, GroundFight.HookPatience);
            SwipeDown(window);
            _tracer.WaitForExit(GroundFight.RecoilTime);
        }

        return true;
    }

    /// <summary>How far the fight has come: every stop reached or cleared, and every hook that held.</summary>
    private int FightProgress() => Logged(GroundFight.Reached) + Logged(GroundFight.Cleared) + Logged(GroundFight.Hooked);

    /// <summary>Waits until this launch has logged the line so many times.</summary>
    /// <returns>False when the program ended first.</returns>
    public bool Logs(string line, int times) => WaitUntil(() => Logged(line) >= times);

    /// <summary>Waits for the program to end by itself, for at most the time given.</summary>
    public bool EndsWithin(TimeSpan time) => _tracer.WaitForExit(time);

    /// <summary>Asks the program to end, as closing its window does, and waits for it.</summary>
    public void Close()
    {
        if (!HasEnded)
            Signal("TERM");
        if (!_tracer.WaitForExit(Patience))
            throw new PlaytestFailure("The program did not end.");
    }

    public void Dispose()
    {
        if (!_tracer.HasExited)
            _tracer.Kill(entireProcessTree: true);
        _tracer.WaitForExit();
        _tracer.Dispose();

        _windowManager.Kill();
        _windowManager.WaitForExit();
        _windowManager.Dispose();

        // Unlike being killed, this lets the server remove its socket.
        using (var end = Process.Start("kill", ["-TERM", _screen.Id.ToString(CultureInfo.InvariantCulture)]))
            end.WaitForExit();
        _screen.WaitForExit();
        _screen.Dispose();
    }

    private void Signal(string signal)
    {
        // The tracer passes a signal on to the program, which it runs as its only child.
        var game = File.ReadAllText($"/proc/{_tracer.Id}/task/{_tracer.Id}/children").Trim();
        using var kill = Process.Start("kill", [$"-{signal}", game]);
        kill.WaitForExit();
    }

    /// <summary>What the log holds of this launch: it follows the heading that each launch begins with.</summary>
    private string LaunchLog => Log is var log && log.LastIndexOf("\n--- ", StringComparison.Ordinal) is >= 0 and var at
        ? log[at..]
        : log;

    /// <summary>
    /// The mouse held down over the swipe of the fight and, once the program has the press, dragged in steps as a finger
    /// moves. The window manager holds a press back for a moment; on a busy machine the moves and the release would
    /// otherwise reach the program before it, and the swipe would pull nothing.
    /// </summary>
    private void SwipeDown(string window)
    {
        var (from, to) = GroundFight.Swipe;
        var (x, y) = InWindow(from);
        var earlier = Touches().Count;
        Xdotool(FormattableString.Invariant($"mousemove --window {window} {x} {y} mousedown 1"));
        WaitUntil(() => Touches().Count > earlier);
        Xdotool($"{Moves(window, from, to)} sleep {SwipeStepSeconds} mouseup 1");
    }

    /// <summary>The mouse moved in steps, as a finger drags, from one point of the game's screen to another.</summary>
    private static string Moves(string window, Vector2 from, Vector2 to) => string.Join(" ", Enumerable
        .Range(1, SwipeSteps)
        .Select(step => InWindow(Vector2.Lerp(from, to, (float)step / SwipeSteps)))
        .Select(point => FormattableString.Invariant(
            $"sleep {SwipeStepSeconds} mousemove --window {window} {point.X} {point.Y}")));

    /// <summary>The game's screen pixels over those of the window, which opens at its first size.</summary>
    private static float WindowScale => (float)Screen.Width / GameWindow.DefaultWidth;

    private static (int X, int Y) InWindow(Vector2 position) =>
        ((int)(position.X / WindowScale), (int)((Screen.Height - position.Y) / WindowScale));

    private bool WaitForWindow(out string window)
    {
        var found = "";
        var isThere = WaitUntil(() => (found = Xdotool($"search --onlyvisible --name ^{GameWindow.Title}$")) != "");
        window = found;
        return isThere;
    }

    /// <summary>
    /// Whether no save has touched the folder for a while. A save of what came before the press would otherwise be
    /// written while the press's own begins, in a different order at each launch.
    /// </summary>
    private bool IsQuiet()
    {
        var held = Held();
        if (held != _lastHeld || File.Exists(Path.Combine(DataPath, SaveJournal.Name)))
            (_lastHeld, _quietSince) = (held, Environment.TickCount64);
        return Environment.TickCount64 - _quietSince > QuietMilliseconds;
    }

    /// <summary>
    /// What the folder holds of the saves, as the name and a digest of the bytes of each saved file; a file replaced
    /// as it is read counts as a change. The launch's lock is held against readers, and holds nothing of the saves.
    /// </summary>
    private string Held()
    {
        var files = new StringBuilder();
        var saved = Directory.GetFiles(DataPath)
            .Where(file => FileOperation.IsSaved(file) && Path.GetFileName(file) != InstanceLock.Name);
        try
        {
            foreach (var file in saved.Order(StringComparer.Ordinal))
            {
                var digest = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
                files.Append(Path.GetFileName(file)).Append(' ').AppendLine(digest);
            }
        }
        catch (IOException)
        {
            return $"changing at {Environment.TickCount64}";
        }

        return files.ToString();
    }

    private int Logged(string line) => LaunchLog.Split('\n').Count(each => each.Contains(line, StringComparison.Ordinal));

    private List<string> Touches() => [.. TouchLine().Matches(Log).Select(line => line.Groups["control"].Value)];

    private bool WaitUntil(Func<bool> condition) => WaitUntil(condition, Patience);

    private bool WaitUntil(Func<bool> condition, TimeSpan patience)
    {
        var deadline = Environment.TickCount64 + (long)patience.TotalMilliseconds;
        while (!condition())
        {
            if (_tracer.WaitForExit(PollMilliseconds) || Environment.TickCount64 > deadline)
                return false;
        }

        return true;
    }

    private string Xdotool(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        tool.StandardError.ReadToEndAsync();
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private static Process Start(ProcessStartInfo start)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        try
        {
            return Process.Start(start) ?? throw new PlaytestFailure($"{start.FileName} would not start.");
        }
        catch (Win32Exception missing)
        {
            throw new PlaytestFailure($"kills needs {start.FileName}: {missing.Message}");
        }
    }

    [GeneratedRegex(@"Touch at \d+ \d+ on (?<control>.+)\n")]
    private static partial Regex TouchLine();
}
