using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// Makes a rename in a folder last through a power cut. Flushing a file keeps its bytes, but the name that a rename
/// gave it lives in the folder, which the system writes back when it pleases: a journal renamed into place could
/// otherwise be lost while the files it guards were already replaced.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>
    /// Best effort: a file system that cannot flush a folder keeps the rename as it would have anyway. A system whose
    /// C library cannot be reached is a failure of the file system like any other, an <see cref="IOException"/>.
    /// </summary>
    public static void Flush(string folder)
    {
        // Windows writes a rename's record through its own journal before the call returns.
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            FlushNatively(folder);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            throw new IOException($"Could not flush the folder: {failure.Message}", failure);
        }
    }

    private static void FlushNatively(string folder)
    {
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;

        _ = Sync(handle);
        _ = Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);
}
