namespace Tarvok.Framework;

/// <summary>The framework's shortcuts. This file holds those for lists, numbers and the play state.</summary>
public static partial class SUtil
{
    public const int layerLevel1 = 16;

    public static bool isPlaying => Application.IsPlaying;

    /// <summary>The element at <paramref name="num"/>, going round the list as often as it takes.</summary>
    public static T Get<T>(this IReadOnlyList<T> list, int num) => list[num % list.Count];

    public static void enableAll(this List<SceneObject> objects) => objects.ForEach(each => each.SetActive(true));

    public static void disableAll(this List<SceneObject> objects) => objects.ForEach(each => each.SetActive(false));

    public static void DestroyIfInPlayMode(this SceneObject target)
    {
        if (isPlaying)
            target.Destroy();
    }

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    /// <summary>Clamps to between -max and max.</summary>
    public static float born(float value, float max) => MathF.Min(MathF.Max(value, -max), max);

    public static Vector3 born(Vector3 value, float max) =>
        new(born(value.X, max), born(value.Y, max), born(value.Z, max));

    public static bool isEqual(float a, float b, float epsilon) => a == b || MathF.Abs(a - b) < epsilon;

    public static int GetScoreToDisplay(float realSize) => (int)MathF.Round(realSize * 100 - 100);

    public static float GetCamFactor(int level) => level switch
    {
        < 3 => 1,
        3 => 1.5f,
        4 => 2,
        _ => 2.5f,
    };

    /// <summary>The mask of the layers of these levels, both included. Each level has a layer of its own.</summary>
    public static int GetLayerMask(int from, int to)
    {
        var mask = 0;
        for (var level = from; level <= to; level++)
            mask |= 1 << (level + layerLevel1 - 1);
        return mask;
    }

    public static float GetRandom(float min, float max) => Chance.Range(min * 10, max * 10) * 0.1f;

    public static char GetLetter(bool withSpecial)
    {
        var letters = withSpecial ? "$%#@!*^&" : "abcdefghijklmnopqrstuvwxyz1234567890?ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        return letters[Chance.Range(0, letters.Length)];
    }

    public static string NoSpace(string text) => text.Replace(" ", "", StringComparison.Ordinal);
}
