namespace Tarvok.Content;

/// <summary>The colours that guns have beyond the <see cref="Palette"/>.</summary>
internal static class GunPaint
{
    public static readonly Color Cobalt = Color.Hex(0x4f63f5);
    public static readonly Color Plum = Color.Hex(0x5b4a8c);

    /// <summary>Stands in for white on large parts, which would vanish against the pale path.</summary>
    public static readonly Color Pearl = Color.Hex(0xcfd4f7);

    public static readonly Color Steel = Color.Hex(0xadb7dc);
    public static readonly Color Iron = Color.Hex(0x59608a);
    public static readonly Color Wood = Color.Hex(0xb8682f);
    public static readonly Color Biscuit = Color.Hex(0xf7cd8a);
    public static readonly Color Aqua = Color.Hex(0x35e0d0);
    public static readonly Color Ice = Color.Hex(0x93defc);
    public static readonly Color Lime = Color.Hex(0xb0f03c);
    public static readonly Color Leaf = Color.Hex(0x2fb55a);
    public static readonly Color Candy = Color.Hex(0xffa3cb);
    public static readonly Color Brick = Color.Hex(0xdb5638);
}
