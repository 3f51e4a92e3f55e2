using System.Numerics;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// A text's outline is eight copies of its glyphs, offset around it in the outline's colour. The halo is that outline
/// baked into a picture the size of the glyph atlas: each texel holds the coverage the eight copies give together, so an
/// outlined line costs one run of glyphs for its outline instead of eight. It matches wherever the outline is a fixed
/// share of the text's size (<see cref="Fits"/>); thinner texts keep their minimum outline and draw the copies.
/// </summary>
public static class OutlineHalo
{
    /// <summary>The outline's thickness as a share of the text's size, and the least it may be (canvas units).</summary>
    public const float Thickness = 0.07f, MinThickness = 1.5f;

    /// <summary>Where the copies go, in outline thicknesses.</summary>
    public static readonly Vector2[] Offsets =
        [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1), new(0, -1.3f), new(0, 1.3f), new(-1.3f, 0), new(1.3f, 0)];

    /// <summary>How far the farthest copy lies, in outline thicknesses.</summary>
    public const float FarthestOffset = 1.3f;

    /// <summary>Atlas texels past a glyph that the halo of a font rasterised at <paramref name="baseSize"/> reaches.</summary>
    public static int ReachTexels(int baseSize) => (int)MathF.Ceiling(Thickness * baseSize * FarthestOffset);

    /// <summary>Whether a halo draws the outline of text of <paramref name="size"/> as the copies would.</summary>
    public static bool Fits(float size) => size * Thickness >= MinThickness;

    /// <summary>
    /// Fills <paramref name="halo"/> from <paramref name="atlas"/>, both grey-and-alpha texels, <paramref name="width"/> ×
    /// <paramref name="height"/>, for glyphs rasterised at <paramref name="baseSize"/>: white, with the outline's coverage.
    /// </summary>
    public static void Bake(ReadOnlySpan<byte> atlas, Span<byte> halo, int width, int height, int baseSize)
    {
        float t = Thickness * baseSize;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float clear = 1f;
                foreach (var o in Offsets) clear *= 1f - Coverage(atlas, width, height, x - o.X * t, y - o.Y * t);
                int i = 2 * (y * width + x);
                halo[i] = 255;
                halo[i + 1] = (byte)MathF.Round((1f - clear) * 255f);
            }
        }
    }

    /// <summary>The glyphs' coverage at a point between texel centres, as bilinear filtering reads it (none outside).</summary>
    private static float Coverage(ReadOnlySpan<byte> atlas, int width, int height, float x, float y)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float top = Lerp(Alpha(atlas, width, height, x0, y0), Alpha(atlas, width, height, x0 + 1, y0), fx);
        float bottom = Lerp(Alpha(atlas, width, height, x0, y0 + 1), Alpha(atlas, width, height, x0 + 1, y0 + 1), fx);
        return Lerp(top, bottom, fy);
    }

    private static float Alpha(ReadOnlySpan<byte> atlas, int width, int height, int x, int y) =>
        x < 0 || y < 0 || x >= width || y >= height ? 0f : atlas[2 * (y * width + x) + 1] / 255f;

    private static float Lerp(float a, float b, float f) => a + (b - a) * f;
}
