/*
 * Fills the scene with a vertical gradient, then lays a large glow, a grid of hexagon outlines and
 * five smaller glows over it, all in translucent white so the gradient shows through.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>The calm backdrop of the puzzle: lavender fading to sky, with a faint hexagon pattern and soft lights.</summary>
public static class PuzzleBackdrop
{
    public static void Draw()
    {
        SceneKit.Rect(0, 0, SceneKit.Width, SceneKit.Height, Shade.Vertical(0, ColorMath.Hex(0xC9AEDD), SceneKit.Height, ColorMath.Hex(0xA6DBF7)));
        SoftPaint.Glow(new Vector2(360, 560), 520f, ColorMath.WithAlpha(Palette.White, 0.35f));
        const float r = 46f;
        float w = MathF.Sqrt(3f) * r;
        int row = 0;
        // Rows lie 1.5 * 46 = 69 px apart, and the loops start and end beyond the scene so that no
        // edge is left bare.
        for (float y = -r; y < SceneKit.Height + r; y += 1.5f * r, row++)
        {
            // Odd rows shift by half a column to interlock.
            for (float x = (row % 2) * w / 2f - w; x < SceneKit.Width + w; x += w)
            {
                // Opacity drifts between 0.02 and 0.18 across the scene.
                float fade = 0.10f + 0.08f * MathF.Sin(x * 0.011f + y * 0.007f);
                var hex = Shapes.PointyHexagon(new Vector2(x, y), r - 5f, 8f);
                PaintKit.Stroke(hex, 3f, ColorMath.WithAlpha(Palette.White, fade), closed: true);
            }
        }
        foreach (var (x, y, size, alpha) in new[] { (110f, 240f, 70f, 0.35f), (620f, 380f, 50f, 0.3f), (90f, 1040f, 90f, 0.3f), (640f, 1120f, 60f, 0.35f), (560f, 180f, 30f, 0.4f) })
            SoftPaint.Glow(new Vector2(x, y), size, ColorMath.WithAlpha(Palette.White, alpha));
    }
}
