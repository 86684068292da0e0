using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvok.Platform;

/// <summary>
/// A picture in memory. Pixel (0, 0) is its bottom left corner. Changes show after <see cref="Apply()"/>.
/// </summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;
    public const int DefaultJpegQuality = 75;

    private Picture? _picture;
    private byte[]? _pixels;
    private (int First, int End) _changedRows;

    public Texture(int width, int height) => Resize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Keeps the picture smooth when it is drawn much smaller than it is.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Tiles the picture beyond its edges, instead of stretching them.</summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// Red, green, blue and alpha bytes, with the colour premultiplied by alpha; the bottom row first.
    /// </summary>
    public Span<byte> Pixels => _pixels ??= FirstPixels();

    public static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        texture.Packed.Fill(PackedColor.Premultiplied(color));
        return texture;
    }

    /// <summary>The picture is not painted until the texture's pixels are asked for.</summary>
    public static Texture FromPicture(Picture picture) =>
        new(picture.Width, picture.Height) { Mipmaps = true, _picture = picture };

    public static Texture FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture(0, 0) { Mipmaps = true };
        ImageCodec.Read(bitmap, texture);
        return texture;
    }

    /// <summary>Reads a PNG or JPEG file; null when the bytes are neither.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        var texture = new Texture(0, 0) { Mipmaps = true };
        return texture.Load(file) ? texture : null;
    }

    /// <summary>
    /// Takes the size and pixels of a PNG or JPEG file. False, and no change, when it cannot be read.
    /// </summary>
    public bool Load(ReadOnlySpan<byte> file) => ImageCodec.TryDecode(file, this);

    public byte[] EncodePng() => ImageCodec.Encode(this, SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = DefaultJpegQuality) =>
        ImageCodec.Encode(this, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>A new size leaves the picture transparent.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        if ((width, height) != (Width, Height))
            (Width, Height, _picture, _pixels, _changedRows) = (width, height, null, null, (0, height));
    }

    public Color GetPixel(int x, int y) => Row(y)[x].Unpremultiplied();

    public void SetPixel(int x, int y, Color color) => Row(y)[x] = PackedColor.Premultiplied(color);

    /// <summary>The colours of an area, row by row from the bottom.</summary>
    public Color[] GetPixels(int left, int bottom, int width, int height)
    {
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = GetPixel(left + i % width, bottom + i / width);
        return colors;
    }

    public void SetPixels(int left, int bottom, int width, int height, ReadOnlySpan<Color> colors)
    {
        for (var i = 0; i < width * height; i++)
            SetPixel(left + i % width, bottom + i / width, colors[i]);
    }

    public Span<PackedColor> Row(int y) => Packed.Slice(y * Width, Width);

    public void Apply() => Apply(0, Height);

    public void Apply(int firstRow, int rowCount) => _changedRows = _changedRows.End == 0
        ? (firstRow, firstRow + rowCount)
        : (Math.Min(_changedRows.First, firstRow), Math.Max(_changedRows.End, firstRow + rowCount));

    /// <summary>For the graphics device: the rows applied since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = _changedRows;
        _changedRows = default;
        return (first, end - first);
    }

    private Span<PackedColor> Packed => MemoryMarshal.Cast<byte, PackedColor>(Pixels);

    private byte[] FirstPixels()
    {
        var (pixels, stride) = (new byte[Width * Height * BytesPerPixel], Width * BytesPerPixel);
        using var rowsDownward = _picture?.ReadPixels();
        for (var y = Height - 1; y >= 0; y--)
            rowsDownward?.ReadExactly(pixels, y * stride, stride);
        return pixels;
    }
}
