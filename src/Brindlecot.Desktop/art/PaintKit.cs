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

    private const int VerticesPerFlush = 24 * 1024;
    private static readonly unsafe delegate* unmanaged<void> GlFlush = (delegate* unmanaged<void>)Platform.SystemGl.Find("glFlush");
    private static int verticesSinceFlush;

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
        EndShape();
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
        EndShape();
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
        EndShape();
    }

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
        EndShape();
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
        EndShape();
    }

    /// <summary>A thick line along the points, with round ends; a closed line is a ring around the outline.</summary>
    public static void Stroke(ReadOnlySpan<Vector2> points, float width, Color color, bool closed = false)
    {
        if (points.Length < 2) return;
        if (closed)
        {
            var outer = PathMath.Offset(points, width * 0.5f);
            var inner = PathMath.Offset(points, -width * 0.5f);
            Band(outer, inner, _ => color, _ => color);
            if (Fringe > 0f)
            {
                Rim(outer, color, Fringe);
                var hole = PathMath.Offset(points, -width * 0.5f - Fringe);
                Band(inner, hole, _ => color, _ => color with { A = 0 });
            }
            return;
        }
        Fill(points.Length == 2 ? Shapes.Stadium(points[0], points[1], width * 0.5f) : Shapes.ThickLine(points, width * 0.5f), color);
    }

    /// <summary>A white sheen fading from <paramref name="opacity"/> at its top to clear at its bottom.</summary>
    public static void Gloss(ReadOnlySpan<Vector2> path, float opacity = 0.55f)
    {
        var (min, max) = PathMath.Bounds(path);
        Fill(path, Shade.Vertical(min.Y, ColorMath.WithAlpha(Palette.White, opacity), max.Y, ColorMath.WithAlpha(Palette.White, 0f)));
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

    /// <summary>Paints <paramref name="draw"/> in a space moved to <paramref name="origin"/> and scaled, keeping edges crisp.</summary>
    public static void Scaled(Vector2 origin, float scale, Action draw)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(origin.X, origin.Y, 0f);
        Rlgl.Scalef(scale, scale, 1f);
        var saved = Fringe;
        Fringe = saved / scale;
        draw();
        Fringe = saved;
        Rlgl.PopMatrix();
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
        verticesSinceFlush++;
    }

    /// <summary>Ends the triangles begun with <c>Rlgl.Begin</c>, handing them to the renderer when enough have gathered.</summary>
    public static void EndShape()
    {
        Rlgl.End();
        Painted(0);
    }

    /// <summary>
    /// Counts vertices drawn past <see cref="Vertex"/> and hands what was painted to the renderer every so many: a
    /// software renderer keeps every triangle drawn into a target, sorted into its tiles, until the target is finished,
    /// and a detailed full-screen picture held about 6 MB so for a moment. Call between shapes only.
    /// </summary>
    public static unsafe void Painted(int vertices)
    {
        verticesSinceFlush += vertices;
        if (verticesSinceFlush < VerticesPerFlush || GlFlush == null) return;
        verticesSinceFlush = 0;
        Rlgl.DrawRenderBatchActive();
        GlFlush();
    }
}
