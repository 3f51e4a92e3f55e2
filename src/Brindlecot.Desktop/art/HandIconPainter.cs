/*
 * Paints three icons from one shared hand drawing. Hand builds the hand around a local origin with
 * the index finger pointing up, then scales, moves and rotates each shape into place. Tap adds
 * dashes above the fingertip, Auto adds a circular arrow, and FingerHint turns the hand upside
 * down in glove colours. Position, scale and rotation come from the caller, so a change to the
 * shapes inside Hand shows in all three icons.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Pointing-hand icons: tap, auto-tap and the white tutorial glove.</summary>
public static class HandIconPainter
{
    private static readonly Color Skin = ColorMath.Hex(0xFFD2B0);
    private static readonly Color Sleeve = ColorMath.Hex(0x6CC4F2);
    private static readonly Color Glove = ColorMath.Hex(0xFFFFFF);

    public static void PaintAll(ArtLibrary library)
    {
        library.Paint("icon_tap", 128, 128, Tap);
        library.Paint("icon_auto", 128, 128, Auto);
        library.Paint("icon_finger_hint", 128, 128, FingerHint);
    }

    private static void Tap()
    {
        // The dashes fan out from the fingertip. In Hand the tip is at (-10, -57), which at scale
        // 0.86 and centre (66, 77) lands near (57, 28). Moving or resizing the hand means moving
        // this point too.
        TapRings(new Vector2(57, 27), ColorMath.Hex(0xFFB347));
        Hand(new Vector2(66, 77), 0.86f, 0f, Skin, ColorMath.Hex(0xC98763), Sleeve, glove: false);
    }

    private static void Auto()
    {
        var centre = new Vector2(94, 32);
        const float radius = 19f, half = 5.5f;
        var arc = Shapes.ThickLine(Shapes.Arc(centre, radius, -20f, 245f), half);
        float headAngle = 245f * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(headAngle), MathF.Sin(headAngle));
        // This is dir turned a quarter circle towards increasing angles, the way the arc is
        // travelled, so the arrowhead points onward from the arc's end.
        var tangent = new Vector2(-dir.Y, dir.X);
        var joint = centre + dir * radius;
        var head = Shapes.RoundCorners(new[]
        {
            joint + dir * (half + 8f) - tangent * 2f, joint + tangent * 16f, joint - dir * (half + 8f) - tangent * 2f,
        }, 4f);
        Hand(new Vector2(52, 78), 0.86f, 0f, Skin, ColorMath.Hex(0xC98763), Sleeve, glove: false);
        // Drawn after the hand so that the arrow lies on top where they meet.
        Chunky.Draw(Palette.Green, arc, head);
    }

    private static void FingerHint()
    {
        Hand(new Vector2(62, 62), 0.95f, 180f, Glove, ColorMath.Hex(0x6A5C78), ColorMath.Hex(0xE4DCF0), glove: true);
    }

    private static void TapRings(Vector2 at, Color color)
    {
        // Four directions 40 degrees apart, all pointing upwards because y grows downwards. Each
        // dash runs from 16 to 25 px away from the point.
        foreach (float a in new[] { -150f, -110f, -70f, -30f })
        {
            float rad = a * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
            var dash = Shapes.Stadium(at + dir * 16f, at + dir * 25f, 3.5f);
            Chunky.Draw(color, 2.5f, false, dash);
        }
    }

    /// <summary>A hand with the index finger pointing up (before rotation), fingertip about 56 px above <paramref name="centre"/>.</summary>
    private static void Hand(Vector2 centre, float scale, float rotation, Color skin, Color outline, Color cuffColor, bool glove)
    {
        // Part and Point must apply the same scale, move and rotation, or the creases and
        // highlights would slip off the shapes they belong to.
        Vector2[] Part(Vector2[] path) =>
            PathMath.Rotate(PathMath.Translate(PathMath.Scale(path, Vector2.Zero, new Vector2(scale)), centre), centre, rotation);
        Vector2 Point(float x, float y) => PathMath.Rotate(new[] { centre + new Vector2(x, y) * scale }, centre, rotation)[0];

        var index = Part(Shapes.Stadium(new Vector2(-10, -46), new Vector2(-10, 2), 11f));
        var palm = Part(Shapes.RoundedRect(-24, -12, 52, 46, 15));
        var fingers = new[]
        {
            Part(Shapes.Stadium(new Vector2(4, -8), new Vector2(24, -8), 8.5f)),
            Part(Shapes.Stadium(new Vector2(4, 7), new Vector2(26, 7), 8.5f)),
            Part(Shapes.Stadium(new Vector2(4, 21), new Vector2(23, 21), 8f)),
        };
        var thumb = Part(Shapes.Stadium(new Vector2(-16, 14), new Vector2(-30, -4), 8.5f));
        var cuff = Part(Shapes.RoundedRect(-22, 30, 48, 22, 7));
        var parts = new List<Vector2[]> { index, palm, thumb };
        parts.AddRange(fingers);

        // One shadow call takes the whole hand with its cuff, ahead of every outline and fill, so
        // no part is shaded by another.
        Chunky.Shadow(Chunky.OutlineWidth * scale, parts.Append(cuff).ToArray());
        Chunky.Outline(ColorMath.Outline(cuffColor), Chunky.OutlineWidth * scale, cuff);
        // All outlines come before any skin fill. The fills then cover the inner lines, and
        // finger, thumb and palm read as one silhouette.
        Chunky.Outline(outline, Chunky.OutlineWidth * scale, parts.ToArray());
        // The cuff covers the hand's outline where they overlap, and the palm, filled next, laps
        // over the cuff's top edge from y = 30 to y = 34.
        Chunky.Body(cuff, cuffColor);
        var (top, bottom) = (Point(0, -58).Y, Point(0, 34).Y);
        // Turning the hand by 180 degrees swaps the two heights, so Min and Max keep the lighter
        // tone at the top of the picture. At 90 degrees both heights would be equal and the
        // gradient would have no length.
        var skinShade = Shade.Vertical(MathF.Min(top, bottom), ColorMath.Lighten(skin, 0.3f), MathF.Max(top, bottom), skin);
        foreach (var part in parts) PaintKit.Fill(part, skinShade);
        foreach (var finger in fingers) PaintKit.Fill(PathMath.Offset(finger, -1.5f * scale), skinShade);
        var crease = ColorMath.WithAlpha(outline, 0.7f);
        // The fingers share one shade and overlap around y = -0.5 and y = 14, so without these
        // lines they would merge into one block.
        foreach (float y in new[] { -0.5f, 14f })
            PaintKit.Stroke(new[] { Point(8, y), Point(22, y) }, 2.4f * scale, crease);
        PaintKit.Stroke(new[] { Point(-2, -18), Point(-2, 0) }, 2.2f * scale, ColorMath.WithAlpha(outline, 0.45f));
        // A glove gets three short seams just above the cuff; a bare hand gets a fingernail,
        // centred on the index finger at x = -10.
        if (glove)
        {
            foreach (float x in new[] { -6f, 4f, 14f })
                PaintKit.Stroke(new[] { Point(x, 22), Point(x + 1, 30) }, 2f * scale, ColorMath.WithAlpha(outline, 0.35f));
        }
        else
        {
            PaintKit.Fill(Part(Shapes.RoundedRect(-16, -54, 12, 9, 4)), ColorMath.WithAlpha(Palette.White, 0.55f));
        }
        SoftPaint.Spot(Point(-14, -36), 3.5f * scale, 6f * scale, 0.7f, rotation);
    }
}
