/*
 * Builds paths by joining a file name to a base folder chosen by editor and operating system. Only
 * text is composed: no folder is created and no path is checked for existence.
 */
namespace Tarvok.Framework;

/// <summary>Where files belong on each system. Paths always use forward slashes.</summary>
public static class PathUtil
{
    /// <summary>
    /// The trailing separator is trimmed so that the suffixes added in GetApplicationPath do not
    /// double it.
    /// </summary>
    private static string InstallFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public static string GetDocumentFilePath(string fileName) =>
        Join(Choose("_doc_", DataFolder.Current), fileName);

    public static string GetTemporaryCacheFilePath(string fileName) =>
        Join(Choose("_temporaryCachePath_", DataFolder.Cache), fileName);

    public static string GetStreamingAssetsFilePath(string fileName) => Join(GetStreamingAssetsPath(), fileName);

    public static string GetApplicationFilePath(string fileName) => Join(GetApplicationPath(), fileName);

    /// <summary>
    /// Joining an empty name gives the folder itself.
    /// </summary>
    public static string GetDocumentFolderPath() => GetDocumentFilePath("");

    public static string GetTemporaryCacheFolderPath() => GetTemporaryCacheFilePath("");

    public static string GetStreamingAssetsPath() => Join(InstallFolder, "StreamingAssets");

    public static string GetApplicationPath()
    {
        // The ".." stays in the text unresolved, one level up here and two on macOS.
        if (!Application.IsEditor && OperatingSystem.IsWindows())
            return InstallFolder + "/../";
        if (!Application.IsEditor && OperatingSystem.IsMacOS())
            return InstallFolder + "/../../";
        return GetTemporaryCacheFolderPath();
    }

    /// <summary>
    /// The editor is tested first, so it keeps its own folders on Windows too.
    /// </summary>
    private static string Choose(string editorFolder, DataFolder usual)
    {
        if (Application.IsEditor)
            return Join(InstallFolder, editorFolder);
        return OperatingSystem.IsWindows() ? InstallFolder : usual.Path;
    }

    /// <summary>
    /// Path.Join, unlike Path.Combine, keeps the folder even when the file name begins with a
    /// slash.
    /// </summary>
    private static string Join(string folder, string fileName) => Path.Join(folder, fileName).Replace('\\', '/');
}
