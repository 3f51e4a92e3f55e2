/*
 * Paints a complete backdrop from back to front in fixed canvas coordinates: wall, wall pattern,
 * window and curtains first, then floor, lamp and rug. Draw is the entry point; it hands NightSky
 * to SceneKit.Window as the callback for the view, and gives Lamp the floor point its table stands
 * on. Nothing is kept between calls, so the picture depends on statement order, because later
 * shapes cover earlier ones.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>A bedroom at night: deep blue walls, a starry window with the moon, a warm lamp and a soft rug.</summary>
public static class BedroomScene
{
    /// <summary>
    /// The lamp position and the light pools below are literals, so they have to be moved by hand
    /// if this height changes.
    /// </summary>
    private const float FloorTop = 770f;

    public static void Draw()
    {
        SceneKit.Rect(0, 0, SceneKit.Width, FloorTop, Shade.Vertical(0, ColorMath.Hex(0x2A3568), FloorTop, ColorMath.Hex(0x3E4C8A)));
        // Multiplying by k and wrapping scatters the marks without a random source, so every run
        // gives the same wall. For k = 7, y is 30 + 623 % 620 = 33; y stays within 30 to 649,
        // above the floor, and sizes cycle through 5, 7 and 9.
        for (int k = 0; k < 34; k++)
        {
            float x = (k * 151 + 30) % SceneKit.Width, y = 30 + (k * 89) % 620;
            SceneKit.Twinkle(new Vector2(x, y), 5f + k % 3 * 2f, ColorMath.WithAlpha(ColorMath.Hex(0xB9C4F5), 0.18f));
        }
        // Lamp light on the wall goes down before the window and curtains, so it stays behind
        // them.
        SoftPaint.Glow(new Vector2(600, 610), 260f, ColorMath.WithAlpha(ColorMath.Hex(0xFFD98A), 0.45f));

        SceneKit.Window(210, 240, 300, 300, ColorMath.Hex(0x5A6AB0), NightSky);
        PaintKit.Fill(Shapes.Capsule(140, 204, 440, 12), ColorMath.Hex(0x8C7BB8));
        SceneKit.Curtain(140, 210, 112, 600, ColorMath.Hex(0x9A86D6), left: true);
        SceneKit.Curtain(468, 210, 112, 600, ColorMath.Hex(0x9A86D6), left: false);

        SceneKit.Planks(FloorTop, SceneKit.Height, ColorMath.Hex(0x8A6A86));
        // Covers the seam between wall and planks, from 4 above FloorTop to 14 below it, so it
        // must follow both.
        SceneKit.Rect(0, FloorTop - 4, SceneKit.Width, 18, Shade.Vertical(FloorTop - 4, ColorMath.Hex(0x9AA6D8), FloorTop + 14, ColorMath.Hex(0x6E7AB6)));
        SoftPaint.Glow(new Vector2(600, 790), 200f, ColorMath.WithAlpha(ColorMath.Hex(0xFFD98A), 0.3f));
        Lamp(new Vector2(610, 770));
        SceneKit.Rug(new Vector2(340, 905), 300, 92, ColorMath.Hex(0x8F8AD8), ColorMath.Hex(0x6E67B8));
        SceneKit.Vignette(0.2f);
    }

    /// <summary>
    /// Positions are fractions of the pane but sizes are fixed pixels, so a larger window spreads
    /// the stars without enlarging them. With the 300 by 300 pane at (210, 240) the moon lands at
    /// (414, 324).
    /// </summary>
    private static void NightSky(float x, float y, float w, float h)
    {
        PaintKit.Fill(Shapes.RoundedRect(x, y, w, h, 8), Shade.Vertical(y, ColorMath.Hex(0x141B45), y + h, ColorMath.Hex(0x34407C)));
        var moon = new Vector2(x + w * 0.68f, y + h * 0.28f);
        SoftPaint.Glow(moon, 90f, ColorMath.WithAlpha(ColorMath.Hex(0xFFF1B8), 0.35f));
        PaintKit.Fill(Shapes.Circle(moon, 38), Shade.Radial(moon + new Vector2(-10, -10), 44, ColorMath.Hex(0xFFFBE3), ColorMath.Hex(0xFFE08A)));
        // A sky-coloured disc laid over the moon leaves a crescent at the lower left, about 29
        // pixels at its widest.
        PaintKit.Fill(Shapes.Circle(moon + new Vector2(20, -12), 32), ColorMath.Hex(0x18204C));
        foreach (var (sx, sy, s) in new[] { (0.18f, 0.2f, 9f), (0.35f, 0.12f, 5f), (0.12f, 0.62f, 6f), (0.42f, 0.36f, 7f), (0.85f, 0.7f, 6f), (0.6f, 0.8f, 4f), (0.3f, 0.84f, 5f) })
            SceneKit.Twinkle(new Vector2(x + w * sx, y + h * sy), s, ColorMath.Hex(0xFFF6CF));
        foreach (var (sx, sy) in new[] { (0.25f, 0.45f), (0.55f, 0.58f), (0.9f, 0.45f), (0.08f, 0.35f), (0.7f, 0.92f) })
            PaintKit.Fill(Shapes.Circle(new Vector2(x + w * sx, y + h * sy), 2f), ColorMath.WithAlpha(Palette.White, 0.8f));
    }

    private static void Lamp(Vector2 floor)
    {
        var wood = ColorMath.Hex(0x9C7AA8);
        var table = Shapes.RoundedRect(floor.X - 70, floor.Y - 120, 140, 22, 8);
        var legs = new[] { Shapes.RoundedRect(floor.X - 60, floor.Y - 102, 14, 100, 5), Shapes.RoundedRect(floor.X + 46, floor.Y - 102, 14, 100, 5) };
        SoftPaint.DropShadow(Shapes.RoundedRect(floor.X - 70, floor.Y - 10, 140, 14, 7), 2f, 12f, 0.3f);
        foreach (var leg in legs) PaintKit.Fill(leg, Shade.Vertical(floor.Y - 102, wood, floor.Y, ColorMath.Darken(wood, 0.25f)));
        PaintKit.Fill(table, Shade.Vertical(floor.Y - 120, ColorMath.Lighten(wood, 0.25f), floor.Y - 98, wood));
        var basePot = Shapes.RoundCorners(new[] { floor + new Vector2(-26, -120), floor + new Vector2(26, -120), floor + new Vector2(18, -172), floor + new Vector2(-18, -172) }, 8f);
        PaintKit.Fill(basePot, Shade.Vertical(floor.Y - 172, ColorMath.Hex(0xF7C6D8), floor.Y - 120, ColorMath.Hex(0xE08FB0)));
        PaintKit.Fill(Shapes.RoundedRect(floor.X - 3, floor.Y - 190, 6, 22, 2), ColorMath.Hex(0xD9C7A8));
        var center = floor + new Vector2(0, -226);
        // Painted between the stand and the shade, so the light washes over the pot and stem but
        // not the shade.
        SoftPaint.Glow(center + new Vector2(0, 40), 150f, ColorMath.WithAlpha(ColorMath.Hex(0xFFE2A0), 0.55f));
        var shade = Shapes.RoundCorners(new[] { center + new Vector2(-34, -30), center + new Vector2(34, -30), center + new Vector2(58, 36), center + new Vector2(-58, 36) }, 10f);
        PaintKit.Fill(shade, Shade.Vertical(center.Y - 30, ColorMath.Hex(0xFFF3D0), center.Y + 36, ColorMath.Hex(0xFFD98A)));
        PaintKit.Fill(Shapes.Ellipse(center + new Vector2(0, 36), 54, 7), ColorMath.Hex(0xFFF8E0));
        SoftPaint.Haze(Shapes.Ellipse(center + new Vector2(-16, -6), 10, 20, 20f), ColorMath.WithAlpha(Palette.White, 0.5f), 10f);
    }
}
