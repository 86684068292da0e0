using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;

namespace MarrowPackages.Tech;

/// <summary>
/// The save store for numbers, flags, texts and saved records. Everything goes through one table in memory, loaded
/// whole on first use. A change reaches the disk at the end of its frame, in the one transaction of every store
/// (<see cref="SaveJournal"/>), and at <see cref="ForceSave"/>, focus loss and quit.
/// </summary>
public static class BinaryPrefs
{
    private static readonly LaunchLocal<Store> PerLaunch = new(Open);

    private static Dictionary<string, object> DataToSave => PerLaunch.Value.Table;

    public static void SetInt(string key, int value) => AddKey(key, value);

    public static void SetBool(string key, bool value) => AddKey(key, value);

    public static void SetFloat(string key, float value) => AddKey(key, value);

    public static void SetDouble(string key, double value) => AddKey(key, value);

    public static void SetString(string key, string value) => AddKey(key, value);

    /// <summary>Keeps the record itself, not a copy: each save writes whatever it holds by then.</summary>
    public static void SetClass<T>(string key, T value) where T : class
    {
        if (BinaryUtility.IsSavedRecord(value.GetType()))
            AddKey(key, value);
        else
            Log.Error("You're class must be serializable to be saved");
    }

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    /// <summary>
    /// A number that play keeps between two bounds. One stored outside them, which only a hand or a script writes, is
    /// refused by name, and read and saved as the nearer bound. An absent key reads as the default, unchecked.
    /// </summary>
    public static int GetInt(string key, int defaultValue, int least, int most)
    {
        if (DataToSave.GetValueOrDefault(key) is not int stored)
            return GetInt(key, defaultValue);

        var sound = StoredValue.Within(key, key + BinaryUtility.Extension, stored, least, most);
        if (sound != stored)
            SetInt(key, sound);
        return sound;
    }

    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static double GetDouble(string key, double defaultValue = 0) => Get(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = "") => Get(key, defaultValue);

    public static T? GetClass<T>(string key, T? defaultValue = null) where T : class => Get(key, defaultValue);

    public static bool HasKey(string key, bool checkFile = false) =>
        checkFile ? BinaryUtility.HasFile(key) : DataToSave.ContainsKey(key);

    public static void AddKey(string key, object value)
    {
        // Accepting it would make every later flush fail at this entry.
        if (BinaryUtility.CanHaveFile(key))
        {
            DataToSave[key] = value;
            PerLaunch.Value.Deleted.Remove(key);
            SaveJournal.Current.MarkChanged();
        }
        else
            Log.Error($"\"{key}\" cannot be saved: it is not a valid file name.");
    }

    public static void DeleteKey(string key)
    {
        if (BinaryUtility.CanHaveFile(key))
            PerLaunch.Value.Deleted.Add(key);
        DataToSave.Remove(key);
        SaveJournal.Current.MarkChanged();
    }

    public static void DeleteAll()
    {
        PerLaunch.Value.Deleted.UnionWith(BinaryUtility.KeysOnDisk());
        DataToSave.Clear();
        SaveJournal.Current.MarkChanged();
        Log.Info("Binary Prefs deleted");
    }

    /// <summary>Saves every store now. A failure is logged, and saving is tried again until it succeeds.</summary>
    public static void ForceSave() => SaveJournal.Current.Commit();

    /// <summary>A new table of every value on disk that can be read.</summary>
    public static Dictionary<string, object> GetAll()
    {
        Dictionary<string, object> table = [];
        foreach (var key in BinaryUtility.KeysOnDisk())
        {
            if (BinaryUtility.BinaryProcessGet(key) is { } value)
                table[key] = value;
        }

        return table;
    }

    public static object? GetObject(string key) =>
        DataToSave.GetValueOrDefault(key) ?? BinaryUtility.BinaryProcessGet(key);

    /// <summary>Sets the key and saves at once.</summary>
    public static void SetObject(string key, object value)
    {
        AddKey(key, value);
        ForceSave();
    }

    private static Store Open()
    {
        var journal = SaveJournal.Current;
        var store = new Store(GetAll());
        journal.Contribute(store.Collect);
        Application.FocusChanged += OnFocusChanged;
        Application.Exiting += ForceSave;
        return store;
    }

    private static void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            ForceSave();
    }

    private static T Get<T>(string key, T defaultValue)
    {
        if (!DataToSave.TryGetValue(key, out var stored))
            return defaultValue;
        if (stored is T value)
            return value;

        Log.Error("The type saved on this key doesn't match.");
        return defaultValue;
    }

    private sealed class Store(Dictionary<string, object> table)
    {
        public Dictionary<string, object> Table { get; } = table;

        /// <summary>The keys whose files go at the next save.</summary>
        public HashSet<string> Deleted { get; } = new(StringComparer.Ordinal);

        public void Collect(IDictionary<string, byte[]?> files)
        {
            foreach (var key in Deleted)
                files[key + BinaryUtility.Extension] = null;

            foreach (var (key, value) in Table)
            {
                try
                {
                    files[key + BinaryUtility.Extension] = BinaryUtility.Encode(value);
                }
                catch (SerializationException failure)
                {
                    Log.Warning($"{key} cannot be saved: {failure.Message}");
                }
            }
        }
    }
}
