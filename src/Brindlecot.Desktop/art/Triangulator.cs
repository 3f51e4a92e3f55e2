/*
 * Tells whether a fan can fill an outline and, for those it can't, cuts the outline into index
 * triples. Triangulate keeps a list of remaining vertices and clips one whenever IsEar accepts it.
 * Cross products are multiplied by the sign of the area, so either winding works.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art;

/// <summary>Splits a simple polygon into triangles by ear clipping, for outlines that a fan cannot fill.</summary>
public static class Triangulator
{
    /// <summary>True when every edge is seen from <paramref name="centre"/> turning the same way, so a fan fills it.</summary>
    public static bool IsStarShaped(ReadOnlySpan<Vector2> path, Vector2 centre)
    {
        float orientation = PathMath.SignedArea(path) >= 0f ? 1f : -1f;
        for (int i = 0; i < path.Length; i++)
        {
            var a = path[i] - centre;
            var b = path[(i + 1) % path.Length] - centre;
            // The slack grows with the distances, to forgive rounding: with both points 100 away,
            // a cross product down to about -1 still passes.
            if ((a.X * b.Y - a.Y * b.X) * orientation < -1e-4f * (a.Length() * b.Length() + 1f)) return false;
        }
        return true;
    }

    /// <returns>Vertex indices, three per triangle.</returns>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> path)
    {
        // The path needs at least two points, as a negative capacity throws. A polygon of n
        // vertices gives at most n - 2 triangles.
        var triangles = new List<int>((path.Length - 2) * 3);
        var remaining = new List<int>(path.Length);
        for (int i = 0; i < path.Length; i++)
        {
            // Drops a vertex that coincides with the next one, such as a closing point that
            // repeats the first.
            if (Vector2.DistanceSquared(path[i], path[(i + 1) % path.Length]) > 1e-8f) remaining.Add(i);
        }
        float orientation = PathMath.SignedArea(path) >= 0f ? 1f : -1f;
        // Bounds the attempts, so an outline with no ear left ends the loop with the triangles
        // found so far.
        int guard = path.Length * path.Length;
        int cursor = 0;
        while (remaining.Count > 3 && guard-- > 0)
        {
            int n = remaining.Count;
            int ia = remaining[(cursor - 1 + n) % n], ib = remaining[cursor % n], ic = remaining[(cursor + 1) % n];
            if (IsEar(path, remaining, ia, ib, ic, orientation))
            {
                triangles.Add(ia);
                triangles.Add(ib);
                triangles.Add(ic);
                remaining.RemoveAt(cursor % n);
                // Steps back to the previous vertex, whose corner has just changed and may now be
                // an ear.
                cursor = Math.Max(cursor - 1, 0);
            }
            else
            {
                cursor = (cursor + 1) % n;
            }
        }
        if (remaining.Count == 3) triangles.AddRange(remaining);
        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> path, List<int> remaining, int ia, int ib, int ic, float orientation)
    {
        Vector2 a = path[ia], b = path[ib], c = path[ic];
        float turn = Cross(b - a, c - b) * orientation;
        // A reflex or flat corner is no ear, except a spike that returns to its own start, which
        // is clipped as an empty triangle.
        if (turn <= 0f) return turn == 0f && Vector2.DistanceSquared(a, c) < 1e-8f;
        foreach (int k in remaining)
        {
            if (k == ia || k == ib || k == ic) continue;
            var p = path[k];
            // Another vertex at the same position as a corner would count as inside and block the
            // ear.
            if (p == a || p == b || p == c) continue;
            if (Inside(p, a, b, c, orientation)) return false;
        }
        return true;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c, float orientation) =>
        Cross(b - a, p - a) * orientation >= 0f && Cross(c - b, p - b) * orientation >= 0f && Cross(a - c, p - c) * orientation >= 0f;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
