namespace Tarvok.Platform;

/// <summary>A picture together with how the interface sizes, slices and tints it.</summary>
public sealed class Sprite : Asset
{
    public Sprite(string name, Picture picture)
    {
        Name = name;
        Picture = picture;
        Size = new Vector2(picture.Width, picture.Height);
    }

    public Picture Picture { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The margins, in canvas units, that keep their size when the sprite is stretched.</summary>
    public Borders Border { get; init; }

    /// <summary>
    /// When set, the picture is a colouring sheet instead of being multiplied by its tint: its red stands for the
    /// tint, its blue for a deep shade of the tint, its green for white and its black for this ink. One sprite thus
    /// gives a button in any colour whose outline stays dark and whose gloss stays bright.
    /// </summary>
    public Color? Ink { get; init; }

    /// <summary>A sprite over RGBA pixels that are not premultiplied, top row first.</summary>
    public static Sprite FromPixels(string name, int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * Picture.BytesPerPixel);
        var pixels = rgba.ToArray();
        return new Sprite(name, new Picture(width, height, () => Premultiply(pixels)));
    }

    private static byte[] Premultiply(byte[] pixels)
    {
        for (var pixel = 0; pixel < pixels.Length; pixel += Picture.BytesPerPixel)
        {
            for (var channel = pixel; channel < pixel + 3; channel++)
                pixels[channel] = (byte)(pixels[channel] * pixels[pixel + 3] / byte.MaxValue);
        }

        return pixels;
    }
}
