/*
 * Paints a room backdrop from back to front, so each layer covers the one before it. Draw lays
 * down the wall, then the window, curtains, picture and plant, and last the floor, skirting board,
 * rug and vignette. Wallpaper, Frame and Plant paint single pieces for it, while DaySky is handed
 * to SceneKit.Window as the callback for the view. No state is kept between calls; the order of
 * the calls alone decides what overlaps what.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>A cosy living room: patterned cream wall, curtained window, wooden floor and a round rug.</summary>
public static class LivingRoomScene
{
    /// <summary>
    /// Wall, planks and skirting board take their height from this value, with y growing downwards.
    /// The plant, wall panels and rug use literal heights, so they must be moved by hand with it.
    /// </summary>
    private const float FloorTop = 770f;
    private static readonly Color Wall = Palette.Cream;
    private static readonly Color Wood = ColorMath.Hex(0xE3AE7C);

    public static void Draw()
    {
        SceneKit.Rect(0, 0, SceneKit.Width, FloorTop, Shade.Vertical(0, ColorMath.Hex(0xFFF9F0), FloorTop, ColorMath.Hex(0xFCEBD9)));
        Wallpaper();
        SceneKit.Rect(0, 660, SceneKit.Width, FloorTop - 660, Shade.Vertical(660, ColorMath.Hex(0xFFE1D2), FloorTop, ColorMath.Hex(0xFAD0BE)));
        SceneKit.Rect(0, 648, SceneKit.Width, 16, Shade.Vertical(648, ColorMath.Hex(0xF4C9A4), 664, ColorMath.Hex(0xD9A57E)));
        for (float x = 40; x < SceneKit.Width; x += 160)
            PaintKit.Stroke(Shapes.RoundedRect(x, 680, 120, 70, 12), 3f, ColorMath.WithAlpha(Palette.White, 0.55f), closed: true);

        SceneKit.Window(220, 250, 280, 300, ColorMath.Hex(0xF7E4D4), DaySky);
        PaintKit.Fill(Shapes.Capsule(150, 214, 420, 12), ColorMath.Hex(0xC99470));
        PaintKit.Fill(Shapes.Circle(new Vector2(146, 220), 12), Palette.Gold);
        PaintKit.Fill(Shapes.Circle(new Vector2(574, 220), 12), Palette.Gold);
        SceneKit.Curtain(150, 220, 110, 600, Palette.Pink, left: true);
        SceneKit.Curtain(460, 220, 110, 600, Palette.Pink, left: false);

        Frame(new Vector2(82, 380), CurrencyIconPainter.HeartPink);
        Plant(new Vector2(628, 770));

        SceneKit.Planks(FloorTop, SceneKit.Height, Wood);
        // Spans 766 to 784 to cover the seam at 770, and being painted after the plant it also
        // hides the lowest 4 px of the pot.
        SceneKit.Rect(0, FloorTop - 4, SceneKit.Width, 18, Shade.Vertical(FloorTop - 4, Palette.White, FloorTop + 14, ColorMath.Hex(0xEADBD0)));
        SoftPaint.DropShadow(Shapes.RoundedRect(0, FloorTop + 10, SceneKit.Width, 6, 0), 4f, 14f, 0.16f);
        SceneKit.Rug(new Vector2(360, 905), 300, 92, ColorMath.Hex(0xF7B7CB), ColorMath.Hex(0xE98DAA));
        SceneKit.Vignette(0.12f);
    }

    private static void Wallpaper()
    {
        var dot = ColorMath.WithAlpha(ColorMath.Hex(0xF6CDB4), 0.55f);
        int row = 0;
        for (float y = 40; y < 640; y += 56, row++)
        {
            // Odd rows start at 60 instead of 20, half the 80 px step, so the dots fall midway
            // between the hearts of the neighbouring rows.
            for (float x = (row % 2) * 40f + 20f; x < SceneKit.Width + 20; x += 80f)
            {
                if (row % 2 == 0) PaintKit.Fill(Shapes.Heart(new Vector2(x, y), 18), dot);
                else PaintKit.Fill(Shapes.Circle(new Vector2(x, y), 4f), dot);
            }
        }
    }

    public static void DaySky(float x, float y, float w, float h)
    {
        PaintKit.Fill(Shapes.RoundedRect(x, y, w, h, 8), Shade.Vertical(y, ColorMath.Hex(0x8FD1F5), y + h, ColorMath.Hex(0xD9F2FF)));
        SceneKit.Cloud(new Vector2(x + 80, y + 90), 0.5f);
        SceneKit.Cloud(new Vector2(x + 210, y + 170), 0.38f, 0.9f);
        var hill = new List<Vector2> { new(x + w, y + h), new(x, y + h) };
        // The bottom corners were added right then left, so a crest running left to right
        // completes the outline. It stands 40 px above the bottom edge at t = 0, 58 at a third and
        // 22 at t = 1; the limit of 1.0001 keeps float rounding from dropping the last point.
        for (float t = 0; t <= 1.0001f; t += 0.05f) hill.Add(new Vector2(x + w * t, y + h - 40 - 18 * MathF.Sin(t * MathF.PI * 1.5f)));
        PaintKit.Fill(hill.ToArray(), Shade.Vertical(y + h - 60, ColorMath.Hex(0xAEE8C8), y + h, ColorMath.Hex(0x86D4A8)), new Vector2(x + w / 2, y + h));
    }

    private static void Frame(Vector2 centre, Color art)
    {
        var outer = Shapes.RoundedRect(centre.X - 56, centre.Y - 68, 112, 136, 14);
        SoftPaint.DropShadow(outer, 6f, 14f, 0.2f);
        PaintKit.Fill(outer, Shade.Vertical(centre.Y - 68, ColorMath.Hex(0xF0C69A), centre.Y + 68, ColorMath.Hex(0xD69A66)));
        PaintKit.Fill(Shapes.RoundedRect(centre.X - 42, centre.Y - 54, 84, 108, 8), Shade.Vertical(centre.Y - 54, Palette.Mint, centre.Y + 54, ColorMath.Hex(0xC9F2E4)));
        FeatureIconPainter.Paw(centre + new Vector2(0, 4), 0.42f, art, shadow: false);
    }

    private static void Plant(Vector2 floor)
    {
        foreach (var (angle, length) in new[] { (-60f, 120f), (-80f, 150f), (-100f, 140f), (-120f, 110f), (-40f, 90f), (-140f, 90f) })
        {
            float a = angle * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var tip = floor + new Vector2(0, -80) + dir * length;
            // Centring the ellipse halfway between base and tip, with half the length as its
            // radius, puts its ends on those two points once turned. Rotate takes the angle in
            // degrees, whereas Cos and Sin above need radians.
            var leaf = PathMath.Rotate(Shapes.Ellipse((floor + new Vector2(0, -80) + tip) / 2, length / 2, 16), (floor + new Vector2(0, -80) + tip) / 2, angle);
            PaintKit.Fill(leaf, Shade.Linear(floor + new Vector2(0, -80), ColorMath.Hex(0x5CBF86), tip, ColorMath.Hex(0x9EE6B8)));
        }
        // Painted after the leaves because they all spring from 80 px above the floor, inside the
        // pot, whose top edge is at 96.
        var pot = Shapes.RoundCorners(new[] { floor + new Vector2(-44, -96), floor + new Vector2(44, -96), floor + new Vector2(34, 0), floor + new Vector2(-34, 0) }, 8f);
        SoftPaint.DropShadow(pot, 4f, 12f, 0.22f);
        PaintKit.Fill(pot, Shade.Vertical(floor.Y - 96, ColorMath.Hex(0xFFC6A5), floor.Y, ColorMath.Hex(0xF29A78)));
        PaintKit.Fill(Shapes.RoundedRect(floor.X - 50, floor.Y - 104, 100, 20, 8), ColorMath.Hex(0xF7B08E));
    }
}
