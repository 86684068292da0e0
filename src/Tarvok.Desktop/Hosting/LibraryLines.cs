using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

namespace Tarvok.Desktop;

/// <summary>
/// Keeps the console for what the program itself says, and sends whatever the native libraries write to standard
/// error into the log. Sound, windowing and graphics libraries print there whenever something they probe is missing,
/// which on many machines is every start, and which ones do depends on what the system happens to hold. So the
/// process's real standard error is kept for <see cref="Console.Error"/>, and descriptor 2 becomes a pipe read by a
/// thread of its own. Lines may come before there is an engine to log to, or from any thread, so they wait here until
/// the game loop asks for them. A line said again is counted instead of being written again.
/// </summary>
internal static partial class LibraryLines
{
    private const string Prefix = "Library: ";
    private const int StandardError = 2;

    /// <summary>
    /// Lines remembered for their count. A library that numbers its lines makes each one new, and those past this are
    /// logged but not remembered, so that hours of play do not keep them all in memory.
    /// </summary>
    private const int MostRemembered = 1000;

    private static readonly ConcurrentQueue<string> Waiting = new();

    /// <summary>Each line said, without its time stamp, with the first time it was said and how often.</summary>
    private static readonly Dictionary<string, (string First, int Times)> Said = [];

    /// <summary>
    /// Must come before anything native is loaded. Nothing changes on Windows, where the program is a windowed one and
    /// its standard error reaches nobody unless <see cref="WindowsAnnouncer"/> finds it somewhere to go.
    /// </summary>
    public static void Catch()
    {
        if (OperatingSystem.IsWindows())
            return;

        var console = Dup(StandardError);
        if (console < 0)
            return;

        Span<int> pipe = stackalloc int[2];
        if (Pipe(ref MemoryMarshal.GetReference(pipe)) != 0)
        {
            Close(console);
            return;
        }

        var (reading, writing) = (pipe[0], pipe[1]);
        if (Dup2(writing, StandardError) < 0)
        {
            foreach (var descriptor in (int[])[console, reading, writing])
                Close(descriptor);
            return;
        }

        Close(writing);
        var error = new FileStream(new SafeFileHandle(console, ownsHandle: true), FileAccess.Write, bufferSize: 0);
        var writer = new StreamWriter(error, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
        Console.SetError(TextWriter.Synchronized(writer));
        new Thread(() => Read(new SafeFileHandle(reading, ownsHandle: true)))
        {
            IsBackground = true,
            Name = "Library lines",
        }.Start();
    }

    /// <summary>Logs the lines said for the first time since the last call.</summary>
    public static void Log()
    {
        while (Waiting.TryDequeue(out var line))
            Platform.Log.Info(Prefix + line);
    }

    /// <summary>Logs the lines still waiting, then how often each line that came again was said in all.</summary>
    public static void LogRepeats()
    {
        Log();
        lock (Said)
        {
            foreach (var (first, times) in Said.Values)
            {
                if (times > 1)
                    Platform.Log.Info(FormattableString.Invariant($"{Prefix}{times} times in all: {first}"));
            }
        }
    }

    private static void Read(SafeFileHandle pipe)
    {
        using var lines = new StreamReader(new FileStream(pipe, FileAccess.Read, bufferSize: 0), Encoding.UTF8);
        while (lines.ReadLine() is { } line)
        {
            if (line.Trim().Length == 0)
                continue;
            var said = Stamp().Replace(line, "");
            bool isNew;
            lock (Said)
            {
                isNew = !Said.TryGetValue(said, out var before);
                if (!isNew || Said.Count < MostRemembered)
                    Said[said] = (isNew ? line : before.First, before.Times + 1);
            }
            if (isNew)
                Waiting.Enqueue(line);
        }
    }

    /// <summary>The time that some libraries put before each line, which would make every repeat a new line.</summary>
    [GeneratedRegex(@"\[ *\d+\.\d+ *\]")]
    private static partial Regex Stamp();

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int onto);

    [LibraryImport("libc", EntryPoint = "pipe")]
    private static partial int Pipe(ref int descriptors);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
