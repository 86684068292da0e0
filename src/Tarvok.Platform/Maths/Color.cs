/*
 * Holds a colour as four floats and converts it to and from bytes, packed integers and HTML text.
 * Arithmetic goes through Vector4 and is not clamped; channels are brought into range only when
 * ToByte turns them into bytes. Hex text is widened to eight digits, then read as one number.
 */
using System.Globalization;

namespace Tarvok.Platform;

/// <summary>A colour as it is shown, each channel from 0 to 1, with alpha not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here despite its default of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.9215686f, 0.015686275f);

    public static Color Magenta => new(1, 0, 1);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes with red in the lowest, the order in which vertex buffers hold them.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => From(new Vector4(r, g, b, a) / 255);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Stops at both ends.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.Vector, to.Vector, Scalar.Clamp01(t)));

    /// <inheritdoc cref="TryParse"/>
    public static Color Parse(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"'{html}' is not a colour.");

    /// <summary>Reads #rgb, #rgba, #rrggbb, #rrggbbaa or an HTML colour name.</summary>
    public static bool TryParse(string? html, out Color color)
    {
        color = default;
        if (html is not ['#', .. string digits])
        {
            // Null is looked up as an empty name. An unknown name yields zero in all four
            // channels, so the result is clear as well as false; system colours are refused
            // although their value is left in the result.
            var named = System.Drawing.Color.FromName(html ?? "");
            color = FromBytes(named.R, named.G, named.B, named.A);
            return named.IsKnownColor && !named.IsSystemColor;
        }

        // Short forms double each digit: #fa0 becomes ffaa00, then ffaa00ff once the opaque alpha
        // is added.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "ff";
        if (digits.Length != 8 ||
            !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba))
        {
            return false;
        }

        // The upper 24 bits are the colour and the lowest byte is alpha, so ffaa0088 gives alpha
        // 136 / 255.
        color = Hex(rgba >> 8).WithAlpha((byte)rgba / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// Clamping keeps a channel from spilling into its neighbours when packed. Adding a half rounds
    /// to the nearest byte: 0.5 gives 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
