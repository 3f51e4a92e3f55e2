using Brindlecot.Desktop.Rendering;

namespace Brindlecot.Desktop.Tests.Rendering;

public class OutlineHaloTests
{
    private const int Side = 64, BaseSize = 100; // an outline of 7 texels at this size

    [Theory]
    [InlineData(32 + 7, 32 + 7, true)]   // a diagonal copy
    [InlineData(32 - 7, 32 + 7, true)]
    [InlineData(32 + 9, 32, true)]       // an axial copy, 9.1 texels out, read between texels
    [InlineData(32, 32 - 9, true)]
    [InlineData(32, 32, false)]          // under the glyph itself: the text's fill is drawn there
    [InlineData(32 + 3, 32, false)]      // between the glyph and its copies
    [InlineData(32 + 20, 32, false)]     // past the farthest copy
    public void One_covered_texel_is_outlined_where_the_eight_copies_would_land(int x, int y, bool outlined)
    {
        var halo = Bake(Atlas(Side, (cx, cy) => cx == 32 && cy == 32 ? (byte)255 : (byte)0));
        Assert.Equal(outlined, halo[Alpha(x, y)] > 0);
        Assert.Equal(255, halo[Alpha(x, y) - 1]);
    }

    [Fact]
    public void Copies_over_each_other_cover_as_much_as_blending_them_would()
    {
        // Every copy of a half-covered atlas lands on half coverage: eight of them blended leave 1 - 0.5^8 uncovered.
        var halo = Bake(Atlas(Side, (_, _) => 128));
        double expected = (1 - Math.Pow(1 - 128 / 255.0, 8)) * 255;
        Assert.InRange(halo[Alpha(32, 32)], (int)expected - 1, (int)expected + 1);
        Assert.Equal(0, Bake(Atlas(Side, (_, _) => 0))[Alpha(32, 32)]);
    }

    private static byte[] Bake(byte[] atlas)
    {
        var halo = new byte[atlas.Length];
        OutlineHalo.Bake(atlas, halo, Side, Side, BaseSize);
        return halo;
    }

    private static byte[] Atlas(int side, Func<int, int, byte> alpha)
    {
        var texels = new byte[2 * side * side];
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                texels[2 * (y * side + x)] = 255;
                texels[2 * (y * side + x) + 1] = alpha(x, y);
            }
        }
        return texels;
    }

    private static int Alpha(int x, int y) => 2 * (y * Side + x) + 1;
}
