/*
 * Converts between encoded images, Skia bitmaps and textures by way of one pixel layout, four
 * bytes a pixel with colour premultiplied by alpha. TryDecode hands its bitmap to Read, and both
 * Read and Encode turn the rows over through CopyFlipped.
 */
using SkiaSharp;

namespace Tarvok.Platform;

/// <summary>Moves pixels between textures, whose rows run upward, and image files, whose rows run downward.</summary>
internal static class ImageCodec
{
    private const int LargestSide = 8192;

    public static bool TryDecode(ReadOnlySpan<byte> file, Texture into)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The size comes from the codec's header, so an oversized picture is refused before its
        // pixels are decoded. On any refusal the texture is left as it was.
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return false;

        using var bitmap = SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
        if (bitmap is null)
            return false;

        Read(bitmap, into);
        return true;
    }

    public static void Read(SKBitmap source, Texture into)
    {
        using var bitmap = new SKBitmap(Layout(source.Width, source.Height));
        using var pixels = source.PeekPixels();
        // Converts whatever format the source has into the common layout.
        pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        // Resizing comes first so that the texture's pixels match the bitmap's length, which
        // CopyFlipped relies on.
        into.Resize(bitmap.Width, bitmap.Height);
        CopyFlipped(bitmap.GetPixelSpan(), into.Pixels, bitmap.RowBytes);
        into.Apply();
    }

    public static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Layout(texture.Width, texture.Height));
        CopyFlipped(texture.Pixels, bitmap.GetPixelSpan(), bitmap.RowBytes);
        using var file = bitmap.Encode(format, quality)
            ?? throw new InvalidOperationException($"A {texture.Width} x {texture.Height} picture cannot be encoded.");
        return file.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to, int rowBytes)
    {
        // Here row is a byte offset. With 24 bytes in rows of 8, offsets 0, 8 and 16 land at 16, 8
        // and 0.
        for (var row = 0; row < from.Length; row += rowBytes)
            from.Slice(row, rowBytes).CopyTo(to[(to.Length - row - rowBytes)..]);
    }
}
