namespace Tarvok.Playtest;

/// <summary>
/// The programs and libraries from outside .NET that drive the real program, each with the Debian packages that hold
/// it, so that whatever cannot run says which to install.
/// </summary>
public static class OutsideTools
{
    public const string FakedClockLibrary = "libfaketime";

    /// <summary>A C compiler that can build a small library against the C library's headers.</summary>
    public const string Compiler = "gcc";

    private static readonly Dictionary<string, (string Packages, Func<bool> IsPresent)> Known = new()
    {
        ["Xvfb"] = ("xvfb", () => IsOnPath("Xvfb")),
        ["xdotool"] = ("xdotool", () => IsOnPath("xdotool")),
        ["openbox"] = ("openbox", () => IsOnPath("openbox")),
        ["xmessage"] = ("x11-utils", () => IsOnPath("xmessage")),
        ["xprop"] = ("x11-utils", () => IsOnPath("xprop")),
        ["xwininfo"] = ("x11-utils", () => IsOnPath("xwininfo")),
        ["import"] = ("imagemagick", () => IsOnPath("import")),
        ["strace"] = ("strace", () => IsOnPath("strace")),
        ["unshare"] = ("util-linux", () => IsOnPath("unshare")),
        ["mount"] = ("mount", () => IsOnPath("mount")),
        [FakedClockLibrary] = ("faketime", () => FakedClock is not null),
        [Compiler] = ("gcc libc6-dev", () => IsOnPath("gcc") && File.Exists("/usr/include/pthread.h")),
    };

    /// <summary>The library that makes a program see another wall clock; null when it is not installed.</summary>
    public static string? FakedClock => Directory.Exists("/usr/lib")
        ? Directory.GetDirectories("/usr/lib")
            .Select(folder => Path.Combine(folder, "faketime", "libfaketime.so.1"))
            .FirstOrDefault(File.Exists)
        : null;

    /// <summary>Null when every tool named is there; otherwise which are missing, and what to install.</summary>
    public static string? Missing(params IEnumerable<string> tools)
    {
        var missing = tools.Distinct().Where(tool => !Known[tool].IsPresent()).ToList();
        return missing.Count == 0
            ? null
            : $"Needs {string.Join(", ", missing)}: install "
                + $"{string.Join(" ", missing.SelectMany(tool => Known[tool].Packages.Split(' ')).Distinct())}.";
    }

    private static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}
