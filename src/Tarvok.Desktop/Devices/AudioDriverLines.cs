using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvok.Desktop;

/// <summary>
/// Takes what the Linux sound library says away from the console and into the log. The library prints to standard
/// error whenever a device it tries is missing, which on a machine without sound is every start. Its handler is the
/// process's, and may be called before there is an engine to log to, so lines wait here until one asks for them.
/// </summary>
internal static unsafe class AudioDriverLines
{
    private static readonly ConcurrentQueue<string> Waiting = new();

    /// <summary>Must come before the audio device is opened.</summary>
    public static void Catch()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            return;

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(
            &Note);
    }

    public static void Log()
    {
        while (Waiting.TryDequeue(out var line))
            Platform.Log.Info($"Audio driver: {line}");
    }

    /// <summary>
    /// The library passes the values of the format as further arguments, which cannot be read portably; the format
    /// alone still says what went wrong.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Note(byte* file, int line, byte* function, int error, byte* format) =>
        Waiting.Enqueue($"{Marshal.PtrToStringUTF8((nint)function)}: {Marshal.PtrToStringUTF8((nint)format)}");
}
