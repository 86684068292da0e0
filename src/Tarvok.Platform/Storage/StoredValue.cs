using System.Globalization;

namespace Tarvok.Platform;

/// <summary>
/// Refuses a stored value that no play makes, as a hand, a script or another system's editor may write: it is logged
/// as damage by its key and its file, and reads as its default or the nearest sound value. The reader writes back what
/// it reads instead, so that each is told of once.
/// </summary>
public static class StoredValue
{
    /// <param name="reading">What is read instead, as the log tells it: a value, or "its default".</param>
    public static void Refuse(string key, string file, object stored, object reading) =>
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"{key} in {file} holds {stored}, which no play makes: it is damaged, and reads as {reading}."));

    /// <summary>Why a value read back is refused: the member or value that holds it, and what it holds.</summary>
    public static string NoPlayMakes(string what, object stored) =>
        string.Create(CultureInfo.InvariantCulture, $"{what} holds {stored}, which no play makes.");

    /// <summary>The stored whole number, or the nearest end of the range that play can make, refused by name.</summary>
    public static int Within(string key, string file, int stored, int least, int most)
    {
        var sound = Math.Clamp(stored, least, most);
        if (sound != stored)
            Refuse(key, file, stored, sound);
        return sound;
    }
}
