/*
 * Paints an icon at run time and hands it to SDL. Apply lets Draw fill a bitmap and then wraps the
 * same pixels in an SDL surface. The bitmap must outlive that surface, which borrows its memory.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>The window's icon: a red plunger on a blue tile.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;
    private const uint Ink = 0xff23204a;

    private static readonly (string Outline, uint Color)[] Plunger =
    [
        ("M57 20a7 7 0 0 1 14 0V68H57Z", 0xffffe0a0),
        ("M53 60H75V68Q95 74 95 98H33Q33 74 53 68Z", 0xfff4364c),
        ("M33 94H95a6 6 0 0 1 0 12H33a6 6 0 0 1 0-12Z", 0xffff5d6f),
    ];

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);

        // ARGB8888 names a packed 32-bit value, whose bytes lie as B, G, R, A on a little-endian
        // machine, the order of Bgra8888.
        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = 0xff3db4ff };
        using var outline = new SKPaint { IsAntialias = true, Color = Ink, IsStroke = true, StrokeWidth = 5 };
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Size, Size, Size / 5f, Size / 5f, fill);
        // Turns only what is drawn after it: the tile stays straight, and the upright handle
        // swings to the lower left.
        canvas.RotateDegrees(-135, Size / 2f, Size / 2f);

        foreach (var piece in Plunger)
        {
            using var path = SKPath.ParseSvgPathData(piece.Outline);
            fill.Color = piece.Color;
            canvas.DrawPath(path, fill);
            canvas.DrawPath(path, outline);
        }
    }
}
