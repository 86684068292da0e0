using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tarvok.Content;

/// <summary>
/// One embedded SVG file. Its root's <c>width</c> and <c>height</c> are the pixels it is painted at,
/// <c>data-slice</c> gives its borders (one number, or left, bottom, right and top), and <c>data-ink</c> makes it a
/// colouring sheet (see <see cref="Sprite.Ink"/>).
/// </summary>
internal sealed record Drawing(Picture Picture, Borders Border, Color? Ink)
{
    /// <summary>The SVG library keeps state between documents.</summary>
    private static readonly Lock PainterLock = new();

    public static Drawing Read(string resource)
    {
        using var file = Open(resource);
        using var root = XmlReader.Create(file);
        root.MoveToContent();
        var width = (int)Number(root["width"] ?? throw new InvalidDataException($"{resource} has no width."));
        var height = (int)Number(root["height"] ?? throw new InvalidDataException($"{resource} has no height."));
        var border = root["data-slice"]?.Split(' ').Select(Number).ToArray() switch
        {
            null => default,
            [var all] => Borders.All(all),
            [var left, var bottom, var right, var top] => new Borders(left, bottom, right, top),
            _ => throw new InvalidDataException($"The data-slice of {resource} needs one number or four."),
        };
        Color? ink = root["data-ink"] is { } html ? Color.Parse(html) : null;
        return new Drawing(new Picture(width, height, () => Paint(resource, width, height)), border, ink);
    }

    private static byte[] Paint(string resource, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        lock (PainterLock)
        {
            using var file = Open(resource);
            using var svg = new SKSvg();
            canvas.DrawPicture(svg.Load(file) ?? throw new InvalidDataException($"{resource} draws nothing."));
        }

        return bitmap.Bytes;
    }

    private static Stream Open(string resource) => typeof(Drawing).Assembly.GetManifestResourceStream(resource)!;

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
