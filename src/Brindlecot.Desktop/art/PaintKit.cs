using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// Painting primitives on top of rlgl triangles: gradient fills with an anti-aliased rim, soft shadows,
/// bevel bands, strokes, gloss and erasing. Coordinates are the sprite's logical pixels.
/// </summary>
public static class PaintKit
{
    /// <summary>Width of the transparent rim added to every fill, in logical pixels, so edges stay smooth.</summary>
    public static float Fringe { get; set; } = 0.6f;

    public static void Fill(ReadOnlySpan<Vector2> path, Shade shade) => Fill(path, shade, PathMath.Centroid(path));

    /// <summary>Fills an outline that is star-shaped around <paramref name="centre"/>.</summary>
    public static void Fill(ReadOnlySpan<Vector2> path, Shade shade, Vector2 centre)
    {
        int n = path.Length;
        if (n < 3) return;
        if (!Triangulator.IsStarShaped(path, centre))
        {
            FillTriangulated(path, shade);
            return;
        }
        int rings = shade.Kind == ShadeKind.Radial ? 6 : 1;
        Rlgl.Begin(DrawMode.Triangles);
        for (int ring = 0; ring < rings; ring++)
        {
            float t0 = (float)ring / rings, t1 = (float)(ring + 1) / rings;
            for (int i = 0; i < n; i++)
            {
                var a1 = Vector2.Lerp(centre, path[i], t1);
                var b1 = Vector2.Lerp(centre, path[(i + 1) % n], t1);
                if (ring == 0)
                {
                    Tri(centre, shade.At(centre), a1, shade.At(a1), b1, shade.At(b1));
                    continue;
                }
                var a0 = Vector2.Lerp(centre, path[i], t0);
                var b0 = Vector2.Lerp(centre, path[(i + 1) % n], t0);
                Quad(a0, shade.At(a0), b0, shade.At(b0), b1, shade.At(b1), a1, shade.At(a1));
            }
        }
        Rlgl.End();
        if (Fringe > 0f) Rim(path, shade, Fringe);
    }

