using System.Text;

namespace Tarvok.Platform;

/// <summary>
/// Reads a text into marks, obeying <c>&lt;sprite name="X"&gt;</c> (the resource "Sprites/X") and
/// <c>&lt;color=#rrggbb&gt;</c> up to <c>&lt;/color&gt;</c>. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class Markup
{
    private const string SpriteFolder = "Sprites/";
    private const string SpriteTag = "<sprite name=";
    private const string ColorTag = "<color=";
    private const string ColorEndTag = "</color>";
    private const int ObjectReplacement = 0xFFFC;

    /// <summary>An inline sprite's height and the space on either side of it, in ems.</summary>
    private const float SpriteHeight = 1.15f, SpriteGap = 0.08f;

    /// <summary>Added to a space, in ems, because outlines would close the typeface's own gap between words.</summary>
    private const float WordGap = 0.09f;

    public static void Read(ReadOnlySpan<char> text, Font font, bool obeyTags, List<TextMark> marks)
    {
        marks.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var tag = obeyTags && text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            if (!tag.IsEmpty && TryObey(tag, font, marks, ref color))
            {
                text = text[tag.Length..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (character.Value == '\n')
            {
                marks.Add(new TextMark('\n', 0, default));
            }
            else if (character.Value != '\r')
            {
                var code = Rune.IsControl(character) ? ' ' : character.Value;
                var glyph = font[code];
                var advance = glyph.Advance + (code == ' ' ? WordGap : 0);
                marks.Add(new TextMark(code, advance, glyph.Area) { Field = glyph.Field, Color = color });
            }
        }
    }

    private static bool TryObey(ReadOnlySpan<char> tag, Font font, List<TextMark> marks, ref Color? color)
    {
        if (tag is ColorEndTag)
            color = null;
        else if (tag.StartsWith(ColorTag) && Color.TryParse(ValueOf(tag, ColorTag).ToString(), out var tagged))
            color = tagged;
        else if (tag.StartsWith(SpriteTag) && FindSprite(ValueOf(tag, SpriteTag)) is { } sprite)
            marks.Add(Inline(sprite, font));
        else
            return false;

        return true;
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string opening) =>
        tag[opening.Length..^1].Trim('"');

    private static Sprite? FindSprite(ReadOnlySpan<char> name) =>
        Resources.Load<Sprite>(string.Concat(SpriteFolder, name));

    private static TextMark Inline(Sprite sprite, Font font)
    {
        var width = SpriteHeight * sprite.Size.X / sprite.Size.Y;
        var area = new Rect(SpriteGap, (font.CapHeight - SpriteHeight) / 2, width, SpriteHeight);
        return new TextMark(ObjectReplacement, width + 2 * SpriteGap, area) { Sprite = sprite };
    }
}
