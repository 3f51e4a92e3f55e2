/*
 * Paints the collectable prop icons, one method per prop. PaintAll walks the Props array and
 * registers each method under Folder plus its index, on a 128 px canvas. Each method builds its
 * outlines with Shapes, gives the main bodies to Chunky.Draw and adds details with PaintKit and
 * highlights on top. Later calls cover earlier ones, so the order of calls within a method decides
 * what lies in front.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>The fifteen puppy props of the prop collection, in collection order, each in a 128 px icon space.</summary>
public static class PropPainter
{
    public const string Folder = "Puppy_Props/Puppy_Props_";

    /// <summary>
    /// The position in this array becomes the number in the picture's name: Bone is 0 and Carrot is
    /// 14. Inserting or moving an entry renames the pictures after it, so a new prop belongs at the
    /// end.
    /// </summary>
    private static readonly Action[] Props =
    [
        Bone, Ball, Frisbee, Bowl, Bed, Collar, Bow, Duck, Teddy, Rope, Crown, Sweater, Cookie, Sunglasses, Carrot,
    ];

    public static void PaintAll(ArtLibrary library)
    {
        for (int i = 0; i < Props.Length; i++) library.Paint(Folder + i, 128, 128, Props[i]);
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static void Bone()
    {
        var shaft = Shapes.RoundedRect(34, 54, 60, 20, 8);
        Vector2[][] knobs = [Shapes.Circle(V(30, 50), 15), Shapes.Circle(V(30, 78), 15), Shapes.Circle(V(98, 50), 15), Shapes.Circle(V(98, 78), 15)];
        // All five shapes go into one call; with a call each, the outline of a later knob would be
        // painted across the shaft.
        Chunky.Draw(ColorMath.Hex(0xFFF3DC), [shaft, .. knobs]);
        Chunky.Spot(26, 44, 0.7f);
    }

    private static void Ball()
    {
        var ball = Shapes.Circle(V(64, 66), 42);
        Chunky.Draw(ColorMath.Hex(0xC8EE5A), ball);
        // The seams are arcs of circles centred to the left and right of the ball's middle,
        // bulging inwards to x 54 and 74. Their ends lie about 44 px from the ball's centre, just
        // past its radius of 42, so the seams run right to the rim.
        PaintKit.Stroke(Shapes.Arc(V(16, 66), 38, -60, 60), 5f, Palette.White);
        PaintKit.Stroke(Shapes.Arc(V(112, 66), 38, 120, 240), 5f, Palette.White);
        Chunky.Spot(44, 44, 1f);
    }

    private static void Frisbee()
    {
        var disc = Shapes.Ellipse(V(64, 68), 50, 30);
        Chunky.Draw(ColorMath.Hex(0x7CC8FF), disc);
        // Centred 4 px above the disc, which leaves a wider strip of rim in front and makes the
        // middle look raised.
        PaintKit.Fill(Shapes.Ellipse(V(64, 64), 32, 17), ColorMath.Hex(0x5AAEEA));
        PaintKit.Fill(Shapes.Heart(V(64, 64), 22), Palette.White);
        Chunky.Spot(30, 56, 0.8f);
    }

    private static void Bowl()
    {
        var bowl = Shapes.RoundCorners(new[] { V(14, 58), V(114, 58), V(100, 108), V(28, 108) }, 10f);
        var food = Shapes.Ellipse(V(64, 56), 46, 14);
        // The food is painted before the bowl, whose top edge at y 58 then hides its lower half
        // and leaves a mound showing above.
        Chunky.Draw(ColorMath.Hex(0xB9784A), food);
        // The pieces run from x 30 to 95 in steps of 13 and alternate between y 52 and 56, so they
        // do not sit in a straight row.
        for (int i = 0; i < 6; i++) PaintKit.Fill(Shapes.Circle(V(30 + i * 13, 52 + (i % 2) * 4), 6), ColorMath.Hex(0x8E5530));
        Chunky.Draw(Palette.Pink, bowl);
        PaintKit.Fill(Shapes.Heart(V(64, 84), 20), Palette.White);
    }

    private static void Bed()
    {
        var rim = Shapes.RoundedRect(8, 48, 112, 60, 28);
        Chunky.Draw(Palette.Lavender, rim);
        // The cushion ends at y 92 and the rim at 108, which leaves a thick front edge of the bed
        // in view.
        var cushion = Shapes.RoundedRect(24, 58, 80, 34, 16);
        Chunky.Draw(ColorMath.Hex(0xFFF0F5), 3f, false, cushion);
        Chunky.Spot(20, 58, 0.8f);
    }

    private static void Collar()
    {
        var outer = Shapes.Circle(V(64, 56), 42);
        // Scaling the outer circle to radius 30, rather than building a second one, keeps the same
        // point count and order, so the two outlines match point for point.
        var inner = PathMath.Scale(outer, V(64, 56), new Vector2(30f / 42f));
        SoftPaint.DropShadow(outer, 4f, 8f, 0.16f);
        // This darker band spans radius 26 to 46, and the red one painted over it spans 30 to 42,
        // which leaves a 4 px outline along both edges.
        PaintKit.Band(PathMath.Offset(outer, 4), PathMath.Offset(inner, -4f), _ => ColorMath.Outline(Palette.Red), _ => ColorMath.Outline(Palette.Red));
        PaintKit.Band(outer, inner, _ => Palette.Red, _ => ColorMath.Lighten(Palette.Red, 0.3f));
        var bell = Shapes.Circle(V(64, 100), 16);
        Chunky.Draw(Palette.Gold, bell);
        PaintKit.Fill(Shapes.RoundedRect(56, 100, 16, 4, 2), ColorMath.Darken(Palette.Gold, 0.5f));
        Chunky.Spot(56, 92, 0.5f);
    }

    private static void Bow()
    {
        var left = Shapes.RoundCorners(new[] { V(60, 64), V(16, 36), V(16, 92) }, 10f);
        var right = Shapes.RoundCorners(new[] { V(68, 64), V(112, 36), V(112, 92) }, 10f);
        Chunky.Draw(Palette.DeepPink, left, right);
        // The knot comes last and spans x 50 to 78, so it hides the inner tips of both loops at 60
        // and 68.
        Chunky.Draw(Palette.DeepPink, Shapes.Circle(V(64, 64), 14));
        PaintKit.Fill(Shapes.Circle(V(28, 56), 4), Palette.White);
        PaintKit.Fill(Shapes.Circle(V(100, 72), 4), Palette.White);
        Chunky.Spot(58, 58, 0.5f);
    }

    private static void Duck()
    {
        var body = Shapes.Ellipse(V(68, 84), 44, 28);
        var head = Shapes.Circle(V(48, 46), 24);
        Chunky.Draw(Palette.Butter, body, head);
        // The beak reaches x 35 while the head starts at 24, so it overlaps the face by 11 px and
        // must be drawn after it.
        Chunky.Draw(ColorMath.Hex(0xFF9F45), 4f, false, Shapes.Ellipse(V(22, 50), 13, 7));
        PaintKit.Fill(Shapes.Circle(V(46, 40), 4.5f), Palette.Cocoa);
        PaintKit.Fill(Shapes.Ellipse(V(82, 78), 18, 10, -20f), ColorMath.Darken(Palette.Butter, 0.12f));
        Chunky.Spot(40, 32, 0.6f);
    }

    private static void Teddy()
    {
        var brown = ColorMath.Hex(0xC98B5A);
        var body = Shapes.Ellipse(V(64, 92), 30, 28);
        var head = Shapes.Circle(V(64, 50), 30);
        Vector2[] earL = Shapes.Circle(V(38, 26), 12), earR = Shapes.Circle(V(90, 26), 12);
        Chunky.Draw(brown, earL, earR, body, head);
        // The muzzle goes down before the nose, which lies within it and would otherwise be
        // hidden.
        PaintKit.Fill(Shapes.Ellipse(V(64, 60), 14, 10), ColorMath.Hex(0xF2D3B3));
        PaintKit.Fill(Shapes.Ellipse(V(64, 56), 5, 3.5f), Palette.Cocoa);
        PaintKit.Fill(Shapes.Circle(V(52, 46), 4), Palette.Cocoa);
        PaintKit.Fill(Shapes.Circle(V(76, 46), 4), Palette.Cocoa);
        PaintKit.Fill(Shapes.Heart(V(64, 96), 20), Palette.Pink);
        Chunky.Spot(46, 32, 0.6f);
    }

    private static void Rope()
    {
        // ThickLine turns the centre line into a closed outline, which Chunky can then fill like
        // any other shape.
        var rope = Shapes.ThickLine(new[] { V(24, 96), V(44, 64), V(64, 56), V(84, 64), V(104, 96) }, 9f);
        Chunky.Draw(ColorMath.Hex(0x8FD3FF), rope);
        // The absolute value makes the stripes follow the rope's arch: they start at y 84, 77, 70,
        // 77 and 84. The knots drawn next cover the rope's ends.
        for (int i = 0; i < 5; i++) PaintKit.Stroke(new[] { V(34 + i * 15, 70 + MathF.Abs(i - 2) * 7), V(42 + i * 15, 62 + MathF.Abs(i - 2) * 7) }, 3f, Palette.White);
        Chunky.Draw(Palette.Red, Shapes.Circle(V(24, 98), 13), Shapes.Circle(V(104, 98), 13));
    }

    private static void Crown()
    {
        // The points run from the lower left over three peaks to the lower right; the middle peak
        // at y 30 stands 10 px above the outer ones.
        var crown = Shapes.RoundCorners(new[] { V(16, 96), V(16, 40), V(40, 64), V(64, 30), V(88, 64), V(112, 40), V(112, 96) }, 5f);
        Chunky.Draw(Palette.Gold, crown);
        Chunky.Draw(Palette.Pink, 3f, false, Shapes.Circle(V(64, 76), 9));
        Chunky.Draw(Palette.Sky, 3f, false, Shapes.Circle(V(36, 80), 6), Shapes.Circle(V(92, 80), 6));
        Chunky.Spot(24, 56, 0.6f);
    }

    private static void Sweater()
    {
        var knit = ColorMath.Hex(0x9ADBC4);
        // The outline is symmetric about x 64, so each point has a partner whose x adds up to 128
        // with its own, such as 118 and 10. Move both together to keep the sleeves even.
        var body = Shapes.RoundCorners(new[] { V(40, 26), V(88, 26), V(118, 52), V(102, 68), V(94, 60), V(94, 110), V(34, 110), V(34, 60), V(26, 68), V(10, 52) }, 8f);
        Chunky.Draw(knit, body);
        PaintKit.Fill(Shapes.RoundedRect(34, 96, 60, 10, 3), ColorMath.Darken(knit, 0.15f));
        PaintKit.Fill(Shapes.Heart(V(64, 70), 26), Palette.Pink);
        PaintKit.Fill(Shapes.Ellipse(V(64, 28), 16, 7), ColorMath.Darken(knit, 0.2f));
    }

    private static void Cookie()
    {
        var cookie = Shapes.Circle(V(64, 64), 44);
        Chunky.Draw(ColorMath.Hex(0xE9B16E), cookie);
        var paw = ColorMath.Hex(0x8E5530);
        PaintKit.Fill(Shapes.Ellipse(V(64, 76), 16, 13), paw);
        // The four toes mirror each other about x 64 (44 with 84, 57 with 71), above the large
        // pad.
        PaintKit.Fill(Shapes.Circle(V(44, 56), 7), paw);
        PaintKit.Fill(Shapes.Circle(V(57, 46), 7), paw);
        PaintKit.Fill(Shapes.Circle(V(71, 46), 7), paw);
        PaintKit.Fill(Shapes.Circle(V(84, 56), 7), paw);
        Chunky.Spot(40, 36, 0.7f);
    }

    private static void Sunglasses()
    {
        var frame = ColorMath.Hex(0xFF6FA0);
        var left = Shapes.RoundedRect(10, 44, 48, 38, 16);
        var right = Shapes.RoundedRect(70, 44, 48, 38, 16);
        // The bridge spans x 52 to 76 and overlaps each frame by 6 px, so no gap opens between
        // them at the rounded corners.
        var bridge = Shapes.RoundedRect(52, 50, 24, 8, 4);
        Chunky.Draw(frame, left, right, bridge);
        // Each lens is its frame inset by 6 px on every side: 48 - 12 = 36 wide and 38 - 12 = 26
        // high.
        PaintKit.Fill(Shapes.RoundedRect(16, 50, 36, 26, 11), Shade.Vertical(50, ColorMath.Hex(0x5C4A8A), 76, ColorMath.Hex(0x2E2450)));
        PaintKit.Fill(Shapes.RoundedRect(76, 50, 36, 26, 11), Shade.Vertical(50, ColorMath.Hex(0x5C4A8A), 76, ColorMath.Hex(0x2E2450)));
        SoftPaint.Spot(V(28, 58), 7, 4, 0.8f);
        SoftPaint.Spot(V(88, 58), 7, 4, 0.8f);
    }

    private static void Carrot()
    {
        var root = Shapes.RoundCorners(new[] { V(36, 46), V(92, 46), V(64, 118) }, 12f);
        Vector2[] leafA = Shapes.Ellipse(V(54, 30), 9, 20, -20f), leafB = Shapes.Ellipse(V(74, 30), 9, 20, 20f), leafC = Shapes.Ellipse(V(64, 24), 8, 20);
        // The leaves are drawn before the root, so its top edge at y 46 covers the lower ends of
        // the two tilted ones.
        Chunky.Draw(Palette.Green, leafA, leafB, leafC);
        Chunky.Draw(ColorMath.Hex(0xFF9B45), root);
        PaintKit.Stroke(new[] { V(50, 66), V(62, 66) }, 3f, ColorMath.Darken(ColorMath.Hex(0xFF9B45), 0.25f));
        PaintKit.Stroke(new[] { V(64, 84), V(74, 84) }, 3f, ColorMath.Darken(ColorMath.Hex(0xFF9B45), 0.25f));
        PaintKit.Fill(Shapes.Circle(V(56, 56), 3.5f), Palette.Cocoa);
        PaintKit.Fill(Shapes.Circle(V(72, 56), 3.5f), Palette.Cocoa);
        Chunky.Spot(46, 54, 0.5f);
    }
}
