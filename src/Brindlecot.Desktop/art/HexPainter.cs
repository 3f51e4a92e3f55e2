/*
 * Paints the puzzle's sprites: coloured blocks with and without a shape mark, the cell states, the
 * board plate and the bomb. PaintAll names the block sprites by their index in BlockColors, and
 * the same index picks the shape in Mark. The cell sprites and the bomb share a 96 by 110 canvas,
 * on which a hexagon of radius 52 is about 90 px wide and 104 px high, leaving a margin of 3 px.
 * Block takes any centre and radius, and FeatureIconPainter uses it for the puzzle icon.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Puzzle pieces: pointy-top hexagon cells, the board plate and the bomb.</summary>
public static class HexPainter
{
    /// <summary>
    /// The order matters: the index becomes part of the sprite name, chooses the mark and is used
    /// directly by FeatureIconPainter. Mark has shapes for indexes 0 to 7, and a ninth colour would
    /// get only a plain bar.
    /// </summary>
    public static readonly Color[] BlockColors =
    {
        ColorMath.Hex(0xFF6B6B), ColorMath.Hex(0xFFA94D), ColorMath.Hex(0xFFD43B), ColorMath.Hex(0x69DB7C),
        ColorMath.Hex(0x38D9C0), ColorMath.Hex(0x4DABF7), ColorMath.Hex(0xA98BF5), ColorMath.Hex(0xF783AC),
    };

    public static void PaintAll(ArtLibrary library)
    {
        for (int i = 0; i < BlockColors.Length; i++)
        {
            var color = BlockColors[i];
            // The lambdas use these per-pass copies because the loop variable i is shared by all
            // of them and would show whatever value it holds when they run.
            int mark = i;
            library.Paint($"hex_block_{i}", 96, 110, () => Block(new Vector2(48, 55), 52f, color));
            library.Paint($"hex_block_{i}{MarkSuffix}", 96, 110, () =>
            {
                Block(new Vector2(48, 55), 52f, color);
                Mark(mark, new Vector2(48, 57), 17f);
            });
        }
        library.Paint("hex_empty", 96, 110, EmptySlot);
        library.Paint("hex_highlight", 96, 110, Highlight);
        library.Paint("hex_focus", 96, 110, FocusRing);
        library.Paint("hex_board", 720, 720, Board);
        library.Paint("bomb", 96, 110, Bomb);
    }

    /// <summary>The name ending of a block that carries its colour's shape mark (for players who tell colours apart poorly).</summary>
    public const string MarkSuffix = "_mark";

    private static readonly Vector2 CellCentre = new(48, 55);

    /// <summary>One distinct shape per block colour, white with a soft dark edge so it reads on every colour.</summary>
    private static void Mark(int index, Vector2 c, float r)
    {
        var shape = index switch
        {
            0 => Shapes.Circle(c, r * 0.8f),
            1 => Shapes.RoundCorners(Shapes.RegularPolygon(c, r, 3, -90f), 2f),
            2 => Shapes.RoundedRect(c.X - r * 0.75f, c.Y - r * 0.75f, r * 1.5f, r * 1.5f, 3f),
            3 => Shapes.RoundCorners(Shapes.RegularPolygon(c, r, 4, -90f), 2f),
            4 => Shapes.RoundCorners(Shapes.Star(c, r, r * 0.45f, 5), 1f),
            5 => Shapes.RoundCorners(Shapes.RegularPolygon(c, r * 0.9f, 6, 0f), 2f),
            6 => Shapes.Heart(c, r * 1.9f),
            _ => Shapes.ThickLine([c - new Vector2(r, 0), c + new Vector2(r, 0)], r * 0.32f),
        };
        // The 5 px stroke is centred on the edge. The white fill covers its inner half and leaves
        // about 2.5 px of dark edge outside.
        PaintKit.Stroke(shape, 5f, ColorMath.WithAlpha(ColorMath.Hex(0x3D2C50), 0.45f), closed: true);
        PaintKit.Fill(shape, ColorMath.WithAlpha(Palette.White, 0.95f));
        // The switch gives index 7 only the horizontal bar; this upright one turns it into a plus
        // sign.
        if (index == 7) PaintKit.Fill(Shapes.ThickLine([c - new Vector2(0, r), c + new Vector2(0, r)], r * 0.32f), ColorMath.WithAlpha(Palette.White, 0.95f));
    }

    private static void EmptySlot()
    {
        var slot = Shapes.PointyHexagon(CellCentre, 51f, 9f);
        PaintKit.Fill(slot, ColorMath.WithAlpha(ColorMath.Hex(0x5B4670), 0.16f));
        // The dark shade and the white one below it face opposite ways, which makes the cell look
        // pressed in rather than raised.
        PaintKit.InnerShade(slot, ColorMath.WithAlpha(ColorMath.Hex(0x3D2C50), 0.32f), 9f, new Vector2(0, -1), 1.4f);
        PaintKit.InnerShade(slot, ColorMath.WithAlpha(Palette.White, 0.65f), 3.5f, new Vector2(0, 1), 2f);
    }

    /// <summary>The keyboard's cell: a hollow hexagon ring with a soft halo, tinted by the scene.</summary>
    private static void FocusRing()
    {
        var ring = Shapes.PointyHexagon(CellCentre, 47f, 8f);
        // The halo is wider and fainter and goes down first. Both strokes are white because a tint
        // multiplies the pixels, so white comes out as the tint itself.
        PaintKit.Stroke(PathMath.Offset(ring, 3f), 9f, ColorMath.WithAlpha(Palette.White, 0.4f), closed: true);
        PaintKit.Stroke(ring, 6f, Palette.White, closed: true);
    }

    private static void Highlight()
    {
        var cell = Shapes.PointyHexagon(CellCentre, 52f, 9f);
        PaintKit.Fill(cell, Shade.Vertical(3, ColorMath.WithAlpha(Palette.White, 0.6f), 107, ColorMath.WithAlpha(Palette.White, 0.4f)));
        PaintKit.InnerShade(cell, ColorMath.WithAlpha(Palette.White, 0.95f), 5f, Vector2.Zero);
    }

    private static void Board()
    {
        // The centre is 6 px above the middle of the 720 px canvas, leaving more room below for
        // the shadow.
        var centre = new Vector2(360, 354);
        var plate = Shapes.FlatHexagon(centre, 348f, 44f);
        var rim = ColorMath.Hex(0xB59AD0);
        SoftPaint.DropShadow(plate, 12f, 26f, 0.3f);
        // The plate reaches from about y = 53 to y = 655, just inside the gradient's ends. The
        // face below is inset by 16 px, and the band left around it is the rim.
        PaintKit.Fill(plate, Shade.Vertical(50, ColorMath.Lighten(rim, 0.3f), 660, ColorMath.Darken(rim, 0.15f)));
        PaintKit.InnerShade(plate, ColorMath.WithAlpha(Palette.White, 0.7f), 8f, new Vector2(0, -1), 1.5f);
        var face = PathMath.Offset(plate, -16f);
        PaintKit.Fill(face, Shade.Vertical(60, ColorMath.Hex(0xFBF6FF), 650, ColorMath.Hex(0xEDE2F6)));
        PaintKit.InnerShade(face, ColorMath.WithAlpha(ColorMath.Hex(0x6B4E86), 0.28f), 16f, new Vector2(0, -1), 1.5f);
        PaintKit.InnerShade(face, ColorMath.WithAlpha(Palette.White, 0.9f), 4f, new Vector2(0, 1), 2f);
    }

    private static void Bomb()
    {
        var body = Shapes.Circle(new Vector2(45, 66), 35);
        var slate = ColorMath.Hex(0x464C60);
        // The cap turns about its own middle, (69, 30), so it tilts in place. The 35 degrees
        // nearly match the line from the body's centre to the cap, which leans about 34 degrees.
        var cap = PathMath.Rotate(Shapes.RoundedRect(58, 22, 22, 16, 4), new Vector2(69, 30), 35f);
        var fuse = Shapes.ThickLine(new[] { new Vector2(73, 26), new Vector2(78, 16), new Vector2(86, 11) }, 3f);
        // Painted from back to front: the cap hides the start of the fuse, and the body hides the
        // lower end of the cap.
        Chunky.Draw(ColorMath.Hex(0xD9B98A), 2.5f, false, fuse);
        Chunky.Draw(ColorMath.Hex(0x9AA6BC), 3.5f, true, cap);
        Chunky.Draw(slate, 3.5f, true, body);
        PaintKit.Fill(Shapes.Ellipse(new Vector2(30, 46), 13, 8, -40f), ColorMath.WithAlpha(Palette.White, 0.35f));
        SoftPaint.Spot(new Vector2(25, 44), 4.5f, 2.6f, 0.9f, -40f);
        var spark = new Vector2(87, 10);
        SoftPaint.Glow(spark, 13f, ColorMath.WithAlpha(Palette.Butter, 0.9f));
        PaintKit.Fill(Shapes.RoundCorners(Shapes.Star(spark, 10f, 4f, 8, -90f), 1f), ColorMath.Hex(0xFF9A3C));
        // Eight points are 45 degrees apart, so starting 22.5 degrees later puts the small star's
        // points between those of the large one.
        PaintKit.Fill(Shapes.Star(spark, 5.5f, 2.4f, 8, -67.5f), ColorMath.Hex(0xFFF3B0));
    }

    /// <summary>A bevelled glossy hexagon block; <paramref name="radius"/> is centre to vertex.</summary>
    public static void Block(Vector2 centre, float radius, Color color)
    {
        // All the sizes below are drawn for radius 52 and multiplied by k. A radius of 25.5, as in
        // the puzzle icon, gives k of about 0.49 and a bevel a little over 4 px deep.
        float k = radius / 52f;
        var outer = Shapes.PointyHexagon(centre, radius, 9f * k);
        var inner = PathMath.Scale(outer, centre, new Vector2((radius - 9f * k) / radius));
        var edge = ColorMath.Outline(color);
        PaintKit.Fill(outer, edge);
        var bevel = PathMath.Offset(outer, -2.2f * k);
        // The band ends about 1 px (times k) inside the edge of inner, which is filled afterwards
        // and so covers the join without a gap.
        var bevelInner = PathMath.Scale(bevel, centre, new Vector2((radius - 10f * k) / (radius - 2.2f * k)));
        var normals = PathMath.MiterNormals(bevel, 1f);
        var light = Vector2.Normalize(new Vector2(-0.5f, -1f));
        Color Lit(int i)
        {
            // The light comes from the upper left. An edge facing straight up has a facing of
            // about 0.89 and is lightened by 0.49; one facing straight down is darkened by 0.40.
            // Normals are brought to unit length first, because a miter's length varies with its
            // corner.
            float facing = Vector2.Dot(Vector2.Normalize(normals[i]), light);
            return facing >= 0f ? ColorMath.Lighten(color, 0.55f * facing) : ColorMath.Darken(color, 0.45f * -facing);
        }
        PaintKit.Band(bevel, bevelInner, Lit, i => ColorMath.Mix(Lit(i), color, 0.35f));
        PaintKit.Fill(inner, Shade.Linear(centre + new Vector2(-20, -30) * k, ColorMath.Lighten(color, 0.3f),
            centre + new Vector2(20, 30) * k, color));
        // The gloss fades over the ellipse's unrotated height, 18 - 11 = 7 to 18 + 11 = 29 px
        // (times k) above the centre.
        PaintKit.Fill(Shapes.Ellipse(centre + new Vector2(-6, -18) * k, 22 * k, 11 * k, -18f),
            Shade.Vertical(centre.Y - 29 * k, ColorMath.WithAlpha(Palette.White, 0.55f), centre.Y - 7 * k, ColorMath.WithAlpha(Palette.White, 0.05f)));
        SoftPaint.Spot(centre + new Vector2(-20, -22) * k, 6 * k, 3.5f * k, 0.95f, -30f);
    }
}
