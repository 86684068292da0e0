using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarvok.Platform;

/// <summary>
/// Keeps a second copy of the game off a data folder for as long as it is held. It is an advisory lock on a file of
/// the folder, which the system drops with the process however that ends, so a copy that was killed never keeps the
/// next one out. The lock file holds nothing and is never written; it is opened never through a link, and what stands
/// under its name and is no file of its own (a folder, a pipe, a link) is moved aside first, so that nothing a hostile
/// desktop leaves there lets a second copy in.
/// </summary>
public sealed partial class InstanceLock : IDisposable
{
    public const string Name = "tarvok.lock";

    private const int ExclusiveWithoutWaiting = 2 | 4;
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockElsewhere = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream _file;

    private InstanceLock(FileStream file, string? movedAside) => (_file, MovedAside) = (file, movedAside);

    /// <summary>The line that tells what was moved aside from the lock's name, for the log; null when nothing was.</summary>
    public string? MovedAside { get; }

    /// <summary>Takes the lock, or returns null when another process holds it.</summary>
    /// <exception cref="IOException">The folder cannot hold the lock file.</exception>
    public static InstanceLock? Take(string folder)
    {
        var data = new DataFolder(folder);
        data.Create();
        var movedAside = ClearName(data);
        FileStream file;
        try
        {
            file = FileOpening.OpenForHolding(data.PathOf(Name));
        }
        catch (IOException failure) when (IsHeldElsewhere(failure.HResult))
        {
            return null;
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }

        // The runtime takes the same lock for FileShare.None on these systems, unless a setting has turned its
        // locking off; taking it again on the same handle changes nothing.
        if (!OperatingSystem.IsWindows() && Flock(file.SafeFileHandle, ExclusiveWithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            file.Dispose();
            return IsHeldElsewhere(error) ? null : throw new IOException($"Could not lock {Name} (error {error}).");
        }

        return new InstanceLock(file, movedAside);
    }

    /// <summary>Another copy starting at the same moment may have moved it aside already, and made the lock file.</summary>
    private static string? ClearName(DataFolder data)
    {
        try
        {
            return data.MoveAsideUnlessFile(Name);
        }
        catch (IOException) when (FileKind.EntryOf(data.PathOf(Name)) is FileKind.Entry.None or FileKind.Entry.File)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();

    private static bool IsHeldElsewhere(int error) =>
        error is SharingViolation or LockViolation
        || error == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockElsewhere);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle handle, int operation);
}
