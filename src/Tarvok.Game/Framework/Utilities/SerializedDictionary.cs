namespace Tarvok.Framework;

/// <summary>A dictionary that can flatten itself into two parallel lists, and be rebuilt from them.</summary>
public class SerializedDictionary<K, V> : Dictionary<K, V>
    where K : notnull
{
    public List<K> keyData { get; } = [];

    public List<V> valueData { get; } = [];

    public void OnBeforeSerialize()
    {
        keyData.Clear();
        valueData.Clear();
        keyData.AddRange(Keys);
        valueData.AddRange(Values);
    }

    /// <summary>A key without a value is dropped, and a repeated key keeps its later value.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
