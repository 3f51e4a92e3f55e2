namespace Brindlecot.Desktop.Art;

/// <summary>
/// Turns a premultiplied RGBA canvas into a full mip chain of straight-alpha texels for upload.
/// Levels are averaged while premultiplied (so edges keep their true colour), then fully transparent
/// texels borrow the colour of the coarser level so filtering never bleeds black into soft edges.
/// </summary>
public static class MipChain
{
    private const int SoftAlpha = 8;

    public static int LevelCount(int width, int height)
    {
        int levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }
        return levels;
    }

    /// <param name="premultiplied">Top row first, 4 bytes a texel.</param>
    /// <returns>Every level, largest first, straight alpha, packed one after another.</returns>
    public static byte[] Build(byte[] premultiplied, int width, int height)
    {
        int count = LevelCount(width, height);
        var levels = new byte[count][];
        var widths = new int[count];
        var heights = new int[count];
        levels[0] = premultiplied;
        widths[0] = width;
        heights[0] = height;
        for (int l = 1; l < count; l++)
        {
            widths[l] = Math.Max(1, widths[l - 1] / 2);
            heights[l] = Math.Max(1, heights[l - 1] / 2);
            levels[l] = Downsample(levels[l - 1], widths[l - 1], heights[l - 1], widths[l], heights[l]);
        }

        int total = 0;
        for (int l = 0; l < count; l++) total += widths[l] * heights[l] * 4;
        var output = new byte[total];
        var offsets = new int[count];
        for (int l = 1; l < count; l++) offsets[l] = offsets[l - 1] + widths[l - 1] * heights[l - 1] * 4;

        for (int l = count - 1; l >= 0; l--)
        {
            var straight = output.AsSpan(offsets[l], widths[l] * heights[l] * 4);
            var parent = l + 1 < count
                ? output.AsSpan(offsets[l + 1], widths[l + 1] * heights[l + 1] * 4)
                : ReadOnlySpan<byte>.Empty;
            Unpremultiply(levels[l], widths[l], heights[l], straight, parent, l + 1 < count ? widths[l + 1] : 0,
                l + 1 < count ? heights[l + 1] : 0);
        }
        return output;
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
