/*
 * Checks that a picture's half can stand in for the whole when the atlas makes a reduced cell, and
 * that the half is painted once. Noise supplies repeatable texels, Read drains a picture's pixel
 * stream, and FramedAndHalved rebuilds a cell's contents by hand, so that both routes can be
 * compared byte by byte.
 */
namespace Tarvok.Tests;

public sealed class PictureTests
{
    /// <summary>
    /// The atlas fills a halved cell from the picture's kept half. Framed as the atlas frames it, the half must halve
    /// into the very texels that the whole picture halves into, odd sides and a second halving included.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 1)]
    [InlineData(5, 3, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(7, 10, 2)]
    [InlineData(30, 17, 2)]
    public void A_cell_made_from_the_half_holds_the_same_texels_as_one_made_from_the_whole(
        int width, int height, int halvings)
    {
        var picture = Noise(width, height);
        var atlas = new Atlas();
        atlas.RegionOf(picture, halvings);
        var cell = atlas.Cells[^1];

        var fromWhole = FramedAndHalved(picture, cell, halvings);
        // One halving fewer, because the half has already had one. A 5 by 3 picture has a half of
        // 3 by 2, its sides rounded up, which is framed and compared as it is.
        var fromHalf = FramedAndHalved(picture.Half, cell, halvings - 1);

        Assert.Equal(((width + 1) / 2, (height + 1) / 2), (picture.Half.Width, picture.Half.Height));
        Assert.Equal(fromWhole, fromHalf);
    }

    [Fact]
    public void The_half_is_made_once_and_read_as_often_as_asked()
    {
        var paintings = 0;
        var picture = new Picture(4, 2, () =>
        {
            paintings++;
            return [.. Enumerable.Repeat((byte)200, 4 * 2 * Picture.BytesPerPixel)];
        });

        picture.Half.Prepare();
        Assert.Same(picture.Half, picture.Half);
        // Two texels of four bytes: 4 by 2 halves to 2 by 1, and equal bytes average to
        // themselves.
        Assert.Equal([200, 200, 200, 200, 200, 200, 200, 200], Read(picture.Half));
        Assert.Equal(1, paintings);
    }

    private static byte[] FramedAndHalved(Picture picture, AtlasCell cell, int halvings)
    {
        // Cell and margin are scaled up by the halvings still to come, so the frame shrinks
        // exactly to the cell. The scaled margin is even before each halving, which keeps the
        // picture's first texel at the start of a pair, and an odd last one pairs with the empty
        // frame.
        var (width, height, margin) = (cell.Width << halvings, cell.Height << halvings, Atlas.Margin << halvings);
        var pixels = new byte[width * height * Picture.BytesPerPixel];
        var rows = Read(picture);
        for (var row = 0; row < picture.Height; row++)
        {
            rows.AsSpan(row * picture.Width * Picture.BytesPerPixel, picture.Width * Picture.BytesPerPixel)
                .CopyTo(pixels.AsSpan(((row + margin) * width + margin) * Picture.BytesPerPixel));
        }

        for (; halvings > 0; halvings--, width /= 2, height /= 2)
            Picture.Halve(pixels, width, height, pixels);
        // Halving in place leaves old bytes behind the result, so only the final size is returned.
        return pixels[..(width * height * Picture.BytesPerPixel)];
    }

    private static byte[] Read(Picture picture)
    {
        using var pixels = new MemoryStream();
        using (var stream = picture.ReadPixels())
            stream.CopyTo(pixels);
        return pixels.ToArray();
    }

    private static Picture Noise(int width, int height) => new(width, height, () =>
    {
        // Seeded by the size inside the painter, so painting again would give the same texels.
        var chance = new Random(width * 31 + height);
        var pixels = new byte[width * height * Picture.BytesPerPixel];
        chance.NextBytes(pixels);
        return pixels;
    });
}
