namespace Corvane.Internal;

/// <summary>Hands out names for fake opponents in turn, so that one comes back only when all have been used.</summary>
public static class Nickname
{
    private static readonly LaunchLocal<GlobalListString?> Pool = new();
    private static readonly LaunchLocal<int> Position = new();

    public static IReadOnlyList<string> customs1Japanese { get; } = ReadList("japanese");

    public static IReadOnlyList<string> customs1Chinese { get; } = ReadList("chinese");

    public static IReadOnlyList<string> customsKOREAN { get; } = ReadList("korean");

    /// <summary>Personal handles.</summary>
    public static IReadOnlyList<string> customs1 { get; } = ReadList("handles");

    /// <summary>Given names.</summary>
    public static IReadOnlyList<string> names { get; } = ReadList("names");

    /// <summary>The pool, from the first frame of the <see cref="NicknameManager"/> on.</summary>
    public static GlobalListString? nicknames
    {
        get => Pool.Value;
        set => Pool.Value = value;
    }

    /// <summary>The one position that the three languages' lists are read at.</summary>
    public static int randomCount => Position.Value;

    public static string GetRandomName()
    {
        var pool = nicknames?.value ?? throw new InvalidOperationException("No nickname manager has started.");
        var name = pool[0];
        pool.RemoveAt(0);
        pool.Add(name);
        return name;
    }

    public static string GetRandomJapaneseName() => customs1Japanese.Get(Position.Value++);

    public static string GetRandomChineseName() => customs1Chinese.Get(Position.Value++);

    public static string GetRandomKoreanName() => customsKOREAN.Get(Position.Value++);

    private static string[] ReadList(string name)
    {
        using var list = new StreamReader(typeof(Nickname).Assembly.GetManifestResourceStream($"Nicknames/{name}")!);
        return list.ReadToEnd().Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
    }
}
