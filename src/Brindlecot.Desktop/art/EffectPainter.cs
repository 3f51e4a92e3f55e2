/*
 * Paints small effect sprites, each built around the middle of its own canvas. The dot and the
 * sparkle have their own methods, while the glow and the ground shadow are two calls to Falloff
 * with different radii, colour and opacity. Falloff also lays the faint halo behind the sparkle.
 * It changes the shared PaintKit.Fringe while it works and puts the old value back before it
 * returns, so shapes painted afterwards keep their usual edge.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Small effect sprites: notification dot, sparkle, glow and the ground shadow.</summary>
public static class EffectPainter
{
    public static void PaintAll(ArtLibrary library)
    {
        library.Paint("red_dot", 32, 32, RedDot);
        library.Paint("sparkle", 64, 64, Sparkle);
        library.Paint("glow", 128, 128, () => Falloff(new Vector2(64, 64), 62f, 62f, Palette.White, 1f));
        library.Paint("shadow_ellipse", 128, 48, () => Falloff(new Vector2(64, 24), 62f, 22f, new Color(40, 28, 24, 255), 0.55f));
    }

    private static void RedDot()
    {
        var dot = Shapes.Circle(new Vector2(16, 16), 12.5f);
        SoftPaint.DropShadow(dot, 1f, 3f, 0.3f);
        PaintKit.Fill(PathMath.Offset(dot, 2.2f), Palette.White);
        // The gradient ends are the dot's own top and bottom: 16 - 12.5 = 3.5 and 16 + 12.5 =
        // 28.5.
        PaintKit.Fill(dot, Shade.Vertical(3.5f, ColorMath.Hex(0xFF7A85), 28.5f, ColorMath.Hex(0xF03E52)));
        SoftPaint.Spot(new Vector2(12, 10.5f), 3.6f, 2.2f, 0.9f);
    }

    private static void Sparkle()
    {
        var centre = new Vector2(32, 32);
        Falloff(centre, 20f, 20f, Palette.White, 0.45f);
        var outline = new List<Vector2>();
        for (int arm = 0; arm < 4; arm++)
        {
            var from = centre + Polar(arm * 90f - 90f, 31f);
            var to = centre + Polar(arm * 90f, 31f);
            // Stopping at t = 15/16 avoids a duplicate, because t = 1 is the first point of the
            // next arm. Halfway along the first arm the curve is at (39.75, 24.25), only about 11
            // px from the centre, against 31 px at the tips.
            for (int i = 0; i < 16; i++)
            {
                // A quadratic curve pulled through the centre gives the pinched sides of a twinkle.
                float t = i / 16f;
                outline.Add((1 - t) * (1 - t) * from + 2 * t * (1 - t) * centre + t * t * to);
            }
        }
        PaintKit.Fill(outline.ToArray(), Shade.Radial(centre, 30f, Palette.White, ColorMath.Hex(0xF2F2F2)), centre);
    }

    private static Vector2 Polar(float degrees, float radius)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
    }

    /// <summary>Concentric ellipses fading smoothly from <paramref name="opacity"/> at the centre to clear.</summary>
    private static void Falloff(Vector2 centre, float rx, float ry, Color color, float opacity)
    {
        const int rings = 24;
        var saved = PaintKit.Fringe;
        // With no fringe, each ring ends exactly where the next begins; the fade comes from the
        // alpha alone.
        PaintKit.Fringe = 0f;
        var unit = Shapes.Ellipse(Vector2.Zero, rx, ry);
        Vector2[] Ring(float t) => PathMath.Translate(PathMath.Scale(unit, Vector2.Zero, new Vector2(t)), centre);
        // The curve is flat at both ends, so neither the centre nor the rim shows an edge. At t =
        // 0.5 it gives 0.5625 of the opacity, and at t = 1 it gives zero.
        float Alpha(float t) => opacity * MathF.Pow(1f - t * t, 2f);
        PaintKit.Fill(Ring(1f / rings), ColorMath.WithAlpha(color, Alpha(0f)), centre);
        // The disc above covers the first 1/24, so the bands start at i = 1. Each band's outer
        // alpha is the next one's inner alpha, which keeps the fade continuous.
        for (int i = 1; i < rings; i++)
        {
            float t0 = (float)i / rings, t1 = (float)(i + 1) / rings;
            var c0 = ColorMath.WithAlpha(color, Alpha(t0));
            var c1 = ColorMath.WithAlpha(color, Alpha(t1));
            PaintKit.Band(Ring(t1), Ring(t0), _ => c1, _ => c0);
        }
        PaintKit.Fringe = saved;
    }
}
