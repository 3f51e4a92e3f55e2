/*
 * Registers three pictures with an ArtLibrary: the six-sector wheel, the arrow that turns over it
 * and a plain white round badge. Wheel and Arrow build their outlines with Shapes and paint them
 * from back to front, each around the centre of its own square. Both put the angle zero at the
 * top, so turning the arrow's picture by 60·k degrees clockwise about its centre aims it at sector
 * k. That match depends on the order of the Sectors colours and on the angles in Wheel staying as
 * they are.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// The roulette window's art: the wheel of six pastel sectors with gold pegs between them, and the arrow,
/// which points up from a round hub at the centre of its square so that it turns about the hub.
/// Sector k is centred 60·k degrees clockwise from the top.
/// </summary>
public static class RoulettePainter
{
    public const int WheelSize = 512;
    public const int ArrowSize = 256;

    /// <summary>
    /// The position in this array is the sector's number, clockwise from the top. The wheel's
    /// angles assume six entries, since 6 × 60 = 360.
    /// </summary>
    private static readonly Color[] Sectors =
    [
        ColorMath.Hex(0xFFD36E), Palette.Pink, Palette.Mint, Palette.Sky, Palette.Lavender, Palette.Peach,
    ];

    private static readonly Color Rim = ColorMath.Hex(0xF2A93B);

    public static void PaintAll(ArtLibrary library)
    {
        library.Paint("roulette_wheel", WheelSize, WheelSize, Wheel);
        library.Paint("roulette_arrow", ArrowSize, ArrowSize, Arrow);
        library.Paint("round_badge", 128, 128, () => Chunky.Draw(Palette.White, 4f, true, Shapes.Circle(new Vector2(64, 64), 54f)));
    }

    private static void Wheel()
    {
        var centre = new Vector2(WheelSize / 2f, WheelSize / 2f);
        // The outermost disc has radius 240 + 6 = 246 against a half size of 256, which leaves 10
        // units of margin for the soft shadow.
        const float outer = 240f, face = 206f;
        SoftPaint.DropShadow(Shapes.Circle(centre + new Vector2(0, 6), outer), 6f, 14f, 0.22f);
        PaintKit.Fill(Shapes.Circle(centre, outer + 6), ColorMath.Outline(Rim));
        PaintKit.Fill(Shapes.Circle(centre, outer), Shade.Vertical(centre.Y - outer, ColorMath.Lighten(Rim, 0.45f), centre.Y + outer, Rim));
        PaintKit.InnerShade(Shapes.Circle(centre, outer), ColorMath.WithAlpha(ColorMath.Darken(Rim, 0.4f), 0.5f), 10f, new Vector2(0.2f, 1f));
        PaintKit.Fill(Shapes.Circle(centre, face + 5), ColorMath.Darken(Rim, 0.25f));
        for (int k = 0; k < Sectors.Length; k++)
        {
            // Subtracting 30 centres the sector on its angle: sector 0 spans -120 to -60 degrees,
            // around the top at -90.
            float from = -90f + 60f * k - 30f;
            var sector = new List<Vector2> { centre };
            sector.AddRange(Shapes.Arc(centre, face, from, from + 60f, 24));
            PaintKit.Fill(sector.ToArray(), Shade.Radial(centre, face, ColorMath.Lighten(Sectors[k], 0.55f), Sectors[k]), centre);
        }
        // Dividers wait until the sectors are complete, so no sector covers half of one. They
        // start 30 units from the centre, where the hub of radius 40 drawn later hides their inner
        // ends.
        for (int k = 0; k < Sectors.Length; k++)
        {
            float a = (-90f + 60f * k - 30f) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            PaintKit.Stroke(new[] { centre + dir * 30f, centre + dir * face }, 5f, Palette.White);
        }
        PaintKit.InnerShade(Shapes.Circle(centre, face), ColorMath.WithAlpha(Palette.Cocoa, 0.28f), 16f, new Vector2(0, -1));
        // Pegs on the rim, one between each pair of sectors, and small lights between them.
        for (int k = 0; k < 12; k++)
        {
            float a = (-90f + 30f * k) * MathF.PI / 180f;
            // Radius 240 - 17 = 223 is the middle of the rim, which runs from 206 to 240.
            var at = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (outer - 17f);
            // Odd steps fall on sector borders, for example k = 1 at -60 degrees between sectors 0
            // and 1, and get gold pegs. Even steps fall on sector centres and get white lights.
            if (k % 2 == 1)
            {
                PaintKit.Fill(Shapes.Circle(at, 11f), ColorMath.Outline(Palette.Gold));
                PaintKit.Fill(Shapes.Circle(at, 8.5f), Shade.Radial(at - new Vector2(2, 3), 9f, ColorMath.Lighten(Palette.Gold, 0.7f), Palette.Gold));
            }
            else
            {
                PaintKit.Fill(Shapes.Circle(at, 7f), ColorMath.WithAlpha(Palette.White, 0.9f));
            }
        }
        Chunky.Draw(Palette.Cream, 5f, false, Shapes.Circle(centre, 40f));
        SoftPaint.Spot(centre + new Vector2(-120, -140), 30f, 14f, 0.55f, -35f);
    }

    private static void Arrow()
    {
        var c = new Vector2(ArrowSize / 2f, ArrowSize / 2f);
        // The outline starts at the tip, goes down the right side and returns up the left. The
        // radii pair with the points by position, so both arrays must change together. The shaft's
        // end lies at the centre, under the hub of radius 34.
        var body = Shapes.RoundCorners(new[]
        {
            new Vector2(c.X, 10), new Vector2(c.X + 30, 74), new Vector2(c.X + 12, 70), new Vector2(c.X + 14, c.Y),
            new Vector2(c.X - 14, c.Y), new Vector2(c.X - 12, 70), new Vector2(c.X - 30, 74),
        }, new[] { 6f, 6f, 3f, 2f, 2f, 3f, 6f });
        var hub = Shapes.Circle(c, 34f);
        Chunky.Draw(Palette.Red, body, hub);
        PaintKit.Fill(Shapes.Circle(c, 15f), Shade.Radial(c - new Vector2(4, 5), 16f, ColorMath.Lighten(Palette.Gold, 0.7f), Palette.Gold));
        Chunky.Spot(c.X - 14, c.Y - 16, 0.9f);
        Chunky.Spot(c.X - 8, 44, 0.5f);
    }
}
