using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Soft-edged painting: blurred shapes, drop shadows, highlights and glows.</summary>
public static class SoftPaint
{
    // GL_MAX, which rlgl has no name for.
    private const int BlendMax = 0x8008;

    /// <summary>
    /// A blurred copy of the outline: full colour inside, fading to nothing over <paramref name="blur"/>.
    /// Drawn with a max blend, so overlapping soft shapes merge instead of darkening, and they only show
    /// where the canvas is still clear: use it for shadows and glows drawn before what casts them.
    /// </summary>
    public static void Soft(ReadOnlySpan<Vector2> path, Color color, float blur)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendFactorsSeparate(Rlgl.ONE, Rlgl.ONE, Rlgl.ONE, Rlgl.ONE, BlendMax, BlendMax);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        Blurred(path, color, blur, premultiply: true);
        Rlgl.DrawRenderBatchActive();
        PaintKit.UsePaintingBlend();
    }

    /// <summary>A blurred shape painted over what is there, for highlights and haze.</summary>
    public static void Haze(ReadOnlySpan<Vector2> path, Color color, float blur) => Blurred(path, color, blur, premultiply: false);

    private static void Blurred(ReadOnlySpan<Vector2> path, Color color, float blur, bool premultiply)
    {
        var core = PathMath.Offset(path, -blur * 0.5f);
        var normals = PathMath.MiterNormals(core, 1f);
        const int steps = 5;
        var saved = PaintKit.Fringe;
        PaintKit.Fringe = 0f;
        PaintKit.Fill(core, premultiply ? Premultiplied(color, 1f) : color);
        PaintKit.Fringe = saved;
        Rlgl.Begin(DrawMode.Triangles);
        for (int s = 0; s < steps; s++)
        {
            float d0 = blur * s / steps, d1 = blur * (s + 1) / steps;
            var c0 = premultiply ? Premultiplied(color, Falloff((float)s / steps)) : ColorMath.Fade(color, Falloff((float)s / steps));
            var c1 = premultiply ? Premultiplied(color, Falloff((float)(s + 1) / steps)) : ColorMath.Fade(color, Falloff((float)(s + 1) / steps));
            for (int i = 0; i < core.Length; i++)
            {
                int j = (i + 1) % core.Length;
                PaintKit.Quad(core[i] + normals[i] * d0, c0, core[j] + normals[j] * d0, c0,
                    core[j] + normals[j] * d1, c1, core[i] + normals[i] * d1, c1);
            }
        }
        PaintKit.EndShape();
    }

    private static Color Premultiplied(Color c, float fade)
    {
        float a = c.A / 255f * fade;
        return new Color((byte)MathF.Round(c.R * a), (byte)MathF.Round(c.G * a), (byte)MathF.Round(c.B * a), (byte)MathF.Round(a * 255f));
    }

    private static float Falloff(float t)
    {
        float u = 1f - t;
        return u * u * (3f - 2f * u);
    }

    /// <summary>A soft shadow cast below a shape.</summary>
    public static void DropShadow(ReadOnlySpan<Vector2> path, float drop, float blur, float opacity = 0.28f) =>
        Soft(PathMath.Translate(path, new Vector2(0f, drop)), ColorMath.WithAlpha(Palette.Cocoa, opacity), blur);

    /// <summary>A small soft white highlight, the sparkle of a glossy surface.</summary>
    public static void Spot(Vector2 centre, float rx, float ry, float opacity = 0.9f, float rotationDegrees = -30f)
    {
        var path = Shapes.Ellipse(centre, rx, ry, rotationDegrees);
        Haze(path, ColorMath.WithAlpha(Palette.White, opacity), MathF.Min(rx, ry) * 0.8f);
    }

    public static void Glow(Vector2 centre, float radius, Color color)
    {
        var saved = PaintKit.Fringe;
        PaintKit.Fringe = 0f;
        PaintKit.Fill(Shapes.Circle(centre, radius), Shade.Radial(centre, radius, color, color with { A = 0 }));
        PaintKit.Fringe = saved;
    }
}
