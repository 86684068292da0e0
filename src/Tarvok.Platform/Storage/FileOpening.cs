using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarvok.Platform;

/// <summary>
/// Opens a file for reading without waiting: opening a pipe for reading would otherwise wait for a writer, which may
/// never come. A pipe so opened reads as empty, and a regular file as always.
/// </summary>
internal static class FileOpening
{
    private const int ReadOnly = 0;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    /// <summary>
    /// Where the C library cannot be reached, the file is opened as the runtime does, which waits on a pipe; the
    /// caller has made sure that it is a regular file.
    /// </summary>
    public static FileStream OpenForReading(string path)
    {
        if (!OperatingSystem.IsLinux())
            return OpenAsTheRuntimeDoes(path);

        int handle;
        try
        {
            handle = Open(path, ReadOnly | NonBlocking | CloseOnExec);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return OpenAsTheRuntimeDoes(path);
        }

        if (handle < 0)
            throw new IOException($"Could not open {Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

        return new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, 1);
    }

    private static FileStream OpenAsTheRuntimeDoes(string path) =>
        new(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.None);

#pragma warning disable SYSLIB1054
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
#pragma warning restore SYSLIB1054
}
