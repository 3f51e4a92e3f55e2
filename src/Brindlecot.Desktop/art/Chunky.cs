using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// The house style for icons: parts share one dark outline of their own hue, then each gets a light-to-base
/// gradient, a shaded lower rim and a white rim light on top.
/// </summary>
public static class Chunky
{
    public const float OutlineWidth = 5f;

    public static void Draw(Color color, params Vector2[][] parts) => Draw(color, OutlineWidth, true, parts);

    public static void Draw(Color color, float outline, bool shadow, params Vector2[][] parts)
    {
        if (shadow) Shadow(outline, parts);
        Outline(ColorMath.Outline(color), outline, parts);
        foreach (var part in parts) Body(part, color);
    }

    public static void Shadow(float outline, params Vector2[][] parts)
    {
        foreach (var part in parts) SoftPaint.DropShadow(PathMath.Offset(part, outline), 4f, 8f, 0.16f);
    }

    public static void Outline(Color color, float width, params Vector2[][] parts)
    {
        foreach (var part in parts) PaintKit.Fill(PathMath.Offset(part, width), color);
    }

    /// <summary>The shaded face of one part, without outline.</summary>
    public static void Body(ReadOnlySpan<Vector2> part, Color color, float gloss = 1f)
    {
        var (min, max) = PathMath.Bounds(part);
        float size = MathF.Min(max.X - min.X, max.Y - min.Y);
        PaintKit.Fill(part, Shade.Vertical(min.Y, ColorMath.Lighten(color, 0.32f), max.Y, color));
        float shadeWidth = Math.Clamp(size * 0.16f, 2.5f, 11f);
        PaintKit.InnerShade(part, ColorMath.WithAlpha(ColorMath.Darken(color, 0.35f), 0.55f), shadeWidth, new Vector2(0.25f, 1f), 2f);
        if (gloss > 0f)
            PaintKit.InnerShade(part, ColorMath.WithAlpha(Palette.White, 0.7f * gloss), shadeWidth * 0.5f, new Vector2(-0.3f, -1f), 3f);
    }

    /// <summary>The bright catch-light of a glossy surface.</summary>
    public static void Spot(float x, float y, float size = 1f)
    {
        SoftPaint.Spot(new Vector2(x, y), 7f * size, 4.2f * size, 0.95f, -35f);
        SoftPaint.Spot(new Vector2(x + 10f * size, y - 3.5f * size), 2.6f * size, 2.3f * size, 0.9f, 0f);
    }

    /// <summary>A flat ring (a circle with a hole), for holes and rims.</summary>
    public static void Ring(Vector2 centre, float outer, float inner, Color color)
    {
        var a = Shapes.Circle(centre, outer);
        var b = PathMath.Scale(a, centre, new Vector2(inner / outer));
        PaintKit.Band(a, b, _ => color, _ => color);
    }
}
