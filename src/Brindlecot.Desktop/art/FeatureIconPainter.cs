/*
 * Paints four feature icons and offers two of their shapes, Paw and BoneOutline, for use at other
 * places and sizes. PaintAll pairs each name with its drawing code; the paw goes through a lambda
 * because it takes arguments. Puzzle borrows its blocks and colours from HexPainter, and the paw
 * takes its pink from CurrencyIconPainter. Where several shapes touch, their shadows or outlines
 * are laid down for the whole group before the bodies, so that none falls across a neighbour.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Feature icons: the puzzle, the shop, a paw print and a bone.</summary>
public static class FeatureIconPainter
{
    public static void PaintAll(ArtLibrary library)
    {
        library.Paint("icon_puzzle", 128, 128, Puzzle);
        library.Paint("icon_shop", 128, 128, Shop);
        library.Paint("icon_paw", 128, 128, () => Paw(new Vector2(64, 66), 1f, CurrencyIconPainter.HeartPink));
        library.Paint("icon_bone", 128, 128, Bone);
    }

    private static void Puzzle()
    {
        const float r = 27f;
        // A pointy-top hexagon is sqrt(3) * r wide and its rows are 1.5 * r apart. With r = 27, w
        // is about 46.8, which puts the lower two centres near (40.6, 80.5) and (87.4, 80.5).
        float w = MathF.Sqrt(3f) * r;
        var top = new Vector2(64, 40);
        // All three shadows go first, otherwise a later one would darken a block already painted.
        foreach (var c in new[] { top, top + new Vector2(-w / 2, 1.5f * r), top + new Vector2(w / 2, 1.5f * r) })
            SoftPaint.DropShadow(Shapes.PointyHexagon(c, r, 6f), 4f, 7f, 0.2f);
        // The blocks are 1.5 px smaller in radius than their grid cells, which leaves a gap of
        // about 2.6 px between neighbours.
        HexPainter.Block(top, r - 1.5f, HexPainter.BlockColors[2]);
        HexPainter.Block(top + new Vector2(-w / 2, 1.5f * r), r - 1.5f, HexPainter.BlockColors[7]);
        HexPainter.Block(top + new Vector2(w / 2, 1.5f * r), r - 1.5f, HexPainter.BlockColors[5]);
    }

    private static void Shop()
    {
        var walls = Shapes.RoundedRect(24, 56, 80, 58, 6);
        Chunky.Draw(Palette.Cream, walls);
        var window = Shapes.RoundedRect(32, 70, 30, 26, 4);
        PaintKit.Fill(PathMath.Offset(window, 3f), ColorMath.Outline(Palette.Sky));
        PaintKit.Fill(window, Shade.Vertical(70, ColorMath.Lighten(Palette.Sky, 0.4f), 96, Palette.Sky));
        PaintKit.Fill(Shapes.RoundCorners(new[] { new Vector2(34, 90), new Vector2(34, 72), new Vector2(52, 72) }, 3f), ColorMath.WithAlpha(Palette.White, 0.5f));
        // The lower corners stay square because the door ends at y = 114, level with the bottom of
        // the walls.
        var door = Shapes.RoundedRect(70, 70, 24, 44, 4, 4, 0, 0);
        PaintKit.Fill(PathMath.Offset(door, 3f), ColorMath.Outline(Palette.Wood));
        Chunky.Body(door, Palette.Wood);
        PaintKit.Fill(Shapes.Circle(new Vector2(88, 93), 2.5f), ColorMath.Outline(Palette.Wood));

        const int stripes = 5;
        // Five stripes of 20 px run from x = 14 to x = 114.
        const float left = 14f, width = 100f / stripes, topY = 30f, bottomY = 52f;
        var parts = new Vector2[stripes][];
        for (int i = 0; i < stripes; i++)
        {
            float x0 = left + i * width, x1 = x0 + width;
            var stripe = new List<Vector2> { new(x0, topY), new(x1, topY) };
            // With y pointing down, the arc from 0 to 180 degrees starts at the right end, dips
            // below and ends at the left. It therefore carries on from the top right corner
            // without crossing itself.
            stripe.AddRange(Shapes.Arc(new Vector2((x0 + x1) / 2, bottomY), width / 2, 0f, 180f));
            parts[i] = stripe.ToArray();
        }
        var roof = Shapes.RoundedRect(10, 16, 108, 18, 8);
        Chunky.Shadow(Chunky.OutlineWidth, parts);
        // Outlining the stripes one by one would draw each outline over the neighbour's finished
        // body.
        Chunky.Outline(ColorMath.Outline(Palette.DeepPink), Chunky.OutlineWidth, parts);
        for (int i = 0; i < stripes; i++) Chunky.Body(parts[i], i % 2 == 0 ? Palette.DeepPink : Palette.White);
        // The roof reaches down to y = 34 and so covers the stripes' upper edges at y = 30.
        Chunky.Draw(Palette.DeepPink, roof);
        Chunky.Spot(22, 22, 0.6f);
    }

    /// <summary>A chunky paw print, <paramref name="scale"/> 1 filling a 128 icon.</summary>
    public static void Paw(Vector2 centre, float scale, Color color, bool shadow = true)
    {
        // Positions pass through At, while radii and line widths are multiplied by scale
        // separately. Any new detail needs both to keep its proportions.
        Vector2 At(float x, float y) => centre + new Vector2(x, y) * scale;
        // The second array gives one corner radius per point, in the same order as the points.
        var pad = Shapes.RoundCorners(new[] { At(0, -8), At(30, 26), At(22, 40), At(-22, 40), At(-30, 26) }, new[] { 20f * scale, 14f * scale, 12f * scale, 12f * scale, 14f * scale });
        var toes = new[]
        {
            Shapes.Ellipse(At(-36, -8), 11 * scale, 14 * scale, -25f),
            Shapes.Ellipse(At(-14, -32), 12 * scale, 15 * scale, -8f),
            Shapes.Ellipse(At(14, -32), 12 * scale, 15 * scale, 8f),
            Shapes.Ellipse(At(36, -8), 11 * scale, 14 * scale, 25f),
        };
        Chunky.Draw(color, Chunky.OutlineWidth * scale, shadow, toes.Append(pad).ToArray());
        SoftPaint.Spot(At(-10, 8), 6f * scale, 3.5f * scale, 0.8f);
        foreach (var toe in new[] { At(-38, -14), At(-16, -38), At(12, -38) })
            SoftPaint.Spot(toe, 3f * scale, 2f * scale, 0.85f);
    }

    private static void Bone()
    {
        var bone = BoneOutline(new Vector2(64, 64), 1f);
        var parts = new[] { PathMath.Rotate(bone, new Vector2(64, 64), -30f) };
        Chunky.Draw(ColorMath.Hex(0xFFF0D4), parts);
        Chunky.Spot(34, 52, 0.8f);
    }

    /// <summary>A cartoon bone lying flat, 100 px long at scale 1.</summary>
    public static Vector2[] BoneOutline(Vector2 centre, float scale)
    {
        const float knobRadius = 15f, knobX = 36f, knobY = 12f, shaft = 9f;
        var upper = new Vector2(knobX, -knobY);
        var lower = new Vector2(knobX, knobY);
        // This is the angle at which a knob meets the shaft edge: asin((12 - 9) / 15) is about
        // 11.5 degrees, which puts the arc's first point at y = -12 + 3 = -9. The clamp keeps the
        // ratio within the domain of Asin if the constants change.
        float join = MathF.Asin(Math.Clamp((knobY - shaft) / knobRadius, -1f, 1f)) * 180f / MathF.PI;
        // This is the angle at which the two knobs meet on the long axis: atan2(12, 9) is about
        // 53.1 degrees, giving the point (45, 0). The root needs knobRadius to be at least knobY.
        float notch = MathF.Atan2(knobY, MathF.Sqrt(knobRadius * knobRadius - knobY * knobY)) * 180f / MathF.PI;
        var right = new List<Vector2>();
        right.AddRange(Shapes.Arc(upper, knobRadius, 180f - join, 360f + notch));
        // The first point is dropped because the upper arc already ended on the same notch point.
        right.AddRange(Shapes.Arc(lower, knobRadius, -notch, 180f + join)[1..]);
        var both = new List<Vector2>(right);
        both.AddRange(PathMath.MirrorX(right.ToArray(), 0f));
        // Entries left at zero keep the arc points as they are. Only the four shaft joins and the
        // two notches are rounded.
        var radii = new float[both.Count];
        // The arc must have the same arguments as the one added to right above, or the index no
        // longer hits the notch.
        int notchIndex = Shapes.Arc(upper, knobRadius, 180f - join, 360f + notch).Length - 1;
        radii[0] = 5f;
        radii[right.Count - 1] = 5f;
        radii[notchIndex] = 4f;
        radii[right.Count] = 5f;
        radii[both.Count - 1] = 5f;
        // The left half runs through the points in reverse, so point i of the right half is found
        // at right.Count + (right.Count - 1 - i).
        radii[right.Count + (right.Count - 1 - notchIndex)] = 4f;
        var rounded = Shapes.RoundCorners(both.ToArray(), radii);
        // Scaling comes after rounding, so the corner radii grow and shrink with the bone.
        return PathMath.Translate(PathMath.Scale(rounded, Vector2.Zero, new Vector2(scale)), centre);
    }
}
