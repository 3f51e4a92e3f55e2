/*
 * Paints five 128 by 128 tab icons, which PaintAll hands to the library as named painting
 * routines. The routines use fixed coordinates with y pointing down and work from back to front,
 * since each later fill covers what lies under it. Whole silhouettes go through Chunky, and
 * smaller details are added on top with PaintKit and SoftPaint. Face works in offsets from a given
 * centre times a scale, so it can be drawn on a head elsewhere too.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Icons for the bottom menu tabs: puppies, collection, managers, care and shop.</summary>
public static class TabIconPainter
{
    private static readonly Color Fur = ColorMath.Hex(0xF6C894);
    private static readonly Color Ear = ColorMath.Hex(0xB07A52);
    private static readonly Color Ink = ColorMath.Hex(0x3D2C24);

    public static void PaintAll(ArtLibrary library)
    {
        library.Paint("tab_puppy", 128, 128, PuppyHead);
        library.Paint("tab_collect", 128, 128, Album);
        library.Paint("tab_manager", 128, 128, () => PortraitPainter.Bust(new Vector2(64, 64), 1f, PortraitPainter.TabManager, framed: false));
        library.Paint("tab_care", 128, 128, Care);
        library.Paint("tab_shop", 128, 128, ShoppingBag);
    }

    private static void PuppyHead()
    {
        // The ears mirror each other about x = 64 (28 and 100), with opposite tilts of 18 degrees;
        // move both when changing one.
        var head = Shapes.Ellipse(new Vector2(64, 64), 40, 36);
        var earLeft = Shapes.Ellipse(new Vector2(28, 62), 15, 28, 18f);
        var earRight = Shapes.Ellipse(new Vector2(100, 62), 15, 28, -18f);
        var outline = ColorMath.Outline(Ear);
        // Shadow and outline take head and ears together and come before any body, so the fills
        // then cover the parts of the rim that fall inside the silhouette.
        Chunky.Shadow(Chunky.OutlineWidth, head, earLeft, earRight);
        Chunky.Outline(outline, Chunky.OutlineWidth, head, earLeft, earRight);
        Chunky.Body(head, Fur);
        // An eye patch: Face puts the right eye at (81, 60), so this must be painted before Face
        // or it would tint the eye.
        PaintKit.Fill(Shapes.Ellipse(new Vector2(80, 50), 14, 12, -20f), ColorMath.WithAlpha(Ear, 0.55f));
        Chunky.Body(earLeft, Ear);
        Chunky.Body(earRight, Ear);
        // The gradient runs from 67 to 97, the top and bottom of the muzzle (82 minus and plus
        // 15).
        PaintKit.Fill(Shapes.Ellipse(new Vector2(64, 82), 20, 15), Shade.Vertical(67, Palette.Cream, 97, ColorMath.Hex(0xFBE3C8)));
        Face(new Vector2(64, 64), 1f);
        Chunky.Spot(44, 40, 0.8f);
    }

    /// <summary>Eyes, nose, mouth and blush of a cartoon puppy whose head is centred on <paramref name="c"/>.</summary>
    public static void Face(Vector2 c, float s)
    {
        // The side factor mirrors eyes and blush about the centre, but the glints keep the same
        // offsets in both eyes, so the light seems to come from one direction. With c = (64, 64)
        // and s = 1 the eyes sit at (47, 60) and (81, 60).
        foreach (float side in new[] { -1f, 1f })
        {
            var eye = c + new Vector2(17 * side, -4) * s;
            PaintKit.Fill(Shapes.Ellipse(eye, 6.5f * s, 8f * s), Ink);
            PaintKit.Fill(Shapes.Circle(eye + new Vector2(-2, -3) * s, 2.4f * s), Palette.White);
            PaintKit.Fill(Shapes.Circle(eye + new Vector2(2, 2.5f) * s, 1.1f * s), Palette.White);
            SoftPaint.Haze(Shapes.Ellipse(c + new Vector2(27 * side, 10) * s, 7f * s, 4.5f * s), ColorMath.WithAlpha(Palette.Pink, 0.75f), 4f * s);
        }
        var nose = Shapes.RoundCorners(new[] { c + new Vector2(-8, 8) * s, c + new Vector2(8, 8) * s, c + new Vector2(0, 17) * s }, 4f * s);
        PaintKit.Fill(nose, Ink);
        PaintKit.Fill(Shapes.Ellipse(c + new Vector2(-2, 10) * s, 2.5f * s, 1.5f * s), ColorMath.WithAlpha(Palette.White, 0.7f));
        // The two arcs bulge downwards and nearly meet under the nose tip: their inner ends lie
        // about 0.3 either side of the centre, a gap the 2.4 wide stroke closes.
        PaintKit.Stroke(Shapes.Arc(c + new Vector2(-5, 18) * s, 5f * s, 20f, 160f, 8), 2.4f * s, Ink);
        PaintKit.Stroke(Shapes.Arc(c + new Vector2(5, 18) * s, 5f * s, 20f, 160f, 8), 2.4f * s, Ink);
    }

    private static void Album()
    {
        var purple = ColorMath.Hex(0xB392E8);
        // Pages span x 30 to 110 and the cover 18 to 98, so about 12 pixels of paper show on the
        // right. The page lines must also go down before the cover.
        var pages = Shapes.RoundedRect(30, 22, 80, 92, 10);
        Chunky.Draw(Palette.Cream, pages);
        for (int i = 0; i < 3; i++)
            PaintKit.Stroke(new[] { new Vector2(104 - i * 3, 30), new Vector2(104 - i * 3, 106) }, 1.4f, ColorMath.WithAlpha(Palette.Cocoa, 0.25f));
        var cover = Shapes.RoundedRect(18, 16, 80, 96, 10);
        Chunky.Draw(purple, cover);
        // The spine shares the cover's left edge, height and corner radius of 10, so it must
        // change along with the cover.
        PaintKit.Fill(Shapes.RoundedRect(18, 16, 14, 96, 10, 0, 0, 10), ColorMath.WithAlpha(ColorMath.Darken(purple, 0.3f), 0.5f));
        var label = Shapes.RoundedRect(40, 34, 46, 44, 10);
        // The label's rim is a copy grown by 2.5 and filled first; the label then leaves only that
        // margin visible.
        PaintKit.Fill(PathMath.Offset(label, 2.5f), ColorMath.Outline(purple));
        PaintKit.Fill(label, Palette.Cream);
        FeatureIconPainter.Paw(new Vector2(63, 58), 0.3f, CurrencyIconPainter.HeartPink, shadow: false);
        // Drawn after the cover, whose bottom is at y = 112: the ribbon starts 4 above that edge
        // and hangs to 124, with the point at (84, 119) cutting the notch.
        var ribbon = Shapes.RoundCorners(new[] { new Vector2(78, 108), new Vector2(90, 108), new Vector2(90, 124), new Vector2(84, 119), new Vector2(78, 124) }, 1.5f);
        Chunky.Draw(Palette.Red, 3f, false, ribbon);
        Chunky.Spot(28, 26, 0.7f);
    }

    private static void Care()
    {
        var heart = Shapes.Heart(new Vector2(64, 66), 108);
        Chunky.Draw(CurrencyIconPainter.HeartPink, heart);
        // Both bars are centred on (64, 66), like the heart. They are outlined together before
        // either is filled, so no outline crosses the middle of the plus.
        var plus = new[] { Shapes.RoundedRect(55, 44, 18, 44, 6), Shapes.RoundedRect(42, 57, 44, 18, 6) };
        Chunky.Outline(ColorMath.Outline(CurrencyIconPainter.HeartPink), 3.5f, plus);
        // Both bars share one gradient from 44 to 88, so their colours agree where they overlap.
        foreach (var bar in plus) PaintKit.Fill(bar, Shade.Vertical(44, Palette.White, 88, Palette.Cream));
        Chunky.Spot(34, 40, 0.9f);
    }

    private static void ShoppingBag()
    {
        var mint = ColorMath.Hex(0x6FD6B0);
        // The handle's ends stop at y = 44, below the bag's top edge at 40, so the bag painted
        // next hides them.
        var handle = Shapes.ThickLine(Shapes.Arc(new Vector2(64, 44), 20, 180f, 360f), 4.5f);
        Chunky.Draw(ColorMath.Darken(mint, 0.25f), handle);
        // Radii follow the order of the corners: 6 for the two at the top, 12 for the two at the
        // bottom.
        var bag = Shapes.RoundCorners(new[] { new Vector2(28, 40), new Vector2(100, 40), new Vector2(108, 114), new Vector2(20, 114) }, new[] { 6f, 6f, 12f, 12f });
        Chunky.Draw(mint, bag);
        // The eyelets sit at x = 44 and 84, straight below the ends of the handle (64 minus and
        // plus 20).
        PaintKit.Fill(Shapes.Circle(new Vector2(44, 52), 3.5f), ColorMath.Outline(mint));
        PaintKit.Fill(Shapes.Circle(new Vector2(84, 52), 3.5f), ColorMath.Outline(mint));
        var heart = Shapes.Heart(new Vector2(64, 82), 40);
        Chunky.Draw(CurrencyIconPainter.HeartPink, 3.5f, false, heart);
        Chunky.Spot(36, 62, 0.8f);
    }
}
