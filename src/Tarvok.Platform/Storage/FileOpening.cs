using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarvok.Platform;

/// <summary>
/// Opens files as the data folder needs them: for reading without waiting, since opening a pipe for reading would
/// otherwise wait for a writer, which may never come; and for writing never through a link, which could lead anywhere.
/// </summary>
internal static partial class FileOpening
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int ReadWrite = 2;
    private const int CreateIfMissing = 0x40;
    private const int AppendOnly = 0x400;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int LinkFound = 40;

    /// <summary>Read and write for everyone, as the runtime makes files; the user's mask takes away from it.</summary>
    private const int NewFileMode = 0x1B6;

    /// <summary>The one flag whose value differs between the processors that the game is built for.</summary>
    private static int NotFollowingLinks =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
            ? 0x8000
            : 0x20000;

    /// <summary>
    /// A pipe so opened reads as empty, and a regular file as always. Where the C library cannot be reached, the file
    /// is opened as the runtime does, which waits on a pipe; the caller has made sure that it is a regular file.
    /// </summary>
    public static FileStream OpenForReading(string path) =>
        OpenNatively(path, ReadOnly | NonBlocking | CloseOnExec, FileAccess.Read)
        ?? new(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.None);

    /// <summary>
    /// Opens the file at its end, making it if it is missing; a link there fails the opening. Where the system cannot
    /// refuse a link as it opens, the caller has moved aside whatever was no file.
    /// </summary>
    public static FileStream OpenForAppending(string path) =>
        OpenNatively(path, WriteOnly | AppendOnly | CreateIfMissing | WithoutFollowing, FileAccess.Write)
        ?? new(path, FileMode.Append, FileAccess.Write, FileShare.Read, 1, FileOptions.None);

    /// <summary>As <see cref="OpenForAppending"/>, for a file that is held rather than written.</summary>
    public static FileStream OpenForHolding(string path) =>
        OpenNatively(path, ReadWrite | CreateIfMissing | WithoutFollowing, FileAccess.ReadWrite)
        ?? new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.None);

    private static int WithoutFollowing => NotFollowingLinks | NonBlocking | CloseOnExec;

    /// <summary>Null where the C library cannot be reached.</summary>
    private static FileStream? OpenNatively(string path, int flags, FileAccess access)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        int handle;
        try
        {
            handle = Open(path, flags, NewFileMode);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        if (handle < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var reason = error == LinkFound ? "it is a link" : Marshal.GetPInvokeErrorMessage(error);
            throw new IOException($"Could not open {Path.GetFileName(path)}: {reason}");
        }

        return new FileStream(new SafeFileHandle(handle, ownsHandle: true), access, 1);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int mode);
}
