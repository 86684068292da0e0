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

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
