using System.Runtime.CompilerServices;

namespace Tarvok.Platform;

/// <summary>
/// An image whose size is known at once and whose pixels are painted when first asked for, so a run without a window
/// never pays for them. Immutable and safe to share between threads and launches.
/// </summary>
public sealed class Picture(int width, int height, Func<byte[]> paint)
{
    public const int BytesPerPixel = 4;

    private readonly Lazy<byte[]> _pixels = new(paint);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool IsPainted => _pixels.IsValueCreated;

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels.Value;

    /// <summary>Paints now, typically on a background thread, so that the first frame to show it need not.</summary>
    public void Prepare() => _ = _pixels.Value;

    /// <summary>
    /// Averages every two by two pixels of an image with even sides into one. It may be done in place.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> halved)
    {
        int stride = width * BytesPerPixel, written = 0;
        for (var row = 0; row < height * stride; row += 2 * stride)
        {
            for (var pixel = row; pixel < row + stride; pixel += 2 * BytesPerPixel)
            {
                for (var left = pixel; left < pixel + BytesPerPixel; left++)
                {
                    var right = left + BytesPerPixel;
                    var sum = pixels[left] + pixels[right] + pixels[left + stride] + pixels[right + stride];
                    halved[written++] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
