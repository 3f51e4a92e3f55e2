/*
 * Paints reusable scenery into a scene of 720 by 1280 units with y growing downwards. Each method
 * turns a position and a size into outlines and sends them straight to PaintKit and SoftPaint,
 * keeping no state between calls. Later calls therefore cover earlier ones, and a background has
 * to paint its sky and hills before the things in front. Rect is the base for the sky, the window
 * bars and the planks, while Window hands the painting of its view to the caller halfway through
 * its own work.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Pieces of scenery shared by the backgrounds: sky, clouds, trees, windows, curtains, floors and rugs.</summary>
public static class SceneKit
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>
    /// A radius of 0 makes Shapes return just the four sharp corners.
    /// </summary>
    public static void Rect(float x, float y, float w, float h, Shade shade) => PaintKit.Fill(Shapes.RoundedRect(x, y, w, h, 0f), shade);

    public static void Sky(float top, float bottom, Color upper, Color lower) => Rect(0, top, Width, bottom - top, Shade.Vertical(top, upper, bottom, lower));

    /// <summary>
    /// Sizes and offsets are multiplied by scale around the anchor point, so the cloud keeps its
    /// proportions.
    /// </summary>
    public static void Cloud(Vector2 at, float scale, float opacity = 1f)
    {
        var puffs = new[]
        {
            Shapes.Circle(at + new Vector2(-46, 6) * scale, 30 * scale), Shapes.Circle(at + new Vector2(-10, -16) * scale, 40 * scale),
            Shapes.Circle(at + new Vector2(32, -4) * scale, 32 * scale), Shapes.Circle(at + new Vector2(62, 12) * scale, 22 * scale),
            Shapes.Capsule(at.X - 76 * scale, at.Y + 2 * scale, 160 * scale, 34 * scale),
        };
        var white = ColorMath.WithAlpha(Palette.White, opacity);
        var shade = ColorMath.WithAlpha(ColorMath.Hex(0xDCEBFA), opacity);
        // The gradient's ends depend on the anchor and not on the puff, so overlapping puffs have
        // the same tint at the same height and merge into one cloud.
        foreach (var puff in puffs) PaintKit.Fill(puff, Shade.Vertical(at.Y - 50 * scale, white, at.Y + 36 * scale, shade));
    }

    /// <summary>
    /// Fills the area between a sine ridge and the bottom edge. The ridge stays within amplitude of
    /// baseY, and phase counts whole waves, so 0.25 puts a crest at x = 0. The wavelength must not
    /// be zero.
    /// </summary>
    public static void Hill(float baseY, float amplitude, float wavelength, float phase, Shade shade, float bottom = Height)
    {
        var points = new List<Vector2> { new(Width + 10, bottom), new(-10, bottom) };
        // The ridge starts 10 units outside the left edge and its last step lands on x = 722, so
        // the hill spans the whole width of 720.
        for (int x = -10; x <= Width + 10; x += 12)
            points.Add(new Vector2(x, baseY - amplitude * MathF.Sin((x / wavelength + phase) * MathF.Tau)));
        PaintKit.Fill(points.ToArray(), shade, new Vector2(Width / 2f, bottom));
    }

    /// <summary>
    /// The root is the point where the trunk meets the ground, and the tree grows up from it.
    /// </summary>
    public static void Tree(Vector2 root, float scale, Color leaves)
    {
        var trunk = Shapes.RoundCorners(new[]
        {
            root + new Vector2(-12, 0) * scale, root + new Vector2(-7, -90) * scale,
            root + new Vector2(7, -90) * scale, root + new Vector2(12, 0) * scale,
        }, 4f * scale);
        PaintKit.Fill(trunk, Shade.Vertical(root.Y - 90 * scale, ColorMath.Hex(0xC48A5A), root.Y, ColorMath.Hex(0xA66F46)));
        // The ground shadow is painted after the trunk, so it also darkens the trunk's foot.
        PaintKit.Fill(Shapes.Ellipse(root + new Vector2(0, 2) * scale, 40 * scale, 8 * scale), ColorMath.WithAlpha(ColorMath.Darken(leaves, 0.4f), 0.25f));
        // The crown's centre is 120 above the root and its lowest blob reaches 66 below that
        // centre, to 54 above the root. The trunk's top at 90 is therefore hidden inside the
        // leaves.
        var crown = root + new Vector2(0, -120) * scale;
        (float X, float Y, float R)[] blobs = { (-40, 10, 42), (38, 12, 40), (0, -26, 52), (-24, 26, 38), (22, 28, 38) };
        foreach (var (x, y, r) in blobs)
            PaintKit.Fill(Shapes.Circle(crown + new Vector2(x, y) * scale, r * scale), Shade.Vertical(crown.Y - 80 * scale, ColorMath.Lighten(leaves, 0.25f), crown.Y + 66 * scale, ColorMath.Darken(leaves, 0.18f)));
        SoftPaint.Haze(Shapes.Ellipse(crown + new Vector2(-16, -44) * scale, 26 * scale, 14 * scale, -20f), ColorMath.WithAlpha(Palette.White, 0.25f), 14f * scale);
    }

    /// <summary>A window frame with sills; <paramref name="view"/> paints what is seen through it, inside the glass rectangle.</summary>
    public static void Window(float x, float y, float w, float h, Color frame, Action<float, float, float, float> view)
    {
        // The rectangle passed in is the glass. The frame extends 14 units beyond it on each side,
        // so the caller must leave room for that and for the wider sill.
        SoftPaint.DropShadow(Shapes.RoundedRect(x - 14, y - 14, w + 28, h + 28, 18), 8f, 20f, 0.18f);
        PaintKit.Fill(Shapes.RoundedRect(x - 14, y - 14, w + 28, h + 28, 18), Shade.Vertical(y, ColorMath.Lighten(frame, 0.4f), y + h, frame));
        // The view comes after the frame, which would otherwise cover it, and before the inner
        // shade, bars and glare, which must lie on top. Nothing here clips it, so the callback has
        // to keep within the rectangle it receives.
        view(x, y, w, h);
        var glass = Shapes.RoundedRect(x, y, w, h, 8);
        PaintKit.InnerShade(glass, ColorMath.WithAlpha(ColorMath.Darken(frame, 0.5f), 0.35f), 14f, new Vector2(0, -1));
        Rect(x + w / 2 - 6, y, 12, h, frame);
        Rect(x, y + h * 0.45f - 6, w, 12, frame);
        // The glare stays in the upper left pane: it ends at 40% of the height, above the crossbar
        // at 45%, and at 30% of the width.
        PaintKit.Fill(Shapes.RoundCorners(new[] { new Vector2(x + 18, y + h * 0.4f), new Vector2(x + 18, y + 14), new Vector2(x + w * 0.3f, y + 14) }, 6f), ColorMath.WithAlpha(Palette.White, 0.22f));
        PaintKit.Fill(Shapes.RoundedRect(x - 30, y + h + 4, w + 60, 22, 8), Shade.Vertical(y + h + 4, ColorMath.Lighten(frame, 0.5f), y + h + 26, ColorMath.Darken(frame, 0.1f)));
        SoftPaint.DropShadow(Shapes.RoundedRect(x - 26, y + h + 24, w + 52, 6, 3), 2f, 10f, 0.16f);
    }

    /// <summary>A curtain gathered by a tie-back; <paramref name="left"/> says which side it hangs on.</summary>
    public static void Curtain(float x, float top, float width, float bottom, Color color, bool left)
    {
        // The outer edge hangs straight while the inner edge narrows to the tie and flares out
        // again. For a left curtain with x = 0 and width 200, the inner edge goes from 200 at the
        // top to 70 at the tie and 180.5 at the bottom. A right curtain mirrors these distances.
        float tieY = top + (bottom - top) * 0.55f;
        float outer = left ? x : x + width, inner = left ? x + width : x;
        float waist = left ? x + width * 0.35f : x + width * 0.65f;
        var cloth = new List<Vector2> { new(outer, top), new(inner, top) };
        for (int i = 1; i <= 10; i++)
        {
            float t = i / 10f;
            // The sine quarter wave moves the edge quickly at first and eases it into the waist,
            // exactly reached at t = 1.
            cloth.Add(new Vector2(inner + (waist - inner) * MathF.Sin(t * MathF.PI / 2f), top + (tieY - top) * t));
        }
        for (int i = 1; i <= 10; i++)
        {
            float t = i / 10f;
            // The cosine term starts at zero, so this part leaves the waist without a kink, then
            // regains 85% of the lost width.
            cloth.Add(new Vector2(waist + (inner - waist) * 0.85f * (1f - MathF.Cos(t * MathF.PI / 2f)), tieY + (bottom - tieY) * t));
        }
        cloth.Add(new Vector2(outer, bottom));
        var path = cloth.ToArray();
        SoftPaint.DropShadow(path, 6f, 18f, 0.18f);
        PaintKit.Fill(path, Shade.Linear(new Vector2(outer, 0), ColorMath.Darken(color, 0.12f), new Vector2(inner, 0), ColorMath.Lighten(color, 0.2f)), new Vector2((outer + waist) / 2, tieY));
        for (int fold = 1; fold <= 3; fold++)
        {
            // The three folds start at even quarters of the top and squeeze into even quarters of
            // the waist. Below it they spread less widely, because the hem is narrower than the
            // top.
            float fx = outer + (waist - outer) * fold / 4f;
            PaintKit.Stroke(new[] { new Vector2(outer + (inner - outer) * fold / 4f, top + 6), new Vector2(fx, tieY), new Vector2(outer + (inner - outer) * fold / 4.5f, bottom - 4) },
                4f, ColorMath.WithAlpha(ColorMath.Darken(color, 0.3f), 0.22f));
        }
        // Min and Abs let the same tie serve both sides, as the waist is right of the outer edge
        // on a left curtain and left of it on a right one.
        var tie = Shapes.Capsule(MathF.Min(outer, waist) - 6, tieY - 10, MathF.Abs(waist - outer) + 12, 20);
        PaintKit.Fill(PathMath.Offset(tie, 3f), ColorMath.Darken(Palette.Gold, 0.3f));
        PaintKit.Fill(tie, Shade.Vertical(tieY - 10, ColorMath.Lighten(Palette.Gold, 0.3f), tieY + 10, Palette.Gold));
    }

    /// <summary>
    /// Expects a positive rowHeight, because the loop advances by it, and a floor more than 40
    /// units tall, because the grain marks are spread over the height less 40.
    /// </summary>
    public static void Planks(float top, float bottom, Color wood, float rowHeight = 64f)
    {
        Rect(0, top, Width, bottom - top, Shade.Vertical(top, ColorMath.Lighten(wood, 0.12f), bottom, ColorMath.Darken(wood, 0.12f)));
        var seam = ColorMath.WithAlpha(ColorMath.Darken(wood, 0.45f), 0.35f);
        int row = 0;
        for (float y = top + rowHeight; y < bottom; y += rowHeight, row++)
        {
            Rect(0, y - 1.5f, Width, 3f, seam);
            Rect(0, y + 1.5f, Width, 3f, ColorMath.WithAlpha(Palette.White, 0.12f));
            // Joints repeat every 260 units and shift by half of that on odd rows: 70, 330, 590
            // and then 200, 460. This keeps them from lining up between neighbouring rows.
            for (float x = (row % 2) * 130f + 70f; x < Width; x += 260f)
                Rect(x, y - rowHeight + 2, 3f, rowHeight - 3, seam);
        }
        for (int k = 0; k < 14; k++)
        {
            // Multiplying and taking the remainder scatters the marks without random numbers, so
            // the floor looks the same on each painting. For k = 5, gx is 865 % 720 = 145.
            float gx = (k * 173) % Width, gy = top + 20 + (k * 97) % (bottom - top - 40);
            PaintKit.Fill(Shapes.Ellipse(new Vector2(gx, gy), 34, 4), ColorMath.WithAlpha(ColorMath.Darken(wood, 0.3f), 0.12f));
        }
    }

    /// <summary>
    /// The trim ellipse is painted first and stays visible as a border, 18 wide at the sides and 12
    /// at the top and bottom. The radii must exceed 34 and 22 for the inner ring to exist.
    /// </summary>
    public static void Rug(Vector2 centre, float rx, float ry, Color color, Color trim)
    {
        SoftPaint.DropShadow(Shapes.Ellipse(centre, rx, ry), 6f, 16f, 0.22f);
        PaintKit.Fill(Shapes.Ellipse(centre, rx, ry), Shade.Vertical(centre.Y - ry, ColorMath.Lighten(trim, 0.15f), centre.Y + ry, trim));
        PaintKit.Fill(Shapes.Ellipse(centre, rx - 18, ry - 12), Shade.Vertical(centre.Y - ry, ColorMath.Lighten(color, 0.2f), centre.Y + ry, color));
        PaintKit.Stroke(Shapes.Ellipse(centre, rx - 34, ry - 22), 4f, ColorMath.WithAlpha(Palette.White, 0.45f), closed: true);
    }

    /// <summary>A four-point twinkle, for stars and glints.</summary>
    public static void Twinkle(Vector2 at, float size, Color color)
    {
        var outline = new List<Vector2>();
        for (int arm = 0; arm < 4; arm++)
        {
            float a0 = (arm * 90f - 90f) * MathF.PI / 180f, a1 = (arm * 90f) * MathF.PI / 180f;
            var from = at + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * size;
            var to = at + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * size;
            for (int i = 0; i < 6; i++)
            {
                float t = i / 6f;
                // Each side is a quadratic curve between two arm tips with its control point at
                // the centre, which pulls it inwards. With size 8 the curve's middle lies at (2,
                // -2) from the centre. Stopping at t = 5/6 avoids repeating the tip that starts
                // the next arm.
                outline.Add((1 - t) * (1 - t) * from + 2 * t * (1 - t) * at + t * t * to);
            }
        }
        PaintKit.Fill(outline.ToArray(), color, at);
    }

    /// <summary>A soft dark edge around the whole scene that keeps the eye on the middle.</summary>
    public static void Vignette(float strength)
    {
        var frame = Shapes.RoundedRect(0, 0, Width, Height, 0f);
        // Zero direction favours no edge, unlike the window's shade, and strength becomes the
        // alpha of the dark colour.
        PaintKit.InnerShade(frame, ColorMath.WithAlpha(Palette.Cocoa, strength), 120f, Vector2.Zero);
    }
}
