/*
 * Supplies the stretchable interface pictures. PaintAll hands the art library a name, a canvas
 * size, a border width and a drawing method for each picture. The drawing methods build outlines
 * with Shapes, then fill and shade them through PaintKit and SoftPaint, with later calls painting
 * over earlier ones. Coordinates are pixels of that picture's own canvas, so a changed canvas size
 * means changing the numbers in its method too.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Stretchable nine-slice panels, buttons and bars, painted in white and greys so a tint colours them.</summary>
public static class PanelPainter
{
    private static readonly Color Shine = new(255, 255, 255, 255);
    private static readonly Color Mist = new(236, 236, 236, 255);
    private static readonly Color Lip = new(168, 168, 168, 255);
    private static readonly Color Edge = new(138, 138, 138, 255);

    /// <summary>
    /// The border is the strip along each side that nine-slicing keeps from stretching across its
    /// width. In panel_flat the corner curve ends at 1 + 20 = 21 px, inside the border of 24; in
    /// the bars, 11 px above and below leave only 2 of 24 px to stretch in height.
    /// </summary>
    public static void PaintAll(ArtLibrary library)
    {
        library.Paint("panel", 96, 96, Panel, nineSliceBorder: 32);
        library.Paint("panel_flat", 64, 64, PanelFlat, nineSliceBorder: 24);
        library.Paint("pill", 64, 64, Pill, nineSliceBorder: 31);
        library.Paint("button", 96, 96, () => Button(pressed: false), nineSliceBorder: 34);
        library.Paint("button_pressed", 96, 96, () => Button(pressed: true), nineSliceBorder: 34);
        library.Paint("bar_bg", 48, 24, BarTrack, nineSliceBorder: 11);
        library.Paint("bar_fill", 48, 24, BarFill, nineSliceBorder: 11);
        library.Paint("tab_bg", 128, 128, Tab, nineSliceBorder: 40);
        library.Paint("focus_ring", 96, 96, FocusRing, nineSliceBorder: 34);
    }

    private static void Panel()
    {
        var face = Shapes.RoundedRect(5, 3, 86, 84, 26);
        SoftPaint.DropShadow(face, 4f, 9f, 0.30f);
        PaintKit.Fill(face, Shade.Vertical(60, Shine, 87, new Color(244, 244, 244, 255)));
        PaintKit.InnerShade(face, new Color(0, 0, 0, 22), 4f, new Vector2(0, 1));
    }

    /// <summary>The keyboard focus: a bright rounded outline with a soft halo, hollow so the button shows through.</summary>
    private static void FocusRing()
    {
        var ring = Shapes.RoundedRect(8, 8, 80, 80, 28);
        // Drawn before the ring, so the opaque ring covers the part of the halo that lies under
        // it.
        PaintKit.Stroke(PathMath.Offset(ring, 3f), 10f, new Color(255, 255, 255, 90), closed: true);
        PaintKit.Stroke(ring, 6f, Shine, closed: true);
    }

    private static void PanelFlat()
    {
        PaintKit.Fill(Shapes.RoundedRect(1, 1, 62, 62, 20), Shine);
    }

    private static void Pill()
    {
        // Equal sides make this capsule a circle; the 2 px left between the two 31 px borders
        // stretch it into a pill.
        var body = Shapes.Capsule(1, 1, 62, 62);
        PaintKit.Fill(body, Shade.Vertical(1, Mist, 63, Shine));
        PaintKit.InnerShade(body, new Color(60, 60, 60, 70), 7f, new Vector2(0, -1), 2f);
    }

    private static void Button(bool pressed)
    {
        // Pressing lowers the face by 3 px and makes it 3 px taller, so its bottom moves from 82
        // to 88. The lip stays put with its bottom at 90, and its visible part shrinks from 8 px
        // to 2.
        float drop = pressed ? 3f : 0f;
        var lip = Shapes.RoundedRect(4, 10, 88, 80, 27);
        var face = Shapes.RoundedRect(4, 4 + drop, 88, pressed ? 81 : 78, 27);
        SoftPaint.DropShadow(lip, 2f, 6f, 0.25f);
        // Both dark rims go down before the lip, so the lip's fill hides the face's rim where they
        // overlap and no dark line parts the two.
        PaintKit.Fill(PathMath.Offset(lip, 2f), Edge);
        PaintKit.Fill(PathMath.Offset(face, 2f), Edge);
        PaintKit.Fill(lip, Lip);
        PaintKit.Fill(face, Shade.Vertical(60 + drop, Shine, 84 + drop, new Color(222, 222, 222, 255)));
        PaintKit.InnerShade(face, new Color(255, 255, 255, 200), 3f, new Vector2(0, -1), 2f);
        PaintKit.Gloss(Shapes.RoundedRect(12, 8 + drop, 72, 30, 15), pressed ? 0.35f : 0.6f);
        SoftPaint.Spot(new Vector2(20, 17 + drop), 5f, 3.2f, 0.85f, -35f);
    }

    private static void BarTrack()
    {
        var track = Shapes.Capsule(1, 1, 46, 22);
        PaintKit.Fill(track, new Color(40, 28, 22, 110));
        PaintKit.InnerShade(track, new Color(20, 12, 8, 90), 4f, new Vector2(0, -1), 2f);
        PaintKit.InnerShade(track, new Color(255, 255, 255, 60), 2f, new Vector2(0, 1), 3f);
    }

    private static void BarFill()
    {
        var fill = Shapes.Capsule(2, 2, 44, 20);
        PaintKit.Fill(fill, Shade.Vertical(2, Shine, 22, new Color(205, 205, 205, 255)));
        PaintKit.InnerShade(fill, new Color(0, 0, 0, 40), 3f, new Vector2(0, 1), 2f);
        PaintKit.Fill(Shapes.Capsule(7, 5, 34, 5), new Color(255, 255, 255, 200));
    }

    private static void Tab()
    {
        // The shape ends at 8 + 130 = 138, below the 128 px canvas, so its square lower edge and
        // the shading there are cut off.
        var tab = Shapes.RoundedRect(4, 8, 120, 130, 36, 36, 0, 0);
        SoftPaint.DropShadow(tab, -3f, 8f, 0.18f);
        PaintKit.Fill(tab, Shine);
        PaintKit.InnerShade(tab, new Color(255, 255, 255, 255), 4f, new Vector2(0, -1), 2f);
    }
}
