using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;

namespace MarrowPackages.Tech;

/// <summary>
/// The save store for numbers, flags, texts and saved records. Everything goes through one table in memory, loaded
/// whole on first use and written back on <see cref="ForceSave"/>, on focus loss and at quit.
/// </summary>
public static class BinaryPrefs
{
    private static readonly LaunchLocal<Dictionary<string, object>?> Table = new(() =>
    {
        RunOnStart();
        return null;
    });

    private static Dictionary<string, object> DataToSave => Table.Value ??= GetAll();

    public static void SetInt(string key, int value) => AddKey(key, value);

    public static void SetBool(string key, bool value) => AddKey(key, value);

    public static void SetFloat(string key, float value) => AddKey(key, value);

    public static void SetDouble(string key, double value) => AddKey(key, value);

    public static void SetString(string key, string value) => AddKey(key, value);

    /// <summary>Keeps the record itself, not a copy: the next flush writes whatever it holds by then.</summary>
    public static void SetClass<T>(string key, T value) where T : class
    {
        if (BinaryUtility.IsSavedRecord(value.GetType()))
            AddKey(key, value);
        else
            Log.Error("You're class must be serializable to be saved");
    }

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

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
            DataToSave[key] = value;
        else
            Log.Error($"\"{key}\" cannot be saved: it is not a valid file name.");
    }

    public static void DeleteKey(string key)
    {
        BinaryUtility.DeleteFile(key);
        DataToSave.Remove(key);
    }

    public static void DeleteAll()
    {
        foreach (var key in BinaryUtility.KeysOnDisk())
            BinaryUtility.DeleteFile(key);
        DataToSave.Clear();
        Log.Info("Binary Prefs deleted");
    }

    /// <summary>Writes every entry, then drops the table. A failed write is thrown, and the table is kept.</summary>
    public static void ForceSave()
    {
        // While the table is absent, the files already hold everything.
        if (Table.Value is not { } table)
            return;

        foreach (var (key, value) in table)
            BinaryUtility.BinaryProcessSet(key, value);
        Table.Value = null;
    }

    /// <summary>For callers that must go on when the disk is full or read-only: a failure is only logged.</summary>
    public static void TryForceSave()
    {
        try
        {
            ForceSave();
        }
        catch (Exception failure) when (failure is SerializationException or IOException)
        {
            Log.Error("Could not save the game: " + failure.Message);
        }
    }

    /// <summary>A new table of every value on disk that can be read.</summary>
    public static Dictionary<string, object> GetAll()
    {
        Dictionary<string, object> table = [];
        foreach (var key in BinaryUtility.KeysOnDisk())
        {
            if (GetObject(key) is { } value)
                table[key] = value;
        }

        return table;
    }

    public static object? GetObject(string key) =>
        Table.Value?.GetValueOrDefault(key) ?? BinaryUtility.BinaryProcessGet(key);

    /// <summary>Writes the key's file at once, past the table.</summary>
    public static void SetObject(string key, object value) => BinaryUtility.BinaryProcessSet(key, value);

    private static void RunOnStart()
    {
        Application.FocusChanged += OnFocusChanged;
        Application.Exiting += TryForceSave;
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
}
