/*
 * Checks how TextLayout breaks, shrinks, clips and aligns text, which tags it obeys, and that a
 * glyph's distance field has its edges where the letter does. Lay makes a new layout for every
 * call, so no result depends on an earlier text or size. The tests never use the game driver
 * directly: it is held while a test runs and disposed after it.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class TextLayoutTests : IDisposable
{
    private readonly GameDriver _game = new(Art.Register);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("", 1000, 1)]
    [InlineData("ONE\nTWO\n", 1000, 3)]
    [InlineData("PULL THEM ALL APART", 1000, 1)]
    [InlineData("PULL THEM ALL APART", 300, 2)]
    [InlineData("MMMMMMMM", 100, 4)]
    [InlineData("MM", 1, 2)]
    public void Text_breaks_at_newlines_and_spaces_and_inside_an_overlong_word(string text, int width, int lines) =>
        Assert.Equal(lines, Lay(text, new TextStyle { Wrap = true }, width, 1000).LineCount);

    [Fact]
    public void Text_shrinks_to_fit_and_is_clipped_only_once_it_may_shrink_no_further()
    {
        var shrinking = new TextStyle { Size = 80, MinSize = 32 };
        TextLayout roomy = Lay("COMPLETE", shrinking, 900), tight = Lay("COMPLETE", shrinking, 300);
        var hopeless = Lay("COMPLETE", shrinking, 100);

        Assert.Equal((80, false), (roomy.FontSize, roomy.IsClipped));
        Assert.False(tight.IsClipped);
        // The lower bound matters too: the text may shrink no further than it must to fit 300.
        Assert.InRange(tight.Size.X, 285, 300.1f);
        Assert.Equal((32, true), (hopeless.FontSize, hopeless.IsClipped));
        // Here the height is what fails, as three lines do not fit into Lay's default of 100.
        Assert.True(Lay("A\nB\nC", new TextStyle(), 900).IsClipped);
    }

    [Fact]
    public void Text_shrinks_before_it_splits_a_word() =>
        Assert.Equal(1, Lay("CONGRATULATIONS", new TextStyle { Wrap = true, MinSize = 20 }, 300, 500).LineCount);

    [Fact]
    public void Alignment_puts_the_text_against_the_chosen_corner()
    {
        var style = new TextStyle { Align = TextAlign.Right, Anchor = TextAnchor.Top };
        Near.Equal(new Vector2(400, 200), Lay("HI", style, 400, 200).Bounds.Max);
    }

    [Fact]
    public void Known_tags_are_obeyed_and_anything_else_is_shown()
    {
        var marks = Lay($"{Icons.CoinTag}<color=#ff0000>5</color><3", new TextStyle(), 900).Marks.ToArray();

        Assert.Same(Icons.Coin, marks[0].Sprite);
        // Tags leave no marks of their own, whereas the unknown "<3" stays as two characters,
        // uncoloured because the colour was closed before it.
        Assert.Equal("5<3", string.Concat(marks[1..].Select(mark => (char)mark.CodePoint)));
        Assert.Equal([Color.Red, null, null], marks[1..].Select(mark => mark.Color));
    }

    [Fact]
    public void A_glyph_is_inside_its_edge_on_the_stroke_and_outside_it_in_the_hole()
    {
        var field = Texture.FromPicture(Font.Default['O'].Field!);
        var middleRow = field.Pixels.Slice(field.Height / 2 * field.Width * 4, field.Width * 4).ToArray();
        var inside = middleRow.Chunk(4).Select(pixel => pixel[3] / 255f > DistanceField.EdgeAt(0)).ToArray();

        Assert.False(inside[0]);
        // Across the middle of an O the row goes outside, stroke, hole, stroke, outside, which
        // makes four changes.
        Assert.Equal(4, inside.Zip(inside[1..]).Count(pair => pair.First != pair.Second));
    }

    private static TextLayout Lay(string text, TextStyle style, float width, float height = 100)
    {
        var layout = new TextLayout();
        layout.Update(text, style, new Vector2(width, height));
        return layout;
    }
}
