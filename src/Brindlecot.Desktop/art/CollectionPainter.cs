/*
 * Paints the reward box sprites, a ray burst and the marker parts, all registered through
 * PaintAll. The closed and open boxes are assembled from shared pieces: Body draws the carton, and
 * Lid takes a vertical offset so that it serves both the closed box and a sprite of its own. The
 * colours are shared through two static fields, so box and lid match.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>The reward box (closed, open and its lid), the sun rays of a prize and the draw strip's marker.</summary>
public static class CollectionPainter
{
    private static readonly Color BoxPink = ColorMath.Mix(Palette.Pink, Palette.DeepPink, 0.25f);
    private static readonly Color Ribbon = Palette.Gold;

    public static void PaintAll(ArtLibrary library)
    {
        library.Paint("reward_box", 128, 128, ClosedBox);
        library.Paint("reward_box_open", 128, 128, OpenBox);
        // With offset 0 the lid ends at y 58 and its outline at 63, which just fits the 64 pixel
        // height.
        library.Paint("reward_box_lid", 128, 64, () => Lid(0f));
        library.Paint("glow_rays", 256, 256, Rays);
        // The corners end at 4 + 28 = 32, inside the 34 pixel border, so nine-slice scaling
        // stretches only straight edges.
        library.Paint("marker_frame", 96, 96, MarkerFrame, nineSliceBorder: 34);
        library.Paint("marker_arrow", 64, 52, MarkerArrow);
    }

    private static void Body()
    {
        var body = Shapes.RoundedRect(22, 62, 84, 56, 10);
        Chunky.Draw(BoxPink, body);
        PaintKit.Fill(Shapes.RoundedRect(56, 64, 16, 54, 2), Ribbon);
        PaintKit.InnerShade(Shapes.RoundedRect(56, 64, 16, 54, 2), ColorMath.WithAlpha(ColorMath.Darken(Ribbon, 0.4f), 0.5f), 4f, new Vector2(0.3f, 1f));
        // Little white hearts on the paper.
        PaintKit.Fill(Shapes.Heart(new Vector2(38, 92), 14), ColorMath.WithAlpha(Palette.White, 0.75f));
        PaintKit.Fill(Shapes.Heart(new Vector2(90, 100), 11), ColorMath.WithAlpha(Palette.White, 0.6f));
    }

    private static void Lid(float y)
    {
        var loopLeft = Shapes.Ellipse(new Vector2(48, 20 + y), 17, 11, 25f);
        var loopRight = Shapes.Ellipse(new Vector2(80, 20 + y), 17, 11, -25f);
        Chunky.Draw(Ribbon, loopLeft, loopRight);
        // The bow's holes are not cut out; they are smaller ellipses in the ribbon's outline
        // colour.
        PaintKit.Fill(Shapes.Ellipse(new Vector2(50, 21 + y), 7, 4, 25f), ColorMath.Outline(Ribbon));
        PaintKit.Fill(Shapes.Ellipse(new Vector2(78, 21 + y), 7, 4, -25f), ColorMath.Outline(Ribbon));
        var lid = Shapes.RoundedRect(14, 32 + y, 100, 26, 9);
        Chunky.Draw(BoxPink, lid);
        PaintKit.Fill(Shapes.RoundedRect(54, 32 + y, 20, 26, 3), Ribbon);
        PaintKit.InnerShade(Shapes.RoundedRect(54, 32 + y, 20, 26, 3), ColorMath.WithAlpha(Palette.White, 0.6f), 3f, new Vector2(-0.3f, -1f));
        Chunky.Draw(Ribbon, 4f, false, Shapes.RoundedRect(56, 22 + y, 16, 15, 6));
        Chunky.Spot(24, 38 + y, 0.7f);
    }

    private static void ClosedBox()
    {
        Body();
        // Offset 10 puts the lid at y 42 to 68, overlapping the carton top at 62 by 6, so it must
        // be painted after Body.
        Lid(10f);
    }

    private static void OpenBox()
    {
        SoftPaint.Glow(new Vector2(64, 50), 52f, ColorMath.WithAlpha(Palette.Butter, 0.9f));
        Body();
        // Covers the carton's top edge and the start of its ribbon; the darker inset that follows
        // reads as the inside.
        var mouth = Shapes.RoundedRect(20, 54, 88, 16, 7);
        Chunky.Draw(BoxPink, 4f, false, mouth);
        PaintKit.Fill(Shapes.RoundedRect(26, 57, 76, 9, 4), ColorMath.Darken(BoxPink, 0.45f));
        SoftPaint.Spot(new Vector2(64, 44), 26f, 9f, 0.7f, 0f);
    }

    private static void Rays()
    {
        var c = new Vector2(128, 128);
        const int count = 14;
        for (int i = 0; i < count; i++)
        {
            // Each of the 14 sectors is about 25.7 degrees wide and 45 percent of it is lit,
            // giving rays of about 11.6 degrees. They fade from the centre to nothing at radius
            // 126, within the canvas edge at 128.
            float a0 = (i * 360f / count) * MathF.PI / 180f;
            float a1 = ((i + 0.45f) * 360f / count) * MathF.PI / 180f;
            var p0 = c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 126f;
            var p1 = c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 126f;
            PaintKit.Tri(c, ColorMath.WithAlpha(Palette.White, 0.75f), p0, ColorMath.WithAlpha(Palette.White, 0f), p1, ColorMath.WithAlpha(Palette.White, 0f));
        }
        SoftPaint.Glow(c, 70f, ColorMath.WithAlpha(Palette.White, 0.8f));
    }

    private static void MarkerFrame()
    {
        var outer = Shapes.RoundedRect(4, 4, 88, 88, 28);
        // A negative offset shrinks the path, so the band is 9 wide and the middle stays
        // unpainted.
        var inner = PathMath.Offset(outer, -9f);
        PaintKit.Band(outer, inner, _ => Palette.White, _ => new Color(236, 236, 236, 255));
    }

    private static void MarkerArrow()
    {
        var arrow = Shapes.RoundCorners(new[] { new Vector2(6, 8), new Vector2(58, 8), new Vector2(32, 46) }, 6f);
        Chunky.Draw(Palette.White, 4f, true, arrow);
    }
}
