/*
 * Defines the data that the colour manager edits and paints with: themes map keys to colours, and
 * holders carry the materials to paint.
 */
namespace Tarvok.Framework;

/// <summary>The pieces that themes are made of.</summary>
public partial class IColorManager
{
    /// <summary>One theme.</summary>
    public class LevelColors(StringColorDictionary colors)
    {
        /// <summary>
        /// Copied entry by entry, so adding or replacing a colour in a theme made from another
        /// leaves the source unchanged.
        /// </summary>
        public StringColorDictionary stringColorDictionary = new(colors);

        public LevelColors(LevelColors other)
            : this(other.stringColorDictionary)
        {
        }

        /// <summary>
        /// Duplicates go first because ToDictionary throws on a repeated key: "fog", "fog", "sky1"
        /// gives two white entries.
        /// </summary>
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

        /// <summary>
        /// Read afresh on each access, because Refresh replaces the key list instead of editing it.
        /// </summary>
        public List<string> FilteredEnum => instance.keys;
    }
}
