using Brindlecot.Desktop.Art;

namespace Brindlecot.Desktop.Tests.Art;

public class MipChainTests
{
    private static readonly byte[] Blue = [0, 0, 255, 255];

    /// <summary>A 4×4 premultiplied canvas: <paramref name="top"/> in its two top rows (as shown), clear below.</summary>
    private static byte[] TopHalf(byte[] top, bool bottomUp)
    {
        var canvas = new byte[4 * 4 * 4];
        for (int shownRow = 0; shownRow < 2; shownRow++)
        {
            int stored = bottomUp ? 3 - shownRow : shownRow;
            for (int x = 0; x < 4; x++) top.CopyTo(canvas, (stored * 4 + x) * 4);
        }
        return canvas;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_half_size_picture_is_upright_whichever_way_the_canvas_rows_are_stored(bool bottomUp)
    {
        using var half = MipChain.HalfSize(TopHalf(Blue, bottomUp), 4, 4, bottomUp);
        var texels = half.Pixels.ToArray();
        Assert.Equal((2, 2), (half.Width, half.Height));
        Assert.Equal([.. Blue, .. Blue], texels[..8]);
        Assert.Equal((0, 0), (texels[11], texels[15]));
    }

    [Fact]
    public void A_nearly_clear_texel_takes_its_neighbours_colour_instead_of_black()
    {
        // Opaque blue everywhere but the bottom-right 2×2 block, where one texel keeps a trace of blue: averaged, that
        // block's texel has alpha 1 and its own colour rounds to black, which bilinear filtering would smear outwards.
        var canvas = new byte[4 * 4 * 4];
        for (int i = 0; i < 16; i++)
        {
            int x = i % 4, y = i / 4;
            if (x < 2 || y < 2) Blue.CopyTo(canvas, i * 4);
        }
        canvas[(2 * 4 + 2) * 4 + 2] = 1;
        canvas[(2 * 4 + 2) * 4 + 3] = 3;
        using var half = MipChain.HalfSize(canvas, 4, 4);
        var soft = half.Pixels.Slice((1 * 2 + 1) * 4, 4).ToArray();
        Assert.Equal(1, soft[3]);
        Assert.True(soft[2] >= 200, $"expected a blue soft edge, got {string.Join(",", soft)}");
        Assert.Equal(Blue, half.Pixels[..4].ToArray());
    }
}