    private static void FillTriangulated(ReadOnlySpan<Vector2> path, Shade shade)
    {
        var indices = Triangulator.Triangulate(path);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            Vector2 a = path[indices[i]], b = path[indices[i + 1]], c = path[indices[i + 2]];
            Tri(a, shade.At(a), b, shade.At(b), c, shade.At(c));
        }
        Rlgl.End();
        if (Fringe > 0f) Rim(path, shade, Fringe);
    }

    private static void Rim(ReadOnlySpan<Vector2> path, Shade shade, float width)
    {
        var normals = PathMath.MiterNormals(path, 1.6f);
        int n = path.Length;
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var ca = shade.At(path[i]);
            var cb = shade.At(path[j]);
            Quad(path[i], ca, path[j], cb, path[j] + normals[j] * width, cb with { A = 0 },
                path[i] + normals[i] * width, ca with { A = 0 });
        }
        Rlgl.End();
    }

    /// <summary>A filled shape wrapped in a darker outline of <paramref name="width"/>, grown outwards.</summary>
    public static void Outlined(ReadOnlySpan<Vector2> path, Shade fill, Color outline, float width)
    {
        Fill(PathMath.Offset(path, width), outline);
        Fill(path, fill);
    }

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
        UsePaintingBlend();
    }

    /// <summary>A blurred shape painted over what is there, for highlights and haze.</summary>
    public static void Haze(ReadOnlySpan<Vector2> path, Color color, float blur) => Blurred(path, color, blur, premultiply: false);

    private static void Blurred(ReadOnlySpan<Vector2> path, Color color, float blur, bool premultiply)
    {
        var core = PathMath.Offset(path, -blur * 0.5f);
        var normals = PathMath.MiterNormals(core, 1f);
        const int steps = 5;
        var saved = Fringe;
        Fringe = 0f;
        Fill(core, premultiply ? Premultiplied(color, 1f) : color);
        Fringe = saved;
        Rlgl.Begin(DrawMode.Triangles);
        for (int s = 0; s < steps; s++)
        {
            float d0 = blur * s / steps, d1 = blur * (s + 1) / steps;
            var c0 = premultiply ? Premultiplied(color, Falloff((float)s / steps)) : ColorMath.Fade(color, Falloff((float)s / steps));
            var c1 = premultiply ? Premultiplied(color, Falloff((float)(s + 1) / steps)) : ColorMath.Fade(color, Falloff((float)(s + 1) / steps));
            for (int i = 0; i < core.Length; i++)
            {
                int j = (i + 1) % core.Length;
                Quad(core[i] + normals[i] * d0, c0, core[j] + normals[j] * d0, c0,
                    core[j] + normals[j] * d1, c1, core[i] + normals[i] * d1, c1);
            }
        }
        Rlgl.End();
    }

    private const int BlendMax = 0x8008;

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

    /// <summary>
    /// Shades a band just inside the outline; edges facing <paramref name="towards"/> get the full colour,
    /// edges facing away get none. Used for inner shadows, rim light and bevels.
    /// </summary>
    public static void InnerShade(ReadOnlySpan<Vector2> path, Color color, float width, Vector2 towards, float sharpness = 1.5f)
    {
        var normals = PathMath.MiterNormals(path, 1f);
        var dir = towards.LengthSquared() > 0f ? Vector2.Normalize(towards) : Vector2.Zero;
        int n = path.Length;
        var weights = new float[n];
        for (int i = 0; i < n; i++)
        {
            float facing = dir == Vector2.Zero ? 1f : (Vector2.Dot(Vector2.Normalize(normals[i]), dir) + 1f) * 0.5f;
            weights[i] = MathF.Pow(Math.Clamp(facing, 0f, 1f), sharpness);
        }
        var widths = PathMath.InsetWidths(path, width);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var ca = ColorMath.Fade(color, weights[i]);
            var cb = ColorMath.Fade(color, weights[j]);
            Quad(path[i], ca, path[j], cb, path[j] - normals[j] * widths[j], cb with { A = 0 },
                path[i] - normals[i] * widths[i], ca with { A = 0 });
        }
        Rlgl.End();
    }

    /// <summary>Fills the ring between two outlines with matching vertex counts, colouring each vertex.</summary>
    public static void Band(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, Func<int, Color> outerColor, Func<int, Color> innerColor)
    {
        int n = outer.Length;
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Quad(outer[i], outerColor(i), outer[j], outerColor(j), inner[j], innerColor(j), inner[i], innerColor(i));
        }
        Rlgl.End();
    }

    /// <summary>A thick polyline with round joins and caps.</summary>
    public static void Stroke(ReadOnlySpan<Vector2> points, float width, Color color, bool closed = false)
    {
        int segments = closed ? points.Length : points.Length - 1;
        for (int i = 0; i < segments; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            if (Vector2.DistanceSquared(a, b) < 1e-6f) continue;
            Fill(Shapes.Stadium(a, b, width * 0.5f), color);
        }
    }

    /// <summary>A white sheen fading from <paramref name="opacity"/> at its top to clear at its bottom.</summary>
    public static void Gloss(ReadOnlySpan<Vector2> path, float opacity = 0.55f)
    {
        var (min, max) = PathMath.Bounds(path);
        Fill(path, Shade.Vertical(min.Y, ColorMath.WithAlpha(Palette.White, opacity), max.Y, ColorMath.WithAlpha(Palette.White, 0f)));
    }

    /// <summary>A small soft white highlight, the sparkle of a glossy surface.</summary>
    public static void Spot(Vector2 centre, float rx, float ry, float opacity = 0.9f, float rotationDegrees = -30f)
    {
        var path = Shapes.Ellipse(centre, rx, ry, rotationDegrees);
        Haze(path, ColorMath.WithAlpha(Palette.White, opacity), MathF.Min(rx, ry) * 0.8f);
    }

    public static void Glow(Vector2 centre, float radius, Color color)
    {
        var saved = Fringe;
        Fringe = 0f;
        Fill(Shapes.Circle(centre, radius), Shade.Radial(centre, radius, color, color with { A = 0 }));
        Fringe = saved;
    }

    /// <summary>Clears the canvas inside the outline (soft-edged by the fringe).</summary>
    public static void Erase(ReadOnlySpan<Vector2> path)
    {
        var erase = path.ToArray();
        WithBlend(Rlgl.ZERO, Rlgl.ONE_MINUS_SRC_ALPHA, () => Fill(erase, Palette.White));
    }

    /// <summary>Clears everything outside a convex outline, within <paramref name="reach"/>.</summary>
    public static void EraseOutside(ReadOnlySpan<Vector2> convexPath, float reach = 4000f)
    {
        var inner = convexPath.ToArray();
        var normals = PathMath.MiterNormals(inner, 1.5f);
        var outer = new Vector2[inner.Length];
        var fringe = new Vector2[inner.Length];
        for (int i = 0; i < inner.Length; i++)
        {
            var unit = Vector2.Normalize(normals[i]);
            fringe[i] = inner[i] + unit * Fringe;
            outer[i] = inner[i] + unit * reach;
        }
        WithBlend(Rlgl.ZERO, Rlgl.ONE_MINUS_SRC_ALPHA, () =>
        {
            Band(fringe, inner, _ => Palette.White, _ => Palette.White with { A = 0 });
            Band(outer, fringe, _ => Palette.White, _ => Palette.White);
        });
    }

    private static void WithBlend(int source, int destination, Action draw)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendFactorsSeparate(source, destination, source, destination, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        draw();
        Rlgl.DrawRenderBatchActive();
        UsePaintingBlend();
    }

    /// <summary>Blending that leaves correct coverage in the alpha channel of a transparent canvas.</summary>
    internal static void UsePaintingBlend()
    {
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public static void Tri(Vector2 a, Color ca, Vector2 b, Color cb, Vector2 c, Color cc)
    {
        Vertex(a, ca);
        Vertex(b, cb);
        Vertex(c, cc);
    }

    public static void Quad(Vector2 a, Color ca, Vector2 b, Color cb, Vector2 c, Color cc, Vector2 d, Color cd)
    {
        Tri(a, ca, b, cb, c, cc);
        Tri(a, ca, c, cc, d, cd);
    }

    private static void Vertex(Vector2 p, Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
