using System.Diagnostics;

namespace Tarvok.Tests;

/// <summary>A private X server, and a mouse to work it with.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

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

    /// <summary>Why there can be no virtual screen on this machine; null when there can.</summary>
    public static string? Obstacle =>
        IsInstalled("Xvfb") && IsInstalled("xdotool") ? null : "Needs a virtual screen: install xvfb and xdotool.";

    public string Display { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(FormattableString commands)
    {
        var start = new ProcessStartInfo("xdotool", FormattableString.Invariant(commands))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        // Unlike being killed, this lets the server remove its socket.
        RunningGame.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
    }

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}

/// <summary>A test that needs a <see cref="VirtualScreen"/>. Without one it is skipped, but never in CI.</summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute() =>
        Skip = Environment.GetEnvironmentVariable("CI") == "true" ? null : VirtualScreen.Obstacle;
}
