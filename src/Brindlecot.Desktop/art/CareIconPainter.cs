/*
 * Paints the care icons into 128 by 128 sprites. PaintAll builds a list of drawing delegates and
 * passes them to ArtLibrary.Paint, naming each sprite after its place in the list. Some delegates
 * are the private methods here, which draw in canvas coordinates; others call CarePropPainter with
 * a centre and scale. Most shapes go through Chunky for outline and shading, and inside each icon
 * the later calls cover the earlier ones.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>The twelve care actions, in the order of their sprites (care_0 … care_11).</summary>
public static class CareIconPainter
{
    /// <summary>
    /// Centre of the 128 pixel canvas, used both to place shared props and as the pivot that tilts
    /// the comb.
    /// </summary>
    private static readonly Vector2 Middle = new(64, 64);

    public static void PaintAll(ArtLibrary library)
    {
        // The position is the sprite number: Leash becomes care_0, Comb care_3 and CottonSwab
        // care_11. Inserting or moving an entry renumbers the ones after it, so code that looks
        // sprites up by number would show other pictures.
        Action[] icons =
        {
            Leash, Stethoscope, () => CarePropPainter.Camera(Middle + new Vector2(0, 4), 1f), Comb, Training,
            () => CarePropPainter.Syringe(Middle, 1f), Bath, Meal, () => CarePropPainter.PillBottle(Middle + new Vector2(-4, 8), 1f),
            () => CarePropPainter.Clippers(Middle + new Vector2(0, -2), 0.86f), Hotel, () => CarePropPainter.CottonSwab(Middle, 1f),
        };
        for (int i = 0; i < icons.Length; i++) library.Paint($"care_{i}", 128, 128, icons[i]);
    }

    private static void Leash()
    {
        var red = ColorMath.Hex(0xFF6B6B);
        // The arc sweeps 320 degrees and leaves a 40 degree gap at the bottom, where the strap
        // begins.
        var loop = Shapes.ThickLine(Shapes.Arc(new Vector2(38, 34), 20, 100f, 420f), 6f);
        var strap = Shapes.ThickLine(new[] { new Vector2(46, 52), new Vector2(58, 74), new Vector2(78, 84), new Vector2(90, 96) }, 6f);
        // One call for both parts paints both outlines before either body, so no dark line crosses
        // the joint.
        Chunky.Draw(red, loop, strap);
        var clip = PathMath.Rotate(Shapes.RoundedRect(86, 92, 14, 24, 5), new Vector2(93, 104), -40f);
        Chunky.Draw(ColorMath.Hex(0xC9D2E0), clip);
        Chunky.Ring(new Vector2(102, 112), 8f, 4.5f, ColorMath.Hex(0x8E9AB0));
        FeatureIconPainter.Paw(new Vector2(96, 38), 0.32f, CurrencyIconPainter.HeartPink);
        Chunky.Spot(26, 20, 0.6f);
    }

    private static void Stethoscope()
    {
        var tube = ColorMath.Hex(0x4FB7C9);
        var yoke = Shapes.ThickLine(new[] { new Vector2(34, 18), new Vector2(34, 44), new Vector2(50, 62), new Vector2(66, 44), new Vector2(66, 18) }, 4.5f);
        var hose = Shapes.ThickLine(new[] { new Vector2(50, 62), new Vector2(50, 92), new Vector2(62, 108), new Vector2(80, 108), new Vector2(92, 94), new Vector2(92, 78) }, 5f);
        Chunky.Draw(tube, yoke, hose);
        Chunky.Draw(ColorMath.Hex(0x8E9AB0), Shapes.Circle(new Vector2(34, 16), 6), Shapes.Circle(new Vector2(66, 16), 6));
        // Has to follow the hose: the hose ends at (92, 78), 12 from this centre, so the disc of
        // radius 17 hides its end.
        var piece = Shapes.Circle(new Vector2(92, 66), 17);
        Chunky.Draw(ColorMath.Hex(0xC9D2E0), piece);
        PaintKit.Fill(Shapes.Circle(new Vector2(92, 66), 9), Shade.Radial(new Vector2(89, 63), 10, Palette.White, ColorMath.Hex(0xAFB9CC)));
        Chunky.Spot(84, 58, 0.6f);
    }

    private static void Comb()
    {
        var lilac = ColorMath.Hex(0xB59AE6);
        var spine = Shapes.RoundedRect(14, 36, 100, 26, 12);
        var teeth = new List<Vector2[]> { spine };
        // Even teeth are 38 long and odd ones 32. They start at y 52, ten above the lower edge of
        // the spine, so no gap can open between them.
        for (int i = 0; i < 9; i++) teeth.Add(Shapes.RoundedRect(22 + i * 10, 52, 6, 38 - (i % 2) * 6, 3));
        var parts = teeth.Select(p => PathMath.Rotate(p, Middle, -20f)).ToArray();
        // Runs the steps of Chunky.Draw separately, because the teeth need weaker gloss and the
        // spine, which is parts[0], must be painted last to cover their roots.
        Chunky.Shadow(Chunky.OutlineWidth, parts);
        Chunky.Outline(ColorMath.Outline(lilac), Chunky.OutlineWidth, parts);
        foreach (var tooth in parts.Skip(1)) Chunky.Body(tooth, lilac, 0.4f);
        Chunky.Body(parts[0], lilac);
        // Only the centre point is rotated, as a path of one point, so the heart follows the
        // tilted spine but stays upright itself.
        var heart = Shapes.Heart(PathMath.Rotate(new[] { new Vector2(64, 48) }, Middle, -20f)[0], 18);
        PaintKit.Fill(heart, ColorMath.WithAlpha(Palette.White, 0.85f));
        Chunky.Spot(24, 52, 0.6f);
    }

    private static void Training()
    {
        CarePropPainter.Ball(new Vector2(44, 78), 0.9f);
        CarePropPainter.Whistle(new Vector2(88, 44), 0.62f);
    }

    private static void Bath()
    {
        var white = ColorMath.Hex(0xF4FAFF);
        var blue = ColorMath.Hex(0x7CC4F5);
        // Bubbles come first so the tub overlaps them. The first reaches y 46 + 15 + 3.5 = 64.5,
        // which falls behind the rim painted from 54 to 66. The extra 3.5 of radius on the back
        // disc shows as the bubble's outline.
        foreach (var (x, y, r) in new[] { (40f, 46f, 15f), (62f, 36f, 19f), (86f, 44f, 14f), (100f, 28f, 8f), (28f, 26f, 7f) })
        {
            PaintKit.Fill(Shapes.Circle(new Vector2(x, y), r + 3.5f), ColorMath.Hex(0x5FA8DA));
            PaintKit.Fill(Shapes.Circle(new Vector2(x, y), r), Shade.Radial(new Vector2(x - r * 0.3f, y - r * 0.3f), r * 1.3f, Palette.White, ColorMath.WithAlpha(ColorMath.Hex(0xCDEBFF), 0.9f)));
            SoftPaint.Spot(new Vector2(x - r * 0.4f, y - r * 0.4f), r * 0.3f, r * 0.18f, 0.95f);
        }
        var feet = new[] { Shapes.RoundedRect(28, 98, 14, 18, 5), Shapes.RoundedRect(86, 98, 14, 18, 5) };
        Chunky.Draw(Palette.Gold, feet);
        // The arc continues clockwise from the top right corner, round the bottom at y 114 and up
        // to the left, so the outline closes without crossing itself.
        var tub = new List<Vector2> { new(12, 58), new(116, 58) };
        tub.AddRange(Shapes.Arc(new Vector2(64, 66), 48, 10f, 170f));
        var body = Shapes.RoundCorners(tub.ToArray(), 8f);
        Chunky.Draw(blue, body);
        PaintKit.Fill(Shapes.RoundedRect(10, 54, 108, 12, 6), Shade.Vertical(54, Palette.White, 66, ColorMath.Hex(0xDDEFFC)));
        PaintKit.Stroke(new[] { new Vector2(10, 60), new Vector2(118, 60) }, 0.1f, blue);
        PaintKit.Fill(Shapes.RoundCorners(new[] { new Vector2(24, 72), new Vector2(44, 72), new Vector2(30, 94) }, 5f), ColorMath.WithAlpha(Palette.White, 0.5f));
    }

    private static void Meal()
    {
        var kibble = ColorMath.Hex(0xC98A55);
        for (int i = 0; i < 9; i++)
        {
            // Half a sine wave heaps the kibble: y is 58 at both ends and 44 at i = 4. Odd pieces
            // sit 4 lower to break up the row.
            float x = 30 + i * 8.5f, y = 58 - MathF.Sin(i / 8f * MathF.PI) * 14f + (i % 2) * 4f;
            Chunky.Draw(kibble, 2.5f, false, Shapes.Ellipse(new Vector2(x, y), 8f, 6.5f, i * 25f));
        }
        var bone = FeatureIconPainter.BoneOutline(new Vector2(64, 38), 0.42f);
        Chunky.Draw(ColorMath.Hex(0xFFF0D4), 3.5f, false, PathMath.Rotate(bone, new Vector2(64, 38), -15f));
        // Drawn after the food so its front hides everything below the top edge at y 62.
        var bowl = new List<Vector2> { new(12, 62), new(116, 62), new(100, 108), new(28, 108) };
        var shape = Shapes.RoundCorners(bowl.ToArray(), new[] { 8f, 8f, 14f, 14f });
        Chunky.Draw(Palette.Red, shape);
        PaintKit.Fill(Shapes.RoundedRect(14, 74, 100, 12, 0), ColorMath.WithAlpha(Palette.White, 0.35f));
        FeatureIconPainter.Paw(new Vector2(64, 96), 0.16f, Palette.White, shadow: false);
        var star = Shapes.RoundCorners(Shapes.Star(new Vector2(104, 24), 14, 6, 4, -90f), 1f);
        Chunky.Draw(Palette.Gold, 3f, false, star);
    }

    private static void Hotel()
    {
        var walls = Shapes.RoundedRect(24, 52, 80, 62, 8);
        var roof = Shapes.RoundCorners(new[] { new Vector2(10, 60), new Vector2(64, 16), new Vector2(118, 60) }, 9f);
        Chunky.Draw(Palette.Lavender, walls);
        Chunky.Draw(ColorMath.Hex(0x8C7BD8), roof);
        // The half circle runs from the left side over the top to the right, so the two added
        // corners must go right then left to close the doorway.
        var door = new List<Vector2>(Shapes.Arc(new Vector2(64, 86), 22, 180f, 360f)) { new(86, 112), new(42, 112) };
        PaintKit.Fill(PathMath.Offset(door.ToArray(), 3f), ColorMath.Outline(Palette.Lavender));
        PaintKit.Fill(door.ToArray(), ColorMath.Hex(0x4B3F6B));
        var bed = Shapes.RoundedRect(44, 96, 40, 16, 7);
        Chunky.Draw(Palette.Pink, 3f, false, bed);
        Chunky.Draw(Palette.White, 2.5f, false, Shapes.Ellipse(new Vector2(54, 94), 9, 5));
        var moon = Shapes.Circle(new Vector2(64, 44), 8);
        PaintKit.Fill(moon, Palette.Butter);
        // The bite out of the moon repeats the roof's base colour, so the two values need to
        // change together.
        PaintKit.Fill(Shapes.Circle(new Vector2(68, 41), 6.5f), ColorMath.Hex(0x8C7BD8));
        // Four points stroked in this order form a letter Z, with s scaling both its size and its
        // line width.
        foreach (var (x, y, s) in new[] { (98f, 30f, 1f), (108f, 18f, 0.7f) })
            PaintKit.Stroke(new[] { new Vector2(x, y), new Vector2(x + 8 * s, y), new Vector2(x, y + 8 * s), new Vector2(x + 8 * s, y + 8 * s) }, 3f * s, ColorMath.Hex(0x6A5AB0));
        Chunky.Spot(32, 62, 0.6f);
    }
}
