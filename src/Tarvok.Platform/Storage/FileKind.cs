using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// What a path names, found without opening it: opening a pipe for reading waits for a writer, and a device may
/// never end.
/// </summary>
internal static class FileKind
{
    public enum Kind
    {
        None,
        Regular,
        Other,
    }

    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int ModeOffset = 0x1C;
    private const int StatusSize = 256;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoSuchFile = 2;
    private const int NotPermitted = 1;
    private const int NotImplemented = 38;

    /// <summary>Links are followed: a link to a regular file is one.</summary>
    public static Kind Of(string path)
    {
        if (!OperatingSystem.IsLinux())
            return FromRuntime(path);

        var status = new byte[StatusSize];
        int outcome;
        try
        {
            outcome = Statx(CurrentFolder, path, 0, TypeOnly, status);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return FromRuntime(path);
        }

        if (outcome != 0)
        {
            return Marshal.GetLastPInvokeError() switch
            {
                NoSuchFile => Kind.None,

                // A system without the call, or a sandbox that forbids it, must still read the game's files.
                NotPermitted or NotImplemented => FromRuntime(path),
                _ => Kind.Other,
            };
        }

        var mode = BitConverter.ToUInt16(status, ModeOffset);
        return (mode & TypeBits) == RegularType ? Kind.Regular : Kind.Other;
    }

    /// <summary>From what the runtime tells of a file, which does not tell a pipe from a regular file.</summary>
    private static Kind FromRuntime(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            return Directory.Exists(path) ? Kind.Other : Kind.None;

        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
        return target is FileInfo { Exists: true } found && (found.Attributes & FileAttributes.Device) == 0
            ? Kind.Regular
            : Kind.Other;
    }

    // A plain import: the generated kind needs unsafe code, and an array of bytes crosses unchanged.
#pragma warning disable SYSLIB1054
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
#pragma warning restore SYSLIB1054
}
