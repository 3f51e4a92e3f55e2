using Brindlecot.Desktop.Rendering;

namespace Brindlecot.Desktop.Tests.Rendering;

public sealed class GrayAlphaMipsTests
{
    [Theory]
    [InlineData(2048, 1024, 12, 2L * (2048 * 1024 + 1024 * 512 + 512 * 256 + 256 * 128 + 128 * 64 + 64 * 32 + 32 * 16 + 16 * 8 + 8 * 4 + 4 * 2 + 2 * 1 + 1))]
    [InlineData(1, 1, 1, 2L)]
    [InlineData(4, 1, 3, 2L * (4 + 2 + 1))]
    [InlineData(6, 4, 0, -1L)]
    public void The_chain_runs_down_to_one_texel(int width, int height, int levels, long bytes)
    {
        Assert.Equal(bytes, GrayAlphaMips.ChainLength(width, height, out int counted));
        if (bytes > 0) Assert.Equal(levels, counted);
    }

    [Fact]
    public void Each_texel_is_the_rounded_mean_of_the_four_above_it_per_channel()
    {
        // 4×2 texels of (grey, alpha); the right half differs in each channel so a mixed-up offset shows.
        byte[] level0 =
        [
            255, 0,   255, 10,   0, 200,   10, 255,
            255, 20,  255, 31,   0, 100,   30, 255,
        ];
        var chain = new byte[GrayAlphaMips.ChainLength(4, 2, out _)];
        level0.CopyTo(chain, 0);
        GrayAlphaMips.Fill(chain, 4, 2);
        // 2×1: (255, 15.25→15) and (10, 202.5→203); then 1×1 of a 2×1 row pairs each texel with itself.
        Assert.Equal([255, 15, 10, 203], chain[16..20]);
        Assert.Equal([133, 109], chain[20..22]);
    }
}
