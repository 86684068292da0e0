namespace Tarvok.Platform;

/// <summary>Which layers meet which. At first all do.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] _partners = [.. Enumerable.Repeat(~0, Layers.Count)];

    public void Set(int first, int second, bool meet)
    {
        _partners[first] = meet ? _partners[first] | 1 << second : _partners[first] & ~(1 << second);
        _partners[second] = meet ? _partners[second] | 1 << first : _partners[second] & ~(1 << first);
    }

    public void Clear() => Array.Clear(_partners);

    public bool Meet(int first, int second) => (_partners[first] & 1 << second) != 0;

    /// <summary>The bits of all layers that meet any of the given ones.</summary>
    public int PartnersOf(int layers)
    {
        var partners = 0;
        for (; layers != 0; layers &= layers - 1)
            partners |= _partners[BitOperations.TrailingZeroCount(layers)];
        return partners;
    }
}
