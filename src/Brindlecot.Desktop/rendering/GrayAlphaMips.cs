namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The mip chain of a two-channel (grey, alpha) picture such as the font's atlas, averaged on the CPU as the GPU
/// would: each texel of a level is the mean of the 2×2 texels above it (a side of one texel pairs with itself).
/// </summary>
public static class GrayAlphaMips
{
    private const int TexelBytes = 2;

    /// <summary>The bytes of the whole chain, from <paramref name="width"/>×<paramref name="height"/> down to 1×1; -1 when a side above one texel is odd.</summary>
    public static long ChainLength(int width, int height, out int levels)
    {
        long total = 0;
        levels = 0;
        for (int w = width, h = height; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            if ((w > 1 && w % 2 != 0) || (h > 1 && h % 2 != 0)) return -1;
            total += (long)TexelBytes * w * h;
            levels++;
            if (w == 1 && h == 1) return total;
        }
    }

    /// <summary>Fills every level after the first, which <paramref name="chain"/> already holds, level after level.</summary>
    public static void Fill(Span<byte> chain, int width, int height)
    {
        int offset = 0;
        for (int w = width, h = height; w > 1 || h > 1; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            int size = TexelBytes * w * h;
            Halve(chain.Slice(offset, size), w, h, chain[(offset + size)..]);
            offset += size;
        }
    }

    /// <summary>Averages one level into the next (<paramref name="destination"/> holds at least its texels).</summary>
    public static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> destination)
    {
        int dw = Math.Max(1, width / 2), dh = Math.Max(1, height / 2);
        int right = width > 1 ? TexelBytes : 0, down = height > 1 ? TexelBytes * width : 0;
        for (int y = 0; y < dh; y++)
        {
            int row = TexelBytes * (height > 1 ? 2 * y : y) * width;
            for (int x = 0; x < dw; x++)
            {
                int p = row + TexelBytes * (width > 1 ? 2 * x : x), o = TexelBytes * (y * dw + x);
                for (int c = 0; c < TexelBytes; c++)
                    destination[o + c] = (byte)((source[p + c] + source[p + c + right] + source[p + c + down] + source[p + c + right + down] + 2) >> 2);
            }
        }
    }
}
