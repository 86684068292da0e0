using System.Diagnostics;

namespace Tarvok.Tests;

/// <summary>What a hostile desktop leaves where the game keeps a file.</summary>
internal static class StorageObstacles
{
    /// <summary>Far more than any of the game's files may hold, but sparse, so that it costs no disk.</summary>
    public const long TooLarge = 200L * 1024 * 1024;

    /// <summary>Takes away a <c>fixed folder</c> and what held it.</summary>
    public static void Remove(string path)
    {
        Directory.Delete(path, recursive: true);
        Directory.Delete(path + DataFolder.DamagedSuffix, recursive: true);
    }

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "missing":
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "too large":
                using (var file = File.Create(path))
                    file.SetLength(TooLarge);
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "fixed folder":
                // Where it would be moved aside stands a folder as well, which gives way to nothing.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                Directory.CreateDirectory(Path.Combine(path + DataFolder.DamagedSuffix, "inside"));
                break;
            default:
                throw new ArgumentException($"No obstacle called {kind}.", nameof(kind));
        }
    }
}
