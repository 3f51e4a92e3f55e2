/*
 * Registers seven reward and timing icons with an ArtLibrary, giving each a name, a 128 by 128
 * size and a private painter method. The painters build outlines with Shapes and PathMath, then
 * colour them through Chunky and PaintKit, using fixed coordinates meant for that square with y
 * growing downwards. Painting runs from back to front, so the order of calls inside a painter
 * decides which part hides which. The painters share no changing state, only two colour constants
 * used by the gift box, so they don't depend on each other's order.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Reward and timing icons: gift box, roulette, trophy, level badge, boost badge, clock and advert.</summary>
public static class RewardIconPainter
{
    private static readonly Color BoxPink = ColorMath.Mix(Palette.Pink, Palette.DeepPink, 0.3f);
    private static readonly Color Ribbon = Palette.Gold;

    /// <summary>
    /// The names are the keys the pictures are registered under, so renaming one here also means
    /// renaming it wherever it is looked up.
    /// </summary>
    public static void PaintAll(ArtLibrary library)
    {
        library.Paint("icon_box", 128, 128, GiftBox);
        library.Paint("icon_roulette", 128, 128, Roulette);
        library.Paint("icon_trophy", 128, 128, Trophy);
        library.Paint("icon_level", 128, 128, Level);
        library.Paint("icon_x2", 128, 128, Boost);
        library.Paint("icon_clock", 128, 128, Clock);
        library.Paint("icon_ad", 128, 128, Advert);
    }

    /// <summary>
    /// Everything is laid out symmetrically about x = 64. The bow loops go first because the lid
    /// and the knot must cover their lower ends.
    /// </summary>
    private static void GiftBox()
    {
        var loopLeft = Shapes.Ellipse(new Vector2(48, 30), 17, 11, 25f);
        var loopRight = Shapes.Ellipse(new Vector2(80, 30), 17, 11, -25f);
        Chunky.Draw(Ribbon, loopLeft, loopRight);
        // Smaller ellipses in the outline colour lie inside the loops, so each loop reads as a
        // ring of ribbon with a dark opening.
        PaintKit.Fill(Shapes.Ellipse(new Vector2(50, 31), 7, 4, 25f), ColorMath.Outline(Ribbon));
        PaintKit.Fill(Shapes.Ellipse(new Vector2(78, 31), 7, 4, -25f), ColorMath.Outline(Ribbon));
        // The body starts at y = 62 and the lid ends at 42 + 26 = 68, so they overlap by 6 units.
        // Drawing the lid second hides the body's top edge and leaves no gap.
        var body = Shapes.RoundedRect(24, 62, 80, 52, 8);
        var lid = Shapes.RoundedRect(16, 42, 96, 26, 9);
        Chunky.Draw(BoxPink, body);
        Chunky.Draw(BoxPink, lid);
        // The body's ribbon starts at 68, exactly where the lid ends. The lid's own strip is 22
        // wide against 18, so the lid seems to stand out in front.
        PaintKit.Fill(Shapes.RoundedRect(55, 68, 18, 46, 2), Ribbon);
        PaintKit.InnerShade(Shapes.RoundedRect(55, 68, 18, 46, 2), ColorMath.WithAlpha(ColorMath.Darken(Ribbon, 0.4f), 0.5f), 4f, new Vector2(0.3f, 1f));
        PaintKit.Fill(Shapes.RoundedRect(53, 42, 22, 26, 3), Ribbon);
        PaintKit.InnerShade(Shapes.RoundedRect(53, 42, 22, 26, 3), ColorMath.WithAlpha(Palette.White, 0.6f), 3f, new Vector2(-0.3f, -1f));
        var knot = Shapes.RoundedRect(55, 32, 18, 16, 6);
        Chunky.Draw(Ribbon, 4f, false, knot);
        Chunky.Spot(26, 50, 0.7f);
    }

    /// <summary>
    /// The step of 45 degrees assumes eight colours, since 8 × 45 = 360. Adding or removing a slice
    /// means changing the angles in the loops too.
    /// </summary>
    private static void Roulette()
    {
        var centre = new Vector2(64, 68);
        Color[] slices = { Palette.Pink, Palette.Butter, Palette.Mint, Palette.Sky, Palette.DeepPink, Palette.Peach, Palette.Lavender, ColorMath.Hex(0x7FD1AE) };
        var rim = Shapes.Circle(centre, 52);
        Chunky.Draw(ColorMath.Hex(0xF2A93B), rim);
        for (int i = 0; i < slices.Length; i++)
        {
            // The extra half step of 22.5 centres slice 0 on the top: it runs from -112.5 to -67.5
            // degrees, around -90.
            float a0 = -90f + i * 45f - 22.5f;
            var sector = new List<Vector2> { centre };
            sector.AddRange(Shapes.Arc(centre, 42, a0, a0 + 45f));
            PaintKit.Fill(sector.ToArray(), Shade.Radial(centre, 42, ColorMath.Lighten(slices[i], 0.4f), slices[i]));
        }
        // The white dividers need their own pass after the sectors. Drawn in the first loop, half
        // of a line's width would be covered by the next sector.
        for (int i = 0; i < slices.Length; i++)
        {
            float a = (-90f + i * 45f - 22.5f) * MathF.PI / 180f;
            PaintKit.Stroke(new[] { centre, centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 42f }, 2.4f, Palette.White);
        }
        for (int i = 0; i < 8; i++)
        {
            // Without the half step these angles fall on the middle of each slice. Radius 47 is
            // halfway between the face at 42 and the rim at 52.
            float a = (-90f + i * 45f) * MathF.PI / 180f;
            PaintKit.Fill(Shapes.Circle(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 47f, 2.6f), Palette.Cream);
        }
        PaintKit.InnerShade(Shapes.Circle(centre, 42), ColorMath.WithAlpha(Palette.Cocoa, 0.35f), 6f, new Vector2(0, -1));
        Chunky.Draw(ColorMath.Hex(0xF2A93B), 3.5f, false, Shapes.Circle(centre, 10));
        // The triangle points down at the top slice and is drawn late so that it lies over the
        // rim.
        var pointer = Shapes.RoundCorners(new[] { new Vector2(50, 6), new Vector2(78, 6), new Vector2(64, 30) }, 5f);
        Chunky.Draw(Palette.Red, pointer);
        Chunky.Spot(36, 36, 0.8f);
    }

    private static void Trophy()
    {
        var gold = Palette.Gold;
        // The left handle sweeps from 80 to 280 degrees through 180, bulging left. The right one
        // runs from 100 down to -100 through 0, which makes it the mirror image about x = 64.
        var handleLeft = Shapes.ThickLine(Shapes.Arc(new Vector2(34, 44), 14, 80f, 280f), 5f);
        var handleRight = Shapes.ThickLine(Shapes.Arc(new Vector2(94, 44), 14, 100f, -100f), 5f);
        // The rim goes from left to right, then the arc from 0 to 180 degrees continues from (98,
        // 44) round the bottom to (30, 44). Reversing the arc would make the outline cross itself.
        var cup = new List<Vector2> { new(30, 22), new(98, 22) };
        cup.AddRange(Shapes.Arc(new Vector2(64, 44), 34, 0f, 180f));
        var bowl = Shapes.RoundCorners(cup.ToArray(), 5f);
        // Neighbouring parts overlap by a few units: the bowl reaches down to 78 while the stem
        // starts at 74, and the stem ends at 94 while the foot starts at 92.
        var stem = Shapes.RoundedRect(56, 74, 16, 20, 3);
        var foot = Shapes.RoundedRect(38, 92, 52, 12, 5);
        var plinth = Shapes.RoundedRect(30, 102, 68, 16, 6);
        // The handles come before the bowl, which covers their inner ends.
        Chunky.Draw(gold, handleLeft, handleRight);
        Chunky.Draw(gold, stem, foot, bowl);
        Chunky.Draw(ColorMath.Hex(0xB77A4A), plinth);
        var star = Shapes.RoundCorners(Shapes.Star(new Vector2(64, 46), 15, 7, 5), 2f);
        // The darker star is 1.5 units larger and painted first, so only a thin edge of it stays
        // visible.
        PaintKit.Fill(PathMath.Offset(star, 1.5f), ColorMath.Darken(gold, 0.35f));
        PaintKit.Fill(star, ColorMath.Lighten(gold, 0.55f));
        Chunky.Spot(42, 34, 0.85f);
    }

    private static void Level()
    {
        // The second array pairs with the points by position, so the two must stay equal in length
        // and order. The lower side corners get 22 for a soft curve, while the tip at (64, 116)
        // gets 10.
        var shield = Shapes.RoundCorners(new[]
        {
            new Vector2(18, 26), new Vector2(64, 12), new Vector2(110, 26), new Vector2(106, 72),
            new Vector2(64, 116), new Vector2(22, 72),
        }, new[] { 10f, 8f, 10f, 22f, 10f, 22f });
        var blue = ColorMath.Hex(0x5A9CF0);
        Chunky.Draw(blue, shield);
        // The negative offset shrinks the shield by 9 units, leaving a border of the plain blue
        // around the gradient panel.
        var inner = PathMath.Offset(shield, -9f);
        PaintKit.Fill(inner, Shade.Vertical(20, ColorMath.Hex(0x7CB6FF), 110, ColorMath.Hex(0x4C84E0)));
        PaintKit.InnerShade(inner, ColorMath.WithAlpha(ColorMath.Hex(0x1E4FA0), 0.5f), 5f, new Vector2(0, -1));
        var star = Shapes.RoundCorners(Shapes.Star(new Vector2(64, 62), 30, 14, 5), 4f);
        Chunky.Draw(Palette.Gold, 4f, false, star);
        Chunky.Spot(34, 30, 0.8f);
    }

    private static void Boost()
    {
        var burst = Shapes.RoundCorners(Shapes.Star(new Vector2(64, 64), 58, 48, 12), 5f);
        var orange = ColorMath.Hex(0xFF7A45);
        Chunky.Draw(orange, burst);
        var ink = ColorMath.Darken(orange, 0.6f);
        // Two crossing bars make the multiplication sign, kept as separate outlines because
        // together they would form a self-crossing path.
        var cross = new[] { Shapes.Stadium(new Vector2(26, 60), new Vector2(46, 82), 6f), Shapes.Stadium(new Vector2(46, 60), new Vector2(26, 82), 6f) };
        // The arc climbs from the left at 195 degrees over the top at 270 and ends at 380, which
        // is 20 degrees below the +x axis. The two added points draw the slanted stroke and the
        // base of the digit.
        var two = new List<Vector2>(Shapes.Arc(new Vector2(81, 53), 13, 195f, 380f, 16));
        two.Add(new Vector2(66, 84));
        two.Add(new Vector2(98, 84));
        var digit = Shapes.ThickLine(two.ToArray(), 6.5f);
        // The outline of the three parts is laid down before any fill. Outlining them one at a
        // time would put dark lines across the bars where they meet.
        Chunky.Outline(ink, 4f, cross[0], cross[1], digit);
        foreach (var part in cross.Append(digit)) PaintKit.Fill(part, Shade.Vertical(40, Palette.White, 92, Palette.Cream));
        Chunky.Spot(34, 30, 0.8f);
    }

    private static void Clock()
    {
        var centre = new Vector2(64, 68);
        var bellLeft = Shapes.Ellipse(new Vector2(30, 28), 16, 12, -35f);
        var bellRight = Shapes.Ellipse(new Vector2(98, 28), 16, 12, 35f);
        var legLeft = Shapes.Stadium(new Vector2(38, 102), new Vector2(28, 116), 5f);
        var legRight = Shapes.Stadium(new Vector2(90, 102), new Vector2(100, 116), 5f);
        var red = Palette.Red;
        // Bells and legs go first so that the round case drawn next covers their inner ends.
        Chunky.Draw(red, bellLeft, bellRight, legLeft, legRight);
        Chunky.Draw(red, Shapes.Circle(centre, 48));
        var face = Shapes.Circle(centre, 37);
        PaintKit.Fill(face, Shade.Vertical(31, Palette.White, 105, Palette.Cream));
        PaintKit.InnerShade(face, ColorMath.WithAlpha(Palette.Cocoa, 0.3f), 6f, new Vector2(0, -1));
        for (int i = 0; i < 12; i++)
        {
            // Steps of 30 degrees start at three o'clock. Every third tick, at 3, 6, 9 and 12, is
            // thicker and starts at 26 instead of 29, while all of them end at 32.
            float a = i * 30f * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            float inner = i % 3 == 0 ? 26f : 29f;
            PaintKit.Stroke(new[] { centre + dir * inner, centre + dir * 32f }, i % 3 == 0 ? 4f : 2.5f, ColorMath.WithAlpha(Palette.Cocoa, 0.8f));
        }
        // The long hand points straight up to twelve. The short one lies about 27 degrees below
        // the +x axis, just before the four o'clock tick at 30. The red hub then hides the point
        // where they join.
        PaintKit.Stroke(new[] { centre, centre + new Vector2(0, -24) }, 6f, Palette.Cocoa);
        PaintKit.Stroke(new[] { centre, centre + new Vector2(16, 8) }, 6f, Palette.Cocoa);
        PaintKit.Fill(Shapes.Circle(centre, 5), red);
        Chunky.Spot(40, 40, 0.8f);
    }

    private static void Advert()
    {
        var purple = ColorMath.Hex(0xA98BE0);
        // Both antennas start at (64, 30), below the body's top edge at 28, so the body drawn
        // later hides their joint.
        var antennaLeft = Shapes.Stadium(new Vector2(64, 30), new Vector2(42, 10), 3.5f);
        var antennaRight = Shapes.Stadium(new Vector2(64, 30), new Vector2(86, 10), 3.5f);
        Chunky.Draw(ColorMath.Hex(0x8C7BB8), antennaLeft, antennaRight);
        var body = Shapes.RoundedRect(12, 28, 104, 80, 18);
        // The feet start at 104 and the body ends at 108, so painting them before the body tucks
        // their tops under it.
        Chunky.Draw(purple, Shapes.RoundedRect(28, 104, 16, 12, 4), Shapes.RoundedRect(84, 104, 16, 12, 4));
        Chunky.Draw(purple, body);
        var screen = Shapes.RoundedRect(22, 38, 84, 60, 12);
        PaintKit.Fill(PathMath.Offset(screen, 2.5f), ColorMath.Outline(purple));
        PaintKit.Fill(screen, Shade.Vertical(38, ColorMath.Hex(0x9FE0FF), 98, ColorMath.Hex(0x4FA6E8)));
        // A faint white triangle over the upper left of the screen acts as glare. It goes under
        // the play symbol, which stays pure white.
        PaintKit.Fill(Shapes.RoundCorners(new[] { new Vector2(24, 90), new Vector2(24, 40), new Vector2(90, 40) }, 10f),
            ColorMath.WithAlpha(Palette.White, 0.18f));
        var play = Shapes.RoundCorners(new[] { new Vector2(54, 52), new Vector2(80, 68), new Vector2(54, 84) }, 5f);
        PaintKit.Fill(PathMath.Offset(play, 3f), ColorMath.WithAlpha(ColorMath.Hex(0x1F5C9E), 0.6f));
        PaintKit.Fill(play, Palette.White);
        Chunky.Spot(28, 36, 0.6f);
    }
}
