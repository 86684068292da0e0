/*
 * Checks mip chain arithmetic: the number of levels, the size of each, and the averaging of one
 * level into the next. The size theory needs no pixels. The halving tests pass uint arrays through
 * AsBytes, a view of the same memory, so what Halve writes shows up in the arrays they compare.
 */
using System.Runtime.InteropServices;

namespace Tarvok.Tests;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(192, 192, 8, 24, 24)]
    [InlineData(256, 1, 9, 32, 1)]
    [InlineData(100, 75, 7, 12, 9)]
    public void A_chain_halves_each_side_down_to_one_pixel(
        int width, int height, int levels, int thirdWidth, int thirdHeight)
    {
        // 100 by 75 goes 50x37, 25x18, 12x9, 6x4, 3x2, 1x1: seven levels, with 12 by 9 at index 3.
        // A side that has reached 1 stays there.
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal((thirdWidth, thirdHeight), MipChain.Size(width, height, 3));
        Assert.Equal((1, 1), MipChain.Size(width, height, levels - 1));
    }

    [Theory]
    [InlineData(3, 3, new uint[] { 4, 8, 99, 12, 16, 99, 99, 99, 99 }, new uint[] { 10 })]
    [InlineData(1, 4, new uint[] { 4, 8, 20, 40 }, new uint[] { 6, 30 })]
    [InlineData(4, 2, new uint[] { 4, 8, 20, 40, 12, 16, 60, 80 }, new uint[] { 10, 50 })]
    public void A_halving_averages_each_two_by_two_and_leaves_out_an_odd_side_s_last_pixels(
        int width, int height, uint[] reds, uint[] halvedReds)
    {
        var pixels = reds.Select(red => red | 0xff000000).ToArray();
        var halved = new uint[halvedReds.Length];

        // In the 3 by 3 case (4 + 8 + 12 + 16) / 4 = 10, and each 99 lies in the dropped row or
        // column. A side of 1 averages pairs instead: (4 + 8) / 2 = 6.
        MipChain.Halve(AsBytes(pixels), width, height, AsBytes(halved));

        Assert.Equal(halvedReds.Select(red => red | 0xff000000), halved);
    }

    [Fact]
    public void A_halving_may_be_done_in_place()
    {
        var pixels = Enumerable.Range(0, 5 * 3).Select(i => (uint)(i * 0x01020304)).ToArray();
        var apart = new uint[2];

        MipChain.Halve(AsBytes(pixels), 5, 3, AsBytes(apart));
        MipChain.Halve(AsBytes(pixels), 5, 3, AsBytes(pixels));

        Assert.Equal(apart, pixels[..2]);
    }

    private static Span<byte> AsBytes(uint[] pixels) => MemoryMarshal.AsBytes(pixels.AsSpan());
}
