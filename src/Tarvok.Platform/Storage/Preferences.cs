namespace Tarvok.Platform;

/// <summary>
/// Small saved values by key. A set only changes memory; values reach the disk at <see cref="Flush"/> and at quit.
/// A key that is absent, or holds a value of another kind, reads as the fallback.
/// </summary>
public static class Preferences
{
    private static readonly LaunchLocal<Store> PerLaunch = new(() => new Store(PreferenceFile.Load(DataFolder.Current)));

    private static Dictionary<string, object> Values => PerLaunch.Value.Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Flags are stored as the integer 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => PerLaunch.Value.HasChanges |= Values.Remove(key);

    /// <summary>Saves what has changed. A failure is logged, and the next flush tries again.</summary>
    public static void Flush()
    {
        var store = PerLaunch.Value;
        if (store.HasChanges)
            store.HasChanges = !PreferenceFile.TrySave(DataFolder.Current, store.Values);
    }

    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T present && present.Equals(value))
            return;

        Values[key] = value;
        PerLaunch.Value.HasChanges = true;
    }

    private sealed class Store(Dictionary<string, object> values)
    {
        public Dictionary<string, object> Values { get; } = values;

        public bool HasChanges { get; set; }
    }
}
