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

    /// <summary>Links are followed: a link to a regular file is one.</summary>
    public static Kind Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return OfWindowsFile(path);

        var status = new byte[StatusSize];
        if (Statx(CurrentFolder, path, 0, TypeOnly, status) != 0)
            return Marshal.GetLastPInvokeError() == NoSuchFile ? Kind.None : Kind.Other;

        var mode = BitConverter.ToUInt16(status, ModeOffset);
        return (mode & TypeBits) == RegularType ? Kind.Regular : Kind.Other;
    }

    private static Kind OfWindowsFile(string path)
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
