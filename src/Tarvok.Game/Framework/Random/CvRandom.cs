namespace Tarvok.Framework;

/// <summary>Shared random sources: plain ranges, shuffles, and named decks that never repeat a number early.</summary>
public static class CvRandom
{
    private const string RotationDeck = "randomQuaternion";
    private const float DegreesPerCard = 3.6f;

    private static readonly LaunchLocal<Random> Ranges = new(Chance.NewSource);
    private static readonly LaunchLocal<Random> Shuffles = new(Chance.NewSource);
    private static readonly LaunchLocal<Dictionary<string, Random100>> Decks = new(() => []);

    public static Quaternion randomQuaternion => RandomQuaternion();

    /// <summary>The named deck's next number: each of 0 to 100 comes once in every 101 draws.</summary>
    public static int GetRandom100(string deckName)
    {
        if (!Decks.Value.TryGetValue(deckName, out var deck))
            Decks.Value[deckName] = deck = new Random100();
        return deck.GetInt();
    }

    public static float RandomValue() => Ranges.Value.NextSingle();

    public static float RandomRange(float min, float max) => min + (max - min) * RandomValue();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public static int RandomRange(int min, int max) => Ranges.Value.Next(min, max);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Shuffles.Value.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static Vector3 GetRandomVector3(float v) => GetRandomVector3(v, v, v);

    public static Vector3 GetRandomVector3(float x, float y, float z) => GetRandomVector3(x, y, z, 0, 1);

    public static Vector3 GetRandomVector3(float x, float y, float z, float a, float b) =>
        GetRandomVector3(x, y, z, a, b, a, b, a, b);

    /// <summary>Scales x by a draw from a to b, y by one from c to d, and z by one from e to f.</summary>
    public static Vector3 GetRandomVector3(
        float x, float y, float z, float a, float b, float c, float d, float e, float f) =>
        new(Chance.Range(a, b) * x, Chance.Range(c, d) * y, Chance.Range(e, f) * z);

    public static Vector3 RandomEulerAngles() => new(DealAngle(), DealAngle(), DealAngle());

    public static Quaternion RandomQuaternion() => Quaternion.Euler(RandomEulerAngles());

    private static float DealAngle() => DegreesPerCard * GetRandom100(RotationDeck);
}
