namespace Brindlecot.Desktop.Art;

/// <summary>
/// Averages a premultiplied RGBA canvas painted at twice a sprite's size down to the sprite's straight-alpha texels.
/// Texels are averaged while premultiplied (so edges keep their true colour), then nearly transparent texels borrow
/// the colour of the next coarser level so filtering never bleeds black into soft edges.
/// </summary>
public static class MipChain
{
    private const int SoftAlpha = 8;

    /// <param name="premultiplied">Top row first, 4 bytes a texel; even width and height.</param>
    /// <returns>The half-size picture, straight alpha.</returns>
    public static byte[] HalfSize(byte[] premultiplied, int width, int height)
    {
        int w1 = Math.Max(1, width / 2), h1 = Math.Max(1, height / 2);
        int w2 = Math.Max(1, w1 / 2), h2 = Math.Max(1, h1 / 2);
        var half = Downsample(premultiplied, width, height, w1, h1);
        var quarter = Downsample(half, w1, h1, w2, h2);
        var coarse = new byte[w2 * h2 * 4];
        Unpremultiply(quarter, w2, h2, coarse, ReadOnlySpan<byte>.Empty, 0, 0);
        var result = new byte[w1 * h1 * 4];
        Unpremultiply(half, w1, h1, result, coarse, w2, h2);
        return result;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static unsafe byte[] Downsample(byte[] source, int sw, int sh, int dw, int dh)
    {
        var result = new byte[dw * dh * 4];
        fixed (byte* src = source, dst = result)
        {
            for (int y = 0; y < dh; y++)
            {
                byte* row0 = src + Math.Min(y * 2, sh - 1) * sw * 4;
                byte* row1 = src + Math.Min(y * 2 + 1, sh - 1) * sw * 4;
                byte* o = dst + y * dw * 4;
                for (int x = 0; x < dw; x++, o += 4)
                {
                    int x0 = Math.Min(x * 2, sw - 1) * 4, x1 = Math.Min(x * 2 + 1, sw - 1) * 4;
                    o[0] = (byte)((row0[x0] + row0[x1] + row1[x0] + row1[x1] + 2) >> 2);
                    o[1] = (byte)((row0[x0 + 1] + row0[x1 + 1] + row1[x0 + 1] + row1[x1 + 1] + 2) >> 2);
                    o[2] = (byte)((row0[x0 + 2] + row0[x1 + 2] + row1[x0 + 2] + row1[x1 + 2] + 2) >> 2);
                    o[3] = (byte)((row0[x0 + 3] + row0[x1 + 3] + row1[x0 + 3] + row1[x1 + 3] + 2) >> 2);
                }
            }
        }
        return result;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static unsafe void Unpremultiply(byte[] source, int w, int h, Span<byte> target,
        ReadOnlySpan<byte> parent, int pw, int ph)
    {
        fixed (byte* src = source, dst = target, up = parent)
        {
            for (int y = 0; y < h; y++)
            {
                byte* s = src + y * w * 4;
                byte* d = dst + y * w * 4;
                byte* parentRow = parent.IsEmpty ? null : up + Math.Min(y / 2, ph - 1) * pw * 4;
                for (int x = 0; x < w; x++, s += 4, d += 4)
                {
                    int alpha = s[3];
                    d[3] = (byte)alpha;
                    if (alpha == 255)
                    {
                        d[0] = s[0];
                        d[1] = s[1];
                        d[2] = s[2];
                        continue;
                    }
                    byte* borrowed = parentRow == null ? null : parentRow + Math.Min(x / 2, pw - 1) * 4;
                    for (int k = 0; k < 3; k++)
                    {
                        int own = alpha == 0 ? 0 : Math.Min(255, (s[k] * 255 + alpha / 2) / alpha);
                        d[k] = alpha >= SoftAlpha || borrowed == null
                            ? (byte)own
                            : (byte)((own * alpha + borrowed[k] * (SoftAlpha - alpha)) / SoftAlpha);
                    }
                }
            }
        }
    }
}
