/*
 * Paints the single hat or job item that goes with a manager's look. Worn picks one private method
 * by the look's Prop, and that method draws straight onto the current canvas at fixed portrait
 * coordinates, with y growing downwards. The portrait has to be there already, since the props lie
 * on top of it and some, such as the spectacle lenses, let it show through. Within each method
 * later shapes cover earlier ones, so the order of the calls matters.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Hats and items the managers wear, placed on the 128 px portrait template.</summary>
public static class ManagerPropPainter
{
    /// <summary>
    /// Shared with the portrait so that larger props get the same outline weight as the face;
    /// smaller items pass their own widths of 2 to 2.5.
    /// </summary>
    private const float Line = PortraitPainter.Line;
    private static readonly Color Silver = ColorMath.Hex(0xC9D2E0);

    public static void Worn(ManagerLook look)
    {
        // There is no default case, so a value without an entry here draws nothing and raises no
        // error. A new ManagerProp member needs its own case.
        switch (look.Prop)
        {
            case ManagerProp.Cap: Cap(); break;
            case ManagerProp.Stethoscope: Stethoscope(); break;
            case ManagerProp.Camera: Camera(); break;
            case ManagerProp.Comb: Comb(); break;
            case ManagerProp.Whistle: Whistle(); break;
            case ManagerProp.NurseCap: NurseCap(); break;
            case ManagerProp.ShowerCap: ShowerCap(); break;
            case ManagerProp.ChefHat: ChefHat(); break;
            case ManagerProp.Glasses: Glasses(); break;
            case ManagerProp.NailPolish: NailPolish(); break;
            case ManagerProp.BellhopHat: BellhopHat(); break;
            case ManagerProp.HeadMirror: HeadMirror(); break;
            case ManagerProp.Tie: Tie(); break;
        }
    }

    private static void Cap()
    {
        var red = ColorMath.Hex(0xFF6B6B);
        // The arc runs from the left (35, 46) over the top (64, 17) to the right (93, 46); the two
        // added points extend the sides to y 48 and close a flat base.
        var crown = new List<Vector2>(Shapes.Arc(new Vector2(64, 46), 29, 180f, 360f)) { new(93, 48), new(35, 48) };
        var brim = Shapes.Ellipse(new Vector2(46, 47), 24, 6.5f, -6f);
        Chunky.Draw(red, Line, false, Shapes.RoundCorners(crown.ToArray(), 3f));
        Chunky.Draw(ColorMath.Darken(red, 0.15f), Line, false, brim);
        PaintKit.Fill(Shapes.Circle(new Vector2(64, 18), 3.5f), ColorMath.Darken(red, 0.3f));
        FeatureIconPainter.Paw(new Vector2(70, 34), 0.14f, Palette.White, shadow: false);
    }

    private static void Stethoscope()
    {
        var tube = ColorMath.Hex(0x4FB7C9);
        var path = new[] { new Vector2(46, 90), new Vector2(46, 104), new Vector2(54, 114), new Vector2(66, 114), new Vector2(74, 106) };
        // Both wider outline strokes go down before either coloured stroke. Finishing one tube at
        // a time would lay the second tube's dark outline across the first where they meet at (74,
        // 106).
        PaintKit.Stroke(path, 5f + 2f * Line, ColorMath.Outline(tube));
        PaintKit.Stroke(new[] { new Vector2(82, 90), new Vector2(82, 102), new Vector2(74, 106) }, 5f + 2f * Line, ColorMath.Outline(tube));
        PaintKit.Stroke(path, 5f, tube);
        PaintKit.Stroke(new[] { new Vector2(82, 90), new Vector2(82, 102), new Vector2(74, 106) }, 5f, tube);
        Chunky.Draw(Silver, Line, false, Shapes.Circle(new Vector2(74, 112), 7f));
        PaintKit.Fill(Shapes.Circle(new Vector2(74, 112), 3f), ColorMath.Darken(Silver, 0.3f));
    }

    private static void Camera()
    {
        var strap = ColorMath.Hex(0x6B4A3A);
        PaintKit.Stroke(new[] { new Vector2(44, 92), new Vector2(52, 108) }, 3f, strap);
        PaintKit.Stroke(new[] { new Vector2(84, 92), new Vector2(76, 108) }, 3f, strap);
        CarePropPainter.Camera(new Vector2(64, 113), 0.36f);
    }

    private static void Comb()
    {
        var lilac = ColorMath.Hex(0xB59AE6);
        var comb = PathMath.Rotate(Shapes.RoundedRect(78, 88, 9, 26, 3), new Vector2(82, 101), 12f);
        Chunky.Draw(lilac, 2.2f, false, comb);
        for (int i = 0; i < 4; i++)
        {
            // Each tooth turns about the same pivot and angle as the comb's body, which keeps it
            // square to the spine. Before turning, the teeth start on the body's right edge, x 87,
            // at y 92, 96.5, 101 and 105.5.
            var tooth = PathMath.Rotate(new[] { new Vector2(87, 92 + i * 4.5f), new Vector2(93, 92 + i * 4.5f) }, new Vector2(82, 101), 12f);
            PaintKit.Stroke(tooth, 2.2f, ColorMath.Outline(lilac));
        }
        // Drawn after the comb to cover its lower end, so the comb looks tucked in.
        Chunky.Draw(ColorMath.Hex(0xF07FA5), 2.5f, false, Shapes.RoundedRect(72, 104, 22, 16, 3));
        FeatureIconPainter.Paw(new Vector2(83, 112), 0.08f, Palette.White, shadow: false);
    }

    private static void Whistle()
    {
        var band = ColorMath.Hex(0xFF5F6D);
        var headband = Shapes.RoundCorners(new[] { new Vector2(35, 40), new Vector2(93, 40), new Vector2(93, 47), new Vector2(35, 47) }, 2f);
        Chunky.Draw(band, 2.5f, false, headband);
        var cord = ColorMath.Hex(0x3C6FD0);
        PaintKit.Stroke(new[] { new Vector2(52, 92), new Vector2(62, 108) }, 2.5f, cord);
        PaintKit.Stroke(new[] { new Vector2(76, 92), new Vector2(66, 108) }, 2.5f, cord);
        CarePropPainter.Whistle(new Vector2(66, 112), 0.32f);
    }

    private static void NurseCap()
    {
        var cap = Shapes.RoundCorners(new[] { new Vector2(44, 30), new Vector2(84, 30), new Vector2(80, 16), new Vector2(48, 16) }, 4f);
        Chunky.Draw(Palette.White, Line, false, cap);
        // The two bars share the centre (64, 23), which is also the middle of the cap, and so form
        // an even cross.
        PaintKit.Fill(Shapes.RoundedRect(61, 17, 6, 12, 1.5f), Palette.Red);
        PaintKit.Fill(Shapes.RoundedRect(58, 20, 12, 6, 1.5f), Palette.Red);
    }

    private static void ShowerCap()
    {
        var pink = ColorMath.Hex(0xFFB3C8);
        var parts = new List<Vector2[]> { Shapes.Ellipse(new Vector2(64, 38), 33, 22) };
        // Nine circles make the frill, from x 33 to 95. The centre one (i = 4) sits lowest at y 50
        // and the outer ones rise to 47.6, giving a gentle sag.
        for (int i = 0; i < 9; i++) parts.Add(Shapes.Circle(new Vector2(33 + i * 7.75f, 50 + MathF.Abs(i - 4) * -0.6f), 5.5f));
        Chunky.Draw(pink, Line, false, parts.ToArray());
        foreach (var (x, y) in new[] { (50f, 30f), (66f, 24f), (80f, 34f), (58f, 40f) })
            PaintKit.Fill(Shapes.Circle(new Vector2(x, y), 2.6f), ColorMath.WithAlpha(Palette.White, 0.9f));
        foreach (var (x, y, r) in new[] { (100f, 30f, 7f), (108f, 46f, 4.5f), (22f, 40f, 5f) })
        {
            // A bubble is a rim 1.8 px thick, a translucent film filling the hole and a highlight
            // up and to the left. The radius must stay above 1.8; for r = 7 the film's radius is
            // 5.2.
            Chunky.Ring(new Vector2(x, y), r, r - 1.8f, ColorMath.Hex(0x7CC4E8));
            PaintKit.Fill(Shapes.Circle(new Vector2(x, y), r - 1.8f), ColorMath.WithAlpha(Palette.White, 0.55f));
            SoftPaint.Spot(new Vector2(x - r * 0.35f, y - r * 0.35f), r * 0.3f, r * 0.2f, 0.9f);
        }
    }

    private static void ChefHat()
    {
        var puffs = new[]
        {
            Shapes.Circle(new Vector2(49, 30), 11), Shapes.Circle(new Vector2(64, 24), 13), Shapes.Circle(new Vector2(79, 30), 11),
            Shapes.RoundedRect(42, 30, 44, 14, 4),
        };
        Chunky.Draw(Palette.White, Line, false, puffs);
        // Starts at y 38 while the puffs reach down to 44, so the band hides their lower edge.
        var band = Shapes.RoundedRect(38, 38, 52, 12, 5);
        Chunky.Draw(ColorMath.Hex(0xF3F0F5), Line, false, band);
        var scarf = Shapes.RoundCorners(new[] { new Vector2(52, 92), new Vector2(76, 92), new Vector2(64, 104) }, 3f);
        Chunky.Draw(Palette.Red, 2.5f, false, scarf);
    }

    private static void Glasses()
    {
        var frame = ColorMath.Hex(0x8A5A3C);
        foreach (float x in new[] { 53f, 75f })
        {
            // The glass is 0.5 px larger than the hole in the frame and is painted first, so no
            // gap shows between them.
            PaintKit.Fill(Shapes.Circle(new Vector2(x, 60), 8f), ColorMath.WithAlpha(Palette.White, 0.25f));
            Chunky.Ring(new Vector2(x, 60), 9.5f, 7.5f, frame);
        }
        // The bridge ends near x 60 and 68, inside the two rims, whose facing edges are at 62.5
        // and 65.5, so it joins them without a gap.
        PaintKit.Stroke(Shapes.Arc(new Vector2(64, 62), 4f, 200f, 340f, 6), 2.2f, frame);
        var carrot = Shapes.RoundCorners(new[] { new Vector2(78, 100), new Vector2(90, 100), new Vector2(84, 122) }, 3f);
        // The leaves fan out from one point to x 78.6, 84 and 89.4, and precede the carrot so that
        // its top covers their roots.
        foreach (float dx in new[] { -3f, 0f, 3f })
            PaintKit.Stroke(new[] { new Vector2(84, 100), new Vector2(84 + dx * 1.8f, 92) }, 3f, ColorMath.Hex(0x4CB85C));
        Chunky.Draw(ColorMath.Hex(0xFF9A3C), 2.2f, false, carrot);
    }

    private static void NailPolish()
    {
        var bottle = Shapes.RoundedRect(76, 104, 16, 16, 5);
        var cap = Shapes.RoundedRect(80, 92, 8, 13, 2);
        // The cap reaches 1 px into the bottle, which is drawn next and covers the joint.
        Chunky.Draw(ColorMath.Hex(0x3D2C3C), 2.2f, false, cap);
        Chunky.Draw(Palette.DeepPink, 2.2f, false, bottle);
        SoftPaint.Spot(new Vector2(80, 108), 2f, 1.4f, 0.9f);
        var heart = Shapes.Heart(new Vector2(46, 110), 14);
        Chunky.Draw(Palette.DeepPink, 2f, false, heart);
    }

    private static void BellhopHat()
    {
        var red = ColorMath.Hex(0xE2504F);
        var hat = Shapes.RoundedRect(46, 18, 36, 20, 6);
        var parts = new[] { PathMath.Rotate(hat, new Vector2(64, 28), -8f) };
        Chunky.Draw(red, Line, false, parts);
        // Uses the hat's own pivot and angle, since any other would let the band slide off the
        // tilted hat.
        var band = PathMath.Rotate(Shapes.RoundedRect(46, 30, 36, 6, 2), new Vector2(64, 28), -8f);
        PaintKit.Fill(band, Palette.Gold);
        var left = Shapes.RoundCorners(new[] { new Vector2(64, 96), new Vector2(50, 90), new Vector2(50, 102) }, 2f);
        var right = Shapes.RoundCorners(new[] { new Vector2(64, 96), new Vector2(78, 90), new Vector2(78, 102) }, 2f);
        Chunky.Draw(Palette.Gold, 2.2f, false, left, right, Shapes.Circle(new Vector2(64, 96), 4f));
        foreach (float y in new[] { 110f, 120f }) PaintKit.Fill(Shapes.Circle(new Vector2(64, y), 2.4f), Palette.Gold);
    }

    private static void HeadMirror()
    {
        // The strap passes behind the mirror, so it is painted before the disc that covers its
        // middle.
        PaintKit.Stroke(Shapes.Arc(new Vector2(64, 54), 29.5f, 190f, 350f), 4f, ColorMath.Hex(0x6E7A90));
        var disc = Shapes.Circle(new Vector2(64, 30), 12f);
        Chunky.Draw(Silver, Line, false, disc);
        PaintKit.Fill(Shapes.Circle(new Vector2(64, 30), 3.5f), ColorMath.Hex(0x4A5568));
        SoftPaint.Spot(new Vector2(58, 25), 3.5f, 2f, 0.95f);
        var otoscope = Shapes.RoundedRect(80, 100, 8, 20, 3);
        Chunky.Draw(ColorMath.Hex(0x5A9CF0), 2.2f, false, otoscope);
        Chunky.Draw(Silver, 2.2f, false, Shapes.RoundCorners(new[] { new Vector2(79, 100), new Vector2(89, 100), new Vector2(84, 92) }, 1.5f));
    }

    private static void Tie()
    {
        var shirt = Shapes.RoundCorners(new[] { new Vector2(48, 91), new Vector2(80, 91), new Vector2(64, 118) }, 3f);
        Chunky.Draw(Palette.White, 2.5f, false, shirt);
        var knot = Shapes.RoundCorners(new[] { new Vector2(59, 92), new Vector2(69, 92), new Vector2(67, 99), new Vector2(61, 99) }, 1.5f);
        var blade = Shapes.RoundCorners(new[] { new Vector2(61, 99), new Vector2(67, 99), new Vector2(71, 114), new Vector2(64, 121), new Vector2(57, 114) }, 2f);
        // Blade and knot share the edge from x 61 to 67 at y 99; move both together or the tie
        // comes apart.
        Chunky.Draw(Palette.Red, 2.2f, false, blade, knot);
    }
}
