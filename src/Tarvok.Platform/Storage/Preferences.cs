namespace Tarvok.Platform;

/// <summary>
/// Small saved values by key. A change reaches the disk at the end of its frame, in the same transaction as every
/// other store (<see cref="SaveJournal"/>), so that nothing set is lost when the process ends. A key that is absent,
/// or holds a value of another kind, reads as the fallback.
/// </summary>
public static class Preferences
{
    private static readonly LaunchLocal<Store> PerLaunch = new(Open);

    private static Dictionary<string, object> Values => PerLaunch.Value.Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>
    /// A number that play keeps between two bounds. One stored outside them, which only a hand or a script writes, is
    /// refused by name, and read and saved as the nearer bound. An absent key reads as the fallback, unchecked.
    /// </summary>
    public static int GetInt(string key, int fallback, int least, int most)
    {
        if (Values.GetValueOrDefault(key) is not int stored)
            return fallback;

        var sound = StoredValue.Within(key, PreferenceFile.Name, stored, least, most);
        SetInt(key, sound);
        return sound;
    }

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Flags are stored as the integer 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            SaveJournal.Current.MarkChanged();
    }

    /// <summary>Saves every store now. A failure is logged, and saving is tried again until it succeeds.</summary>
    public static void Flush() => SaveJournal.Current.Commit();

    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T present && present.Equals(value))
            return;

        Values[key] = value;
        SaveJournal.Current.MarkChanged();
    }

    private static Store Open()
    {
        var journal = SaveJournal.Current;
        var store = new Store(PreferenceFile.Load(DataFolder.Current, journal.Read, out var wasDamaged));
        journal.Contribute(store.Collect);
        if (wasDamaged)
            journal.MarkChanged();
        return store;
    }

    private sealed class Store(Dictionary<string, object> values)
    {
        public Dictionary<string, object> Values { get; } = values;

        /// <summary>Both files hold the same bytes, so that damage to one is mended from the other.</summary>
        public void Collect(IDictionary<string, byte[]?> files)
        {
            var bytes = PreferenceFile.Encode(Values);
            files[PreferenceFile.Name] = bytes;
            files[PreferenceFile.SpareName] = bytes;
        }
    }
}
