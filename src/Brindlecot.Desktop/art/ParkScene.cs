/*
 * Paints the park from far to near, because each call covers what was drawn before it. Draw lays
 * down sky, sun and clouds, then hills with trees slotted between them, and finishes with the
 * path, flowers, bushes and vignette. Path and Flowers each work out the path's curve for
 * themselves, so a change to its constants must be made in both. Positions are scene pixels with y
 * growing downwards, and nearer things are drawn larger.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>A sunny park: soft sky and clouds, rolling hills, round trees and a sandy path through the grass.</summary>
public static class ParkScene
{
    public static void Draw()
    {
        SceneKit.Sky(0, 760, ColorMath.Hex(0x86CCF4), ColorMath.Hex(0xE4F6FF));
        SoftPaint.Glow(new Vector2(590, 250), 190f, ColorMath.WithAlpha(ColorMath.Hex(0xFFF4C2), 0.75f));
        PaintKit.Fill(Shapes.Circle(new Vector2(590, 250), 58), Shade.Radial(new Vector2(575, 235), 70, ColorMath.Hex(0xFFFBE0), Palette.Butter));
        SceneKit.Cloud(new Vector2(150, 300), 1.1f);
        SceneKit.Cloud(new Vector2(470, 430), 0.8f, 0.95f);
        SceneKit.Cloud(new Vector2(640, 560), 0.55f, 0.85f);

        SceneKit.Hill(640, 26, 520, 0.1f, Shade.Vertical(590, ColorMath.Hex(0xCDEFD9), 760, ColorMath.Hex(0xB4E6C8)));
        // Drawn between two hills so that the nearer hill can overlap the lower part of the tree.
        SceneKit.Tree(new Vector2(560, 676), 0.7f, ColorMath.Hex(0x8ED9A4));
        SceneKit.Hill(720, 34, 680, 0.55f, Shade.Vertical(670, ColorMath.Hex(0xAEE7C0), 800, ColorMath.Hex(0x94DDAE)));
        SceneKit.Tree(new Vector2(110, 772), 1.05f, ColorMath.Hex(0x6FCB8C));
        SceneKit.Tree(new Vector2(650, 800), 0.95f, ColorMath.Hex(0x79D096));
        SceneKit.Hill(800, 14, 900, 0.3f, Shade.Vertical(780, ColorMath.Hex(0x97DFA9), SceneKit.Height, ColorMath.Hex(0x6FC98A)));

        Path();
        Flowers();
        Bush(new Vector2(250, 810), 0.8f);
        Bush(new Vector2(520, 835), 0.65f);
        SceneKit.Vignette(0.08f);
    }

    private static void Path()
    {
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        for (int i = 0; i <= 24; i++)
        {
            // Here t runs from 0 at the far end to 1 at the bottom of the scene. The half-width
            // grows from 7 to 7 + 230 + 40 = 277, mostly with the square of t, which gives the
            // perspective.
            float t = i / 24f;
            float y = 790 + (SceneKit.Height - 790) * t;
            float centre = 400 - 80 * MathF.Sin(t * 2.2f) + 30 * t;
            float half = 7 + 230 * t * t + 40 * t;
            left.Add(new Vector2(centre - half, y));
            right.Add(new Vector2(centre + half, y));
        }
        // Reversed so the joined list runs down the right side and back up the left; otherwise the
        // outline would cross itself.
        left.Reverse();
        var outline = Shapes.RoundCorners(right.Concat(left).ToArray(), 5f);
        PaintKit.Fill(PathMath.Offset(outline, 6f), ColorMath.WithAlpha(ColorMath.Hex(0x5DB879), 0.5f));
        PaintKit.Fill(outline, Shade.Vertical(790, ColorMath.Hex(0xFBEBC8), SceneKit.Height, ColorMath.Hex(0xF2D39C)));
        for (int k = 0; k < 22; k++)
        {
            // Multiplying and taking the remainder scatters the pebbles without a random source,
            // so the picture repeats exactly. For k = 3, t is 0.11 and the sideways fraction is 59
            // / 50 - 1 = 0.18.
            float t = (k * 37 % 100) / 100f;
            float y = 800 + (SceneKit.Height - 800) * t;
            float centre = 400 - 80 * MathF.Sin(t * 2.2f) + 30 * t;
            float x = centre + ((k * 53 % 100) / 50f - 1f) * (10 + 200 * t * t);
            PaintKit.Fill(Shapes.Ellipse(new Vector2(x, y), 3 + 7 * t, 2 + 4 * t), ColorMath.WithAlpha(ColorMath.Hex(0xD9B27A), 0.55f));
        }
    }

    private static void Flowers()
    {
        Color[] petals = { Palette.White, Palette.Pink, Palette.Butter, Palette.Lavender };
        for (int k = 0; k < 26; k++)
        {
            float x = (k * 131 + 40) % SceneKit.Width;
            float y = 820 + (k * 71) % 440;
            float centre = 400 - 80 * MathF.Sin((y - 790) / 490f * 2.2f);
            // Skips flowers that would land on or near the path, so fewer than 26 may appear. The
            // cleared strip widens downwards: at y 1000 it reaches 60 + 126 = 186 px to each side.
            if (MathF.Abs(x - centre) < 60 + (y - 790) * 0.6f) continue;
            float s = 0.6f + (y - 820) / 440f * 0.7f;
            var color = petals[k % petals.Length];
            for (int p = 0; p < 5; p++)
            {
                float a = p * 72f * MathF.PI / 180f;
                PaintKit.Fill(Shapes.Circle(new Vector2(x, y) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 5f * s, 4.2f * s), color);
            }
            PaintKit.Fill(Shapes.Circle(new Vector2(x, y), 3f * s), Palette.Gold);
        }
    }

    private static void Bush(Vector2 at, float scale)
    {
        var green = ColorMath.Hex(0x62C283);
        PaintKit.Fill(Shapes.Ellipse(at + new Vector2(0, 34) * scale, 80 * scale, 12 * scale), ColorMath.WithAlpha(ColorMath.Hex(0x2F7A4A), 0.2f));
        // The three circles share one gradient, from the top of the middle one (-14 - 44 = -58) to
        // the bottom of the side ones (8 + 32 = 40), so they shade as a single bush.
        foreach (var (x, y, r) in new[] { (-46f, 6f, 34f), (46f, 8f, 32f), (0f, -14f, 44f) })
            PaintKit.Fill(Shapes.Circle(at + new Vector2(x, y) * scale, r * scale), Shade.Vertical(at.Y - 58 * scale, ColorMath.Lighten(green, 0.3f), at.Y + 40 * scale, ColorMath.Darken(green, 0.15f)));
        PaintKit.Fill(Shapes.RoundedRect(at.X - 80 * scale, at.Y + 10 * scale, 160 * scale, 30 * scale, 14 * scale), ColorMath.Darken(green, 0.1f));
    }
}
