/*
 * Rounds float colours to bytes, with or without multiplying by alpha, and undoes that
 * multiplication.
 */
namespace Tarvok.Platform;

/// <summary>A colour in four bytes, as textures and vertices store it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor Straight(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static PackedColor Premultiplied(Color color) =>
        new(Pack(color.R * color.A), Pack(color.G * color.A), Pack(color.B * color.A), Pack(color.A));

    /// <summary>
    /// Both bytes carry the factor 255, so it cancels: R 64 over A 128 gives 0.5.
    /// </summary>
    public Color Unpremultiplied() => A == 0 ? default : new Color((float)R / A, (float)G / A, (float)B / A, A / 255f);

    /// <summary>
    /// Adding 0.5 makes the truncating cast round: 0.5 gives 128.
    /// </summary>
    private static byte Pack(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
