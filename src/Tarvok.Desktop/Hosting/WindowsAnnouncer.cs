using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using SDL;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>
/// A windowed program on Windows starts with no console. What it says goes where its output was sent, else to the
/// console of the program that started it, else into a message box, since nobody would see it otherwise.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsAnnouncer
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint ParentProcess = uint.MaxValue;
    private const uint FileTypeUnknown = 0;
    private const uint GenericReadWrite = 0xC0000000;
    private const uint ShareReadWrite = 3;
    private const uint OpenExisting = 3;

    private static readonly Lazy<bool> ParentConsole = new(AttachParentConsole);

    public static bool ReachesError => Reaches(StandardError);

    public static void Out(string text)
    {
        if (Reaches(StandardOutput))
            Console.Out.WriteLine(text);
        else
            Show(text, SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION);
    }

    public static void Error(string text)
    {
        if (Reaches(StandardError))
            Console.Error.WriteLine(text);
        else
            Show(text, SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR);
    }

    /// <summary>A stream sent to a file or a pipe is used as it is; one sent nowhere is pointed at the parent's console.</summary>
    private static bool Reaches(int stream) => IsOpen(GetStdHandle(stream)) || ParentConsole.Value;

    private static bool IsOpen(nint handle) => handle != 0 && handle != -1 && GetFileType(handle) != FileTypeUnknown;

    private static bool AttachParentConsole()
    {
        if (!AttachConsole(ParentProcess))
            return false;
        var console = CreateFileW("CONOUT$", GenericReadWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
        if (!IsOpen(console))
            return false;

        // Console reads each standard handle once, so both writers are made again on the console just attached.
        if (!IsOpen(GetStdHandle(StandardOutput)))
        {
            SetStdHandle(StandardOutput, console);
            Console.SetOut(ConsoleWriter(Console.OpenStandardOutput()));
        }
        if (!IsOpen(GetStdHandle(StandardError)))
        {
            SetStdHandle(StandardError, console);
            Console.SetError(ConsoleWriter(Console.OpenStandardError()));
        }
        return true;
    }

    private static StreamWriter ConsoleWriter(Stream stream) => new(stream, Console.OutputEncoding) { AutoFlush = true };

    private static unsafe void Show(string text, SDL_MessageBoxFlags kind) =>
        SDL_ShowSimpleMessageBox(kind, Application.Name, text, null);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
