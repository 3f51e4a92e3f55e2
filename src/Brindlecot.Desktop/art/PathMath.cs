/*
 * Measures and reshapes outlines held as point arrays, and draws nothing. SignedArea tells which
 * way an outline winds, and MiterNormals and InsetWidths use its sign to know which side is
 * outside; Offset then moves points along those normals. The reshaping methods return new arrays
 * and leave their input alone. Result points match input points by index, except in MirrorX, which
 * reverses them.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art;

/// <summary>Geometry on closed outlines (arrays of points, the last joined back to the first).</summary>
public static class PathMath
{
    /// <summary>
    /// Shoelace sum over the edges, with the last point joined to the first. The square (0,0),
    /// (1,0), (1,1), (0,1) gives +1, and the reverse order gives -1. Fewer than three points give
    /// zero.
    /// </summary>
    public static float SignedArea(ReadOnlySpan<Vector2> path)
    {
        float area = 0f;
        for (int i = 0; i < path.Length; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % path.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area * 0.5f;
    }

    public static Vector2 Centroid(ReadOnlySpan<Vector2> path)
    {
        float area = 0f, cx = 0f, cy = 0f;
        for (int i = 0; i < path.Length; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % path.Length];
            float cross = a.X * b.Y - b.X * a.Y;
            area += cross;
            cx += (a.X + b.X) * cross;
            cy += (a.Y + b.Y) * cross;
        }
        // A path with almost no area would make the division below blow up, so the plain mean of
        // the points is used instead. An empty path gives the zero vector.
        if (MathF.Abs(area) < 1e-5f)
        {
            var sum = Vector2.Zero;
            foreach (var p in path) sum += p;
            return sum / Math.Max(path.Length, 1);
        }
        // The sum was never halved, so the usual divisor of six times the area becomes three times
        // this value.
        return new Vector2(cx, cy) / (3f * area);
    }

    /// <summary>Outward unit normal at each vertex, scaled by the miter length (clamped) so offsets keep edges parallel.</summary>
    public static Vector2[] MiterNormals(ReadOnlySpan<Vector2> path, float miterLimit = 2.5f)
    {
        int n = path.Length;
        var normals = new Vector2[n];
        float orientation = SignedArea(path) >= 0f ? 1f : -1f;
        for (int i = 0; i < n; i++)
        {
            var cur = path[i];
            var e1 = EdgeNormal(Neighbour(path, i, -1), cur, orientation);
            var e2 = EdgeNormal(cur, Neighbour(path, i, 1), orientation);
            var sum = e1 + e2;
            // The outline doubles back on itself here and the two normals cancel; normalising
            // their sum would divide by about zero, so one edge's normal is used alone.
            if (sum.LengthSquared() < 1e-8f)
            {
                normals[i] = e2;
                continue;
            }
            var dir = Vector2.Normalize(sum);
            // At a right angle the cosine is 0.707, so the normal grows to 1.414 and both edges
            // move by the full distance. Sharper corners stop at miterLimit, which prevents long
            // spikes.
            float cos = MathF.Max(Vector2.Dot(dir, e2), 1f / miterLimit);
            normals[i] = dir / cos;
        }
        return normals;
    }

    /// <summary>The nearest vertex in <paramref name="step"/>'s direction that is not on top of vertex <paramref name="i"/>.</summary>
    private static Vector2 Neighbour(ReadOnlySpan<Vector2> path, int i, int step)
    {
        int n = path.Length;
        for (int k = 1; k < n; k++)
        {
            // The remainder keeps the sign of its left side, so n is added and the remainder taken
            // again: with i = 0, step = -1 and n = 5, -1 becomes 4.
            var p = path[((i + step * k) % n + n) % n];
            if (Vector2.DistanceSquared(p, path[i]) > 1e-8f) return p;
        }
        return path[i];
    }

    private static Vector2 EdgeNormal(Vector2 a, Vector2 b, float orientation)
    {
        var d = b - a;
        if (d.LengthSquared() < 1e-10f) return Vector2.Zero;
        d = Vector2.Normalize(d);
        // With y pointing down, a positive signed area runs clockwise on screen; its outside is to the left.
        return new Vector2(d.Y, -d.X) * orientation;
    }

    /// <summary>
    /// Positive distances grow the outline and negative ones shrink it, whichever way it winds.
    /// </summary>
    public static Vector2[] Offset(ReadOnlySpan<Vector2> path, float distance)
    {
        var normals = MiterNormals(path);
        var result = new Vector2[path.Length];
        for (int i = 0; i < path.Length; i++) result[i] = path[i] + normals[i] * distance;
        return result;
    }

    /// <summary>
    /// How far inwards a band may reach at each vertex without folding over itself at tight convex
    /// corners: never past the local radius of curvature, eased along the outline.
    /// </summary>
    public static float[] InsetWidths(ReadOnlySpan<Vector2> path, float width)
    {
        int n = path.Length;
        float orientation = SignedArea(path) >= 0f ? 1f : -1f;
        var widths = new float[n];
        for (int i = 0; i < n; i++)
        {
            var prev = Neighbour(path, i, -1);
            var next = Neighbour(path, i, 1);
            var d1 = path[i] - prev;
            var d2 = next - path[i];
            // The signed angle by which the outline turns at this vertex, positive at convex
            // corners for either winding.
            float turn = MathF.Atan2(d1.X * d2.Y - d1.Y * d2.X, Vector2.Dot(d1, d2)) * orientation;
            float edge = (d1.Length() + d2.Length()) * 0.5f;
            // Edge length over turn approximates the radius of curvature. A circle of radius 10
            // with 36 points gives 1.743 / 0.1745, about 9.99, so the width is capped near 8.49.
            // Straight and concave vertices keep the full width.
            widths[i] = turn > 1e-3f ? MathF.Min(width, 0.85f * edge / turn) : width;
        }
        var eased = new float[n];
        // Each pass averages neighbours, but the minimum lets a width only shrink, so the caps
        // above still hold. Swapping the arrays makes a pass read only the previous pass's values
        // and leaves the newest in widths.
        for (int pass = 0; pass < 6; pass++)
        {
            for (int i = 0; i < n; i++)
                eased[i] = MathF.Min(widths[i], (widths[(i - 1 + n) % n] + widths[i] + widths[(i + 1) % n]) / 3f);
            (widths, eased) = (eased, widths);
        }
        return widths;
    }

    public static Vector2[] Translate(ReadOnlySpan<Vector2> path, Vector2 by)
    {
        var result = new Vector2[path.Length];
        for (int i = 0; i < path.Length; i++) result[i] = path[i] + by;
        return result;
    }

    public static Vector2[] Scale(ReadOnlySpan<Vector2> path, Vector2 about, Vector2 factor)
    {
        var result = new Vector2[path.Length];
        for (int i = 0; i < path.Length; i++) result[i] = about + (path[i] - about) * factor;
        return result;
    }

    /// <summary>
    /// With y pointing down, positive degrees turn clockwise on screen: (1,0) about the origin by
    /// 90 becomes (0,1).
    /// </summary>
    public static Vector2[] Rotate(ReadOnlySpan<Vector2> path, Vector2 about, float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        var result = new Vector2[path.Length];
        for (int i = 0; i < path.Length; i++)
        {
            var d = path[i] - about;
            result[i] = about + new Vector2(d.X * c - d.Y * s, d.X * s + d.Y * c);
        }
        return result;
    }

    public static Vector2[] MirrorX(ReadOnlySpan<Vector2> path, float axisX)
    {
        var result = new Vector2[path.Length];
        // Mirroring flips the winding, so the points are written in reverse order to restore it.
        for (int i = 0; i < path.Length; i++) result[path.Length - 1 - i] = new Vector2(2f * axisX - path[i].X, path[i].Y);
        return result;
    }

    public static (Vector2 Min, Vector2 Max) Bounds(ReadOnlySpan<Vector2> path)
    {
        // An empty path keeps these starting values, so Min comes back greater than Max.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in path)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }
}
