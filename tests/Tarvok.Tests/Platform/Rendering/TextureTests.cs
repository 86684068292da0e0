/*
 * Checks a texture's encoding, loading and change tracking, with SkiaSharp as the outside reader
 * of the encoded files. Files are held to their own top-down row order, while the texture counts
 * its rows from the bottom. The last test covers the range of rows that a texture hands over for
 * upload and then forgets.
 */
using SkiaSharp;

namespace Tarvok.Tests;

public sealed class TextureTests
{
    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_file_holds_the_picture_upright_and_loads_back(SKEncodedImageFormat format)
    {
        var picture = Texture.Filled(16, 64, Color.Red);
        // Blue fills the lower half, as row 0 is the bottom one. The file's first row must
        // therefore be red, and the loaded texture's row 0 blue again; the ranges leave room for
        // JPEG loss.
        picture.SetPixels(0, 0, 16, 32, [.. Enumerable.Repeat(Color.Blue, 16 * 32)]);

        var file = format == SKEncodedImageFormat.Png ? picture.EncodePng() : picture.EncodeJpeg();

        using var codec = SKCodec.Create(new MemoryStream(file));
        using var bitmap = SKBitmap.Decode(codec);
        Assert.Equal(format, codec.EncodedFormat);
        Assert.InRange(bitmap.GetPixel(0, 0).Red, 245, 255);

        var loaded = Texture.Decode(file)!;
        Assert.Equal((16, 64), (loaded.Width, loaded.Height));
        Assert.InRange(loaded.GetPixel(0, 0).B, 0.95f, 1);
    }

    [Fact]
    public void Bytes_that_are_no_picture_leave_a_texture_as_it_was()
    {
        var texture = Texture.Filled(2, 2, Color.Red);

        Assert.False(texture.Load([]));
        Assert.False(texture.Load("not a picture"u8));
        Assert.False(texture.Load(texture.EncodePng().AsSpan(0, 20)));
        Assert.Equal(Color.Red, texture.GetPixel(1, 1));
    }

    [Fact]
    public void The_device_is_told_once_of_all_rows_that_changed()
    {
        var texture = new Texture(4, 100);
        Assert.Equal((0, 100), texture.TakeChangedRows());

        texture.Apply(50, 10);
        texture.Apply(20, 5);

        // Rows 50 to 59 and 20 to 24 merge into one span from 20 up to 60, hence a count of 40,
        // which also covers the untouched rows between.
        Assert.Equal((20, 40), texture.TakeChangedRows());
        Assert.Equal(0, texture.TakeChangedRows().Count);
    }
}
