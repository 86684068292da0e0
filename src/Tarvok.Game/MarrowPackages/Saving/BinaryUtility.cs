using System.Runtime.Serialization;
using MarrowPackages.Tech.Items;

namespace MarrowPackages.Tech;

/// <summary>The files of <see cref="BinaryPrefs"/>: one per key, each holding one MS-NRBF value.</summary>
public static class BinaryUtility
{
    public const string Extension = ".marrowsave";

    // The only types that a save file can bring to life.
    private static readonly NrbfReader Reader = new(
        typeof(SavedItem), typeof(SavedCurrency), typeof(SavedSkin),
        typeof(SavedPack), typeof(SavedBundle),
        typeof(SavedPayment), typeof(SavedPaymentCurrency));

    private static DataFolder Folder => DataFolder.Current;

    public static string GetFilePathFromKey(string key) => $"{Folder.Path}/{key}{Extension}";

    public static string GetKeyFromPath(string path) => path.Replace(Extension, "").Replace($"{Folder.Path}/", "");

    /// <summary>The bytes of a key's file that holds the value.</summary>
    public static byte[] Encode(object value) => NrbfWriter.Write(value);

    /// <summary>The value in the key's file, or null when the file is missing or cannot be decoded.</summary>
    public static object? BinaryProcessGet(string key)
    {
        try
        {
            if (SaveJournal.Current.Read(key + Extension) is { } bytes)
                return Reader.Read(bytes);

            Log.Error("You're trying to load data from a not exiting file");
        }
        catch (Exception failure) when (failure is SerializationException or IOException)
        {
            Log.Info("Failed to deserialize. Reason : " + failure.Message);

            Log.Warning($"{key}{Extension} is damaged, so its value returns to its default: {failure.Message}");
            Folder.SetAside(key + Extension);
        }

        return null;
    }

    internal static bool IsSavedRecord(Type type) => Reader.CanBuild(type);

    internal static bool CanHaveFile(string key) => DataFolder.IsValidName(key + Extension);

    internal static bool HasFile(string key) => SaveJournal.Current.Exists(key + Extension);

    internal static IEnumerable<string> KeysOnDisk() =>
        SaveJournal.Current.List(Extension).Select(name => name[..^Extension.Length]);
}
