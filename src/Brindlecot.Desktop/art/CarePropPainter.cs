/*
 * Draws single care items as vector shapes that callers can place and size freely. Each public
 * method passes PaintKit.Scaled a centre, a scale and a lambda, and the lambda works in local
 * coordinates around (0, 0), with x to the right and y downward. Parts that should look fused
 * share one Chunky.Draw call, while parts that should sit in front get a later call. The methods
 * hold no state and do not depend on one another.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// Care items drawn around a centre in a 128 px icon space, so the care icons and the manager portraits
/// can share them at any scale.
/// </summary>
public static class CarePropPainter
{
    private static readonly Color Silver = ColorMath.Hex(0xC9D2E0);

    /// <summary>
    /// The body spans -50 to 50 locally, so at scale 1 around x 64 it covers 14 to 114.
    /// </summary>
    public static void Camera(Vector2 centre, float scale) => PaintKit.Scaled(centre, scale, () =>
    {
        var pink = ColorMath.Hex(0xFF8FB1);
        var bump = Shapes.RoundedRect(-22, -36, 30, 16, 6);
        var flash = Shapes.RoundedRect(20, -32, 18, 10, 4);
        var body = Shapes.RoundedRect(-50, -26, 100, 64, 16);
        // Painted before the body, which starts at y -26 and so hides the lowest 6 units of the
        // bump and 4 of the flash.
        Chunky.Draw(ColorMath.Hex(0x6E6A86), bump, flash);
        PaintKit.Fill(Shapes.RoundedRect(23, -30, 12, 6, 2), Palette.Butter);
        Chunky.Draw(pink, body);
        // Square corners are enough here, because y -4 to 14 lies within the straight part of the
        // sides, between the rounded corners at -10 and 22.
        PaintKit.Fill(Shapes.RoundedRect(-50, -4, 100, 18, 0), ColorMath.WithAlpha(ColorMath.Darken(pink, 0.25f), 0.45f));
        Chunky.Draw(Silver, Shapes.Circle(new Vector2(0, 6), 26));
        PaintKit.Fill(Shapes.Circle(new Vector2(0, 6), 18), Shade.Radial(new Vector2(-6, 0), 24, ColorMath.Hex(0x5C7BA8), ColorMath.Hex(0x1E2A44)));
        PaintKit.Fill(Shapes.Circle(new Vector2(0, 6), 8), ColorMath.Hex(0x141B2E));
        SoftPaint.Spot(new Vector2(-7, -2), 5f, 3f, 0.9f);
        Chunky.Spot(-38, -16, 0.8f);
    });

    public static void Whistle(Vector2 centre, float scale) => PaintKit.Scaled(centre, scale, () =>
    {
        var gold = ColorMath.Hex(0xFFB23F);
        var mouth = Shapes.RoundedRect(-2, -30, 50, 22, 6);
        var chamber = Shapes.Circle(new Vector2(-10, 0), 30);
        // Mouthpiece and chamber share one call, so the outline runs round the joined silhouette
        // and not between them.
        Chunky.Draw(gold, mouth, chamber);
        PaintKit.Fill(Shapes.RoundedRect(-6, -30, 14, 10, 3), ColorMath.Darken(gold, 0.45f));
        Chunky.Ring(new Vector2(-10, 0), 11f, 5f, ColorMath.Darken(gold, 0.35f));
        Chunky.Spot(-26, -14, 1f);
    });

    public static void Ball(Vector2 centre, float scale) => PaintKit.Scaled(centre, scale, () =>
    {
        var ball = Shapes.Circle(Vector2.Zero, 34);
        var lime = ColorMath.Hex(0xC8E64A);
        Chunky.Draw(lime, ball);
        // Each seam is part of a circle centred outside the ball. At 50 degrees the arc ends about
        // 33.7 from the ball's centre, just inside its radius of 34, so a change to the radius
        // needs new angles too.
        PaintKit.Stroke(Shapes.Arc(new Vector2(-44, 0), 30, -50f, 50f), 4.5f, Palette.White);
        PaintKit.Stroke(Shapes.Arc(new Vector2(44, 0), 30, 130f, 230f), 4.5f, Palette.White);
        Chunky.Spot(-16, -20, 0.9f);
    });

    public static void Syringe(Vector2 centre, float scale) => PaintKit.Scaled(centre, scale, () =>
    {
        // Parts are laid out upright, plunger at the top and needle at the bottom, then turned
        // about the shared origin so they stay aligned.
        Vector2[] Turn(Vector2[] path) => PathMath.Rotate(path, Vector2.Zero, 45f);
        var plunger = Turn(Shapes.RoundedRect(-6, -62, 12, 26, 3));
        var thumb = Turn(Shapes.RoundedRect(-18, -66, 36, 10, 5));
        var flange = Turn(Shapes.RoundedRect(-26, -38, 52, 10, 5));
        var barrel = Turn(Shapes.RoundedRect(-15, -30, 30, 64, 7));
        var needle = Turn(Shapes.RoundedRect(-2.5f, 32, 5, 28, 2));
        var hub = Turn(Shapes.RoundedRect(-7, 30, 14, 10, 3));
        // Goes from the ends inward, so that the barrel, painted last, covers the inner ends of
        // the hub and needle.
        Chunky.Draw(Silver, needle);
        Chunky.Draw(ColorMath.Hex(0x9DB2CF), plunger, thumb);
        Chunky.Draw(ColorMath.Hex(0x9DB2CF), hub, flange);
        Chunky.Draw(ColorMath.Hex(0xEAF6FF), barrel);
        // The path is turned but the gradient is not, so the shading stays vertical on the canvas.
        // The turned liquid spans roughly y -8.5 to 28.3, which the stops at -10 and 30 enclose.
        PaintKit.Fill(Turn(Shapes.RoundedRect(-10, -2, 20, 32, 5)), Shade.Vertical(-10, ColorMath.Hex(0x8FE3C9), 30, ColorMath.Hex(0x4CC3A0)));
        foreach (float y in new[] { -20f, -10f, 0f, 10f, 20f })
            PaintKit.Stroke(Turn(new[] { new Vector2(5, y), new Vector2(13, y) }), 2.2f, ColorMath.Hex(0x7A8CA8));
        PaintKit.Fill(Turn(Shapes.RoundedRect(-12, -26, 5, 50, 2.5f)), ColorMath.WithAlpha(Palette.White, 0.7f));
    });

    public static void PillBottle(Vector2 centre, float scale) => PaintKit.Scaled(centre, scale, () =>
    {
        var amber = ColorMath.Hex(0xFFA94D);
        var bottle = Shapes.RoundedRect(-34, -30, 56, 80, 14);
        var cap = Shapes.RoundedRect(-38, -52, 64, 26, 8);
        Chunky.Draw(amber, bottle);
        Chunky.Draw(Palette.White, cap);
        for (int i = 0; i < 5; i++) PaintKit.Stroke(new[] { new Vector2(-30 + i * 13, -46), new Vector2(-30 + i * 13, -32) }, 2f, ColorMath.Hex(0xD8D2DE));
        var label = Shapes.RoundedRect(-28, -8, 44, 36, 6);
        PaintKit.Fill(label, Palette.Cream);
        // Both bars of the cross are centred on (-6, 10), the middle of the label.
        PaintKit.Fill(Shapes.RoundedRect(-9, 0, 6, 20, 2), Palette.Red);
        PaintKit.Fill(Shapes.RoundedRect(-16, 7, 20, 6, 2), Palette.Red);
        var capsule = PathMath.Rotate(Shapes.Capsule(22, 14, 40, 20), new Vector2(42, 24), -35f);
        // Covers the right half of the capsule, from x 42 to 62, with only the outer corners
        // rounded. It must keep the capsule's pivot and angle or the two colours drift apart.
        var half = PathMath.Rotate(Shapes.RoundedRect(42, 14, 20, 20, 0, 10, 10, 0), new Vector2(42, 24), -35f);
        Chunky.Draw(Palette.Sky, capsule);
        PaintKit.Fill(half, ColorMath.Hex(0xFF7FA3));
        Chunky.Spot(-24, -18, 0.9f);
    });

    public static void Clippers(Vector2 centre, float scale) => PaintKit.Scaled(centre, scale, () =>
    {
        var grip = ColorMath.Hex(0xFF8FB1);
        var bladeA = Shapes.RoundCorners(new[] { new Vector2(-6, -8), new Vector2(-30, -54), new Vector2(-12, -56), new Vector2(8, -6) }, 6f);
        // The second blade is derived by mirroring about x 0, whereas the handles below are
        // written out twice and need matching edits.
        var bladeB = PathMath.MirrorX(bladeA, 0f);
        Chunky.Draw(Silver, bladeA, bladeB);
        var handleA = Shapes.ThickLine(new[] { new Vector2(-2, 0), new Vector2(-22, 30), new Vector2(-30, 56) }, 9f);
        var handleB = Shapes.ThickLine(new[] { new Vector2(2, 0), new Vector2(22, 30), new Vector2(30, 56) }, 9f);
        Chunky.Draw(grip, handleA, handleB);
        // The pivot comes after blades and handles to cover the place where they cross.
        Chunky.Draw(ColorMath.Hex(0x8E9AB0), Shapes.Circle(new Vector2(0, -4), 8));
        PaintKit.Fill(Shapes.Circle(new Vector2(0, -4), 3), Palette.White);
        Chunky.Spot(-26, -46, 0.6f);
    });

    public static void CottonSwab(Vector2 centre, float scale) => PaintKit.Scaled(centre, scale, () =>
    {
        var stick = Shapes.Stadium(new Vector2(-34, 34), new Vector2(34, -34), 5f);
        Chunky.Draw(ColorMath.Hex(0x7CC4F5), stick);
        foreach (var end in new[] { new Vector2(-40, 40), new Vector2(40, -40) })
        {
            // Each tip turns about its own centre, so it stays on its end point. The stick stops
            // about 8.5 units short of that centre, and the tip painted over it hides the end.
            var tip = PathMath.Rotate(Shapes.Ellipse(end, 10, 16), end, 45f);
            Chunky.Draw(ColorMath.Hex(0xF3F6FA), tip);
        }
        SoftPaint.Spot(new Vector2(36, -46), 3.5f, 2.2f, 0.9f);
    });
}
