using System.Text.Json;

namespace MarrowPackages.Retention;

/// <summary>Keeps a record as JSON text in the binary save store.</summary>
internal static class JsonPrefs
{
    /// <returns>Null when nothing is saved under the key.</returns>
    /// <exception cref="JsonException">The saved text is not such a record.</exception>
    public static T? Load<T>(string key) where T : class =>
        BinaryPrefs.GetString(key) is { Length: > 0 } text ? JsonSerializer.Deserialize<T>(text) : null;

    /// <summary>
    /// Has the serializer learn the shape of a kind of record on another thread, from a sample that reaches all its
    /// parts. Learning it takes tens of milliseconds, which the first save would otherwise take out of one frame.
    /// </summary>
    public static void PrepareInBackground<T>(T sample) => Task.Run(() => JsonSerializer.Serialize(sample)).Forget();

    /// <summary>A failure is logged under the feature's name, and the game goes on.</summary>
    public static void Save<T>(string key, T record, string feature)
    {
        try
        {
            BinaryPrefs.SetString(key, JsonSerializer.Serialize(record));
        }
        catch (Exception error) when (error is JsonException or ArgumentException or IOException)
        {
            Log.Error($"Something went wrong in {feature} saving {error.Message}");
        }
    }
}
