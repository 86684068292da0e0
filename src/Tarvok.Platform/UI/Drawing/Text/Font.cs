using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarvok.Platform;

/// <summary>A typeface whose glyphs are distance fields, sharp at any size. Safe to share between threads.</summary>
public sealed class Font
{
    private const string DefaultResource = "Inter-Bold.ttf";

    private static readonly Lazy<Font> BuiltIn =
        new(() => new Font(typeof(Font).Assembly.GetManifestResourceStream(DefaultResource)!));

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly Lock _faceLock = new();
    private readonly SKFont _face;

    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The file is not a font.");
        _face = new SKFont(typeface, DistanceField.TexelsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        CapHeight = _face.Metrics.CapHeight / DistanceField.TexelsPerEm;
    }

    public static Font Default => BuiltIn.Value;

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    public Glyph this[int codePoint] => _glyphs.GetOrAdd(codePoint, static (key, font) => font.Measure(key), this);

    /// <summary>Paints the printable ASCII glyphs ahead of their first use.</summary>
    public void Prepare()
    {
        for (var character = '!'; character <= '~'; character++)
            this[character].Field?.Prepare();
    }

    private Glyph Measure(int codePoint)
    {
        lock (_faceLock)
        {
            var id = _face.GetGlyph(codePoint);
            var advance = _face.GetGlyphWidths([id])[0] / DistanceField.TexelsPerEm;
            var outline = _face.GetGlyphPath(id);
            if (outline is null || outline.IsEmpty)
                return new Glyph(advance, default, null);

            var (field, area) = DistanceField.Around(outline);
            return new Glyph(advance, area, field);
        }
    }
}

/// <summary>A character's advance and the area its field covers, in ems from the pen. Blanks have no field.</summary>
public sealed record Glyph(float Advance, Rect Area, Picture? Field);
