using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarvok.Platform;

/// <summary>
/// Keeps a second copy of the game off a data folder for as long as it is held. It is an advisory lock on a file of
/// the folder, which the system drops with the process however that ends, so a copy that was killed never keeps the
/// next one out. The lock file holds nothing and is never written.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string Name = "tarvok.lock";

    private const int ExclusiveWithoutWaiting = 2 | 4;
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockElsewhere = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <summary>Takes the lock, or returns null when another process holds it.</summary>
    /// <exception cref="IOException">The folder cannot hold the lock file.</exception>
    public static InstanceLock? Take(string folder)
    {
        Directory.CreateDirectory(folder);
        FileStream file;
        try
        {
            file = new FileStream(
                Path.Combine(folder, Name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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
        if (!OperatingSystem.IsWindows() && flock(file.SafeFileHandle, ExclusiveWithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            file.Dispose();
            return IsHeldElsewhere(error) ? null : throw new IOException($"Could not lock {Name} (error {error}).");
        }

        return new InstanceLock(file);
    }

    public void Dispose() => _file.Dispose();

    private static bool IsHeldElsewhere(int error) =>
        error is SharingViolation or LockViolation
        || error == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockElsewhere);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle handle, int operation);
}
