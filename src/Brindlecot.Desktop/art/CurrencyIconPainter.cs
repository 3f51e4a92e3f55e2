/*
 * Paints five 128 by 128 icons from hard-coded pixel coordinates. PaintAll hands the library a
 * name and a drawing method for each icon, and the methods take no arguments and return nothing.
 * They build outlines with Shapes, then lay them down through Chunky, PaintKit and SoftPaint, so
 * the order of the calls is the stacking order. Highlights therefore come after the bodies they
 * sit on. Only the gem needs a helper, Facet, which shades one flat face at a time.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Currency and treasure icons: heart, gem, key, star and lock.</summary>
public static class CurrencyIconPainter
{
    /// <summary>
    /// The coordinates in the methods are absolute and fit a 128 px canvas centred on (64, 64).
    /// Changing a size here does not rescale the drawing.
    /// </summary>
    public static void PaintAll(ArtLibrary library)
    {
        library.Paint("icon_heart", 128, 128, Heart);
        library.Paint("icon_gem", 128, 128, Gem);
        library.Paint("icon_key", 128, 128, Key);
        library.Paint("icon_star", 128, 128, Star);
        library.Paint("icon_lock", 128, 128, Lock);
    }

    /// <summary>
    /// FeatureIconPainter also paints its paw with this colour, so a change here recolours both
    /// icons.
    /// </summary>
    public static readonly Color HeartPink = ColorMath.Mix(Palette.Pink, Palette.DeepPink, 0.35f);

    private static void Heart()
    {
        var heart = Shapes.Heart(new Vector2(64, 66), 104);
        Chunky.Draw(HeartPink, heart);
        PaintKit.Gloss(Shapes.Ellipse(new Vector2(42, 46), 16, 10, -35f), 0.7f);
        Chunky.Spot(36, 42);
    }

    private static void Gem()
    {
        // These five points go round the silhouette. The girdle, the widest line, lies at y = 46
        // between l and r, and everything below it narrows to tip.
        Vector2 l = new(14, 46), tl = new(38, 20), tr = new(90, 20), r = new(114, 46), tip = new(64, 112);
        // The table points lie on the top edge (y = 20) and the crown points on the girdle.
        // Neighbouring facets reuse the same points, which lets the nine faces tile the outline
        // without gaps.
        Vector2 tableL = new(50, 20), tableR = new(78, 20), crownL = new(42, 46), crownR = new(86, 46), mid = new(64, 46);
        var outline = new[] { l, tl, tr, r, tip };
        var deep = ColorMath.Hex(0x2E8BD8);
        SoftPaint.DropShadow(PathMath.Offset(outline, 5f), 4f, 8f, 0.18f);
        // The dark backing is 5.5 px larger than the outline and goes down before the facets, so
        // what stays visible around them is the rim.
        PaintKit.Fill(PathMath.Offset(Shapes.RoundCorners(outline, 4f), 5.5f), ColorMath.Hex(0x1F5C9E));
        Facet(ColorMath.Hex(0x9BEAFF), l, tl, crownL);
        Facet(ColorMath.Hex(0xD4F6FF), tl, tableL, crownL);
        Facet(ColorMath.Hex(0xF0FCFF), tableL, tableR, crownR, crownL);
        Facet(ColorMath.Hex(0x8ADCF8), tableR, tr, crownR);
        Facet(ColorMath.Hex(0x5CC2F2), tr, r, crownR);
        Facet(ColorMath.Hex(0x6FD3F7), l, crownL, tip);
        Facet(ColorMath.Hex(0x4BB4EE), crownL, mid, tip);
        Facet(ColorMath.Hex(0x3A9FE6), mid, crownR, tip);
        Facet(deep, crownR, r, tip);
        var seam = ColorMath.WithAlpha(ColorMath.Hex(0x1F5C9E), 0.35f);
        PaintKit.Stroke(new[] { l, r }, 2f, seam);
        PaintKit.Stroke(new[] { crownL, tip }, 1.6f, seam);
        PaintKit.Stroke(new[] { crownR, tip }, 1.6f, seam);
        Chunky.Spot(36, 34, 0.9f);
        SoftPaint.Spot(new Vector2(60, 82), 3f, 9f, 0.55f, 10f);
    }

    private static void Facet(Color color, params Vector2[] corners)
    {
        // The gradient spans the facet's own height, so even a small face runs from the lightened
        // tone at its top to the plain colour at its bottom.
        var (min, max) = PathMath.Bounds(corners);
        PaintKit.Fill(corners, Shade.Vertical(min.Y, ColorMath.Lighten(color, 0.15f), max.Y, color));
    }

    private static void Key()
    {
        var gold = Palette.Gold;
        var centre = new Vector2(64, 64);
        var bow = Shapes.Circle(new Vector2(64, 30), 22);
        var shaft = Shapes.RoundedRect(56, 40, 16, 72, 6);
        var toothA = Shapes.RoundedRect(66, 84, 22, 11, 4);
        var toothB = Shapes.RoundedRect(66, 100, 17, 11, 4);
        // The key is laid out upright and then turned 40 degrees as a whole. Anything attached to
        // it must use the same pivot and angle, as the hole does below.
        var parts = new[] { bow, shaft, toothA, toothB }.Select(p => PathMath.Rotate(p, centre, 40f)).ToArray();
        Chunky.Draw(gold, parts);
        var hole = PathMath.Rotate(new[] { new Vector2(64, 27) }, centre, 40f)[0];
        // The hole can only be cut once the bow is filled. Its centre sits 3 px above the bow's in
        // the upright layout, and 3 + 13.5 = 16.5 stays inside the bow's radius of 22, so the ring
        // drawn next does not spill over.
        PaintKit.Erase(Shapes.Circle(hole, 8.5f));
        Chunky.Ring(hole, 13.5f, 8.5f, ColorMath.Outline(gold));
        // This thin second ring straddles the cut edge at 8.5, covering the soft fringe there with
        // the outline colour.
        Chunky.Ring(hole, 8.5f + PaintKit.Fringe, 8.5f - 0.2f, ColorMath.Outline(gold));
        Chunky.Spot(44, 20, 0.8f);
    }

    private static void Star()
    {
        var star = Shapes.RoundCorners(Shapes.Star(new Vector2(64, 68), 58, 29, 5), 7f);
        Chunky.Draw(Palette.Gold, star);
        Chunky.Spot(50, 42, 0.9f);
    }

    private static void Lock()
    {
        var steel = ColorMath.Hex(0xB9C3D6);
        var shackle = Shapes.Arc(new Vector2(64, 54), 24, 180f, 360f);
        // The path climbs the left leg from (40, 70), follows the half circle over the top and
        // comes down to (88, 70).
        var arm = new List<Vector2> { new(40, 70) };
        arm.AddRange(shackle);
        arm.Add(new Vector2(88, 70));
        // The wider stroke goes first. The steel stroke then covers its middle and leaves
        // OutlineWidth showing on both sides.
        PaintKit.Stroke(arm.ToArray(), 14f + 2f * Chunky.OutlineWidth, ColorMath.Outline(steel));
        PaintKit.Stroke(arm.ToArray(), 14f, steel);
        PaintKit.Stroke(Shapes.Arc(new Vector2(64, 54), 24, 200f, 260f), 4f, ColorMath.WithAlpha(Palette.White, 0.7f));
        var body = Shapes.RoundedRect(24, 56, 80, 58, 16);
        // The body starts at y = 56 and the legs end at y = 70, so painting it last hides their
        // cut ends.
        Chunky.Draw(Palette.Gold, body);
        PaintKit.Fill(Shapes.Circle(new Vector2(64, 80), 8f), ColorMath.Outline(Palette.Gold));
        PaintKit.Fill(Shapes.RoundedRect(60, 82, 8, 16, 3), ColorMath.Outline(Palette.Gold));
        Chunky.Spot(38, 66, 0.8f);
    }
}
