/*
 * Paints the beach back to front: sky, sun and clouds, then sea, wet sand, foam, dry sand, and
 * last the palm, starfish, shell and vignette. Later shapes cover earlier ones, so the order of
 * calls in Draw matters. Positions come from constants and loop indices, not random numbers, so a
 * repaint at another scale gives the same picture. Y grows downwards.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>A beach: bright sky and sun, a calm sea with glints, soft sand and a leaning palm.</summary>
public static class BeachScene
{
    private const float Horizon = 610f;
    private const float Shore = 790f;

    public static void Draw()
    {
        // Runs 2 units below the horizon so that the sea overlaps it and no seam shows.
        SceneKit.Sky(0, Horizon + 2, ColorMath.Hex(0x7CC8F4), ColorMath.Hex(0xDDF4FF));
        SoftPaint.Glow(new Vector2(500, 330), 230f, ColorMath.WithAlpha(ColorMath.Hex(0xFFF1B8), 0.8f));
        PaintKit.Fill(Shapes.Circle(new Vector2(500, 330), 74), Shade.Radial(new Vector2(482, 312), 90, ColorMath.Hex(0xFFFCE6), ColorMath.Hex(0xFFD97A)));
        SceneKit.Cloud(new Vector2(170, 260), 0.9f);
        SceneKit.Cloud(new Vector2(620, 470), 0.6f, 0.9f);

        // Reaches 20 units past the shore line, so the wavy edge of the sand has water behind it.
        SceneKit.Rect(0, Horizon, SceneKit.Width, Shore - Horizon + 20, Shade.Vertical(Horizon, ColorMath.Hex(0x4DB8DC), Shore + 20, ColorMath.Hex(0x8FE6E4)));
        SceneKit.Rect(0, Horizon, SceneKit.Width, 5, ColorMath.WithAlpha(Palette.White, 0.5f));
        // The modulo scatters the glints: x goes 60, 257, 454, 11 and so on. Y runs from 632 to
        // 786, staying just above the shore at 790.
        for (int k = 0; k < 12; k++)
        {
            float y = Horizon + 22 + k * 14f;
            float x = (k * 197 + 60) % 640;
            float w = 40 + k * 6;
            PaintKit.Fill(Shapes.Capsule(x, y, w, 3 + k * 0.3f), ColorMath.WithAlpha(Palette.White, 0.45f));
        }
        SceneKit.Twinkle(new Vector2(470, 650), 9f, ColorMath.WithAlpha(Palette.White, 0.9f));
        SceneKit.Twinkle(new Vector2(540, 700), 6f, ColorMath.WithAlpha(Palette.White, 0.8f));

        SceneKit.Hill(Shore, 10, 180, 0.2f, Shade.Vertical(Shore - 10, ColorMath.Hex(0xE8D3A8), Shore + 40, ColorMath.Hex(0xEFD9AE)));
        Foam(Shore - 4);
        SceneKit.Hill(Shore + 28, 8, 240, 0.6f, Shade.Vertical(Shore + 20, ColorMath.Hex(0xFFE9BE), SceneKit.Height, ColorMath.Hex(0xF5CF93)));
        // Scattered like the glints: for k = 4, y is 850 + 548 % 460 = 938.
        for (int k = 0; k < 40; k++)
        {
            float x = (k * 89) % SceneKit.Width, y = Shore + 60 + (k * 137) % 460;
            PaintKit.Fill(Shapes.Circle(new Vector2(x, y), 2f), ColorMath.WithAlpha(ColorMath.Hex(0xD9A968), 0.4f));
        }
        Palm(new Vector2(96, 980));
        Starfish(new Vector2(590, 880), 0.9f);
        Shell(new Vector2(470, 940));
        SceneKit.Vignette(0.08f);
    }

    /// <summary>
    /// Repeats the 10, 180 and 0.2 of the wet sand's Hill call so that the foam follows its edge;
    /// change them together.
    /// </summary>
    private static void Foam(float y)
    {
        // Starts with the bottom corners, right then left, so the top edge added from left to
        // right closes the outline without crossing it.
        var points = new List<Vector2> { new(SceneKit.Width + 10, y + 30), new(-10, y + 30) };
        for (int x = -10; x <= SceneKit.Width + 10; x += 30)
        {
            points.Add(new Vector2(x, y - 2 - 10 * MathF.Sin((x / 180f + 0.2f) * MathF.Tau)));
            points.Add(new Vector2(x + 15, y + 6 - 10 * MathF.Sin(((x + 15) / 180f + 0.2f) * MathF.Tau)));
        }
        PaintKit.Fill(points.ToArray(), ColorMath.WithAlpha(Palette.White, 0.85f), new Vector2(SceneKit.Width / 2f, y + 30));
    }

    private static void Palm(Vector2 root)
    {
        var top = root + new Vector2(90, -420);
        PaintKit.Fill(Shapes.Ellipse(root + new Vector2(40, 8), 90, 16), ColorMath.WithAlpha(ColorMath.Hex(0xA77B45), 0.25f));
        // Half-width tapers from 24 to 14. Each segment's top is 1.1 times wider than the next
        // one's bottom, which leaves a ringed trunk.
        for (int i = 0; i < 14; i++)
        {
            float t0 = i / 14f, t1 = (i + 1) / 14f;
            var a = Bend(root, top, t0);
            var b = Bend(root, top, t1);
            float w0 = 24 - 10 * t0, w1 = 24 - 10 * t1;
            var segment = Shapes.RoundCorners(new[] { a + new Vector2(-w0, 0), a + new Vector2(w0, 0), b + new Vector2(w1 * 1.1f, 0), b + new Vector2(-w1 * 1.1f, 0) }, 4f);
            PaintKit.Fill(segment, Shade.Linear(a + new Vector2(-w0, 0), ColorMath.Hex(0xB98352), a + new Vector2(w0, 0), ColorMath.Hex(0xD9A56E)));
        }
        foreach (var (angle, length) in new[] { (200f, 190f), (165f, 210f), (235f, 160f), (300f, 180f), (-10f, 220f), (20f, 200f), (270f, 120f) })
            Frond(top, angle, length);
        foreach (var offset in new[] { new Vector2(-14, 16), new Vector2(10, 20), new Vector2(-2, 6) })
            PaintKit.Fill(Shapes.Circle(top + offset, 13), Shade.Radial(top + offset + new Vector2(-4, -4), 16, ColorMath.Hex(0xB07B4C), ColorMath.Hex(0x7A5232)));
    }

    /// <summary>
    /// The sine is 0 at both ends, so the trunk still meets root and top exactly, and bows 40 units
    /// left halfway up.
    /// </summary>
    private static Vector2 Bend(Vector2 root, Vector2 top, float t) =>
        Vector2.Lerp(root, top, t) + new Vector2(-40 * MathF.Sin(t * MathF.PI), 0);

    private static void Frond(Vector2 from, float angle, float length)
    {
        var spine = new List<Vector2>();
        var upper = new List<Vector2>();
        var lower = new List<Vector2>();
        for (int i = 0; i <= 12; i++)
        {
            float t = i / 12f;
            // Droops by up to 40 degrees at the tip. The sign follows the side the frond points
            // to, so both sides bend down: 20 ends at 60, 200 at 160.
            float a = (angle + 40f * t * t * (MathF.Cos(angle * MathF.PI / 180f) >= 0 ? 1 : -1)) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var p = from + dir * length * t + new Vector2(0, 34 * t * t);
            var normal = new Vector2(-dir.Y, dir.X);
            // Min keeps the sine from going negative past t = 0.95; the leaf is 2 wide at base and
            // tip and about 36 near the middle.
            float width = 34 * MathF.Sin(MathF.PI * MathF.Min(1f, t * 1.05f)) + 2;
            spine.Add(p);
            upper.Add(p + normal * width);
            lower.Add(p - normal * width * 0.8f);
        }
        // Reversed so the outline runs out along one edge and back along the other instead of
        // crossing itself.
        lower.Reverse();
        var leaf = upper.Concat(lower).ToArray();
        PaintKit.Fill(leaf, Shade.Linear(from, ColorMath.Hex(0x4FB873), spine[^1], ColorMath.Hex(0x8EE08F)));
        PaintKit.Stroke(spine.ToArray(), 3f, ColorMath.WithAlpha(ColorMath.Hex(0x2F8A50), 0.6f));
    }

    private static void Starfish(Vector2 at, float scale)
    {
        var star = Shapes.RoundCorners(Shapes.Star(at, 34 * scale, 15 * scale, 5, -80f), 6f * scale);
        SoftPaint.DropShadow(star, 3f, 8f, 0.2f);
        // The larger, darker copy goes first and shows as a rim around the star.
        PaintKit.Fill(PathMath.Offset(star, 3f), ColorMath.Hex(0xE8745A));
        PaintKit.Fill(star, Shade.Vertical(at.Y - 34 * scale, ColorMath.Hex(0xFFB08A), at.Y + 30 * scale, ColorMath.Hex(0xFF8A66)));
        for (int i = 0; i < 5; i++)
        {
            // Uses the same -80 degree start as the star and 360 / 5 = 72 per step, so each dot
            // sits on an arm.
            float a = (-80f + i * 72f) * MathF.PI / 180f;
            PaintKit.Fill(Shapes.Circle(at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 16 * scale, 2.5f * scale), ColorMath.WithAlpha(Palette.White, 0.7f));
        }
    }

    private static void Shell(Vector2 at)
    {
        // The base runs left to right and the arc continues from its right end over the top,
        // keeping the outline in one direction.
        var shell = new List<Vector2> { at + new Vector2(-8, 22), at + new Vector2(8, 22) };
        shell.AddRange(Shapes.Arc(at + new Vector2(0, 4), 26, -10f, -170f));
        var outline = Shapes.RoundCorners(shell.ToArray(), 4f);
        SoftPaint.DropShadow(outline, 3f, 8f, 0.2f);
        PaintKit.Fill(PathMath.Offset(outline, 3f), ColorMath.Hex(0xE497A8));
        PaintKit.Fill(outline, Shade.Vertical(at.Y - 22, ColorMath.Hex(0xFFE3EA), at.Y + 22, ColorMath.Hex(0xFFB9C9)));
        // Ribs fan out from one point at the base; the outer ones end 10 units lower than the
        // middle one, following the dome.
        for (int i = -2; i <= 2; i++)
            PaintKit.Stroke(new[] { at + new Vector2(0, 20), at + new Vector2(i * 10, -14 + MathF.Abs(i) * 5) }, 2.2f, ColorMath.WithAlpha(ColorMath.Hex(0xE497A8), 0.8f));
    }
}
