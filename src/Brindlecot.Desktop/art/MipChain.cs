using System.Runtime.CompilerServices;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// Averages a premultiplied RGBA canvas painted at twice a sprite's size down to the sprite's straight-alpha texels.
/// Texels are averaged while premultiplied (so edges keep their true colour), then nearly transparent texels borrow
/// the colour of the next coarser level so filtering never bleeds black into soft edges.
/// </summary>
public static unsafe class MipChain
{
    private const int SoftAlpha = 8;

    /// <inheritdoc cref="HalfSize(byte*, int, int, bool)"/>
    public static PixelBlock HalfSize(ReadOnlySpan<byte> premultiplied, int width, int height, bool bottomUp = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(premultiplied.Length, width * height * 4);
        fixed (byte* source = premultiplied) return HalfSize(source, width, height, bottomUp);
    }

    /// <param name="premultiplied">4 bytes a texel; even width and height.</param>
    /// <param name="bottomUp">The rows are stored bottom row first, as GL reads a texture back.</param>
    /// <returns>The half-size picture, straight alpha, top row first; the caller disposes it.</returns>
    public static PixelBlock HalfSize(byte* premultiplied, int width, int height, bool bottomUp)
    {
        int w1 = Math.Max(1, width / 2), h1 = Math.Max(1, height / 2);
        int w2 = Math.Max(1, w1 / 2), h2 = Math.Max(1, h1 / 2);
        var half = new PixelBlock(w1, h1);
        using var coarse = new PixelBlock(w2, h2);
        Downsample(premultiplied, width, height, bottomUp, half.Data, w1, h1);
        Downsample(half.Data, w1, h1, false, coarse.Data, w2, h2);
        // Each level is straightened in place: every texel is read before it is written.
        Unpremultiply(coarse.Data, w2, h2, null, 0, 0);
        Unpremultiply(half.Data, w1, h1, coarse.Data, w2, h2);
        return half;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Downsample(byte* src, int sw, int sh, bool bottomUp, byte* dst, int dw, int dh)
    {
        for (int y = 0; y < dh; y++)
        {
            int r0 = Math.Min(y * 2, sh - 1), r1 = Math.Min(y * 2 + 1, sh - 1);
            if (bottomUp)
            {
                r0 = sh - 1 - r0;
                r1 = sh - 1 - r1;
            }
            byte* row0 = src + (long)r0 * sw * 4;
            byte* row1 = src + (long)r1 * sw * 4;
            byte* o = dst + (long)y * dw * 4;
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unpremultiply(byte* texels, int w, int h, byte* parent, int pw, int ph)
    {
        for (int y = 0; y < h; y++)
        {
            byte* d = texels + (long)y * w * 4;
            byte* parentRow = parent == null ? null : parent + (long)Math.Min(y / 2, ph - 1) * pw * 4;
            for (int x = 0; x < w; x++, d += 4)
            {
                int alpha = d[3];
                if (alpha == 255) continue;
                byte* borrowed = parentRow == null ? null : parentRow + Math.Min(x / 2, pw - 1) * 4;
                for (int k = 0; k < 3; k++)
                {
                    int own = alpha == 0 ? 0 : Math.Min(255, (d[k] * 255 + alpha / 2) / alpha);
                    d[k] = alpha >= SoftAlpha || borrowed == null
                        ? (byte)own
                        : (byte)((own * alpha + borrowed[k] * (SoftAlpha - alpha)) / SoftAlpha);
                }
            }
        }
    }
}
