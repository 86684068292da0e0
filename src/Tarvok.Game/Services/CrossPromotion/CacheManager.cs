/*
 * Wraps one subfolder of the data cache, so that callers pass bare file names and never build
 * paths themselves. The file methods go through Folder, while Path gives the same place as text.
 */
namespace Tarvok.Services;

/// <summary>The folder where cross-promotion may keep downloads.</summary>
public static class CacheManager
{
    public const string CacheDirectoryName = "CorvaneAds";

    /// <summary>
    /// The closing slash matters: GetDirectoryName then returns the cache folder itself and not its
    /// parent.
    /// </summary>
    public static string Path => $"{DataFolder.Cache.Path}/{CacheDirectoryName}/";

    private static DataFolder Folder => DataFolder.Cache.Subfolder(CacheDirectoryName);

    /// <summary>
    /// An IOException is logged and not passed on, so a caller cannot tell from the call whether
    /// the folder exists. Whatever Create reports as moved aside is logged as a warning.
    /// </summary>
    public static void CreateCacheIfNoExist()
    {
        try
        {
            if (string.IsNullOrEmpty(System.IO.Path.GetDirectoryName(Path)))
                throw new IOException("Wrong Directory Name");
            foreach (var movedAside in Folder.Create())
                Log.Warning(movedAside);
        }
        catch (IOException failure)
        {
            CvLog.LogE(nameof(CacheManager), failure.Message);
        }
    }

    public static void WriteFile(string name, byte[] bytes) => Folder.TryWrite(name, bytes);

    public static string[] GetAllFiles() => Folder.List();

    public static bool FileExists(string name) => Folder.Exists(name);

    public static void DeleteFile(string name) => Folder.Delete(name);

    /// <summary>Whether two paths or addresses end in the same file name.</summary>
    public static bool HaveSameName(string first, string second) =>
        System.IO.Path.GetFileName(first) == System.IO.Path.GetFileName(second);
}
