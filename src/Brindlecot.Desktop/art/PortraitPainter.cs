/*
 * Draws manager portraits from a ManagerLook, which carries the colours, hair and prop. PaintAll
 * registers one round avatar for each entry of ManagerLooks.All; Avatar paints the backdrop, calls
 * Bust, trims the result to the disc and adds the rims. Bust can also be called directly to place
 * a figure elsewhere at another scale. Body and Head use fixed coordinates in a 128 px square and
 * depend on the matrix that Bust sets up.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Round manager avatars: one face template, each manager with its own colours, hair and prop.</summary>
public static class PortraitPainter
{
    public const float Line = 3.2f;
    private static readonly Vector2 HeadCentre = new(64, 56);
    private static readonly Color Ink = ColorMath.Hex(0x3D2C24);

    public static readonly ManagerLook TabManager = new(ColorMath.Hex(0xF2C19C), ColorMath.Hex(0x5B3A29), HairStyle.Short,
        ColorMath.Hex(0x5C7FD8), Palette.Sky, ManagerProp.Tie);

    public static void PaintAll(ArtLibrary library)
    {
        for (int i = 0; i < ManagerLooks.All.Length; i++)
        {
            // A local made anew in each round, so each delegate keeps its own look even if it runs
            // after the loop has moved on; capturing i would share one variable.
            var look = ManagerLooks.All[i];
            library.Paint($"manager_{i}", 128, 128, () => Avatar(look));
        }
    }

    private static void Avatar(ManagerLook look)
    {
        var centre = new Vector2(64, 64);
        const float radius = 57f;
        var disc = Shapes.Circle(centre, radius);
        PaintKit.Fill(disc, Shade.Radial(centre + new Vector2(-12, -16), radius * 1.3f, ColorMath.Lighten(look.Backdrop, 0.55f), look.Backdrop));
        for (int i = 0; i < 7; i++)
        {
            // Seven dots at 51 degree steps nearly close the circle (360 / 7 is 51.4), with radii
            // cycling through 4, 5 and 6.
            float a = i * 51f * MathF.PI / 180f;
            PaintKit.Fill(Shapes.Circle(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 44f, 4f + i % 3), ColorMath.WithAlpha(Palette.White, 0.3f));
        }
        Bust(centre, 1f, look, framed: true);
        // Cuts away the shoulders that run past the disc. The rims must come afterwards, because
        // the outer one reaches radius 62, beyond the disc's 57, and would be erased.
        PaintKit.EraseOutside(disc);
        var rim = ColorMath.Outline(look.Backdrop);
        Chunky.Ring(centre, radius + 5f, radius - 0.3f, rim);
        Chunky.Ring(centre, radius + 0.5f, radius - 2.5f, ColorMath.WithAlpha(Palette.White, 0.6f));
        SoftPaint.DropShadow(Shapes.Circle(centre, radius + 5f), 3f, 5f, 0.25f);
        SoftPaint.Spot(new Vector2(30, 26), 6f, 3.5f, 0.85f, -45f);
    }

    /// <summary>Head and shoulders of a manager, drawn for a 128 px square.</summary>
    public static void Bust(Vector2 centre, float scale, ManagerLook look, bool framed)
    {
        Rlgl.PushMatrix();
        // Points are scaled first and then moved, so (64, 64) in the portrait's square lands
        // exactly on centre at any scale. The matrix must be popped at the end, or later drawing
        // would be shifted as well.
        Rlgl.Translatef(centre.X - 64f * scale, centre.Y - 64f * scale, 0f);
        Rlgl.Scalef(scale, scale, 1f);
        // Painted back to front: rear hair under the shoulders, the head over the neck, then the
        // front hair, and the worn prop on top.
        HairPainter.Back(look);
        Body(look, framed);
        Head(look);
        HairPainter.Front(look);
        ManagerPropPainter.Worn(look);
        Rlgl.PopMatrix();
    }

    private static void Body(ManagerLook look, bool framed)
    {
        // A framed body runs to 150 with square lower corners, since the disc trims it; a
        // free-standing one ends at 124 with rounded corners.
        float bottom = framed ? 150f : 124f;
        var body = Shapes.RoundedRect(18, 92, 92, bottom - 92, 28, 28, framed ? 0 : 10, framed ? 0 : 10);
        var neck = Shapes.RoundedRect(54, 74, 20, 24, 7);
        Chunky.Draw(look.Skin, Line, false, neck);
        PaintKit.Fill(Shapes.Ellipse(new Vector2(64, 82), 10, 5), ColorMath.WithAlpha(ColorMath.Darken(look.Skin, 0.3f), 0.6f));
        Chunky.Draw(look.Outfit, Line, !framed, body);
        var collar = Shapes.RoundCorners(new[] { new Vector2(50, 92), new Vector2(78, 92), new Vector2(64, 108) }, 4f);
        PaintKit.Fill(PathMath.Offset(collar, 2f), ColorMath.Outline(look.Outfit));
        PaintKit.Fill(collar, look.Skin);
        // Outfits with all three channels above 240 are nearly white, so lapels and a pocket are
        // added to give them visible detail.
        if (look.Outfit.R > 240 && look.Outfit.G > 240 && look.Outfit.B > 240)
        {
            var lapel = ColorMath.Hex(0xB8C4D8);
            PaintKit.Stroke(new[] { new Vector2(48, 94), new Vector2(60, 118) }, 2.5f, lapel);
            PaintKit.Stroke(new[] { new Vector2(80, 94), new Vector2(68, 118) }, 2.5f, lapel);
            PaintKit.Fill(Shapes.RoundedRect(80, 108, 14, 10, 2), ColorMath.WithAlpha(lapel, 0.6f));
        }
    }

    private static void Head(ManagerLook look)
    {
        var outline = ColorMath.Outline(look.Skin);
        var head = Shapes.Ellipse(HeadCentre, 27, 28);
        var ears = new[] { Shapes.Ellipse(new Vector2(37, 60), 6.5f, 8), Shapes.Ellipse(new Vector2(91, 60), 6.5f, 8) };
        // The ears and head are outlined together before any of them is filled, so the head's fill
        // covers the ear lines and they read as one silhouette.
        Chunky.Outline(outline, Line, ears.Append(head).ToArray());
        foreach (var ear in ears) Chunky.Body(ear, look.Skin, 0.4f);
        Chunky.Body(head, look.Skin, 0.6f);
        foreach (float side in new[] { -1f, 1f })
        {
            var eye = new Vector2(64 + 11 * side, 60);
            PaintKit.Fill(Shapes.Ellipse(eye, 3.8f, 4.8f), Ink);
            // The offset is not mirrored with side, so the glint sits at the upper left of both
            // eyes.
            PaintKit.Fill(Shapes.Circle(eye + new Vector2(-1.2f, -1.8f), 1.5f), Palette.White);
            PaintKit.Stroke(Shapes.Arc(eye + new Vector2(0, 3), 12f, 250f, 290f, 6), 2.2f, ColorMath.Darken(look.Hair, 0.2f));
            SoftPaint.Haze(Shapes.Ellipse(new Vector2(64 + 18 * side, 69), 5f, 3.2f), ColorMath.WithAlpha(Palette.Pink, 0.8f), 3f);
        }
        var mouth = new List<Vector2>(Shapes.Arc(new Vector2(64, 67), 6f, 20f, 160f, 10));
        PaintKit.Fill(mouth.ToArray(), ColorMath.Hex(0xC9505F));
        PaintKit.Stroke(mouth.ToArray(), 2f, Ink);
        // The arc stroke is left open, so this line joins its ends to form the upper lip.
        PaintKit.Stroke(new[] { mouth[0], mouth[^1] }, 2f, Ink);
    }
}
