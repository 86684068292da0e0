using System.Diagnostics;

namespace Tarvok.Tests;

/// <summary>A private X server, and a mouse to work it with.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;
    private readonly List<Process> _clients = [];

    public VirtualScreen(int width = 1600, int height = 1200, bool hasOpenGl = true)
    {
        var options = FormattableString.Invariant($"-displayfd 1 -noreset -nolisten tcp -screen 0 {width}x{height}x24");
        _server = Process.Start(new ProcessStartInfo("Xvfb", hasOpenGl ? options : $"{options} -extension GLX")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // The server picks a free display, and prints its number once it is ready.
        Display = $":{_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd())}";
        _server.BeginErrorReadLine();
    }

    /// <summary>What a virtual screen and its mouse, window manager and X utilities are run with.</summary>
    public static readonly string[] Tools = ["Xvfb", "xdotool", "openbox", "xmessage", "xprop", "xwininfo"];

    public string Display { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(FormattableString commands) => Run("xdotool", FormattableString.Invariant(commands));

    /// <summary>Starts a window manager, without which no window gets the focus or can be minimised.</summary>
    public void ManageWindows()
    {
        Start("openbox", "");
        WaitUntil(() => Run("xprop", "-root _NET_SUPPORTING_WM_CHECK").Contains("window id"));
    }

    /// <summary>Opens a window of another program and gives it the focus, and returns its id.</summary>
    public string OpenOtherWindow()
    {
        const string title = "Elsewhere";
        Start("xmessage", $"-title {title} Elsewhere");
        var window = "";
        WaitUntil(() => (window = Do($"search --onlyvisible --name ^{title}$")) != "");
        Do($"windowactivate --sync {window}");
        return window;
    }

    /// <summary>
    /// The id of the first window with the title, or "". Unlike a search by xdotool, this also finds a window whose
    /// title is only in UTF-8, as that of a message box is.
    /// </summary>
    public string FindTitled(string title) =>
        Run("xwininfo", "-root -tree").Split('\n').Select(line => line.Trim())
            .FirstOrDefault(line => line.Contains($" \"{title}\"", StringComparison.Ordinal))?.Split(' ')[0] ?? "";

    /// <summary>What the window shows, as red, green and blue bytes, row by row.</summary>
    public byte[] Picture(string window)
    {
        using var tool = Process.Start(Client("import", $"-window {window} -depth 8 rgb:-"))!;
        using var picture = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(picture);
        tool.WaitForExit();
        return picture.ToArray();
    }

    /// <summary>Ends the server at once, as a crash would.</summary>
    public void Lose()
    {
        RunningGame.Signal(_server, "KILL");
        _server.WaitForExit();
    }

    public void Dispose()
    {
        foreach (var client in _clients)
        {
            client.Kill();
            client.WaitForExit();
            client.Dispose();
        }

        // Unlike being killed, this lets the server remove its socket.
        RunningGame.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
    }

    private static void WaitUntil(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition();)
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
                throw new TimeoutException("The virtual screen did not get ready.");
        }
    }

    private string Run(string program, string arguments)
    {
        using var tool = Process.Start(Client(program, arguments))!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private void Start(string program, string arguments) => _clients.Add(Process.Start(Client(program, arguments))!);

    private ProcessStartInfo Client(string program, string arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Display },
    };
}

/// <summary>
/// A test that needs a <see cref="VirtualScreen"/>, and the other outside tools named. Without them it is skipped,
/// naming what is missing, but never in CI: there a missing tool is a failure.
/// </summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute(params string[] tools) => Skip = ScreenTest.Obstacle(tools);
}

/// <inheritdoc cref="ScreenFactAttribute"/>
public sealed class ScreenTheoryAttribute : TheoryAttribute
{
    public ScreenTheoryAttribute(params string[] tools) => Skip = ScreenTest.Obstacle(tools);
}

internal static class ScreenTest
{
    public static bool IsInCi => Environment.GetEnvironmentVariable("CI") == "true";

    public static string? Obstacle(IEnumerable<string> tools) =>
        IsInCi ? null : OutsideTools.Missing([.. VirtualScreen.Tools, .. tools]);
}
