namespace Tarvok.Platform;

/// <summary>The names of the 32 layers, which the content defines.</summary>
public static class Layers
{
    public const int Count = 32;

    private static readonly LaunchLocal<string?[]> Names = new(() => new string?[Count]);

    public static void Define(int number, string name) => Names.Value[number] = name;

    /// <summary>−1 when no layer has the name.</summary>
    public static int Number(string name) => Array.IndexOf(Names.Value, name);
}
