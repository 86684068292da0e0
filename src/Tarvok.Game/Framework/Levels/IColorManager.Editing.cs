namespace Tarvok.Framework;

/// <summary>
/// The pieces that themes are made of, and the operations that keep them in step while they are edited.
/// </summary>
public partial class IColorManager
{
    public static Color GetButtonColor() => new(0, 0, 1, 1);

    /// <summary>Lists every key that any theme holds, in order of first appearance.</summary>
    public void Refresh()
    {
        keys = [.. levelColors.SelectMany(theme => theme.stringColorDictionary.Keys).Distinct()];
        CompleteMaterialTable();
    }

    /// <summary>Gives each theme the keys that it lacks, in white.</summary>
    public void OnKeyListChanged()
    {
        foreach (var theme in levelColors)
            keys.ForEach(key => theme.stringColorDictionary.TryAdd(key, Color.White));
        CompleteMaterialTable();
    }

    /// <summary>Appends a copy of the last theme, or an all-white one when there is none yet.</summary>
    public virtual void CreateNewEntryInDictionary()
    {
        Log.Info("On Clicked + button - CreateNewEntryInDictionary");
        levelColors.Add(levelColors is [.., var last] ? new LevelColors(last) : new LevelColors(keys));
    }

    public virtual void OnBeginLevelColorList(int index) { }

    public virtual void OnEndLevelColorList(int index) { }

    private void CompleteMaterialTable() => keys.ForEach(key => dicoKeyMat.TryAdd(key, []));

    /// <summary>One theme.</summary>
    public class LevelColors(StringColorDictionary colors)
    {
        public StringColorDictionary stringColorDictionary = new(colors);

        public LevelColors(LevelColors other)
            : this(other.stringColorDictionary)
        {
        }

        public LevelColors(IEnumerable<string> keys)
            : this(new StringColorDictionary(keys.Distinct().ToDictionary(key => key, _ => Color.White)))
        {
        }
    }

    public class SerializableDictionary<TKey, TValue> : SerializedDictionary<TKey, TValue>
        where TKey : notnull
    {
        public SerializableDictionary(IReadOnlyDictionary<TKey, TValue>? source = null)
        {
            if (source is null)
                return;

            foreach (var (key, value) in source)
                this[key] = value;
        }
    }

    public class StringColorDictionary(IReadOnlyDictionary<string, Color>? source = null)
        : SerializableDictionary<string, Color>(source);

    /// <summary>Holds one shared material.</summary>
    public class CvMaterial(Material? shared = null)
    {
        public Material? material = shared;

        public string name => material?.Name ?? "";
    }

    /// <summary>Holds one key, and knows the keys that it may be chosen from.</summary>
    public class MyStructKEY
    {
        public string key = "";

        public List<string> FilteredEnum => instance.keys;
    }
}
