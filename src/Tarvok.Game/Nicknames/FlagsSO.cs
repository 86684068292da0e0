namespace Corvane.Internal;

/// <summary>The flag sprites, and the country that each stands for.</summary>
public class FlagsSO : Asset
{
    private const string Prefix = "flag-";
    private const int CodeLength = 2;

    /// <summary>Names each flag as "flag-" and a two-letter code, in the order of the sprites.</summary>
    public string textFile = "";
    public List<Sprite> spriteList = [];
    public List<string> stringList = [];
    public List<string> countries = [];

    /// <summary>
    /// A code that is cut short is ignored. One at the very start of the text counts like any other: leaving it out
    /// would set every later code against the sprite before its own.
    /// </summary>
    public void ParseFlagList()
    {
        var afterPrefixes = textFile.Split(Prefix).Skip(1);
        countries = [.. afterPrefixes.Where(rest => rest.Length >= CodeLength).Select(rest => rest[..CodeLength])];
        stringList = spriteList.ConvertAll(sprite => sprite.Name);
    }

    /// <summary>The name of a country's sprite, or of any flag when the country has none.</summary>
    public string GetFlagFromCountry(string country) =>
        stringList.ElementAtOrDefault(countries.IndexOf(country)) ?? Chance.Pick(stringList);
}
