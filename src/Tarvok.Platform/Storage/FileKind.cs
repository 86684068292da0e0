using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// What a path names, found without opening it: opening a pipe for reading waits for a writer, and a device may
/// never end.
/// </summary>
internal static partial class FileKind
{
    public enum Kind
    {
        None,
        Regular,
        Other,
    }

    /// <summary>What stands under a name itself, a link being a link, whatever it leads to.</summary>
    public enum Entry
    {
        None,
        File,
        Folder,
        Link,
        Other,
    }

    private const int CurrentFolder = -100;
    private const uint TypeAndNames = 0x1 | 0x4;
    private const int NamesOffset = 0x10;
    private const int ModeOffset = 0x1C;
    private const int StatusSize = 256;
    private const int NotFollowingLinks = 0x100;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int LinkType = 0xA000;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int NotPermitted = 1;
    private const int NotImplemented = 38;

    /// <summary>Links are followed: a link to a regular file is one.</summary>
    public static Kind Of(string path) => TypeOf(path, flags: 0, out _) switch
    {
        null => FromRuntime(path),
        -NoSuchFile => Kind.None,
        RegularType => Kind.Regular,
        _ => Kind.Other,
    };

    /// <summary>
    /// Links are not followed: this is what a rename would move and what an exclusive creation meets. A regular file
    /// that has other names too is a link as well, a hard one: what is added to it shows wherever those names are.
    /// </summary>
    public static Entry EntryOf(string path) => TypeOf(path, NotFollowingLinks, out var names) switch
    {
        null => EntryFromRuntime(path),

        // Under a folder that is not there, or is a file, nothing stands.
        -NoSuchFile or -NotAFolder => Entry.None,
        RegularType when names > 1 => Entry.Link,
        RegularType => Entry.File,
        FolderType => Entry.Folder,
        LinkType => Entry.Link,
        _ => Entry.Other,
    };

    /// <summary>
    /// The type bits of the path's mode, the negated error when the system cannot tell them, or null when only the
    /// runtime can; and how many names the file has.
    /// </summary>
    private static int? TypeOf(string path, int flags, out uint names)
    {
        names = 0;
        if (!OperatingSystem.IsLinux())
            return null;

        var status = new byte[StatusSize];
        int outcome;
        try
        {
            outcome = Statx(CurrentFolder, path, flags, TypeAndNames, status);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        if (outcome != 0)
        {
            return Marshal.GetLastPInvokeError() switch
            {
                // A system without the call, or a sandbox that forbids it, must still read the game's files.
                NotPermitted or NotImplemented => null,
                var error => -error,
            };
        }

        names = BitConverter.ToUInt32(status, NamesOffset);
        return BitConverter.ToUInt16(status, ModeOffset) & TypeBits;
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

    /// <summary>A reparse point is a link on Windows, whether a symbolic link or a junction.</summary>
    private static Entry EntryFromRuntime(string path)
    {
        FileSystemInfo entry = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (!entry.Exists && entry.LinkTarget is null)
            return Entry.None;

        return entry.Attributes switch
        {
            var attributes when attributes.HasFlag(FileAttributes.ReparsePoint) || entry.LinkTarget is not null => Entry.Link,
            var attributes when attributes.HasFlag(FileAttributes.Directory) => Entry.Folder,
            var attributes when attributes.HasFlag(FileAttributes.Device) => Entry.Other,
            _ => Entry.File,
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
