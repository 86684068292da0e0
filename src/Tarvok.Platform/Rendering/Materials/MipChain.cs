using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>The halvings of a texture down to one pixel, at the sizes that a graphics library expects.</summary>
public static class MipChain
{
    public static int Levels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    public static (int Width, int Height) Size(int width, int height, int level) =>
        (Math.Max(width >> level, 1), Math.Max(height >> level, 1));

    /// <summary>
    /// Averages two by two pixels into one. Where a side is odd its last row or column is left out, and where it is one
    /// pixel long that pixel counts twice. It may be done in place.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> halved)
    {
        if (width % 2 == 0 && height % 2 == 0)
        {
            Picture.Halve(pixels, width, height, halved);
            return;
        }

        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        var target = MemoryMarshal.Cast<byte, uint>(halved);
        var (halfWidth, halfHeight) = Size(width, height, 1);
        for (var y = 0; y < halfHeight; y++)
        {
            int top = 2 * y * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (var x = 0; x < halfWidth; x++)
            {
                int left = 2 * x, right = Math.Min(2 * x + 1, width - 1);
                target[y * halfWidth + x] = Picture.Mean(
                    source[top + left], source[top + right], source[bottom + left], source[bottom + right]);
            }
        }
    }
}
