using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// An image whose size is known at once and whose pixels are painted when first asked for, so a run without a window
/// never pays for them. Immutable and safe to share between threads and launches.
/// </summary>
public sealed class Picture
{
    public const int BytesPerPixel = 4;

    /// <summary>Flat-coloured art shrinks to about a tenth, and is seldom read more than once.</summary>
    private readonly Lazy<byte[]> _compressed;

    private readonly Lazy<Picture> _half;

    public Picture(int width, int height, Func<byte[]> paint)
    {
        (Width, Height) = (width, height);
        _compressed = new(() => Compress(paint()));
        _half = new(() => new Picture((width + 1) / 2, (height + 1) / 2, PaintHalf));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// The picture at half its size, as if an odd side had one more transparent row or column. Kept, so that a picture
    /// that is often shown small is halved once, and can be halved before the first frame that shows it.
    /// </summary>
    public Picture Half => _half.Value;

    /// <summary>Paints now, typically on a background thread, so that the first frame to show it need not.</summary>
    public void Prepare() => _ = _compressed.Value;

    /// <summary>The pixels as premultiplied RGBA, top row first.</summary>
    public Stream ReadPixels() => new DeflateStream(new MemoryStream(_compressed.Value), CompressionMode.Decompress);

    /// <summary>
    /// Averages every two by two pixels of an image with even sides into one. It may be done in place.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> halved)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        var target = MemoryMarshal.Cast<byte, uint>(halved);
        var written = 0;
        for (var row = 0; row < height * width; row += 2 * width)
        {
            for (var at = row; at < row + width; at += 2)
                target[written++] = Mean(source[at], source[at + 1], source[at + width], source[at + width + 1]);
        }
    }

    /// <summary>Every other channel is summed at once, which leaves each of them room to carry.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00ff00ff, Rounding = 0x00020002;
        var even = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding;
        var odd = (a >> 8 & Even) + (b >> 8 & Even) + (c >> 8 & Even) + (d >> 8 & Even) + Rounding;
        return even >> 2 & Even | (odd >> 2 & Even) << 8;
    }

    private byte[] PaintHalf()
    {
        var (evenWidth, evenHeight) = (Width + Width % 2, Height + Height % 2);
        var even = new byte[evenWidth * evenHeight * BytesPerPixel];
        using (var rows = ReadPixels())
        {
            for (var row = 0; row < Height; row++)
                rows.ReadExactly(even.AsSpan(row * evenWidth * BytesPerPixel, Width * BytesPerPixel));
        }

        var half = new byte[even.Length / 4];
        Halve(even, evenWidth, evenHeight, half);
        return half;
    }

    private static byte[] Compress(byte[] pixels)
    {
        using var compressed = new MemoryStream();
        using (var compressor = new DeflateStream(compressed, CompressionLevel.Fastest))
            compressor.Write(pixels);
        return compressed.ToArray();
    }
}
